/*
 * Drives the battle's step machine frame by frame through a MainSceneHost and checks which step is
 * current, which is requested and what entering a step changes. A request is a write to
 * GlobalParam.nextStep; the machine takes it up on a later run, makes it nowStep and does that
 * step's entry work. Saved values go into game.Store before Start, so that the game comes up with
 * them; StartBattle and Request then lead to the step under test, and Frames moves time on. Steps
 * and running values are static in GlobalParam, where tests read and change them directly.
 */
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class StepMachineTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one gets its own host.
    /// </summary>
    private readonly MainSceneHost game = new();

    [Fact]
    public void The_first_wave_waits_half_a_second_of_scaled_time_before_the_battle()
    {
        game.Start();
        Assert.Equal((STEP.TITLE, STEP.NONE), (GlobalParam.nowStep, GlobalParam.nextStep));
        // Canvas 1 shows at the title and canvas 0 from stand-by on; entering stand-by swaps them.
        Assert.True(game.Controller.canvas[1]!.ActiveSelf);
        Assert.False(game.Controller.canvas[0]!.ActiveSelf);

        game.Request(STEP.GAMESTANDBY);
        Assert.Equal(STEP.GAMESTANDBY, GlobalParam.nowStep);
        // The heroine's stats for the day: a first run's attack is 10.
        Assert.Equal(10, GlobalParam.ATK);
        Assert.True(game.Controller.canvas[0]!.ActiveSelf);
        Assert.False(game.Controller.canvas[1]!.ActiveSelf);

        // The stand-by step lasts one frame, then asks for the wave.
        game.Frames();
        Assert.Equal((STEP.GAMESTANDBY, STEP.WAVEREDY), (GlobalParam.nowStep, GlobalParam.nextStep));
        // Taking a request up clears nextStep, so NONE below means that the wave step has begun
        // and asked for nothing yet.
        game.Frames();
        Assert.Equal((STEP.WAVEREDY, STEP.NONE), (GlobalParam.nowStep, GlobalParam.nextStep));

        // Eight frames of 1/16 s make exactly 0.5 s, which is not yet above it.
        game.Frames(8);
        Assert.Equal((STEP.WAVEREDY, STEP.NONE), (GlobalParam.nowStep, GlobalParam.nextStep));
        // The ninth frame brings the time to 0.5625 s, the first value above the limit.
        game.Frames();
        Assert.Equal((STEP.WAVEREDY, STEP.GAME), (GlobalParam.nowStep, GlobalParam.nextStep));
        game.Frames();
        Assert.Equal(STEP.GAME, GlobalParam.nowStep);
    }

    [Fact]
    public void Later_waves_reach_the_battle_one_frame_after_their_start_and_the_last_wave_end_clears_the_day()
    {
        // A clearCount of 2 gives the day two waves; it must be stored before the start.
        game.Store.SetInt(SaveKeys.clearCount, 2);
        game.Start();
        Assert.Equal(2, GlobalParam.maxWaveCount);
        game.StartBattle();

        game.Request(STEP.WAVEEND);
        // waveCount counts finished waves: 1 of 2 here, so another wave is asked for next.
        Assert.Equal((STEP.WAVEEND, 1, 0), (GlobalParam.nowStep, GlobalParam.waveCount, GlobalParam.enemyNum));
        game.Frames();
        Assert.Equal(STEP.WAVEREDY, GlobalParam.nextStep);
        game.Frames();
        Assert.Equal((STEP.WAVEREDY, STEP.NONE), (GlobalParam.nowStep, GlobalParam.nextStep));
        // No half-second wait this time: the very next frame asks for the battle.
        game.Frames();
        Assert.Equal(STEP.GAME, GlobalParam.nextStep);
        game.Frames();
        Assert.Equal(STEP.GAME, GlobalParam.nowStep);

        game.Request(STEP.WAVEEND);
        game.Frames();
        // 2 of 2 waves are done, so the clear is requested in place of WAVEREDY.
        Assert.Equal((2, STEP.GAMECLEAR), (GlobalParam.waveCount, GlobalParam.nextStep));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_battle_ever_shows_its_hint_once(int seen, bool shown)
    {
        game.Store.SetInt(SaveKeys.Tyutoreal_[0], seen);
        game.Start();
        game.Request(STEP.GAMESTANDBY);
        Assert.Equal(shown, game.Controller.tyuotorealMove!.IsShown(HintOverlay.HINT_FIRST_BATTLE));
        // The mark ends at 1 on both rows, so a later first-battle check finds it set.
        Assert.Equal(1, game.Store.GetInt(SaveKeys.Tyutoreal_[0]));
    }

    [Fact]
    public void A_day_of_one_wave_clears_after_its_first_wave_end()
    {
        game.Start();
        // No clearCount is stored, which makes a day of one wave: the first wave end already
        // reaches 1 of 1.
        Assert.Equal(1, GlobalParam.maxWaveCount);
        game.StartBattle();
        game.Request(STEP.WAVEEND);
        game.Frames();
        Assert.Equal(STEP.GAMECLEAR, GlobalParam.nextStep);
    }

    [Fact]
    public void A_request_made_during_a_frame_is_taken_on_the_next_frame_and_a_later_request_replaces_it()
    {
        game.Start();
        game.StartBattle();
        var requester = game.Runtime.CreateObject("Requester").Add<Requester>();
        // Both requests go out within one frame, so the second overwrites the first before the
        // machine looks.
        requester.Steps.Enqueue(STEP.GAMEOVER);
        requester.Steps.Enqueue(STEP.GAMECLEAR);
        game.Frames();
        // The requester runs after the step machine: its requests wait for the next frame.
        Assert.Equal((STEP.GAME, STEP.GAMECLEAR), (GlobalParam.nowStep, GlobalParam.nextStep));
        game.Frames();
        Assert.Equal(STEP.GAMECLEAR, GlobalParam.nowStep);
        // A defeat during the battle hides the barricade. It still stands, so GAMEOVER was never
        // entered.
        Assert.True(game.Controller.gateObj!.ActiveSelf);
    }

    [Fact]
    public void A_wave_end_asks_for_the_next_wave_only_during_the_battle_and_never_over_a_pending_defeat()
    {
        game.Start();
        // Still at the title, so the call must leave nextStep alone.
        GameControoler.RequestWaveEnd();
        Assert.Equal(STEP.NONE, GlobalParam.nextStep);

        game.StartBattle();
        // If the wave end overwrote this pending defeat, a lost day would go on as if it had been
        // survived.
        GlobalParam.nextStep = STEP.GAMEOVER;
        GameControoler.RequestWaveEnd();
        Assert.Equal(STEP.GAMEOVER, GlobalParam.nextStep);

        GlobalParam.nextStep = STEP.NONE;
        GameControoler.RequestWaveEnd();
        Assert.Equal(STEP.WAVEEND, GlobalParam.nextStep);
    }

    [Fact]
    public void A_defeat_during_the_battle_ends_the_day_and_breaks_the_barricade()
    {
        game.Start();
        game.StartBattle();
        GlobalParam.haveGold = 777;
        // Speeds other than 1 and a visible laser are set up first, so the checks below show a
        // reset and not a starting value.
        GlobalParam.gameSpeed = 1.5f;
        game.Runtime.Time.TimeScale = 1.5f;
        var laser = game.Hub.playerControoler!.leaer!;
        laser.Show();
        game.Request(STEP.GAMEOVER);

        Assert.Equal(STEP.GAMEOVER, GlobalParam.nowStep);
        Assert.Equal((1f, 1f), (GlobalParam.gameSpeed, game.TimeScale));
        // The gold was changed only in memory; entering the defeat writes it to the store.
        Assert.Equal(777, game.Store.GetInt(SaveKeys.haveGold));
        Assert.True(GlobalParam.loseTyotorealFlg);
        Assert.False(game.Controller.gateObj!.ActiveSelf);
        Assert.NotNull(game.Runtime.Objects.FindByName("GateDestroyEffect"));
        Assert.False(game.Hub.playerControoler!.Enabled);
        Assert.False(game.Hub.playerControoler.animeter!.GetBool("AttackFlg"));
        Assert.False(laser.ActiveSelf);
        Assert.Contains(game.SoundName(SeIndex.SE_GAME_OVER), game.Sounds());
    }

    [Fact]
    public void A_defeat_asked_for_outside_the_battle_only_becomes_the_step()
    {
        game.Store.SetInt(SaveKeys.haveGold, 5);
        game.Start();
        // Memory and store now differ, 777 against 5, so a save would be noticed.
        GlobalParam.haveGold = 777;
        game.Request(STEP.GAMEOVER);

        Assert.Equal(STEP.GAMEOVER, GlobalParam.nowStep);
        Assert.Equal(5, game.Store.GetInt(SaveKeys.haveGold));
        Assert.False(GlobalParam.loseTyotorealFlg);
        Assert.True(game.Controller.gateObj!.ActiveSelf);
        Assert.True(game.Hub.playerControoler!.Enabled);
        Assert.DoesNotContain(game.SoundName(SeIndex.SE_GAME_OVER), game.Sounds());
    }

    /// <summary>
    /// The share is taken of the maximum, not of what is left: 10 % of 1234 is 123.4, counted as
    /// 123, so 1000 becomes 1123. 1200 + 123 = 1323 is cut to 1234, and 0 % repairs nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1000)]
    [InlineData(1000, 10, 1123)]
    [InlineData(1200, 10, 1234)]
    [InlineData(1234, 100, 1234)]
    public void The_day_clear_repairs_the_barricade_by_the_relic_share_up_to_its_maximum(int gateHp, int repairPercent, int repaired)
    {
        game.Store.SetInt(SaveKeys.MaxGateHP, 1234);
        game.Store.SetInt(SaveKeys.GateHP, gateHp);
        game.Store.SetInt(SaveKeys.GameDataInstance, 1);
        game.Start();
        game.StartBattle();
        // Set after the heroine's stats, which rebuild the relic bonuses from the owned relics.
        GlobalParam.rericAbirty[RericAbirtyKind.GATE_REPAIR_AFTER_BATTLE] = repairPercent;
        game.Request(STEP.GAMECLEAR);

        Assert.Equal(repaired, GlobalParam.GateHP);
        Assert.Equal(repaired, game.Store.GetInt(SaveKeys.GateHP));
    }

    [Fact]
    public void A_day_skipped_from_the_home_base_runs_the_whole_clear()
    {
        game.Start();
        GlobalParam.haveGold = 321;
        var laser = game.Hub.playerControoler!.leaer!;
        laser.Show();
        // Asked for straight from the title, without StartBattle: unlike a defeat, the clear does
        // its work outside the battle too.
        game.Request(STEP.GAMECLEAR);

        Assert.Equal(STEP.GAMECLEAR, GlobalParam.nowStep);
        Assert.Equal(0, GlobalParam.waveCount);
        Assert.Equal(1, game.Store.GetInt(SaveKeys.GetIncomeGoldFlg));
        Assert.Equal(321, game.Store.GetInt(SaveKeys.haveGold));
        Assert.Equal(1000, game.Store.GetInt(SaveKeys.GateHP));
        Assert.False(game.Hub.playerControoler!.Enabled);
        Assert.False(laser.ActiveSelf);
        game.Frames();
        Assert.True(game.View.gametext[1]!.ActiveSelf);
    }

    /// <summary>
    /// The result is the larger of record and day: a record of 5 survives clearing day 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(5, 3, 5)]
    [InlineData(3, 3, 3)]
    public void The_cleared_stage_record_only_ever_rises(int recorded, int day, int expected)
    {
        game.Store.SetInt(SaveKeys.ClearStageNum, recorded);
        // clearCount also sets stageNum at the start, the number compared with the record.
        game.Store.SetInt(SaveKeys.clearCount, day);
        game.Start();
        Assert.Equal(day, GlobalParam.stageNum);
        game.Request(STEP.GAMECLEAR);
        Assert.Equal(expected, game.Store.GetInt(SaveKeys.ClearStageNum));
    }

    /// <summary>Writes its queued step requests one after the other in its frame, after the step machine has run.</summary>
    private sealed class Requester : Component
    {
        /// <summary>
        /// Filled by the test in the order wanted and emptied in the next frame.
        /// </summary>
        public readonly Queue<STEP> Steps = new();

        protected override void OnFrame()
        {
            // Emptying the whole queue in one frame makes the last entry win; one entry a frame
            // would let the machine take up GAMEOVER first. An empty queue leaves nextStep
            // untouched.
            while (Steps.TryDequeue(out var step))
            {
                GlobalParam.nextStep = step;
            }
        }
    }
}
