/*
 * Checks what the end of a run pays and resets, and how the result window then counts the EXP bar.
 * ClearLastDay and Defeat drive the game from a seeded store to the moment the window opens, when
 * rewards are already saved but the count has not begun. Ticks skips the battle: the caller sets
 * the shown value in tmpGateHP and the target in GlobalParam.nowExp, and it records the bar until
 * the end button appears. Ranks and relic tickets are paid during that count, not when the window
 * opens.
 */
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

public sealed class ResultWindowTests
{
    private readonly HomeBaseHost home = new();

    private ResistWindow Result => home.Game.View.resistWindow!;

    /// <summary>Clears the day the store is at and waits for the result: the final banner lasts 4 s, the count starts 1 s later.</summary>
    private void ClearLastDay()
    {
        // Level 1 has seven days, so six cleared days put the run on its last one.
        home.Store.SetInt(SaveKeys.clearCount, 6);
        home.Start();
        home.Game.Request(STEP.GAMECLEAR);
        // Just past the 4 s banner and well before the count starts at 5 s, so callers can read
        // the rewards before the bar moves.
        home.Seconds(4.05f);
        Assert.True(Result.Object.ActiveSelf);
    }

    /// <summary>
    /// The argument is the number of days already cleared, so the defeat falls on the day after: 1
    /// means losing day 2.
    /// </summary>
    private void Defeat(int clearedDays)
    {
        home.Store.SetInt(SaveKeys.clearCount, clearedDays);
        home.Start();
        home.Game.StartBattle();
        home.Game.Request(STEP.GAMEOVER);
        // The wait ends with the window open but the count still to come; the end button is hidden
        // at this point.
        home.Seconds(2.05f);
        Assert.True(Result.Object.ActiveSelf);
    }

    /// <summary>The shown EXP after every tick of the bar until the end button appears.</summary>
    private List<int> Ticks()
    {
        var shown = new List<int>();
        Result.Object.Show();
        // The first step is taken inside this call, so the first recorded value is already past
        // the start: from 0 toward 7 the list opens with 1.
        Result.StartEXPBarCount();
        shown.Add(Result.tmpGateHP);
        // The cap of 1000 entries keeps a bar that does not finish from hanging the test.
        while (!Result.endButton!.ActiveSelf && shown.Count < 1000)
        {
            home.Frames();
            shown.Add(Result.tmpGateHP);
        }
        // The last tick only finds the count done.
        shown.RemoveAt(shown.Count - 1);
        return shown;
    }

    [Fact]
    public void A_defeat_on_the_first_day_gains_nothing_but_still_starts_a_new_run()
    {
        // The seeded EXP has to survive the defeat, while the skill, the sniper and the cleared
        // days belong to the run and must return to 0.
        home.Store.SetInt(SaveKeys.nowExp, 30);
        home.Store.SetInt(SaveKeys.HaveSkill_[BattleSkillIndex.SIDE_SHOT], 2);
        home.Store.SetInt(SaveKeys.UnitNum_[UnitType.SNIPER], 1);
        Defeat(0);
        Assert.Equal("0", Result.text[2]!.Text);
        Assert.Equal("30/50", Result.text[0]!.Text);
        Assert.Equal(30, home.Store.GetInt(SaveKeys.nowExp));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.SkipCount));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.HaveSkill_[BattleSkillIndex.SIDE_SHOT]));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.UnitNum_[UnitType.SNIPER]));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.clearCount));
        Assert.False(Result.endButton!.ActiveSelf);
        // The count waits 1 s after the window opens; with nothing gained it then ends at once and
        // shows the button.
        home.Seconds(1.05f);
        Assert.True(Result.endButton.ActiveSelf);
        Assert.False(Result.skipObj!.ActiveSelf);
    }

    [Fact]
    public void A_defeat_after_one_cleared_day_gains_the_EXP_of_the_day_reached()
    {
        // Day 2 of level 1 is worth 10.
        Defeat(clearedDays: 1);

        Assert.Equal("10", Result.text[2]!.Text);
    }

    [Fact]
    public void Clearing_level_one_at_the_furthest_level_opens_level_two_and_grants_a_skip_ticket()
    {
        ClearLastDay();
        // The last day cleared: 1.2 times its 60 EXP.
        Assert.Equal("72", Result.text[2]!.Text);
        // All 72 are saved before the bar moves. The 50 for the rank are taken off later, during
        // the count.
        Assert.Equal(72, home.Store.GetInt(SaveKeys.nowExp));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.ClearDifficultLevel));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.DifficultLevel));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.SkipCount));
        Assert.Equal("+1", Result.skilCount!.Text);
        Assert.Equal(0, home.Store.GetInt(SaveKeys.clearCount));

        home.Seconds(1f);
        // The result of RunUntil is not checked here; if the count were still unfinished, the rank
        // and EXP checks below would fail.
        home.Game.Host.RunUntil(() => Result.endButton!.ActiveSelf, 5f);
        // 72 passes 50 on the way: one rank, one relic ticket, 22 carried toward 100.
        Assert.Equal((1, 1, 22), (home.Store.GetInt(SaveKeys.Rank), home.Store.GetInt(SaveKeys.RericTiket), home.Store.GetInt(SaveKeys.nowExp)));
        Assert.Equal("22/100", Result.text[0]!.Text);
        // The window shows the stored rank plus one: rank 1 reads "2".
        Assert.Equal("2", Result.text[1]!.Text);
        Assert.True(Result.rankUpText!.ActiveSelf);
        Assert.True(Result.skipObj!.ActiveSelf);
    }

    /// <summary>
    /// The first case replays a level below the furthest and changes nothing. The second raises the
    /// furthest level to 6 yet keeps the played level at 5 and gives no tickets. The third moves
    /// both on to 4.
    /// </summary>
    [Theory]
    // Level played, furthest level cleared before: the furthest after, the level after, skip tickets.
    [InlineData(0, 2, 2, 0, 0)]
    [InlineData(5, 5, 6, 5, 0)]
    [InlineData(3, 3, 4, 4, 3)]
    public void A_cleared_level_unlocks_the_next_only_at_the_furthest_level(int level, int furthest, int furthestAfter, int levelAfter, int tickets)
    {
        home.Store.SetInt(SaveKeys.DifficultLevel, level);
        home.Store.SetInt(SaveKeys.ClearDifficultLevel, furthest);
        // Marks the review request as already shown; from the second level on it would otherwise
        // open at the home base and take the window lock.
        home.Store.SetInt(SaveKeys.ReviewWindowFlg, 1);
        // Level 4 (value 3) has 16 days: three tickets.
        home.Store.SetInt(SaveKeys.clearCount, GetState.AreaDataOfLevel(level).GetLength(0) - 1);
        home.Start();
        home.Game.Request(STEP.GAMECLEAR);
        home.Seconds(4.05f);
        Assert.Equal(furthestAfter, home.Store.GetInt(SaveKeys.ClearDifficultLevel));
        Assert.Equal(levelAfter, home.Store.GetInt(SaveKeys.DifficultLevel));
        Assert.Equal(tickets, home.Store.GetInt(SaveKeys.SkipCount));
    }

    /// <summary>
    /// Tickets round down: 4 / 5 gives 0, while 5 / 5 and 6 / 5 both give 1.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    public void A_defeat_at_the_furthest_level_grants_a_ticket_for_every_five_days_cleared(int cleared, int tickets)
    {
        Defeat(cleared);
        Assert.Equal(tickets, home.Store.GetInt(SaveKeys.SkipCount));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.ClearDifficultLevel));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.DifficultLevel));
    }

    /// <summary>
    /// Toward 23 the bar moves by 5 while the gap is 23, 18 and 13, then by 1 once 15 leaves a gap
    /// of 8. The targets stay below 50, the first rank's requirement, so no rank-up interrupts the
    /// count.
    /// </summary>
    [Theory]
    [InlineData(0, 7, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(0, 23, new[] { 5, 10, 15, 16, 17, 18, 19, 20, 21, 22, 23 })]
    [InlineData(0, 49, new[] { 5, 10, 15, 20, 25, 30, 35, 40, 41, 42, 43, 44, 45, 46, 47, 48, 49 })]
    public void The_bar_counts_in_steps_that_shrink_with_the_gap(int from, int to, int[] shown)
    {
        home.Start();
        Result.tmpGateHP = from;
        GlobalParam.nowExp = to;
        Assert.Equal(shown, Ticks());
    }

    [Fact]
    public void A_large_gain_passes_two_ranks_with_a_relic_ticket_each()
    {
        home.Start();
        Result.tmpGateHP = 0;
        // 150 is exactly the first two requirements, 50 + 100, so both ranks are paid and nothing
        // is left over.
        GlobalParam.nowExp = 150;
        var ticks = Ticks();
        // The first step of 50 reaches the first requirement, 50: the bar starts again from 0 toward the 100 left.
        Assert.Equal([0, 50, 55], ticks[..3]);
        Assert.Equal(2, home.Store.GetInt(SaveKeys.Rank));
        Assert.Equal(2, home.Store.GetInt(SaveKeys.RericTiket));
        Assert.Equal(0, GlobalParam.nowExp);
        Assert.Equal(0, home.Store.GetInt(SaveKeys.nowExp));
        Assert.Equal("0/152", Result.text[0]!.Text);
        Assert.Equal("3", Result.text[1]!.Text);
        // The slider's range follows the new rank: its maximum is now the third requirement, 152.
        Assert.Equal(152f, Result.expSlider!.Max);
        Assert.Equal(0f, Result.expSlider.Value);
    }

    [Fact]
    public void A_step_that_jumps_past_the_requirement_still_ranks_up()
    {
        home.Start();
        // Starting at 7, steps of 50 do not land on 50, so a rank-up that waited for equality
        // would be missed.
        Result.tmpGateHP = 7;
        GlobalParam.nowExp = 300;
        var ticks = Ticks();
        // 7 + 50 = 57 is past 50: the rank is taken and 250 remain; 100 is reached on the way, leaving 150 toward 152.
        Assert.Equal([0, 50, 0, 50, 100, 105, 110, 115, 120, 125, 130, 135, 140, 145, 146, 147, 148, 149, 150], ticks);
        Assert.Equal(2, home.Store.GetInt(SaveKeys.Rank));
        // 300 - 50 - 100 = 150, two short of the third requirement, so the count stops without
        // another rank.
        Assert.Equal(150, GlobalParam.nowExp);
        Assert.Equal("150/152", Result.text[0]!.Text);
    }

    [Fact]
    public void A_rank_up_owed_from_a_count_cut_short_is_paid_before_the_count_ends()
    {
        home.Start();
        // Shown value and target are equal, so there is no gap to count, yet 60 is already past
        // the requirement of 50.
        Result.tmpGateHP = 60;
        GlobalParam.nowExp = 60;
        Ticks();
        Assert.Equal(1, home.Store.GetInt(SaveKeys.Rank));
        // The owed rank takes its 50, and 60 - 50 leaves 10.
        Assert.Equal(10, GlobalParam.nowExp);
    }

    [Fact]
    public void The_end_button_returns_home_once_for_the_new_runs_first_day()
    {
        Defeat(2);
        Assert.True(home.Game.Host.RunUntil(() => Result.endButton!.ActiveSelf, 3f));
        // Kept so that the check after the return can tell a newly built controller from the old
        // one.
        var first = home.Game.Controller;
        Assert.Equal(PressResult.Pressed, home.Press("ResultEndButton"));
        // The first press hides the button, so a double press cannot return twice or raise ADCount
        // to 2.
        Assert.Equal(PressResult.NotShown, home.Press("ResultEndButton"));
        Assert.Equal(1, home.Store.GetInt(SaveKeys.ADCount));
        // Gives the return time to finish before the new controller is read.
        home.Seconds(1.2f);
        Assert.NotSame(first, home.Game.Controller);
        Assert.Equal(STEP.TITLE, GlobalParam.nowStep);
        Assert.Equal(0, GlobalParam.clearCount);
    }
}
