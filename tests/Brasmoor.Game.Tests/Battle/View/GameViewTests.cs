/*
 * Checks what the battle view shows: the barricade and gold counters, the combo text, the day,
 * wave and result banners, the fade home and the camera shakes. Each test starts the scene through
 * the host, sets a value or requests a step, and then runs frames or seconds to both sides of the
 * moment of change. Counters have two halves, the real value in GlobalParam and the shown one in a
 * tmp field of the view, which catches up frame by frame. Store values that shape the start, such
 * as clearCount, are set before Start.
 */
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class GameViewTests
{
    private readonly MainSceneHost game = new();

    [Fact]
    public void The_barricade_counter_climbs_in_ever_smaller_steps_and_ends_exactly_on_the_value()
    {
        game.Start();
        // Only the shown value is reset; the real one stays at 1000, so the view has the whole
        // distance to climb.
        game.View.tmpGateHP = 0f;
        var shown = new List<float>();
        // The bound of 100 ends the loop if the counter overshoots or sticks, so the count below
        // fails instead of the test hanging.
        while (game.View.tmpGateHP != GlobalParam.GateHP && shown.Count < 100)
        {
            game.Frames();
            shown.Add(game.View.tmpGateHP);
        }

        // 17 steps of 50 while the gap is 200 or more, then 3 of 20, 5 of 10, 7 of 5 and 5 of 1.
        Assert.Equal(37, shown.Count);
        // The indexes sit on both sides of each change of step: shown[16] is 17 × 50 = 850 and
        // shown[17] the first step of 20, at 870. Later 995 + 1 = 996 begins the single steps, and
        // shown[36] is the end value.
        Assert.Equal([850f, 870f, 910f, 920f, 960f, 965f, 995f, 996f, 1000f], new[] { 16, 17, 19, 20, 24, 25, 31, 32, 36 }.Select(i => shown[i]));
        Assert.Equal("1000/1000", game.View.gateHPText!.Text);
        Assert.Equal(1000f, game.View.GateHPBarSlider!.Value);
    }

    /// <summary>
    /// The real value goes below zero, but both the counter and its text must stop at 0. Thirty
    /// frames are more than the way down from 50 takes.
    /// </summary>
    [Fact]
    public void The_barricade_counter_stops_at_zero()
    {
        game.Start();
        game.View.tmpGateHP = 50f;
        GlobalParam.GateHP = -30;
        game.Frames(30);
        Assert.Equal(0f, game.View.tmpGateHP);
        Assert.Equal("0/1000", game.View.gateHPText!.Text);
    }

    /// <summary>
    /// The frame counts are exact: one frame earlier the counter must still differ. The way down
    /// takes its own number of frames, 52 for 12345 against 15 for the same distance up.
    /// </summary>
    [Theory]
    [InlineData(0, 12345, 15)]
    [InlineData(12345, 0, 52)]
    [InlineData(100, 89, 7)]
    public void The_gold_counter_reaches_the_real_gold_exactly(int from, int to, int frames)
    {
        game.Start();
        game.View.tmpGold = from;
        GlobalParam.haveGold = to;
        game.Frames(frames - 1);
        Assert.NotEqual(to, game.View.tmpGold);
        game.Frames();
        Assert.Equal(to, game.View.tmpGold);
        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), game.View.goldText!.Text);
    }

    /// <summary>
    /// At two per cent a kill, exact arithmetic would give 10 and 20 for 5 and 10 kills, and 12 and
    /// 24 with a relic of 20. The rows expect 9, 19, 11 and 23, so the single-precision arithmetic
    /// is part of the result, and working in double or decimal could change the shown numbers.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "4")]
    [InlineData(3, 0, "6")]
    [InlineData(5, 0, "9")]
    [InlineData(10, 0, "19")]
    [InlineData(25, 0, "50")]
    [InlineData(50, 0, "100")]
    [InlineData(60, 0, "100")]
    [InlineData(5, 20, "11")]
    [InlineData(10, 20, "23")]
    public void The_combo_bonus_is_worked_out_in_single_precision_and_capped_at_fifty_kills(int kills, int relic, string bonus)
    {
        game.Start();
        GlobalParam.rericAbirty[RericAbirtyKind.COMBO_DAMAGE_UP] = relic;
        // The kills follow each other without a frame between them, so the combo cannot run out on
        // the way.
        for (var i = 0; i < kills; i++)
        {
            game.View.ShowCombo();
        }

        // The cap is on the bonus alone: 60 kills still count and read as 60 while the bonus stays
        // at 100.
        Assert.Equal(kills, GlobalParam.comboCount);
        Assert.Equal(kills, game.View.tmpComboCount);
        Assert.Equal(Invariant(kills), game.View.comboCountText[1]!.Text);
        Assert.Equal("Damage +" + bonus + "%", game.View.comboCountText[3]!.Text);
        Assert.Equal("Damage +" + bonus + "%", game.View.comboCountText[2]!.Text);
        Assert.True(game.View.comboTextTween!.Object.ActiveSelf);
    }

    /// <summary>
    /// The checks lie at 1.4 s and 1.6 s after the last kill, on both sides of the limit. The
    /// single kill that follows raises the real count to 1 but leaves the shown count at 0, because
    /// the text starts with the second kill.
    /// </summary>
    [Fact]
    public void A_combo_breaks_one_and_a_half_seconds_after_its_last_kill_and_a_lone_kill_shows_nothing()
    {
        game.Start();
        game.View.ShowCombo();
        game.View.ShowCombo();
        game.Host.RunSeconds(1.4f);
        Assert.Equal(2, GlobalParam.comboCount);
        game.Host.RunSeconds(0.2f);
        Assert.Equal((0, 0), (GlobalParam.comboCount, game.View.tmpComboCount));
        Assert.False(game.View.comboCountText[1]!.Object.ActiveSelf);

        game.View.ShowCombo();
        Assert.Equal((1, 0), (GlobalParam.comboCount, game.View.tmpComboCount));
        Assert.False(game.View.comboCountText[1]!.Object.ActiveSelf);
    }

    [Fact]
    public void A_combo_does_not_break_while_time_stands_still()
    {
        game.Start();
        game.View.ShowCombo();
        game.Runtime.Time.TimeScale = 0f;
        // Twice the time a combo lasts, so a timer that ignored the time scale would have ended
        // it.
        game.Host.RunSeconds(3f);
        Assert.Equal(1, GlobalParam.comboCount);
    }

    /// <summary>
    /// The stored count starts at zero, so 5 reads as DAY 6, and 6, the last day, gets its own
    /// text. The panel stands for three seconds: it is still up at 2.9 s and gone at 3.1 s.
    /// </summary>
    [Theory]
    [InlineData(0, "DAY 1")]
    [InlineData(5, "DAY 6")]
    [InlineData(6, "LAST DAY")]
    public void The_day_banner_counts_the_days_and_calls_the_last_one_so(int day, string text)
    {
        game.Store.SetInt(SaveKeys.clearCount, day);
        game.Start();
        var panel = game.View.gametext[0]!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal(text, BannerText());
        game.Host.RunSeconds(2.9f);
        Assert.True(panel.ActiveSelf);
        game.Host.RunSeconds(0.2f);
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// Both numbers in the text are the raw counts: a clearCount of 2 reads 2 here, although the
    /// day banner would call it DAY 3, and the first wave reads 0.
    /// </summary>
    [Fact]
    public void The_wave_banner_counts_from_zero()
    {
        game.Store.SetInt(SaveKeys.clearCount, 2);
        game.Start();
        // The day banner uses the same panel and label, so it has to be gone before the wave
        // banner can be checked.
        game.Host.RunSeconds(3.5f);
        game.StartBattle();
        Assert.Equal("第2戦\nWAVE 0\nSTART", BannerText());
        Assert.True(game.View.gametext[0]!.ActiveSelf);
    }

    [Fact]
    public void Clearing_a_day_with_days_left_saves_the_next_day_and_opens_the_upgrade_pick()
    {
        game.Store.SetInt(SaveKeys.clearCount, 5);
        game.Start();
        game.Request(STEP.GAMECLEAR);

        Assert.Equal(6, GlobalParam.clearCount);
        Assert.True(game.View.gametext[1]!.ActiveSelf);
        Assert.Contains(game.SoundName(SeIndex.SE_DAY_CLEAR), game.Sounds());
        // The new count is in memory at once but reaches the store only when the banner ends, so
        // until then the store still holds the old day.
        Assert.Equal(5, game.Store.GetInt(SaveKeys.clearCount));
        game.Host.RunSeconds(2.01f);
        Assert.Equal(6, game.Store.GetInt(SaveKeys.clearCount));
        Assert.True(game.View.skillSlotWindow!.Object.ActiveSelf);
        Assert.False(game.View.resistWindow!.Object.ActiveSelf);
        Assert.False(game.View.gametext[1]!.ActiveSelf);
    }

    /// <summary>
    /// Going from 6 to 7 leaves no day to play, so the parts from index 4 on appear in place of the
    /// normal clear banner, and the run result opens where the upgrade pick would.
    /// </summary>
    [Fact]
    public void Clearing_the_last_day_shows_the_final_banner_for_four_seconds_then_the_run_result()
    {
        game.Store.SetInt(SaveKeys.clearCount, 6);
        game.Start();
        game.Request(STEP.GAMECLEAR);

        Assert.Equal(7, GlobalParam.clearCount);
        Assert.All(game.View.gametext[4..], part => Assert.True(part!.ActiveSelf));
        Assert.False(game.View.gametext[1]!.ActiveSelf);
        Assert.Contains(game.SoundName(SeIndex.SE_FINAL_CLEAR), game.Sounds());
        game.Host.RunSeconds(3.9f);
        Assert.False(game.View.resistWindow!.Object.ActiveSelf);
        game.Host.RunSeconds(0.2f);
        Assert.True(game.View.resistWindow.Object.ActiveSelf);
        Assert.False(game.View.skillSlotWindow!.Object.ActiveSelf);
    }

    [Fact]
    public void The_defeat_banner_shows_for_two_seconds_then_the_run_result()
    {
        game.Start();
        game.StartBattle();
        game.Request(STEP.GAMEOVER);
        Assert.True(game.View.gametext[2]!.ActiveSelf);
        game.Host.RunSeconds(2.01f);
        Assert.False(game.View.gametext[2]!.ActiveSelf);
        // The controller is waiting by the time the run result opens.
        Assert.True(game.Controller.WaitFlg);
        Assert.True(game.View.resistWindow!.Object.ActiveSelf);
    }

    [Fact]
    public void The_return_home_fades_out_and_loads_the_scene_again_after_1_1_seconds()
    {
        game.Start();
        // Kept to tell the reloaded scene from the first one: it is the same object at 1.05 s and
        // another at 1.15 s.
        var first = game.Controller;
        game.View.ReturmHome();
        Assert.True(game.View.blackFeed!.ActiveSelf);
        game.Host.RunSeconds(1.05f);
        Assert.Same(first, game.Controller);
        game.Host.RunSeconds(0.1f);
        Assert.NotSame(first, game.Controller);
        Assert.Equal(STEP.TITLE, GlobalParam.nowStep);
        Assert.False(game.View.blackFeed!.ActiveSelf);
    }

    /// <summary>
    /// The second call comes halfway through the fade and must not raise ADCount. After 1.2 s in
    /// total the load is done, so the third call is a return of its own and the count goes to 2.
    /// </summary>
    [Fact]
    public void A_second_return_home_while_one_is_under_way_counts_no_second_return()
    {
        game.Start();
        game.View.ReturmHome();
        game.Host.RunSeconds(0.5f);
        game.View.ReturmHome();
        Assert.Equal(1, game.Store.GetInt(SaveKeys.ADCount));
        game.Host.RunSeconds(0.7f);
        Assert.Equal(1, game.Store.GetInt(SaveKeys.ADCount));
        game.View.ReturmHome();
        Assert.Equal(2, game.Store.GetInt(SaveKeys.ADCount));
    }

    [Fact]
    public void Barricade_hits_shake_every_camera_only_in_battle_and_only_with_shakes_on()
    {
        game.Start();
        // Takes the shake component of the first camera in draw order as the sign that a shake
        // began.
        var shake = game.Runtime.Cameras.InDrawOrder[0].Find<CameraShake>()!;
        game.View.CameraShake();
        Assert.False(shake.IsShaking);

        game.StartBattle();
        // The stored setting works the other way round from its name: 1 turns the shakes off and 0
        // turns them on.
        game.Store.SetInt(SaveKeys.CameraShake, 1);
        game.View.CameraShake();
        game.View.ShotCameraShake();
        Assert.False(shake.IsShaking);
        Assert.False(game.View.cameraTW!.IsPlaying);

        game.Store.SetInt(SaveKeys.CameraShake, 0);
        game.View.CameraShake();
        game.View.ShotCameraShake();
        Assert.True(shake.IsShaking);
        Assert.True(game.View.cameraTW.IsPlaying);
    }

    /// <summary>
    /// Day and wave banners write to the label under gametext[3], while gametext[0] is the panel
    /// that is shown and hidden.
    /// </summary>
    private string BannerText() => game.View.gametext[3]!.Find<Label>()!.Text;

    private static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
