/*
 * Checks how many arrows a volley has, where they start, what damage they do and how often volleys
 * come while the pointer is held. Some tests call InstanceShotObj directly; the timer tests go
 * through HoldAndCountVolleys, which reads volleys from the fall in bulletNum, and AssertEvery,
 * which checks the gaps. Super time changes both the interval and the damage, so its test measures
 * a normal hold first and a fast one after it.
 */
using System.Numerics;

namespace Brasmoor.Game.Tests;

/// <summary>The volley, the drag-mode fire timer and super time.</summary>
public sealed class VolleyTests
{
    private static readonly Vector2 Centre = new(621f, 1600f);

    [Fact]
    public void Ten_arrows_make_a_volley_of_eight_with_the_first_two_a_level_higher()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        Assert.Equal(10, GlobalParam.ATK);

        heroine.InstanceShotObj(10);

        var arrows = scene.ArrowsOut();
        Assert.Equal(8, arrows.Count);
        var laserX = heroine.leaer!.Transform.Position.X;
        var muzzle = heroine.mazzleFlasf!.Transform.Position;
        // Offsets 0, -0.3, +0.3, -0.6, +0.6, -0.9, +0.9, -1.2; arrows 0 and 1 at level 1 (double damage, second pool).
        float[] raised = [0f, -0.3f];
        float[] plain = [0.3f, -0.6f, 0.6f, -0.9f, 0.9f, -1.2f];
        AssertOffsets(raised, arrows.Where(a => a.Level == 1), laserX);
        AssertOffsets(plain, arrows.Where(a => a.Level == 0), laserX);
        Assert.All(arrows, a =>
        {
            Assert.Equal(a.Level == 1 ? 20 : 10, a.Arrow.ATK);
            Assert.True(a.Arrow.playerShotFlg);
            Assert.Equal(muzzle.Y, a.Arrow.Transform.Position.Y, 4);
            Assert.Equal(muzzle.Z, a.Arrow.Transform.Position.Z, 4);
        });
        // The stock falls by the eight arrows placed, not by the ten asked for.
        Assert.Equal(heroine.maxBulletNum - 8, heroine.bulletNum);
    }

    /// <summary>
    /// A volley has at most eight arrows, and what is asked for beyond eight raises that many of
    /// them a level: 10 gives two raised, 16 gives all eight, and 8 gives none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(7, 7, 0)]
    [InlineData(8, 8, 0)]
    [InlineData(16, 8, 8)]
    [InlineData(0, 0, 0)]
    public void Volley_sizes_and_levels(int num, int arrows, int atLevelOne)
    {
        var scene = new HeroineScene();

        scene.Heroine.InstanceShotObj(num);

        var placed = scene.ArrowsOut();
        Assert.Equal(arrows, placed.Count);
        Assert.Equal(atLevelOne, placed.Count(a => a.Level == 1));
    }

    [Fact]
    public void Arrows_leave_toward_the_reticle_and_fly_level()
    {
        var scene = new HeroineScene();
        var reticle = scene.Heroine.sc!.dragObj1!;
        reticle.Position = new Vector3(6f, 0f, 10f);

        scene.Heroine.InstanceShotObj(1);
        var arrow = scene.ArrowsOut().Single().Arrow;
        var start = arrow.Transform.Position;
        scene.Frames(6);

        var moved = arrow.Transform.Position - start;
        // The height is left out of the aim, because the arrow keeps the height of its start
        // although the reticle lies at 0.
        var toward = Vector3.Normalize(new Vector3(6f - start.X, 0f, 10f - start.Z));
        Assert.Equal(0f, moved.Y, 4);
        // The dot product of two unit vectors is 1 when they point the same way.
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(moved), toward), 3);
    }

    [Fact]
    public void An_interval_of_a_tenth_gives_a_volley_every_0_15_s_alternating_one_and_two_arrows()
    {
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.FireRate, 9));
        var heroine = scene.Heroine;
        Assert.Equal(0.1f, heroine.attackSpeed);

        var volleys = HoldAndCountVolleys(scene, frames: 80);

        // Volleys of one and two arrows average 1.5 per 0.15 s, which is the one arrow per 0.1 s
        // that attackSpeed asks for. Eighty frames leave room for eight gaps of 9 or 10 frames.
        Assert.Equal([1, 2, 1, 2, 1, 2, 1, 2], volleys.Select(v => v.Arrows).Take(8));
        AssertEvery(volleys, 0.15f);
    }

    [Fact]
    public void Super_time_doubles_the_fire_rate_and_deals_two_and_a_half_times_the_damage()
    {
        var scene = new HeroineScene(store =>
        {
            store.SetInt(SaveKeys.FireRate, 3);
            store.SetInt(SaveKeys.StatsuUp[4], 1);
        });
        var normal = HoldAndCountVolleys(scene, frames: 70);
        Assert.All(normal, v => Assert.Equal(2, v.Arrows));
        AssertEvery(normal, 0.25f);
        Assert.All(scene.ArrowsOut(), a => Assert.Equal(10, a.Arrow.ATK));

        scene.Heroine.DoSuperTime();
        var fast = HoldAndCountVolleys(scene, frames: 70);
        AssertEvery(fast, 0.125f);
        // Contains, not All, since arrows of the normal hold may still be out with their ATK of
        // 10. The new ones have 10 * 2.5 = 25.
        Assert.Contains(scene.ArrowsOut(), a => a.Arrow.ATK == 25);
    }

    [Fact]
    public void A_second_super_time_pick_up_lasts_six_seconds_from_itself()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        heroine.DoSuperTime();
        Assert.True(heroine.superTimeEff!.ActiveSelf);
        scene.Seconds(4f);
        heroine.DoSuperTime();

        // The second pick-up at 4 s moves the end from 6 s to 10 s, so super time is checked at
        // 9.9 s and again at 10.1 s.
        scene.Seconds(5.9f);
        Assert.True(heroine.superTimeFlg);
        scene.Seconds(0.2f);
        Assert.False(heroine.superTimeFlg);
        // At rest both multipliers are 0, not 1, so code that reads them must not multiply by them
        // blindly.
        Assert.Equal((0f, 0f), (heroine.atkBairitu, heroine.attackTimeBairitu));
        Assert.False(heroine.superTimeEff.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void The_fire_timer_is_idle_while_a_skill_runs_or_no_arrow_is_left(bool skillRunning, int arrows)
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;
        // Each case blocks the timer in one way: no arrows with no skill running, or a running
        // skill with 50 arrows left.
        heroine.bulletNum = arrows;
        heroine.skillDoFlg = skillRunning;

        var volleys = HoldAndCountVolleys(scene, frames: 90);

        Assert.Empty(volleys);
        // No time may pile up while firing is blocked, or a later hold would start with a part of
        // its interval already spent.
        Assert.Equal(0f, heroine.addAttackTime);
    }

    /// <summary>Holds the pointer for <paramref name="frames"/> frames and notes the frame and size of each volley.</summary>
    private static List<(int Frame, int Arrows)> HoldAndCountVolleys(HeroineScene scene, int frames)
    {
        var heroine = scene.Heroine;
        var volleys = new List<(int, int)>();
        scene.Hold(Centre);
        for (var frame = 1; frame <= frames; frame++)
        {
            var before = heroine.bulletNum;
            scene.Frames(1);
            // A fall in the stock within one frame is one volley, and the size of the fall is its
            // number of arrows.
            if (heroine.bulletNum < before)
            {
                volleys.Add((frame, before - heroine.bulletNum));
            }
        }
        // The extra frame lets the release take effect, so a second call on the same scene starts
        // with a new press.
        scene.Release();
        scene.Frames(1);
        return volleys;
    }

    /// <summary>Each gap between volleys is the interval, within one frame.</summary>
    private static void AssertEvery(List<(int Frame, int Arrows)> volleys, float interval)
    {
        // With fewer volleys the loop below would check too little, or nothing at all, and still
        // pass.
        Assert.True(volleys.Count >= 3);
        for (var i = 1; i < volleys.Count; i++)
        {
            var gap = (volleys[i].Frame - volleys[i - 1].Frame) / 60f;
            // For 0.15 s a gap may be 9 or 10 frames; 0.125 s is 7.5 frames, so only 8 fits. The
            // 1e-4 takes up rounding.
            Assert.InRange(gap, interval - 1e-4f, interval + 1f / 60f + 1e-4f);
        }
    }

    private static void AssertOffsets(float[] expected, IEnumerable<(SohtObjScript Arrow, int Level)> arrows, float laserX)
    {
        var offsets = arrows.Select(a => a.Arrow.Transform.Position.X - laserX).Order().ToArray();
        // Zip stops at the shorter list, so the lengths are compared first. Both sides are sorted
        // because the arrows come in no promised order.
        Assert.Equal(expected.Length, offsets.Length);
        foreach (var (want, got) in expected.Order().Zip(offsets))
        {
            Assert.Equal(want, got, 4);
        }
    }
}
