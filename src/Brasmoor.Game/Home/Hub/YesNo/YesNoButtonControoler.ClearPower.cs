namespace Brasmoor.Game;

// The purchase of a clear power: a flash, then one level bought a second later.
public sealed partial class YesNoButtonControoler
{
    private const float PurchaseDelay = 1f;
    private const float FlashSeconds = 2f;

    // The row and price of the Yes press: a later question cannot change what the flash buys.
    private int purchaseRow = -1;
    private int purchasePrice;

    /// <summary>Takes the row and price asked about, and holds the buy buttons until the purchase applies.</summary>
    private void TakePurchase()
    {
        purchaseRow = param1;
        purchasePrice = param2;
        WindowLock.CellsLocked = true;
    }

    public void StartGetPowerEff()
    {
        Play(SeIndex.SE_REWARD);
        if (flashEff is not null)
        {
            flashEff.Object.Show();
            flashEff.ResetToStart();
            flashEff.PlayForward();
        }
        Schedule(nameof(EndClearPowerFlashEff), PurchaseDelay);
        Schedule(nameof(HideFlashEff), FlashSeconds);
    }

    public void EndClearPowerFlashEff()
    {
        GetClearPower();
        if (Hub?.clearPointWindow?.musouPoint is { } balance)
        {
            balance.Text = Invariant.Text(SaveStore.GetInt(SaveKeys.haveClearPoint));
        }
        WindowLock.CellsLocked = false;
    }

    public void HideFlashEff() => flashEff?.Object.Hide();

    /// <summary>
    /// Buys one level of the clear power taken at the Yes press: its kind's effect first, then the points spent and
    /// the level raised. The balance and the maximum level are checked again here; a purchase they no longer allow
    /// buys nothing.
    /// </summary>
    public void GetClearPower()
    {
        var table = GameData.ClearPowerData;
        var row = purchaseRow;
        purchaseRow = -1;
        if ((uint)row >= (uint)table.GetLength(0))
        {
            return;
        }
        var id = table[row, ClearPowerColumn.powerID];
        var value = table[row, ClearPowerColumn.powerValue];
        var kind = table[row, ClearPowerColumn.powerKind];
        var level = SaveStore.GetInt(SaveKeys.ClearPower[id]);
        var shopStays = true;
        if (purchasePrice < 0 || GlobalParam.clearPoints < purchasePrice || level >= table[row, ClearPowerColumn.powerMaxLevel])
        {
            RefillShop();
            return;
        }
        switch (kind)
        {
            case ClearPowerKind.UNLOCK_UNIT:
                UnlockUnit(value);
                break;
            case ClearPowerKind.JOIN_ADVISER:
                SaveStore.SetInt(SaveKeys.JoinNPC_[value], 1);
                // Without the newcomer screen the shop stays open, so the hub is never left without a window to close.
                if (Hub?.ShowGetUnit(value) == true)
                {
                    Hub.clearPointWindow?.Object.Hide();
                    shopStays = false;
                }
                SaveStore.AddInt(SaveKeys.AddNPCNum, 1);
                break;
            case ClearPowerKind.GATE_MAX_HP:
                GlobalParam.MaxGateHP = HubLimits.Add(GlobalParam.MaxGateHP, value);
                SaveStore.SetInt(SaveKeys.MaxGateHP, GlobalParam.MaxGateHP);
                GlobalParam.GateHP = HubLimits.Add(GlobalParam.GateHP, value);
                SaveStore.SetInt(SaveKeys.GateHP, GlobalParam.GateHP);
                break;
            case ClearPowerKind.SKILL_LEVEL:
                SaveStore.AddInt(SaveKeys.Skill_Level, 1);
                break;
        }
        GlobalParam.clearPoints -= purchasePrice;
        SaveStore.SetInt(SaveKeys.ClearPower[id], level + 1);
        SaveStore.SetInt(SaveKeys.haveClearPoint, GlobalParam.clearPoints);
        if (id == ClearPowerId.START_GOLD)
        {
            GlobalParam.haveGold = HubLimits.Add(GlobalParam.haveGold, value);
            SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        }
        if (shopStays)
        {
            RefillShop();
        }
    }

    /// <summary>A soldier type joins at the level of its group, the divine soldiers at the heroine's.</summary>
    private void UnlockUnit(int unitType)
    {
        var rows = PlayerData.JoinUnitDatas;
        if ((uint)unitType >= (uint)rows.GetLength(0))
        {
            return;
        }
        var record = new int[NPCDataRecord.Length];
        for (var column = 0; column < record.Length; column++)
        {
            record[column] = rows[unitType, column];
        }
        switch (unitType)
        {
            case <= 2:
                record[NPCDataRecord.level] = SaveStore.GetInt(SaveKeys.UnitLevel_[0]);
                break;
            case 4 or 5:
                record[NPCDataRecord.level] = SaveStore.GetInt(SaveKeys.UnitLevel_[1]);
                break;
            case 6 or 7:
                record[NPCDataRecord.level] = GetState.GetPlayerLevel();
                if (TyutorealControoler.IsUnread(TutorialTopic.TUTORIAL_DIVINE_SOLDIERS))
                {
                    setting?.tyutorealControoler?.CallShowText(TutorialTopic.TUTORIAL_DIVINE_SOLDIERS);
                }
                break;
        }
        GetState.SaveNPCData(record, unitType);
    }

    // The shop fills again only while it is still open: closed during the flash, it stays closed.
    private void RefillShop()
    {
        if (Hub?.clearPointWindow is { } shop && shop.Object.ActiveSelf)
        {
            shop.OpenWindow();
        }
    }
}
