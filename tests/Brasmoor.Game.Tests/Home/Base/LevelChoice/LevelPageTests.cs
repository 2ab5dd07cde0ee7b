/*
 * Checks the level choice: which rows can be started, when the red zone page opens, and what
 * starting another level does to the current run. ClearDifficultLevel counts the levels cleared,
 * while DifficultLevel and the row ids start at zero, so id 4 is LEVEL 5. The tests store these
 * values before Start and enter through LevelButton. WindowLock stays taken while the player moves
 * between the pages and is free again once they are closed.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class LevelPageTests
{
    /// <summary>
    /// A row is locked when its id is above the cleared count, and an open row has a start button
    /// unless it is being played. With 2 cleared and level 0 played, ids 0 to 2 are open and id 0
    /// is in play, which leaves "23" startable and "456" locked.
    /// </summary>
    [Theory]
    // Cleared level, level being played: which LEVEL rows have a start button, which are locked.
    [InlineData(0, 0, "", "23456")]
    [InlineData(0, 1, "1", "23456")]
    [InlineData(2, 0, "23", "456")]
    [InlineData(5, 5, "12345", "")]
    [InlineData(6, 2, "12456", "")]
    public void A_row_opens_once_the_level_before_it_is_cleared_and_has_no_start_while_it_is_played(int cleared, int playing, string startable, string locked)
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.ClearDifficultLevel, cleared);
        home.Store.SetInt(SaveKeys.DifficultLevel, playing);
        home.Start();
        home.Press("LevelButton");
        var rows = home.Home.levelChoiceWindow!.plate.Concat(home.Home.levelChoiceWindow2!.plate).Select(p => p!).ToList();
        // The second page is not opened in this test, so its rows are brought up to date by hand.
        foreach (var row in rows)
        {
            row.ShowPlate();
        }
        Assert.Equal(Enumerable.Range(1, 6).Select(n => "LEVEL " + n), rows.Select(r => r.text!.Text));
        // obj[0] is the start button and obj[1] the lock. Their own ActiveSelf is read because the
        // rows of the second page are not on screen.
        Assert.Equal(startable, string.Concat(rows.Where(r => r.obj[0]!.ActiveSelf).Select(r => r.id + 1)));
        Assert.Equal(locked, string.Concat(rows.Where(r => r.obj[1]!.ActiveSelf).Select(r => r.id + 1)));
    }

    [Fact]
    public void Below_the_fourth_level_cleared_the_red_zone_button_is_greyed_and_answers_with_its_alert()
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.ClearDifficultLevel, 3);
        home.Start();
        home.Press("LevelButton");
        Assert.Equal(home.Game.Hub.ButtonColor[2], home.Home.nextAreaButton!.Color);
        Assert.All(home.Home.nextAreaText, label => Assert.Equal(home.Game.Hub.ButtonColor[3], label!.Color));
        Assert.False(home.Home.nextArrow!.ActiveSelf);

        // The grey is only a colour: the button must still accept the press, or it could not
        // answer with the alert.
        Assert.Equal(PressResult.Pressed, home.Press("RedZoneButton"));
        Assert.True(home.Shown("AlertWindow"));
        Assert.Equal(ArrartId.JapaneseText[ArrartId.RED_ZONE_LOCKED], home.Home.arartWindow!.FindBelow<Brasmoor.Engine.Label>()!.Text);
        Assert.False(home.Shown("RedZoneWindow"));
        Assert.True(home.Shown("LevelChoiceWindow"));
        Assert.Equal(PressResult.Pressed, home.Press("AlertCloseButton"));
        Assert.False(home.Shown("AlertWindow"));
        // The level choice is still open beneath the alert and keeps the lock.
        Assert.True(WindowLock.WindowOpen);
    }

    [Fact]
    public void With_the_fourth_level_cleared_the_red_zone_page_opens_and_leads_back()
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.ClearDifficultLevel, 4);
        home.Start();
        home.Press("LevelButton");
        Assert.True(home.Home.nextArrow!.ActiveSelf);
        Assert.Equal(PressResult.Pressed, home.Press("RedZoneButton"));
        Assert.True(home.Shown("RedZoneWindow"));
        Assert.False(home.Shown("LevelChoiceWindow"));
        // Four cleared levels open id 4 but not id 5, which needs a fifth.
        Assert.True(home.Shown("LevelStart4"));
        Assert.False(home.Shown("LevelStart5"));
        Assert.Equal(PressResult.Pressed, home.Press("RedZoneBackButton"));
        Assert.True(home.Shown("LevelChoiceWindow"));
        Assert.False(home.Shown("RedZoneWindow"));

        // Unlike the back button, the close button leaves both pages at once, so it must also free
        // the lock and bring the home base back.
        home.Press("RedZoneButton");
        Assert.Equal(PressResult.Pressed, home.Press("RedZoneCloseButton"));
        Assert.False(home.Shown("RedZoneWindow") || home.Shown("LevelChoiceWindow"));
        Assert.False(WindowLock.WindowOpen);
        Assert.True(home.Home.homeObj!.ActiveSelf);
    }

    [Fact]
    public void Starting_another_level_resets_the_run_and_reloads_the_scene_at_that_level()
    {
        var home = new HomeBaseHost();
        home.Store.SetInt(SaveKeys.ClearDifficultLevel, 2);
        home.Store.SetInt(SaveKeys.DifficultLevel, 0);
        home.Store.SetInt(SaveKeys.clearCount, 4);
        // Four days done and one skill held give the reset something to clear.
        home.Store.SetInt(SaveKeys.HaveSkill_[BattleSkillIndex.GRENADE], 1);
        home.Start();
        // Kept for comparison: a different controller afterwards shows that the scene was really
        // built again.
        var first = home.Game.Controller;
        home.Press("LevelButton");
        Assert.Equal(PressResult.Pressed, home.Press("LevelStart2"));
        Assert.False(home.Shown("LevelChoiceWindow"));
        // The new level and the cleared run are in the store right after the press, before the
        // fade ends. The reloaded scene then starts from these values, and GlobalParam is checked
        // only after that.
        Assert.Equal(2, home.Store.GetInt(SaveKeys.DifficultLevel));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.clearCount));
        Assert.Equal(0, home.Store.GetInt(SaveKeys.HaveSkill_[BattleSkillIndex.GRENADE]));
        Assert.True(home.Game.View.blackFeed!.ActiveSelf);
        // The fade takes every press until the reload.
        Assert.Equal(PressResult.Covered, home.Press("StartButton"));
        home.Seconds(1.2f);
        Assert.NotSame(first, home.Game.Controller);
        Assert.Same(GameData.AreaData2, GlobalParam.tmpAreaData);
        Assert.Equal(0, GlobalParam.clearCount);
    }
}
