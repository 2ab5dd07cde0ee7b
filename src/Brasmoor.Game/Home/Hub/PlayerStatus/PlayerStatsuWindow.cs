using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The heroine's status in the hub: her level (faith / 100), fire rate, the price of a level, the daily income, the
/// relic count and what her equip slots hold. Its level-up button buys 100 faith for gold.
/// </summary>
public sealed partial class PlayerStatsuWindow : Component
{
    private const int ArrowSlots = 3;
    private const int FaithPerLevel = 100;
    private const float LevelUpEffSeconds = 1f;

    public SettingManerger? setting;

    /// <summary>[0] name, [1] level, [2] fire-rate value, [3] level-up price, [4] daily income, [5] relic count.</summary>
    public Label?[] paramText = new Label?[6];

    public ScaleTween? levelUpEff;
    public Picture?[] skillSprite = [];
    public Label?[] skillNameText = [];

    /// <summary>The magic-arrow stock of slots 0-2.</summary>
    public Label?[] itemNumText = new Label?[ArrowSlots];

    public void OpenWindow()
    {
        Object.Show();
        var level = GetState.GetPlayerLevel();
        var stats = GetState.GetPlayerStatsu();
        var price = GetState.GetPlayerLevelUpCost(0);
        Write(0, GlobalParam.langage == 0 ? "女神ミュリエナ" : "");
        Write(1, Invariant.Text(level));
        Write(2, Invariant.Text(stats[1]));
        Write(3, "x" + Invariant.Text(price));
        Write(4, Invariant.Text(GetState.GetUncomeGold(HubLimits.IncomeLevel())));
        Write(5, Invariant.Text(GlobalParam.infinitRericNum) + "/" + Invariant.Text(ItemData.RericDatas.GetLength(0)));
        if (paramText[3] is { } priceText && setting is not null)
        {
            priceText.Color = GlobalParam.haveGold < price ? setting.noGoldColor : setting.defaltTextColor;
        }
        ShowSkills();
    }

    /// <summary>Fills the equip slots; a slot that holds nothing the tables know shows neither icon nor name.</summary>
    public void ShowSkills()
    {
        var japanese = GlobalParam.langage == 0;
        for (var i = 0; i < skillSprite.Length; i++)
        {
            var key = SaveKeys.EquipeSkill_[i];
            var skill = SaveStore.HasKey(key) && SaveStore.GetInt(key) != -1 ? GetState.SkillIndexData(SaveStore.GetInt(key)) : null;
            var id = skill is null ? -1 : skill[0];
            var names = japanese ? PlayerData.SkillNameJp : PlayerData.SkillNameEn;
            var icons = setting?.skillAtlas?.sprite ?? [];
            if (id < 0 || id >= names.Length)
            {
                SetShown(i, false);
                continue;
            }
            if (skillSprite[i] is { } icon)
            {
                icon.Sprite = id < icons.Length ? icons[id] : null;
            }
            if (i < skillNameText.Length && skillNameText[i] is { } name)
            {
                name.Text = names[id];
            }
            if (i < ArrowSlots)
            {
                // The arrow slots keep whether they are shown; only their stock is written.
                if (i < itemNumText.Length && itemNumText[i] is { } stock)
                {
                    stock.Text = Invariant.Text(SaveStore.GetInt(SaveKeys.haveItem_[i]));
                }
            }
            else
            {
                SetShown(i, i <= SaveStore.GetInt(SaveKeys.Skill_Level) + 2);
            }
        }
    }

    /// <summary>Hides the window unless a popup holds the second lock.</summary>
    public void CloseWindow()
    {
        if (!WindowLock.Busy)
        {
            Object.Hide();
        }
    }

    /// <summary>A slot button: the divine-skill window for that slot.</summary>
    public void SetSkillButton(int buttonNum)
    {
        if (WindowLock.Busy)
        {
            return;
        }
        if (setting?.homeControoler?.OpenSkillWindow(buttonNum) == true)
        {
            setting.soundController?.SoundPlay(SeIndex.SE_CLICK);
        }
    }

    /// <summary>Buys one level, 100 faith, for gold.</summary>
    public void OpenPlayerLevelUpWindow()
    {
        var price = GetState.GetPlayerLevelUpCost(0);
        if (GlobalParam.haveGold < price)
        {
            setting?.ararrtControoler?.ShowArrart(ArrartId.NO_GOLD);
            return;
        }
        GlobalParam.haveGold -= price;
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        GlobalParam.carisuma = HubLimits.Add(GlobalParam.carisuma, FaithPerLevel);
        SaveStore.SetInt(SaveKeys.carisuma, GlobalParam.carisuma);
        setting?.homeControoler?.InstanceText(InstanceTextKind.TEXT_GOLD, 0, -price, 0);
        setting?.homeControoler?.InstanceText(InstanceTextKind.TEXT_HEROINE_LEVEL, 0, 1, 0);
        OpenWindow();
        if (levelUpEff is not null)
        {
            levelUpEff.Object.Show();
            levelUpEff.ResetToStart();
            levelUpEff.PlayForward();
        }
        Cancel(nameof(HideLevelUpEff));
        Schedule(nameof(HideLevelUpEff), LevelUpEffSeconds);
    }

    public void HideLevelUpEff() => levelUpEff?.Object.Hide();

    private void SetShown(int slot, bool shown)
    {
        skillSprite[slot]?.Object.SetActive(shown);
        if (slot < skillNameText.Length)
        {
            skillNameText[slot]?.Object.SetActive(shown);
        }
    }

    private void Write(int index, string value)
    {
        if (paramText[index] is { } label)
        {
            label.Text = value;
        }
    }
}
