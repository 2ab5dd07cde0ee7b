/*
 * Builds a heroine scene with one or two helper archers and checks their firing rhythm, their
 * arrows' damage and how they follow her. WithArchers stores the helper level, which sets both the
 * number of archers made and, through 0.25 / level, the wait between their shots. The tests then
 * step the scene by frames or seconds and read the arrows in flight, the shot sounds or an
 * archer's position. The saved level and the battle step in GlobalParam are shared state that
 * tests change while the scene exists.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The helper archers: following the heroine and shooting on their own.</summary>
public sealed class HelperArcherTests
{
    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(2, 0.125f)]
    public void Each_archer_shoots_a_level_zero_arrow_every_quarter_second_divided_by_the_helper_level(int level, float interval)
    {
        var (scene, archers) = WithArchers(level);
        var volleys = new List<(float Time, int Arrows)>();
        for (var frame = 1; frame <= 60; frame++)
        {
            // Counted on both sides of a single frame, so a rise gives the arrows that one frame
            // released.
            var before = scene.ArrowsOut().Count;
            scene.Frames(1);
            if (scene.ArrowsOut().Count > before)
            {
                volleys.Add((scene.Runtime.Time.Time, scene.ArrowsOut().Count - before));
            }
        }

        // The archers were made together, so they shoot together: one arrow each, every interval.
        Assert.All(volleys, v => Assert.Equal(level, v.Arrows));
        // Sixty frames are one second. At 0.25 s the bound is int(3.6) = 3 volleys, at 0.125 s
        // int(7.2) = 7.
        Assert.True(volleys.Count >= (int)(0.9f / interval));
        // A wait ends on a frame boundary, so a volley may come up to one frame late but not
        // early.
        Assert.All(volleys.Zip(volleys.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, interval - 1e-3f, interval + 1f / 60f + 1e-3f));
        Assert.All(scene.ArrowsOut(), a => Assert.Equal(0, a.Level));
        Assert.True(scene.Host.RunUntil(() => archers[0].mazzleFlash!.ActiveSelf, interval + 0.05f));
    }

    [Fact]
    public void An_archer_arrow_deals_the_heroine_attack_even_in_super_time()
    {
        var (scene, _) = WithArchers(1);
        scene.Heroine.DoSuperTime();
        // Long enough for the first wait of 0.25 s and too short for the second, hence a single
        // arrow below.
        scene.Seconds(0.3f);

        var arrow = Assert.Single(scene.ArrowsOut()).Arrow;
        Assert.Equal(GlobalParam.ATK, arrow.ATK);
        Assert.True(arrow.playerShotFlg);
    }

    [Fact]
    public void While_a_touch_is_held_an_archer_closes_a_fifth_of_the_gap_to_its_post_each_frame()
    {
        var (scene, archers) = WithArchers(1);
        var archer = archers[0];
        archer.Transform.Position = new Vector3(-2f, 5f, 9f);
        var heroine = scene.Heroine.Transform.Position;

        // The pattern matches whatever the projection gives, so the default arm is not reached; it
        // just names the point to take X and Y from.
        scene.Hold(scene.Camera.WorldToScreen(heroine) is var p ? new Vector2(p.X, p.Y) : default);
        scene.Frames(1);

        // Its post is 1.5 to the heroine's right; it takes her height and stands 1.5 ahead of her.
        var post = scene.Heroine.Transform.Position.X + 1.5f;
        // Four fifths of the gap remain. With the post at 1.5 the gap is -3.5, so the archer lands
        // at 1.5 - 2.8 = -1.3. Height and depth are taken over at once, not by fifths.
        Assert.Equal(post + (-2f - post) * 0.8f, archer.Transform.Position.X, 4);
        Assert.Equal(heroine.Y, archer.Transform.Position.Y);
        Assert.Equal(heroine.Z + 1.5f, archer.Transform.Position.Z);
        Assert.True(archer.anime!.IsInState("Move2"));

        scene.Release();
        var still = archer.Transform.Position;
        scene.Frames(5);
        Assert.Equal(still, archer.Transform.Position);
        Assert.True(archer.anime.IsInState("Move0"));
    }

    [Fact]
    public void When_the_helper_level_drops_to_nothing_the_archers_stop_without_fault()
    {
        var (scene, _) = WithArchers(1);
        scene.Seconds(0.3f);
        SaveStore.SetInt(SaveKeys.StatsuUp[3], 0);
        // The wait under way ends with one more shot; the next wait, 0.25 / 0, is endless and raises no fault.
        scene.Seconds(0.3f);
        // Two seconds would hold eight shots at level one, so an unchanged sound count shows that
        // firing has stopped.
        var shots = scene.Plays(SeIndex.SE_SHOT);

        scene.Seconds(2f);

        Assert.Equal(shots, scene.Plays(SeIndex.SE_SHOT));
    }

    [Fact]
    public void Archers_shoot_only_during_the_battle()
    {
        var (scene, _) = WithArchers(2);
        GlobalParam.nowStep = GlobalParam.STEP.GAMECLEAR;
        scene.Seconds(1f);

        Assert.Empty(scene.ArrowsOut());
    }

    /// <summary>
    /// The scene's build callback fills the list, so the archers exist by the time the pair is
    /// returned.
    /// </summary>
    private static (HeroineScene Scene, List<SubPlayer> Archers) WithArchers(int level, Action<IPreferenceStore>? arrange = null)
    {
        var archers = new List<SubPlayer>();
        var scene = new HeroineScene(store =>
        {
            // Stored before the archers are made; arrange runs after it and could override the
            // level.
            store.SetInt(SaveKeys.StatsuUp[3], level);
            arrange?.Invoke(store);
        }, (runtime, s) =>
        {
            var template = HeroineTemplates.SubPlayer();
            for (var i = 0; i < level; i++)
            {
                var archer = runtime.Instantiate(template, s.Heroine.Transform.Position, s.Heroine.Transform.Rotation).Find<SubPlayer>()!;
                archer.setting = s.Hub;
                archer.Xpos = GameControoler.HelperArcherOffset(i);
                archers.Add(archer);
            }
        });
        return (scene, archers);
    }
}
