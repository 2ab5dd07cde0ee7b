using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The summon of a new divine skill: the drawn skill goes into the first free save slot and is shown; its button equips
/// it into a free or matching slot. Closing hands back to the plan window.
/// </summary>
public sealed partial class SkillGatyaWindow : Component
{
    private const float RevealDelay = 0.9f;
    private const float EffectSeconds = 1f;
    private const int LegendRarity = 3;

    /// <summary>[0] name, [1] effect text, [2] rarity, [3] attack, [4] recharge.</summary>
    public Label?[] text = new Label?[5];

    public Picture?[] iconSprite = new Picture?[3];
    public HomeControoler? homeControoler;
    public SceneObject? window;
    public SceneObject? equipeButton;
    public int tmpSkillDataIndex;
    public int skillID;
    public Tween? tween;

    /// <summary>Effects of the scene; nothing plays them.</summary>
    public SceneObject?[] skillGatyaEff = [];

    public SettingManerger? setting;

    /// <summary>Summons into save slot <paramref name="parkDataIndex"/> (-1 when none is free) at summon level <paramref name="torejyarLevel"/>.</summary>
    public void StartGetPark(int parkDataIndex, int torejyarLevel)
    {
        GetSkillGatya(parkDataIndex, torejyarLevel);
        window?.Show();
        equipeButton?.Hide();
    }

    public void GetSkillGatya(int skillDataIndex, int torejyarLevel)
    {
        tmpSkillDataIndex = skillDataIndex;
        Schedule(nameof(SkillGatyaEff2Play), RevealDelay);
        tween?.Restart();
        var data = DataGenerate.SkillGenerate(torejyarLevel, IsAlive ? Runtime.Scenes.Current : null);
        if (data is null)
        {
            // No skill can be drawn on this day: nothing to keep, and nothing to equip.
            tmpSkillDataIndex = -1;
            skillID = -1;
            Schedule(nameof(NormalSE), RevealDelay);
            return;
        }
        // With no free slot the store keeps nothing; the window still shows what was drawn.
        GetState.SetSkillData(data, skillDataIndex);
        skillID = data[0];
        if (SaveStore.GetInt(SaveKeys.ParkGatyaTcikets) > 0)
        {
            SaveStore.AddInt(SaveKeys.ParkGatyaTcikets, -1);
        }
        SkillLooks.Set(text, 0, SkillLooks.Name(skillID));
        SkillLooks.Set(text, 1, "<color=#ffe7bd>" + AbirtyText.BuildSkillText(-1, data) + "</color>");
        SkillLooks.Set(text, 2, SkillLooks.RarityText(setting, data[14]));
        if (text.ElementAtOrDefault(2) is { } rarity)
        {
            rarity.Color = SkillLooks.RarityColor(setting, data[14]);
        }
        SkillLooks.Set(text, 3, "攻撃力:" + Invariant.Text(data[2]));
        SkillLooks.Set(text, 4, "リキャストタイム:" + Invariant.Text(data[11]));
        SkillLooks.Dress(iconSprite, setting, skillID, data[14]);
        Schedule(data[14] > LegendRarity ? nameof(LegendSE) : nameof(NormalSE), RevealDelay);
        GetState.GetSkillDataList(0);
    }

    /// <summary>Would play the summon's effects after a pause; nothing starts it.</summary>
    public System.Collections.IEnumerator ParkGetEff(int parkDataIndex, int torejyarLevel)
    {
        yield return Wait.For(0.5f);
        GetSkillGatya(parkDataIndex, torejyarLevel);
    }

    public void NormalSE() => Reveal(SeIndex.SE_GOLD);

    public void LegendSE() => Reveal(SeIndex.SE_POWER_UP);

    public void SkillGatyaEff2Play()
    {
    }

    public void EffOff()
    {
    }

    /// <summary>
    /// Equips the new skill into the slot holding the same skill, else into the last empty one of the first four. A skill that
    /// found no save slot was never kept: nothing is equipped, and the alert says so.
    /// </summary>
    public void EquipeButton()
    {
        if (tmpSkillDataIndex == -1)
        {
            CloseGatyaWindow();
            setting?.ararrtControoler?.ShowArrart(ArrartId.ITEM_FULL);
            return;
        }
        var candidate = -1;
        for (var slot = 0; slot < GetState.GetSkillEpuipeNum(); slot++)
        {
            var value = SaveStore.GetInt(SaveKeys.EquipeSkill_[slot]);
            if (value == -1)
            {
                candidate = slot;
            }
            else if (GetState.SkillIndexData(value) is { } data && data[0] == skillID)
            {
                candidate = slot;
                break;
            }
        }
        if (candidate != -1)
        {
            SaveStore.SetInt(SaveKeys.EquipeSkill_[candidate], tmpSkillDataIndex);
        }
        CloseGatyaWindow();
        setting?.soundController?.SoundPlay(SeIndex.SE_CONFIRM);
    }

    public void CloseGatyaWindow()
    {
        if (IsAlive)
        {
            Runtime.Lighting.FogEnabled = false;
        }
        window?.Hide();
        (homeControoler ?? setting?.homeControoler)?.planWindow?.ShowPlan(true);
    }

    private void Reveal(int sound)
    {
        equipeButton?.Show();
        setting?.soundController?.SoundPlay(sound);
        Schedule(nameof(EffOff), EffectSeconds);
    }
}
