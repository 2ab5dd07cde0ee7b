using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

/// <summary>Whole runs from a new installation, played through the buttons with the heroine in automatic mode.</summary>
public sealed class FullRunTests
{
    private const float DaySeconds = 900f;
    private const int MaxRuns = 20;
    private static readonly string[] PowerUpButtons = ["FireRateUpButton", "FirePowerUpButton", "BulletNumUpButton"];
    private static readonly string[] PowerUpKeys = [SaveKeys.FireRate, SaveKeys.FirePower, SaveKeys.BulletNum];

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

    /// <summary>Spends the gold between days as a player would: the cheapest power-up first, while one is affordable.</summary>
    private void BuyPowerUps()
    {
        player.Press("PowerUpButton");
        while (Enumerable.Range(0, 3).MinBy(Price) is var kind && Price(kind) <= GlobalParam.haveGold)
        {
            var (gold, price) = (GlobalParam.haveGold, Price(kind));
            var levels = PowerUpKeys.Select(key => home.Store.GetInt(key)).ToArray();
            player.Press(PowerUpButtons[kind]);
            Assert.Equal(gold - price, GlobalParam.haveGold);
            Assert.Equal(GlobalParam.haveGold, home.Store.GetInt(SaveKeys.haveGold));
            levels[kind]++;
            Assert.Equal(levels, PowerUpKeys.Select(key => home.Store.GetInt(key)));
        }
        player.Press("PowerUpCloseButton");
    }

    /// <summary>The price of the next level of power-up <paramref name="kind"/>, written out from the price rules.</summary>
    private int Price(int kind)
    {
        int[] firstSteps = [10, 20, 35, 60, 100, 160, 240, 325, 410, 465];
        var level = home.Store.GetInt(PowerUpKeys[kind]);
        return kind switch
        {
            0 when level - 3 < 10 => firstSteps[level - 3],
            0 => (level - 3) * (level / 4 + 50) + 10,
            1 => level * (level / 2 + 100) + 50,
            _ when level < 10 => firstSteps[level],
            _ => level * (level / 4 + 50) + 10,
        };
    }

    /// <summary>One day from the home base: power-ups, the battle in automatic mode, and on a clear the first upgrade.</summary>
    private STEP PlayDay(int day, ref bool firstPick)
    {
        Assert.Equal(day, GlobalParam.clearCount);
        BuyPowerUps();
        StartDay();
        Assert.True(player.PlayUntil(() => GlobalParam.nowStep is STEP.GAMECLEAR or STEP.GAMEOVER, DaySeconds), $"day {day + 1} did not end");
        var end = GlobalParam.nowStep;
        if (end == STEP.GAMECLEAR && day < 6)
        {
            Assert.True(player.PlayUntil(() => home.Shown("SkillSlotWindow"), 5f));
            var first = SkillSlotWindow.SkillDataList[0].ID;
            if (firstPick)
            {
                // The first offer ever made is the tutorial's.
                Assert.Equal(UpgradeId.ADD_DEFENDER, first);
                firstPick = false;
            }
            var counter = SkillSlotKind.CounterKey(first);
            var before = counter is null ? 0 : home.Store.GetInt(counter);
            player.Press("UpgradeButton0");
            if (counter is not null)
            {
                Assert.Equal(before + 1, home.Store.GetInt(counter));
            }
            Assert.True(player.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && GlobalParam.clearCount == day + 1, 5f));
        }
        return end;
    }

    /// <summary>
    /// Level 1 is a run of seven days, and power-ups, rank and gold outlast a lost run while the run's upgrades and
    /// the barricade do not: a new player in automatic mode loses some runs, grows stronger from each, and clears it.
    /// </summary>
    [Fact]
    public void A_new_installation_plays_runs_in_automatic_mode_until_level_1_is_cleared_and_level_2_opens()
    {
        home.Start();
        Assert.Equal(7, GameData.AreaData0.GetLength(0));
        var firstPick = true;
        var cleared = false;
        var runs = 0;
        while (runs < MaxRuns && !cleared)
        {
            runs++;
            var day = 0;
            while (day < 7 && PlayDay(day, ref firstPick) == STEP.GAMECLEAR)
            {
                day++;
            }
            cleared = day == 7;
            Assert.True(player.PlayUntil(() => home.Shown("ResultEndButton"), 60f));
            if (!cleared)
            {
                // A lost run: the result pays its experience, then a new run starts at level 1's first day.
                Assert.Equal(0, home.Store.GetInt(SaveKeys.ClearDifficultLevel));
                var fireRate = home.Store.GetInt(SaveKeys.FireRate);
                player.Press("ResultEndButton");
                Assert.True(player.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && home.Shown("StartButton"), 5f));
                Assert.Equal(0, GlobalParam.clearCount);
                Assert.Equal(GlobalParam.MaxGateHP, GlobalParam.GateHP);
                Assert.Equal(fireRate, home.Store.GetInt(SaveKeys.FireRate));
            }
        }
        Assert.True(cleared, $"level 1 was not cleared in {MaxRuns} runs");

        Assert.Equal(1, home.Store.GetInt(SaveKeys.ClearDifficultLevel));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.DifficultLevel));
        Assert.True(home.Store.GetInt(SaveKeys.SkipCount) >= 1);
        Assert.True(home.Store.GetInt(SaveKeys.Rank) >= 1);
        player.Press("ResultEndButton");

        // The next run begins at level 2's first day, and level 2's row is open. The home base now asks for a review
        // once, as a player at level 2 or above is asked.
        Assert.True(player.PlayUntil(() => GlobalParam.nowStep == STEP.TITLE && home.Shown("StartButton"), 5f));
        Assert.Same(GameData.AreaData1, GlobalParam.tmpAreaData);
        Assert.Equal(0, GlobalParam.clearCount);
        player.Press("ReviewCloseButton");
        home.Seconds(0.3f);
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
