/*
 * Checks how skills leave the heroine: through DoSkill and the magic-arrow buttons, through the
 * shooters that owned sub-weapons get, and through direct calls to InstanceSkillObj and
 * DoSubWeapon. A test builds a HeroineScene, whose first callback fills the save store before the
 * heroine reads it, then acts and runs simulated time where a launch or a timer needs it. Launched
 * and Volleys gather the results from the runtime's object list. Frame counts go by 60 frames to
 * the second.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>Skill parameters, launches, the magic-arrow buttons and the sub-weapon shooters.</summary>
public sealed class SkillTests
{
    [Fact]
    public void The_special_weapon_relic_raises_every_skill_and_a_launch_arms_its_shot_from_the_table()
    {
        // Relic 6 gives 30 % a level; fire power 10 + 2 makes the heroine's ATK 12.
        var scene = new HeroineScene(store =>
        {
            store.SetInt(SaveKeys.Reric_[6], 1);
            store.SetInt(SaveKeys.FirePower, 2);
        });
        var skills = scene.Heroine.skillControoler!;
        Assert.Equal(12, GlobalParam.ATK);
        // Column 2 is damage in per cent of ATK with the relic's 30 % already in it: row 0 is 300
        // * 1.3 = 390. The shot below then gets 12 * 390 / 100 = 46.8, cut down to 46.
        int[] raised = [390, 650, 910, 520, 162, 260, 65, 650, 195];
        Assert.Equal(raised, Enumerable.Range(0, 9).Select(i => skills.skillParam[i, 2]));

        Assert.True(scene.Heroine.DoSkill(0));
        scene.Seconds(0.1f);

        var shot = Launched(scene, BattleSkillIndex.SKILL_SHOT_1).Single();
        Assert.Equal(46, shot.ATK);
        Assert.Equal(-35f, shot.hitBackKeisuu);
        Assert.True(shot.MaltiHitTime <= 0f);
        Assert.True(shot.playerShotFlg);
        Assert.Same(scene.Hub, shot.setting);
    }

    [Fact]
    public void The_skill_templates_are_loaded_by_path_with_the_side_shots_last()
    {
        var scene = new HeroineScene();
        var templates = scene.Heroine.skillObj;

        Assert.Equal(10, templates.Length);
        for (var i = 0; i < 9; i++)
        {
            // Same, not Equal: loading a path again must hand back the very template the heroine
            // holds, so this compares identity.
            Assert.Same(scene.Runtime.Templates.Load("SkillObj/skill_" + i), templates[i]);
        }
        // Templates 8 and 9 are carriers of several bolts. The four bolts of the last one match
        // the volley that the level-two side shot fires.
        Assert.Equal(2, templates[8]!.Find<ShotGruupe>()!.obj.Length);
        Assert.Equal(4, templates[9]!.Find<ShotGruupe>()!.obj.Length);
    }

    [Fact]
    public void A_launch_blocks_other_launches_for_a_twentieth_of_a_second()
    {
        var scene = new HeroineScene();
        var heroine = scene.Heroine;

        Assert.True(heroine.DoSkill(0));
        Assert.False(heroine.DoSkill(1));
        // The refused second launch must leave the first one's state alone, so the move flag is
        // still up here.
        Assert.True(heroine.skillMoveFlg);
        // 0.07 s is a little over four frames, enough to pass the block of 0.05 s, which is three.
        scene.Seconds(0.07f);

        Assert.False(heroine.skillDoFlg);
        Assert.True(heroine.DoSkill(1));
    }

    [Fact]
    public void A_magic_arrow_fires_its_skill_every_press_and_the_stock_stays()
    {
        var scene = new HeroineScene(store =>
        {
            store.SetInt(SaveKeys.haveItem_[2], 1);
            // First-use flags start at 19 for kind 0, so kind 2 has 19 + 2 = 21. Setting it marks
            // the page as seen, and the press can launch at once.
            store.SetInt(SaveKeys.TrainingTyutorealFlg[21], 1);
        });
        Assert.Equal("1", scene.Heroine.skillControoler!.timeCountText[2]!.Text);

        Assert.Equal(PressResult.Pressed, scene.Host.PressButton("MagicArrow2"));
        // The wait outlasts the 0.05 s launch block; a press inside it would test the block and
        // not the stock.
        scene.Seconds(0.2f);
        Assert.Equal(PressResult.Pressed, scene.Host.PressButton("MagicArrow2"));
        scene.Seconds(0.1f);

        Assert.Equal(2, Launched(scene, BattleSkillIndex.SKILL_SHOT_3).Count);
        Assert.Equal(2, scene.Plays(SeIndex.SE_ITEM));
        Assert.Equal(1, SkillControoler.Stock(2));
        // With the laser setting on, a magic arrow hides the laser.
        Assert.False(scene.Heroine.leaer!.ActiveSelf);
    }

    [Fact]
    public void A_magic_arrow_with_no_stock_or_outside_the_battle_does_nothing()
    {
        // Two reasons to refuse are kept apart: arrow 0 has no stock but is pressed while the
        // battle runs, and arrow 1 has stock but is pressed in another step.
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.haveItem_[1], 1));
        scene.Host.PressButton("MagicArrow0");
        GlobalParam.nowStep = GlobalParam.STEP.WAVEREDY;
        scene.Host.PressButton("MagicArrow1");
        scene.Seconds(0.2f);

        Assert.Equal(0, scene.Plays(SeIndex.SE_ITEM));
        Assert.False(scene.Heroine.skillDoFlg);
        Assert.Empty(Launched(scene, BattleSkillIndex.SKILL_SHOT_1));
        Assert.Empty(Launched(scene, BattleSkillIndex.SKILL_SHOT_2));
    }

    [Fact]
    public void The_first_use_of_a_kind_opens_its_page_and_the_arrow_flies_once_the_page_closes()
    {
        TyutorealControoler pages = null!;
        // The second callback runs while the scene is being built, so pages is assigned by the
        // time the constructor returns.
        var scene = new HeroineScene(
            store => store.SetInt(SaveKeys.haveItem_[0], 3),
            (runtime, s) => pages = TyutorealControoler.Build(runtime, s.Hub));
        // Hidden first, so that the press itself has to open the page.
        pages.Object.Hide();

        scene.Host.PressButton("MagicArrow0");
        // A full second would be ample for a launch; none comes because the open page holds the
        // time scale at 0 and the launch waits for the close.
        scene.Seconds(1f);

        Assert.Equal(0f, scene.Runtime.Time.TimeScale);
        Assert.Equal(GlobalParam.STEP.TYUTOREAL, GlobalParam.nowStep);
        Assert.Empty(Launched(scene, BattleSkillIndex.SKILL_SHOT_1));

        pages.CloseTyutorealList();
        scene.Seconds(0.1f);

        Assert.Equal(1, SaveStore.GetInt(SaveKeys.TrainingTyutorealFlg[19]));
        Assert.Single(Launched(scene, BattleSkillIndex.SKILL_SHOT_1));
    }

    [Theory]
    [InlineData(BattleSkillIndex.ROCKET_LAUNCHER, 1, 1.75f)]
    [InlineData(BattleSkillIndex.ROCKET_LAUNCHER, 2, 0.875f)]
    [InlineData(BattleSkillIndex.FLAME_BOTTLE, 1, 4f)]
    [InlineData(BattleSkillIndex.FROZEN_SHOT, 2, 0.625f)]
    [InlineData(BattleSkillIndex.BUZZSAW, 1, 3f)]
    [InlineData(BattleSkillIndex.GRENADE, 2, 1.25f)]
    [InlineData(BattleSkillIndex.SIDE_SHOT, 1, 0.5f)]
    public void An_owned_sub_weapon_gets_a_shooter_at_the_interval_of_its_level(int skill, int level, float interval)
    {
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.HaveSkill_[skill], level));

        // Single also proves that the skills not owned got no shooter. At level 2 the interval is
        // shorter: the rocket launcher goes from 1.75 s to half of it, 0.875 s.
        var shooter = Assert.Single(scene.Runtime.Objects.All.Select(o => o.Find<SlikkShoter>()).OfType<SlikkShoter>());
        Assert.Equal(skill, shooter.skillID);
        Assert.Equal(interval, shooter.ShotTime, 5);
    }

    [Fact]
    public void The_level_two_side_shot_fires_four_bolts_every_quarter_second_while_arrows_are_left()
    {
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.HaveSkill_[BattleSkillIndex.SIDE_SHOT], 2));
        var seen = new List<ShotGruupe>();
        var frames = new List<int>();
        // A quarter second is 15 frames, so 62 frames hold four volleys even when a gap takes 16.
        // Looking after each frame gives the frame in which a carrier first appears.
        for (var frame = 1; frame <= 62; frame++)
        {
            scene.Frames(1);
            foreach (var volley in Volleys(scene).Except(seen).ToList())
            {
                seen.Add(volley);
                frames.Add(frame);
            }
        }
        Assert.Equal(4, frames.Count);
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 15, 16));
        // Each carrier has armed its four bolts with 150 % of the heroine's ATK 10.
        Assert.All(seen, volley => Assert.All(volley.obj, bolt => Assert.Equal((15, true), (bolt!.ATK, bolt.playerShotFlg))));

        // One second covers four intervals, so a shooter that ignored the empty quiver would show
        // a carrier not in seen.
        scene.Heroine.bulletNum = 0;
        scene.Seconds(1f);
        Assert.Empty(Volleys(scene).Except(seen));
    }

    [Fact]
    public void A_thrown_skill_leaves_beside_the_heroine_with_its_impulse_and_arcs_to_the_ground()
    {
        var scene = new HeroineScene(store => store.SetInt(SaveKeys.HaveSkill_[BattleSkillIndex.FLAME_BOTTLE], 1));
        // Called directly, without a shooter or a launch block, so that the flight starts at a
        // known frame.
        var bottle = scene.Heroine.InstanceSkillObj(BattleSkillIndex.FLAME_BOTTLE)!;
        var body = bottle.Find<RigidBody>()!;
        Assert.Equal(1f, bottle.Transform.Position.Y);

        scene.Frames(3);

        // The impulse (0, 8, 1300 / 100 = 13) on a body of mass 1, less a few steps of gravity.
        Assert.Equal(13f, body.Velocity.Z, 3);
        Assert.InRange(body.Velocity.Y, 7f, 8f);
    }

    [Fact]
    public void Sub_weapons_fire_through_a_running_skill()
    {
        var scene = new HeroineScene();
        // The flag that stops the normal volleys is raised by hand; DoSubWeapon must not look at
        // it.
        scene.Heroine.skillDoFlg = true;

        scene.Heroine.DoSubWeapon(scene.Heroine.skillControoler!.skillParam, BattleSkillIndex.FROZEN_SHOT);

        Assert.Single(Launched(scene, BattleSkillIndex.FROZEN_SHOT));
    }

    /// <summary>
    /// A shot counts when its skill matches, its object is active and it has a body of its own.
    /// OfType drops the nulls that Find gives for objects without the script.
    /// </summary>
    private static List<SohtObjScript> Launched(HeroineScene scene, int skill) =>
        [.. scene.Runtime.Objects.All.Select(o => o.Find<SohtObjScript>()).OfType<SohtObjScript>()
            .Where(s => s.skillID == skill && s.Object.IsActive && s.Object.Find<RigidBody>() is not null)];

    /// <summary>
    /// Carriers already destroyed are left out; the list is a snapshot, so callers compare it with
    /// the volleys they have seen.
    /// </summary>
    private static List<ShotGruupe> Volleys(HeroineScene scene) =>
        [.. scene.Runtime.Objects.All.Select(o => o.Find<ShotGruupe>()).OfType<ShotGruupe>().Where(v => v.IsAlive)];
}
