/*
 * Follows the tutorial hints from ShowTyutoreal to their disappearance. Shown reads the state of
 * all the overlays and Only builds the expected one, so each comparison also proves that no other
 * overlay is on. The charge hint is the one with steps: fazeType goes from 0 to 1 while the battle
 * is stopped, to 2 when a release is awaited, and back to 0.
 */
using static Brasmoor.Game.HintOverlay;

namespace Brasmoor.Game.Tests;

public class HintOverlayTests
{
    private static bool[] Shown(TutorialScene scene) => [.. scene.Hints.tyutorealObj.Select(o => o!.ActiveSelf)];

    /// <summary>
    /// With no arguments every entry is false, which stands for no hint on screen.
    /// </summary>
    private static bool[] Only(params int[] hints) => [.. Enumerable.Range(0, COUNT).Select(hints.Contains)];

    [Fact]
    public void Seven_overlays_start_hidden_and_the_home_base_ones_hide_with_it()
    {
        var scene = new TutorialScene();
        Assert.Equal(Only(), Shown(scene));

        scene.Hints.SetShown(HINT_POWER_UP, true);
        scene.Hints.SetShown(HINT_UPGRADE_PICK, true);
        scene.HomeBase.Hide();

        // IsActive is read here and not ActiveSelf, because hiding the home base takes effect
        // through the parent.
        Assert.False(scene.Hints.tyutorealObj[HINT_POWER_UP]!.IsActive);
        Assert.True(scene.Hints.tyutorealObj[HINT_UPGRADE_PICK]!.IsActive);
    }

    /// <summary>
    /// At time scale 2 the five game seconds pass in 2.5 s of waiting: 2.4 s gives 4.8 and 2.6 s
    /// gives 5.2.
    /// </summary>
    [Theory]
    [InlineData(1f, 4.9f, 5.1f)]
    [InlineData(2f, 2.4f, 2.6f)]
    public void The_first_battle_hint_hides_after_five_seconds_of_game_time(float timeScale, float stillShown, float hidden)
    {
        var scene = new TutorialScene();
        scene.TimeScale = timeScale;

        scene.Hints.ShowTyutoreal(HINT_FIRST_BATTLE);
        scene.Wait(stillShown);
        Assert.Equal(Only(HINT_FIRST_BATTLE), Shown(scene));
        scene.Wait(hidden - stillShown);

        Assert.Equal(Only(), Shown(scene));
    }

    [Fact]
    public void The_charge_hint_stops_the_battle_and_waits_three_real_seconds_for_the_release()
    {
        var scene = new TutorialScene();
        GlobalParam.gameSpeed = 1.5f;
        scene.TimeScale = 1.5f;

        scene.Hints.ShowTyutoreal(HINT_CHARGE_FRAME);
        Assert.Equal(Only(HINT_CHARGE_FRAME, HINT_CHARGE_HOLD), Shown(scene));
        Assert.Equal(0f, scene.TimeScale);
        Assert.Equal(1, scene.Hints.fazeType);

        // A release in the first three seconds does nothing.
        scene.Wait(1f);
        scene.Touch();
        // 1 + 1.8 = 2.8 s, still short of three. The time scale is 0 here, so the hint must count
        // real time to get on at all.
        scene.Wait(1.8f);
        Assert.Equal(Only(HINT_CHARGE_FRAME, HINT_CHARGE_HOLD), Shown(scene));
        Assert.Equal(0f, scene.TimeScale);

        scene.Wait(0.2f);
        Assert.Equal(Only(HINT_CHARGE_FRAME, HINT_CHARGE_RELEASE), Shown(scene));
        Assert.Equal(2, scene.Hints.fazeType);
        Assert.Equal(0, SaveStore.GetInt("Tyutoreal_1"));

        scene.Touch();

        Assert.Equal(Only(), Shown(scene));
        // The release sets the scale to 1, not back to the 1.5 in force before the hint.
        Assert.Equal(1f, scene.TimeScale);
        Assert.Equal(0, scene.Hints.fazeType);
        Assert.Equal(1, SaveStore.GetInt("Tyutoreal_1"));
    }

    [Fact]
    public void After_the_charge_hint_releases_leave_the_time_scale_alone()
    {
        var scene = new TutorialScene();
        scene.Hints.ShowTyutoreal(HINT_CHARGE_FRAME);
        scene.Wait(3.1f);
        scene.Touch();

        // Zero is put in by hand, since a release still handled by the finished hint would set the
        // scale to 1 again.
        scene.TimeScale = 0f;
        scene.Touch();

        Assert.Equal(0f, scene.TimeScale);
    }

    /// <summary>
    /// The first two are overlays that exist but cannot be started by their own number; -1 lies
    /// outside the array.
    /// </summary>
    [Theory]
    [InlineData(HINT_CHARGE_HOLD)]
    [InlineData(HINT_POWER_UP)]
    [InlineData(-1)]
    public void Other_numbers_start_no_hint(int num)
    {
        var scene = new TutorialScene();

        scene.Hints.ShowTyutoreal(num);
        scene.Wait(0.5f);

        Assert.Equal(Only(), Shown(scene));
        Assert.Equal(1f, scene.TimeScale);
        Assert.Equal(0, scene.Hints.fazeType);
    }
}
