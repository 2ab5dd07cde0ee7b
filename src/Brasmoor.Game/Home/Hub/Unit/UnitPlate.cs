using System.Globalization;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>One soldier type's row of the roster: its job, stats, hire price and count, and the plus and minus buttons.</summary>
public sealed class UnitPlate : Component
{
    private const int JobColumn = 16;
    private const int BasePriceColumn = 13;
    private const int PriceStepColumn = 24;
    private const float LevelUpEffectSeconds = 1f;

    public int unitID;
    public bool unitUpGreadFlg;
    public SceneObject? unitAddButtons;
    public bool planFlg;
    public SettingManerger? setting;
    public bool GetUnitFlg;

    /// <summary>The row's own level-up price: 0 in plan mode and set nowhere else.</summary>
    public int upGreadNeedGold;

    /// <summary>[0] the row's content, [1] the cover of a locked type.</summary>
    public SceneObject?[] unitPlateObj = new SceneObject?[2];

    public int needGold;

    /// <summary>[0] job, [1] maximum HP, [2] attack, [5] price, [6] count hired, [7] level, [9] a label the newcomer mode hides.</summary>
    public Label?[] statuText = new Label?[10];

    /// <summary>Types 0, 1, 2 and 7 stand in the front row.</summary>
    public bool frontUnitFlg;

    /// <summary>[0] pops the row on a hire or dismissal, [1] on a level-up.</summary>
    public Tween?[] tw = new Tween?[2];

    public Tween? levelUpEff;

    private bool Valid => (uint)unitID < (uint)PlayerData.NPCDatas.GetLength(0);

    /// <summary>Fills the row: a locked type shows only its cover.</summary>
    public void ShowUnit()
    {
        if (!Valid || !SaveStore.HasKey(SaveKeys.NPCData[unitID]))
        {
            SetShown(unitPlateObj.ElementAtOrDefault(0), false);
            SetShown(unitPlateObj.ElementAtOrDefault(1), true);
            return;
        }
        SetShown(unitPlateObj.ElementAtOrDefault(0), true);
        SetShown(unitPlateObj.ElementAtOrDefault(1), false);
        needGold = HirePrice(unitID);

        SetText(0, PlanTexts.JobName(PlayerData.NPCDatas[unitID, JobColumn]));
        var level = unitID is UnitType.SNIPER or UnitType.GUNNER ? GetState.GetPlayerLevel() : 0;
        SetText(7, " Lv." + Invariant.Text(level + 1));
        var stats = GetState.GetNPCStatsu(unitID);
        SetText(1, stats[0].ToString("F0", CultureInfo.InvariantCulture));
        SetText(2, stats[1].ToString("F0", CultureInfo.InvariantCulture));

        if (unitUpGreadFlg)
        {
            if (planFlg)
            {
                upGreadNeedGold = 0;
            }
            SetText(5, planFlg ? "-" : "x" + Invariant.Text(upGreadNeedGold));
            SetPriceColor(GlobalParam.haveGold < upGreadNeedGold);
            SetShown(unitAddButtons, false);
        }
        else if (GetUnitFlg)
        {
            SetShown(unitAddButtons, false);
            SetShown(statuText.ElementAtOrDefault(9)?.Object, false);
        }
        else
        {
            SetShown(unitAddButtons, true);
            SetText(5, "x" + Invariant.Text(needGold));
            SetPriceColor(GlobalParam.haveGold < needGold);
        }
        SetText(6, "x" + Invariant.Text(SaveStore.GetInt(SaveKeys.UnitNum_[unitID])));
    }

    /// <summary>
    /// The hire price of a type: the losses' share, the two price penalties and the relic discount, each percentage cut
    /// toward zero before it counts. A damaged save's loss count cannot take it past the int range.
    /// </summary>
    public static int HirePrice(int unitType)
    {
        var penalties = GlobalParam.debaffNum;
        // Losses only grow from 0; a damaged save's negative count takes nothing off the price.
        long p = (long)Math.Max(SaveStore.GetInt(SaveKeys.DeadUnitNum_[unitType]), 0) * PlayerData.NPCDatas[unitType, PriceStepColumn];
        p += (long)(p * penalties[DebaffKind.UNIT_PRICE_UP] / 100f) + PlayerData.NPCDatas[unitType, BasePriceColumn];
        p += (long)(p * penalties[DebaffKind.UNIT_PRICE_UP_2] / 100f);
        p -= (long)(p * GlobalParam.rericAbirty[RericAbirtyKind.SISTER_DEPLOYED] / 100f);
        return (int)Math.Clamp(p, 0, int.MaxValue);
    }

    /// <summary>The plus button: one soldier more for the price, within the row's limit and one sniper and one gunner at most.</summary>
    public void UnitAddButton()
    {
        if (GlobalParam.windowOpenFlg[1] || !Valid)
        {
            return;
        }
        // Summed wide: a damaged save's counts cannot wrap round into a row with room.
        var total = frontUnitFlg
            ? (long)Count(UnitType.FIGHTER) + Count(UnitType.DEFENDER) + Count(UnitType.SISTER) + Count(UnitType.GUNNER)
            : (long)Count(UnitType.RIFLEMAN) + Count(UnitType.DEMOLISHER) + Count(UnitType.SPECIALIST) + Count(UnitType.SNIPER);
        var single = unitID is UnitType.SNIPER or UnitType.GUNNER && Count(unitID) > 0;
        if (!single && total < GlobalParam.maxFrontUnitNum)
        {
            if (GlobalParam.haveGold < needGold)
            {
                Alert(ArrartId.NO_GOLD);
                return;
            }
            GlobalParam.haveGold -= needGold;
            SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
            SaveStore.SetInt(SaveKeys.UnitNum_[unitID], Count(unitID) + 1);
            Changed(-needGold, 1);
            return;
        }
        Alert(unitID switch
        {
            UnitType.GUNNER => ArrartId.GUNNER_LIMIT,
            UnitType.SNIPER => ArrartId.SNIPER_LIMIT,
            _ => frontUnitFlg ? ArrartId.FRONT_ROW_FULL : ArrartId.BACK_ROW_FULL,
        });
    }

    /// <summary>The minus button: one soldier less, for the current price back.</summary>
    public void UnitRemoveButton()
    {
        if (GlobalParam.windowOpenFlg[1] || !Valid || Count(unitID) <= 0)
        {
            return;
        }
        GlobalParam.haveGold = (int)Math.Min((long)GlobalParam.haveGold + needGold, int.MaxValue);
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        SaveStore.SetInt(SaveKeys.UnitNum_[unitID], Count(unitID) - 1);
        Changed(needGold, -1);
    }

    /// <summary>Raises the level of the row's type by one.</summary>
    public void DoUpGread()
    {
        if (!Valid)
        {
            return;
        }
        var record = GetState.LoadNPCDatas(unitID);
        if (planFlg)
        {
            SaveStore.SetInt(SaveKeys.LevelUpUnitID, unitID);
            setting?.homeControoler?.unitWindow?.CloseUnitWindow();
            setting?.homeControoler?.planWindow?.CallStartPlan();
            return;
        }
        record[NPCDataRecord.level]++;
        GetState.SaveNPCData(record, unitID);
        tw.ElementAtOrDefault(1)?.Restart();
        setting?.homeControoler?.InstanceText(InstanceTextKind.TEXT_UNIT_LEVEL, 0, 1, unitID);
        if (levelUpEff is not null)
        {
            levelUpEff.Object.Show();
            levelUpEff.Restart();
        }
        Cancel(nameof(OffLevelUpEff));
        Schedule(nameof(OffLevelUpEff), LevelUpEffectSeconds);
    }

    public void OffLevelUpEff() => levelUpEff?.Object.Hide();

    /// <summary>Soldiers hired of a type; a damaged save's negative count reads as none.</summary>
    private static int Count(int unitType) => Math.Max(SaveStore.GetInt(SaveKeys.UnitNum_[unitType]), 0);

    private void Changed(int gold, int soldiers)
    {
        tw.ElementAtOrDefault(0)?.Restart();
        setting?.homeControoler?.InstanceText(InstanceTextKind.TEXT_GOLD, 0, gold, 0);
        setting?.homeControoler?.InstanceText(InstanceTextKind.TEXT_UNIT_COUNT, 0, soldiers, unitID);
        GlobalParam.windowOpenFlg[0] = false;
        setting?.homeControoler?.OpenUnitWindow(0);
    }

    private void Alert(int code) => setting?.ararrtControoler?.ShowArrart(code);

    private void SetPriceColor(bool unaffordable)
    {
        if (statuText.ElementAtOrDefault(5) is { } label && setting is { } hub)
        {
            label.Color = unaffordable ? hub.noGoldColor : hub.defaltTextColor;
        }
    }

    private void SetText(int index, string text)
    {
        if (statuText.ElementAtOrDefault(index) is { } label)
        {
            label.Text = text;
        }
    }

    private static void SetShown(SceneObject? obj, bool shown)
    {
        if (obj is { IsAlive: true })
        {
            obj.SetActive(shown);
        }
    }
}
