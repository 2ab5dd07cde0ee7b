namespace Brasmoor.Game;

// The relic ticket draw of the home base.
public sealed partial class HomeWindow
{
    private const int SoldierRelics = 2;
    private const string SoldierTag = "Player";

    /// <summary>
    /// Spends a ticket on a random relic below its maximum level and shows it in the relic popup. The get-relic
    /// button keeps its state until the popup closes, so a press while the popup is open is refused: a ticket is
    /// never spent twice and the count never goes below 0.
    /// </summary>
    public void GetRaric()
    {
        if (itemWindow?.itemParamWindow is { ActiveSelf: true })
        {
            return;
        }
        var id = DataGenerate.ItemDataGenerate(Runtime.Scenes.Current);
        if (id == -1)
        {
            OpenArrartWindow(ArrartId.NO_RELIC_LEFT);
        }
        else
        {
            SaveStore.AddInt(SaveKeys.Reric_[id], 1);
            SaveStore.AddInt(SaveKeys.RericTiket, -1);
            if (itemWindow is not null)
            {
                itemWindow.GetItemFlg = true;
                itemWindow.ShowItemText(id);
            }
            GetState.GetPlayerStatsu();
            if (ItemData.RericDatas[id, 5] == SoldierRelics)
            {
                AddNPC();
            }
            Sound(SeIndex.SE_RELIC);
        }
        if (itemWindow is not null)
        {
            itemWindow.GetItemFlg = false;
        }
        WindowLock.WindowOpen = false;
    }

    /// <summary>Places the run's soldiers again, with those the relics add.</summary>
    public void AddNPC()
    {
        foreach (var soldier in Runtime.Objects.FindAllWithTag(SoldierTag))
        {
            Runtime.Destroy(soldier);
        }
        (floorBuilder ?? setting?.floorBuilder)?.NPCBuild();
    }
}
