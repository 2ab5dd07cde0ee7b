namespace Brasmoor.Game;

// The run-clear reward window, the menu's two pages and the random event roll.
public sealed partial class HomeControoler
{
    private const float FinalClearSoundDelay = 0.1f;

    private static readonly string?[] ClearTitles = ["ノーマルモードクリア！", "ハードモードクリア！", "エクストラハードモードクリア！"];

    /// <summary>(Re)opens the run-clear reward window with the clear points the run pays.</summary>
    public void GetClearReword()
    {
        Schedule(nameof(SE), FinalClearSoundDelay);
        ClearRewordWindow?.Show();
        var difficulty = GlobalParam.difficultNum;
        if ((uint)difficulty < (uint)ClearTitles.Length && clearText[1] is { } title)
        {
            title.Text = ClearTitles[difficulty]!;
        }
        SaveStore.SetInt(SaveKeys.ClearDiificultLevel, difficulty);
        if (clearText[0] is { } points)
        {
            points.Text = Invariant.Text(GetState.GetClearPoints(GlobalParam.stageNum));
        }
    }

    /// <summary>Collects the reward: the clear points, a new run, and the hub again after the fade.</summary>
    public void ClearWindowButton1()
    {
        GlobalParam.clearPoints = HubLimits.Add(GlobalParam.clearPoints, GetState.GetClearPoints(GlobalParam.stageNum));
        SaveStore.SetInt(SaveKeys.haveClearPoint, GlobalParam.clearPoints);
        GetState.GameDataReset();
        // The window goes with its holder, so the reward cannot be collected twice.
        ClearRewordWindow?.Hide();
        yesNoButtonControoler?.ChangeSean(true);
    }

    public void ClearWindowButton2() => Alert(ArrartId.MODE_CHANGE_OFF);

    public void NextButton()
    {
        Play(SeIndex.SE_CLICK);
        changeButton[0]?.Show();
        changeButton[1]?.Hide();
        buttonTween?.PlayForward();
        ShowHand(TutorialHand.HAND_MENU, false);
    }

    public void BackButton()
    {
        Play(SeIndex.SE_CLICK);
        changeButton[1]?.Show();
        changeButton[0]?.Hide();
        buttonTween?.PlayBackward();
    }

    /// <summary>Rolls the random hub event of the difficulty; nothing calls it.</summary>
    public bool CheckEvent()
    {
        var r = Runtime.Random.Range(0, 100);
        debuffEventFlg = false;
        var wait = SaveStore.GetInt(SaveKeys.EventCount);
        if (wait != 0)
        {
            SaveStore.SetInt(SaveKeys.EventCount, wait - 1);
            return false;
        }
        var level = SaveStore.GetInt(SaveKeys.DifficultLevel);
        var sum = 0;
        var table = GameData.EventData;
        for (var row = 0; row < table.GetLength(0); row++)
        {
            if (table[row, EventColumn.eventLevel] != level)
            {
                continue;
            }
            sum += table[row, EventColumn.eventPar];
            if (sum > r)
            {
                debuffEventFlg = true;
                SaveStore.SetInt(SaveKeys.EventID, row);
                SaveStore.SetInt(SaveKeys.EventCount, table[row, EventColumn.eventWaitDays]);
                break;
            }
        }
        return debuffEventFlg;
    }
}
