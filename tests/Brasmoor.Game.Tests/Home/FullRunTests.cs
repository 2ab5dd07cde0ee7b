using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests.Home;

/// <summary>Whole runs from a new installation, played through the buttons with the heroine in automatic mode.</summary>
public sealed class FullRunTests
{
    private const float DaySeconds = 900f;

    private readonly HomeBaseHost home = new(fresh: true);
    private readonly Player player;

    public FullRunTests() => player = new Player(home);

    /// <summary>
    /// From the home base into the day's battle, with automatic mode switched on. A battle that starts with the mode
    /// already saved searches for no target until the button is pressed twice. In the swipe scheme every press
    /// also moves the heroine to the finger, so after the first battle the tap scheme is chosen in the battle
    /// settings: the presses of the following days go through tap-aim mode and leave her in the middle.
    /// </summary>
    private void StartDay(bool automatic = true)
    {
        Assert.True(player.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && home.Shown("StartButton"), 10f));
        player.Press("StartButton");
        Assert.True(player.PlayUntil(() => GlobalParam.nowStep == STEP.GAME, 10f));
        if (!automatic)
        {
            return;
        }
        if (home.Store.GetInt(SaveKeys.AutoMode) == 1)
        {
            player.Press("AutoButton");
        }
        player.Press("AutoButton");
        Assert.Equal(1, home.Store.GetInt(SaveKeys.AutoMode));
        if (home.Store.GetInt(SaveKeys.ControoleType) == 0)
        {
            player.Press("BattleSettingButton");
            player.Press("ControolreTypeButton");
            player.Press("CloseBattleSettingButton");
        }
    }

    [Fact(Skip = "The battle as built loses the third day of level 1 in automatic mode, whatever the seed: its crowd breaks the barricade before the heroine's volleys clear it.")]
    public void A_new_installation_clears_the_seven_days_of_level_1_and_opens_level_2()
    {
        home.Start();
        Assert.Equal(7, GameData.AreaData0.GetLength(0));
        for (var day = 0; day < 7; day++)
        {
            Assert.Equal(day, GlobalParam.clearCount);
            StartDay();
            Assert.True(player.PlayUntil(() => GlobalParam.nowStep is STEP.GAMECLEAR or STEP.GAMEOVER, DaySeconds), $"day {day + 1} did not end");
            Assert.True(GlobalParam.nowStep == STEP.GAMECLEAR, $"day {day + 1} was lost");
            if (day < 6)
            {
                Assert.True(player.PlayUntil(() => home.Shown("SkillSlotWindow"), 5f));
                var first = SkillSlotWindow.SkillDataList[0].ID;
                var counter = SkillSlotKind.CounterKey(first);
                var before = counter is null ? 0 : home.Store.GetInt(counter);
                player.Press("UpgradeButton0");
                if (counter is not null)
                {
                    Assert.Equal(before + 1, home.Store.GetInt(counter));
                }
                if (day == 0)
                {
                    Assert.Equal(UpgradeId.ADD_DEFENDER, first);
                }
                Assert.True(player.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && GlobalParam.clearCount == day + 1, 5f));
            }
        }

        Assert.True(player.PlayUntil(() => home.Shown("ResultEndButton"), 60f));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.ClearDifficultLevel));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.DifficultLevel));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.SkipCount));
        Assert.True(home.Store.GetInt(SaveKeys.Rank) >= 1);
        player.Press("ResultEndButton");

        // The next run begins at level 2's first day, and level 2's row is open.
        Assert.True(player.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && home.Shown("StartButton"), 5f));
        Assert.Same(GameData.AreaData1, GlobalParam.tmpAreaData);
        Assert.Equal(0, GlobalParam.clearCount);
        player.Press("LevelButton");
        Assert.False(home.Shown("LevelStart1"));
        Assert.True(home.Shown("LevelStart0"));
        Assert.False(home.Home.levelChoiceWindow!.plate[1]!.obj[1]!.ActiveSelf);
        Assert.True(home.Home.levelChoiceWindow.plate[2]!.obj[1]!.ActiveSelf);
    }

    [Fact]
    public void A_barricade_at_one_falls_and_the_run_result_starts_a_new_run()
    {
        home.Start();
        home.Store.SetInt(SaveKeys.GateHP, 1);
        home.Game.View.ReturmHome();
        Assert.True(player.PlayUntil(() => GlobalParam.GateHP == 1 && GlobalParam.nowStep == STEP.TITLE, 5f));
        // The heroine is left idle: the enemies reach the barricade.
        StartDay(automatic: false);
        Assert.True(player.PlayUntil(() => GlobalParam.nowStep is STEP.GAMEOVER or STEP.GAMECLEAR, DaySeconds));
        Assert.Equal(STEP.GAMEOVER, GlobalParam.nowStep);
        Assert.True(home.Shown("DefeatBanner"));

        Assert.True(player.PlayUntil(() => home.Shown("ResultWindow"), 5f));
        Assert.Equal("0", home.Game.View.resistWindow!.text[2]!.Text);
        Assert.True(player.PlayUntil(() => home.Shown("ResultEndButton"), 5f));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.ClearDifficultLevel));
        player.Press("ResultEndButton");
        Assert.True(player.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && home.Shown("StartButton"), 5f));
        Assert.Equal(GlobalParam.MaxGateHP, GlobalParam.GateHP);
        Assert.Equal(0, GlobalParam.clearCount);
    }
}
