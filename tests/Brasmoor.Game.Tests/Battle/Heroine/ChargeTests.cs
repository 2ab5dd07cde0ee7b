/*
 * Charged writes the control mode, the upgrade level and the state of the charge hint to the store
 * before the heroine's scene starts. In modes 0 and 1 the tests charge with Hold and fire with
 * Release; in mode 2 the charge builds without a touch and a button fires it. A level takes 1.5 s
 * of charge. SkillShots then picks the charge shots out of the running scene, while chageTime and
 * tmpSkillLevel show what was left behind.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The charge of the charge shot: levels, caps, the gauge and the release.</summary>
public sealed class ChargeTests
{
    private static readonly Vector2 Centre = new(621f, 1600f);

    [Fact]
    public void Level_one_comes_on_the_91st_frame_of_charging_at_60_frames_a_second()
    {
        // Tap-aim mode charges on every frame; 90 steps of 1/60 s add up to just under 1.5 s in single precision.
        var scene = Charged(autoMode: 2);
        var frames = 0;
        // The limit of 200 frames ends the loop when no level ever comes, so the test fails on its
        // count instead of hanging.
        while (scene.Heroine.tmpSkillLevel == 0 && frames < 200)
        {
            scene.Frames(1);
            frames++;
        }
        Assert.Equal(91, frames);
    }

    [Fact]
    public void The_charge_relic_of_100_charges_twice_as_fast()
    {
        // 1.5 s of charge in 0.75 s: 45 frames, or one more where single precision falls just short.
        var scene = Charged(autoMode: 2);
        // A share of 100 doubles the rate, 1 + 100/100 = 2. It is set after the scene is built and
        // before the first counted frame, so it covers the whole charge.
        GlobalParam.rericAbirty[RericAbirtyKind.CHARGE_SPEED_UP] = 100;
        var frames = 0;
        while (scene.Heroine.tmpSkillLevel == 0 && frames < 200)
        {
            scene.Frames(1);
            frames++;
        }
        Assert.InRange(frames, 45, 46);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void The_level_stops_at_one_above_the_upgrade_level_and_the_gauge_stays_full(int upgrade, int top)
    {
        var scene = Charged(autoMode: 2, upgrade: upgrade);
        // Three levels need 4.5 s, so 6 s goes past the highest cap tested and leaves time for a
        // wrong extra level to show.
        scene.Seconds(6f);

        var heroine = scene.Heroine;
        Assert.Equal(top, heroine.tmpSkillLevel);
        Assert.Equal(1f, heroine.chageBar!.Value);
        // The first gauge image takes the colour of the level reached and the second that of the
        // level before, so an upgrade of 0 ends on colours 1 and 0.
        Assert.Equal(HeroineTemplates.ChargeColors[top], heroine.ChageBarImage[0]!.Color);
        Assert.Equal(HeroineTemplates.ChargeColors[top - 1], heroine.ChageBarImage[1]!.Color);
        Assert.True(heroine.ChageBarImage[1]!.Object.ActiveSelf);
        // The sound plays once for each level gained and not again while the gauge stays full.
        Assert.Equal(top, scene.Plays(SeIndex.SE_CHARGE));
    }

    /// <summary>
    /// One second is short of the 1.5 s a level needs. The charge neither drains nor grows after
    /// the release, so about 1 s remains.
    /// </summary>
    [Fact]
    public void A_release_below_a_level_fires_nothing_and_keeps_the_charge()
    {
        var scene = Charged(autoMode: 0);
        scene.Hold(Centre);
        scene.Seconds(1f);
        scene.Release();
        scene.Seconds(0.2f);

        Assert.Empty(SkillShots(scene));
        Assert.InRange(scene.Heroine.chageTime, 0.95f, 1.05f);
    }

    /// <summary>
    /// With upgrade 0 the first level is also the top one. The half second held beyond 1.5 s is
    /// therefore dropped, and the charge returns to exactly 0.
    /// </summary>
    [Fact]
    public void A_release_at_the_top_level_fires_the_first_charge_shot_and_empties_the_charge()
    {
        var scene = Charged(autoMode: 0);
        scene.Hold(Centre);
        scene.Seconds(2f);
        scene.Release();
        scene.Seconds(0.1f);

        var shot = Assert.Single(SkillShots(scene));
        Assert.Equal(BattleSkillIndex.SKILL_SHOT_1, shot.skillID);
        var heroine = scene.Heroine;
        Assert.Equal(0f, heroine.chageTime);
        Assert.Equal(0, heroine.tmpSkillLevel);
        Assert.Equal(HeroineTemplates.ChargeColors[0], heroine.ChageBarImage[0]!.Color);
        Assert.False(heroine.ChageBarImage[1]!.Object.ActiveSelf);
    }

    /// <summary>
    /// Upgrade 2 allows three levels, so 3.2 s stands at level 2 with about 0.2 s towards the
    /// third. The shot uses up the two full levels and 3.2 % 1.5 = 0.2 s stays.
    /// </summary>
    [Fact]
    public void A_release_below_the_top_level_keeps_the_charge_of_the_level_being_built()
    {
        var scene = Charged(autoMode: 0, upgrade: 2);
        scene.Hold(Centre);
        scene.Seconds(3.2f);
        var charge = scene.Heroine.chageTime;
        scene.Release();
        scene.Seconds(0.1f);

        Assert.Equal(BattleSkillIndex.SKILL_SHOT_2, Assert.Single(SkillShots(scene)).skillID);
        Assert.Equal(charge % 1.5f, scene.Heroine.chageTime, 3);
    }

    [Fact]
    public void Before_the_charge_hint_is_done_every_release_fires_and_the_charge_stays()
    {
        var scene = Charged(autoMode: 0, hintDone: false);
        scene.Hold(Centre);
        scene.Seconds(2f);
        var charge = scene.Heroine.chageTime;
        scene.Release();
        scene.Seconds(0.2f);
        // This second hold lasts one frame, far too short to build a level, so its shot can only
        // come from the charge kept after the first release.
        scene.Hold(Centre);
        scene.Frames(1);
        scene.Release();
        scene.Seconds(0.2f);

        Assert.Equal(2, SkillShots(scene).Count);
        Assert.True(scene.Heroine.chageTime >= charge);
    }

    [Fact]
    public void A_release_while_a_skill_runs_fires_nothing_and_keeps_the_charge()
    {
        var scene = Charged(autoMode: 0);
        scene.Hold(Centre);
        scene.Seconds(2f);
        // The flag is raised only once the level is built, so it is the release that it blocks.
        // Nothing charges after that, which is why the charge is compared exactly.
        scene.Heroine.skillDoFlg = true;
        var charge = scene.Heroine.chageTime;
        scene.Release();
        scene.Seconds(0.2f);

        Assert.Empty(SkillShots(scene));
        Assert.Equal(charge, scene.Heroine.chageTime);
    }

    [Fact]
    public void In_automatic_mode_a_release_with_no_arrows_fires_no_charge_shot()
    {
        var scene = Charged(autoMode: 1);
        scene.Hold(Centre);
        scene.Seconds(2f);
        // A level is ready at this point, so the empty quiver alone holds the shot back.
        scene.Heroine.bulletNum = 0;
        scene.Release();
        scene.Seconds(0.2f);

        Assert.Empty(SkillShots(scene));
        Assert.True(scene.Heroine.onButtonFlg);
    }

    [Fact]
    public void In_tap_aim_mode_only_the_charge_shot_button_fires()
    {
        var scene = Charged(autoMode: 2);
        scene.Seconds(2f);
        // A full level must not go off by itself in this mode, however long it waits.
        Assert.Empty(SkillShots(scene));

        Assert.Equal(Brasmoor.Engine.PressResult.Pressed, Brasmoor.Engine.UiProbe.PressButton(scene.Runtime, "SkillShotButton"));
        scene.Seconds(0.1f);

        Assert.Equal(BattleSkillIndex.SKILL_SHOT_1, Assert.Single(SkillShots(scene)).skillID);
    }

    /// <summary>
    /// The scene is built directly rather than through Charged, because the hint must stay unseen
    /// and its objects need the build callback. The shown hint also stops the game by setting the
    /// time scale to 0.
    /// </summary>
    [Fact]
    public void The_top_level_asks_for_the_charge_hint_once_while_it_is_unseen()
    {
        TyuotorealMove hints = null!;
        var scene = new HeroineScene(
            store => store.SetInt(SaveKeys.AutoMode, 2),
            (runtime, s) =>
            {
                // The hints hang on the step machine, which stays switched off here.
                var steps = runtime.CreateObject(nameof(GameControoler)).Add<GameControoler>();
                steps.Enabled = false;
                s.Hub.gameControoler = steps;
                hints = runtime.CreateObject(nameof(TyuotorealMove)).Add<TyuotorealMove>();
                steps.tyuotorealMove = hints;
                // Every hint slot gets an object that starts hidden, so a hint found showing was
                // opened by the charge.
                for (var i = 0; i < hints.tyutorealObj.Length; i++)
                {
                    hints.tyutorealObj[i] = runtime.CreateObject("Hint" + i);
                    hints.tyutorealObj[i]!.Hide();
                }
            });
        GlobalParam.stageNum = 1;
        scene.Seconds(1.6f);

        Assert.True(hints.IsShown(HintOverlay.HINT_CHARGE_FRAME));
        Assert.Equal(0f, scene.Runtime.Time.TimeScale);
    }

    /// <summary>
    /// The hint counts as done by default, since an unseen one changes the rules: releases keep the
    /// charge, and the top level can stop time.
    /// </summary>
    private static HeroineScene Charged(int autoMode, int upgrade = 0, bool hintDone = true) => new(store =>
    {
        store.SetInt(SaveKeys.AutoMode, autoMode);
        store.SetInt(SaveKeys.StatsuUp[5], upgrade);
        store.SetInt(SaveKeys.Tyutoreal_[1], hintDone ? 1 : 0);
    });

    /// <summary>
    /// Keeps active, moving shots with skill ids 0 to 2. Objects without a shot script yield null,
    /// which OfType drops.
    /// </summary>
    private static List<SohtObjScript> SkillShots(HeroineScene scene) =>
        [.. scene.Runtime.Objects.All.Select(o => o.Find<SohtObjScript>()).OfType<SohtObjScript>()
            .Where(s => s.skillID is >= 0 and <= 2 && s.Object.IsActive && s.speed > 0f)];
}
