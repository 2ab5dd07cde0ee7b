using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The upgrade pick after a cleared day that is not the level's last: three in-run upgrades on offer, one to take.
/// 1.5 s after the pick the battle day ends and the scene reloads for the next day.
/// </summary>
public sealed partial class SkillSlotWindow : Component
{
    private const float CloseDelay = 1.5f;
    private const int Slots = 3;
    private const int OfferRolls = 100;

    /// <summary>The offers, rebuilt at every opening; entries 0 to 2 are on screen.</summary>
    public static readonly List<DataList> SkillDataList = [];

    // The first pick of the installation is fixed, so the pick's hint always shows the same three.
    private static readonly int[] FirstOffers = [UpgradeId.ADD_DEFENDER, UpgradeId.MULTI_SHOT, UpgradeId.GET_GRENADE];

    public Picture?[] skillSlotImage = new Picture?[Slots];

    /// <summary>One icon per upgrade row.</summary>
    public SpriteRef[] skillSprite = [];

    public SceneObject?[] button = new SceneObject?[Slots];
    public Label?[] skillNaneText = new Label?[Slots];
    public SceneObject? infoTextObj;
    public SceneObject?[] getMark = new SceneObject?[Slots];

    /// <summary>Set once an offer is taken; later presses are ignored.</summary>
    public bool ckilcFlg;

    public SettingManerger? setting;

    public void OpenWindow()
    {
        // The pick covers the battle settings' close button: settings opened just before it would stop time for good.
        if (setting?.gameControoler is { battleSettingg.Object.ActiveSelf: true } steps)
        {
            steps.CloseBattleSettingWindow();
        }
        Object.Show();
        BuildList();
        if (SkillDataList.Count == 0)
        {
            CloseWindow();
            return;
        }
        for (var i = 0; i < Slots; i++)
        {
            if (i >= SkillDataList.Count)
            {
                Entry(button, i)?.Hide();
                continue;
            }
            var id = SkillDataList[i].ID;
            if (Entry(skillSlotImage, i) is { } image && id < skillSprite.Length)
            {
                image.Sprite = skillSprite[id];
            }
            if (Entry(skillNaneText, i) is { } name)
            {
                name.Text = OfferName(id);
            }
        }
        if (SaveStore.GetInt(SaveKeys.Tyutoreal_[3]) == 0)
        {
            Hints?.SetShown(HintOverlay.HINT_UPGRADE_PICK, true);
            SaveStore.SetInt(SaveKeys.Tyutoreal_[3], 1);
        }
    }

    /// <summary>The three fixed offers on the first pick ever; later, every row still open, drawn and sorted best first.</summary>
    public void BuildList()
    {
        SkillDataList.Clear();
        if (SaveStore.GetInt(SaveKeys.Tyutoreal_[3]) == 0)
        {
            foreach (var id in FirstOffers)
            {
                SkillDataList.Add(new DataList(id, 0));
            }
            return;
        }
        for (var num = 0; num < PlayerData.SkillSlotDatas.GetLength(0); num++)
        {
            if (!CheckSkillEnabre(num))
            {
                var par = PlayerData.SkillSlotDatas[num, SkillSlotKind.OfferParColumn] * GameServices.Random.Range(0, OfferRolls);
                SkillDataList.Add(new DataList(num, par));
            }
        }
        SkillDataList.Sort(static (a, b) => b.Par.CompareTo(a.Par));
    }

    /// <summary>
    /// True when upgrade row <paramref name="num"/> must not be offered: its counter is at its maximum, or, for a
    /// special weapon, another weapon of its group is held (one of rocket launcher, frozen shot and buzzsaw, and
    /// one of flame bottle and grenade, per run).
    /// </summary>
    public bool CheckSkillEnabre(int num)
    {
        var kind = PlayerData.SkillSlotDatas[num, SkillSlotKind.KindColumn];
        if (kind is not (SkillSlotKind.SLOT_WEAPON or SkillSlotKind.SLOT_UNIT or SkillSlotKind.SLOT_STATSU))
        {
            return false;
        }
        if (SaveStore.GetInt(SkillSlotKind.CounterKey(num)!) >= PlayerData.SkillSlotDatas[num, SkillSlotKind.MaxCountColumn])
        {
            return true;
        }
        if (kind != SkillSlotKind.SLOT_WEAPON)
        {
            return false;
        }
        return PlayerData.SkillSlotDatas[num, SkillSlotKind.TargetColumn] switch
        {
            BattleSkillIndex.ROCKET_LAUNCHER => Held(BattleSkillIndex.FROZEN_SHOT) || Held(BattleSkillIndex.BUZZSAW),
            BattleSkillIndex.FROZEN_SHOT => Held(BattleSkillIndex.ROCKET_LAUNCHER) || Held(BattleSkillIndex.BUZZSAW),
            BattleSkillIndex.BUZZSAW => Held(BattleSkillIndex.ROCKET_LAUNCHER) || Held(BattleSkillIndex.FROZEN_SHOT),
            BattleSkillIndex.FLAME_BOTTLE => Held(BattleSkillIndex.GRENADE),
            BattleSkillIndex.GRENADE => Held(BattleSkillIndex.FLAME_BOTTLE),
            _ => false,
        };
    }

    /// <summary>Bound to offer button <paramref name="num"/>: takes that offer, once per window.</summary>
    public void GetSkill(int num)
    {
        if (ckilcFlg || num < 0 || num >= Math.Min(SkillDataList.Count, Slots))
        {
            return;
        }
        var id = SkillDataList[num].ID;
        if (SkillSlotKind.CounterKey(id) is { } counter)
        {
            SaveStore.AddInt(counter, 1);
        }
        else
        {
            var repair = GlobalParam.MaxGateHP * PlayerData.SkillSlotDatas[id, SkillSlotKind.ValueColumn] / 100;
            GlobalParam.GateHP = Math.Min(GlobalParam.GateHP + repair, GlobalParam.MaxGateHP);
            SaveStore.SetInt(SaveKeys.GateHP, GlobalParam.GateHP);
        }
        Entry(getMark, num)?.Show();
        if (infoTextObj is not null)
        {
            infoTextObj.Show();
            if (infoTextObj.FindBelow<Label>(includeHidden: true) is { } info)
            {
                info.Text = AbirtyText.SkilSlitText(id);
            }
        }
        Schedule(nameof(CloseWindow), CloseDelay);
        ckilcFlg = true;
        Hints?.SetShown(HintOverlay.HINT_UPGRADE_PICK, false);
        setting?.soundController?.SoundPlay(SeIndex.SE_DECIDE);
    }

    /// <summary>Ends the battle day.</summary>
    public void CloseWindow() => setting?.gameView?.ReturmHome();

    /// <summary>The offer's name; a weapon or stat already held reads the level the pick leads to.</summary>
    private static string OfferName(int id)
    {
        var name = GlobalParam.langage != 0 ? PlayerData.abirityEN[id] : PlayerData.abirityJP[id];
        var kind = PlayerData.SkillSlotDatas[id, SkillSlotKind.KindColumn];
        if (kind is SkillSlotKind.SLOT_WEAPON or SkillSlotKind.SLOT_STATSU && SaveStore.GetInt(SkillSlotKind.CounterKey(id)!) is > 0 and var held)
        {
            name += "\nLevel " + Invariant.Text(held + 1);
        }
        return name;
    }

    private static bool Held(int weapon) => SaveStore.GetInt(SaveKeys.HaveSkill_[weapon]) > 0;

    private TyuotorealMove? Hints => setting?.gameControoler?.tyuotorealMove;

    private static T? Entry<T>(T?[] list, int index) where T : class => index < list.Length ? list[index] : null;
}
