/*
 * Each test builds a HeroineScene, sets the heroine's arrow count directly, then fires through
 * InstanceShotObj and steps the scene by frames or seconds. The count, the reload object and the
 * animator then show whether a reload started, ran on or ended. Store values are written in the
 * scene's callback, before the capacity is worked out; relic shares written to GlobalParam
 * afterwards still count, because reload and regeneration read them while the scene runs.
 */
namespace Brasmoor.Game.Tests;

/// <summary>Capacity, reload, the ammunition pick-up and regeneration.</summary>
public sealed class AmmunitionTests
{
    /// <summary>
    /// Length of a reload with no relic share; the tests step just short of it and just past it.
    /// </summary>
    private const float ReloadSeconds = 1.5f;

    /// <summary>
    /// The relic share applies to the whole capacity, not only to the arrows gained by level: level
    /// 2 gives 50 + 2 × 5 = 60, and 30 % more makes 78.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50)]
    [InlineData(10, 0, 100)]
    [InlineData(2, 30, 78)]
    public void Capacity_is_fifty_and_five_per_level_with_the_relic_share_in_whole_arrows(int level, int relic, int capacity)
    {
        // Relic 21 gives 15 % more arrows a level.
        var scene = new HeroineScene(store =>
        {
            store.SetInt(SaveKeys.BulletNum, level);
            // The store holds the relic's level, not its percentage, so 30 % is written as level
            // 2.
            store.SetInt(SaveKeys.Reric_[21], relic / 15);
        });
        Assert.Equal(relic, GlobalParam.rericAbirty[RericAbirtyKind.AMMO_UP]);

        Assert.Equal(capacity, scene.Heroine.maxBulletNum);
        Assert.Equal(capacity, scene.Heroine.bulletNum);
        Assert.Equal(capacity.ToString(System.Globalization.CultureInfo.InvariantCulture), scene.Heroine.bulletNumText!.Text);
    }

    [Fact]
    public void The_last_arrow_starts_the_reload_and_the_rest_of_the_volley_is_not_fired()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        heroine.bulletNum = 2;

        heroine.InstanceShotObj(4);

        Assert.Equal(2, scene.ArrowsOut().Count);
        Assert.Equal(0, heroine.bulletNum);
        Assert.True(heroine.reroalObj!.ActiveSelf);
        Assert.True(heroine.animeter!.IsInState(PlayerControoler.ReloadState, PlayerControoler.ReloadLayer));

        // At 1.4 s the quiver must still be empty and at 1.6 s full, which pins the refill to the
        // end of the reload.
        scene.Seconds(ReloadSeconds - 0.1f);
        Assert.Equal(0, heroine.bulletNum);
        scene.Seconds(0.2f);
        Assert.Equal(heroine.maxBulletNum, heroine.bulletNum);
        Assert.False(heroine.reroalObj.ActiveSelf);
    }

    /// <summary>
    /// The count goes to -1 because one arrow leaves before the volley stops. The refill sets the
    /// count to the capacity rather than adding to it, so the missing arrow is not carried over.
    /// </summary>
    [Fact]
    public void A_volley_with_no_arrow_left_still_looses_one_and_the_reload_under_way_runs_on()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        heroine.bulletNum = 1;
        heroine.InstanceShotObj(1);
        scene.Seconds(1f);

        heroine.InstanceShotObj(3);

        Assert.Equal(-1, heroine.bulletNum);
        Assert.Equal(2, scene.ArrowsOut().Count);
        // Started 1 s ago, the reload still ends on time instead of starting over.
        scene.Seconds(ReloadSeconds - 1f + 0.1f);
        Assert.Equal(heroine.maxBulletNum, heroine.bulletNum);
    }

    [Fact]
    public void The_reload_sound_repeats_every_half_second_and_stops_with_the_reload()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        heroine.bulletNum = 1;
        heroine.InstanceShotObj(1);
        heroine.bulletNum = 0;
        heroine.InstanceShotObj(1);

        // Three seconds is twice the reload, so a sound loop that outlived it would push the count
        // above 3.
        scene.Seconds(3f);

        // At 0, 0.5 and 1 s of the 1.5 s reload; a second reload start added no second sound loop.
        Assert.Equal(3, scene.Plays(SeIndex.SE_RELOAD));
    }

    [Fact]
    public void The_reload_is_faster_by_the_relic_share()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        GlobalParam.rericAbirty[RericAbirtyKind.RELOAD_SPEED_UP] = 50;
        heroine.bulletNum = 1;
        heroine.InstanceShotObj(1);

        // A share of 50 plays the animation at 1 + 50/100 = 1.5 times the speed, so the reload
        // takes 1.5 / 1.5 = 1 s. The speed must drop back to 1 afterwards.
        Assert.Equal(1.5f, heroine.animeter!.Speed);
        scene.Seconds(ReloadSeconds / 1.5f + 0.05f);
        Assert.Equal(heroine.maxBulletNum, heroine.bulletNum);
        Assert.Equal(1f, heroine.animeter.Speed);
    }

    [Fact]
    public void In_super_time_a_reload_ends_at_once()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        heroine.DoSuperTime();
        heroine.bulletNum = 1;

        // No time is stepped after this shot, so the refill has to happen within the call itself.
        heroine.InstanceShotObj(1);

        Assert.Equal(heroine.maxBulletNum, heroine.bulletNum);
        Assert.False(heroine.reroalObj!.ActiveSelf);
    }

    [Fact]
    public void The_ammunition_pick_up_ends_a_reload_and_leaves_one_and_a_half_loads()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        heroine.bulletNum = 1;
        heroine.InstanceShotObj(1);

        heroine.AddAMMO();

        Assert.Equal(75, heroine.bulletNum);
        Assert.False(heroine.reroalObj!.ActiveSelf);
        // The cancelled reload would have come due in this time and set the count back to 50.
        scene.Seconds(2f);
        Assert.Equal(75, heroine.bulletNum);
    }

    /// <summary>
    /// At level 10 the capacity is 100, so 5 % adds 5 a tick. The capacity only decides whether a
    /// tick adds anything and does not trim the result, so 98 becomes 103 and then stops. At level
    /// 0, 1 % of 50 is half an arrow, which comes to none, and an empty quiver gains nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 40, new[] { 45, 50, 55 })]
    [InlineData(10, 5, 98, new[] { 103 })]
    [InlineData(0, 1, 20, new int[0])]
    [InlineData(10, 5, 0, new int[0])]
    // One arrow left still regenerates; a full quiver does not; a relic of 1 % adds one arrow in a hundred.
    [InlineData(10, 5, 1, new[] { 6, 11, 16 })]
    [InlineData(10, 5, 100, new int[0])]
    [InlineData(10, 1, 40, new[] { 41, 42, 43 })]
    public void Regeneration_adds_the_relic_share_of_the_capacity_every_tenth_while_no_touch_is_held(
        int level, int relic, int start, int[] counts)
    {
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.BulletNum, level));
        var heroine = scene.Heroine;
        GlobalParam.rericAbirty[RericAbirtyKind.AMMO_REGEN] = relic;
        heroine.bulletNum = start;
        // Starting the timer from zero makes room for three ticks in the 20 frames, about 0.33 s.
        heroine.bulletAddTime = 0f;

        var seen = new List<(int Frame, int Count)>();
        for (var frame = 1; frame <= 20; frame++)
        {
            var before = heroine.bulletNum;
            scene.Frames(1);
            if (heroine.bulletNum != before)
            {
                seen.Add((frame, heroine.bulletNum));
            }
        }

        Assert.Equal(counts, seen.Select(s => s.Count));
        // A tick is due once 0.1 s has built up: the sixth or seventh frame at 60 frames a second.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(pair.Second.Frame - pair.First.Frame, 6, 7));
    }
}
