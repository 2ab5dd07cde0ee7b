/*
 * Checks the fighter templates that FighterTemplates.Register puts into a headless runtime. The
 * tests load templates by path and inspect them without spawning anything or running a frame, so
 * they see what a fighter has before its start. Expected values come from the EnemyData table
 * where it has them, which ties the templates to the table's rows.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class FighterTemplateTests
{
    private readonly Runtime runtime;

    public FighterTemplateTests()
    {
        // The templates are registered while the host is being built, so they can be loaded as
        // soon as it exists.
        runtime = new HeadlessHost(register: FighterTemplates.Register).Runtime;
    }

    /// <summary>
    /// Gives 45 enemies and 9 soldiers, 54 cases in all. Both kinds count their numbers from 0, so
    /// the flag is needed to tell soldier 3 from enemy 3.
    /// </summary>
    public static TheoryData<string, int, bool> EveryFighter()
    {
        var data = new TheoryData<string, int, bool>();
        for (var id = 0; id < 45; id++)
        {
            data.Add(FighterTemplates.EnemyPath(id), id, false);
        }

        for (var type = 0; type < 9; type++)
        {
            data.Add(FighterTemplates.SoldierPrefix + type, type, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryFighter))]
    public void Each_template_is_a_fighter_with_its_body_animation_and_search_volume(string path, int id, bool soldier)
    {
        var template = runtime.Templates.Load(path)!;
        var fighter = template.Find<EnemyScript>()!;

        Assert.Equal(id, fighter.enemyID);
        Assert.Equal(soldier, fighter.PlayerFlg);
        Assert.Equal(soldier ? "Player" : "Enemy", template.Tag);
        // The collider and the rigid body must sit on the root object itself, not on a child.
        Assert.Same(template, fighter.col!.Object);
        Assert.Same(template, fighter.rigitBody!.Object);
        Assert.NotNull(fighter.animeter?.Controller);
        Assert.NotNull(fighter.HPBarPos);
        // The sandbag alone has no range, so it neither searches nor attacks.
        Assert.Equal(!(soldier && id == UnitType.SANDBAG), fighter.targetCheckCollider is not null);
    }

    [Fact]
    public void Ranged_enemies_carry_a_shot_and_melee_enemies_two_hidden_attack_colliders()
    {
        for (var id = 0; id < 45; id++)
        {
            var fighter = runtime.Templates.Load(FighterTemplates.EnemyPath(id))!.Find<EnemyScript>()!;
            var kind = EnemyData.EnemyDatas[id, EnemyRow.attackKind];
            // Kinds 1 to 5 shoot. Kind 0 strikes with two colliders that stay inactive until an
            // attack, and a summoner of kind 6 must have no shot either.
            Assert.Equal(kind is >= 1 and <= 5, fighter.ShotObj is not null);
            if (kind == 0)
            {
                Assert.Equal(2, fighter.attackEff.Length);
                Assert.All(fighter.attackEff, blow => Assert.Equal(("EnemyAttack", false), (blow!.Tag, blow.ActiveSelf)));
            }
            // A koukaID of -1 in the table means that the enemy brings no status effect, so it
            // must carry no script for one.
            Assert.Equal(EnemyData.EnemyDatas[id, EnemyRow.koukaID] != -1, fighter.sutastuChangeScript is not null);
        }
    }

    [Fact]
    public void Boss_templates_exist_for_every_boss_number_and_carry_a_weak_point()
    {
        foreach (var number in EnemyData.BossMonstarEncountData)
        {
            var boss = runtime.Templates.Load(FighterTemplates.BossPrefix + number)!;
            var fighter = boss.Find<EnemyScript>()!;
            Assert.True(fighter.bossFlg);
            // Boss numbers wrap round at the 45 enemies: a number of 50 would stand for enemy 5.
            Assert.Equal(number % 45, fighter.enemyID);
            // The weak point has to refer back to its own boss, or a hit on it would reach no
            // fighter or the wrong one.
            Assert.Same(fighter, boss.FindBelow<BossHitCollider>(includeHidden: true)!.bossEnemyScript);
        }
    }

    [Fact]
    public void The_item_carrier_is_enemy_24_and_the_bomber_enemy_25()
    {
        var carrier = runtime.Templates.Load(FighterTemplates.ItemCarrierPath)!.Find<EnemyScript>()!;
        var bomber = runtime.Templates.Load(FighterTemplates.BomberPath)!.Find<EnemyScript>()!;

        Assert.Equal((24, true, false), (carrier.enemyID, carrier.itemDropEnemyFlg, carrier.bomEnemyFlg));
        Assert.Equal((25, false, true), (bomber.enemyID, bomber.itemDropEnemyFlg, bomber.bomEnemyFlg));
        // The ordinary template of enemy 24 has the same ID but not the flag, so dropping items
        // depends on the template and not on the ID.
        Assert.False(runtime.Templates.Load(FighterTemplates.EnemyPath(24))!.Find<EnemyScript>()!.itemDropEnemyFlg);
    }

    [Fact]
    public void Every_enemy_and_soldier_looks_different_from_every_other()
    {
        // Maps each look to the first path that has it. A failed TryAdd means a repeated look, and
        // the message then names both paths.
        var looks = new Dictionary<string, string>();
        foreach (var path in Enumerable.Range(0, 45).Select(FighterTemplates.EnemyPath).Concat(Enumerable.Range(0, 9).Select(t => FighterTemplates.SoldierPrefix + t)))
        {
            var template = runtime.Templates.Load(path)!;
            // The crowd's look variants count as one look: the first.
            var model = template.FindBelow<StandInModel>(includeHidden: false) ?? template.FindBelow<StandInModel>(includeHidden: true)!;
            // A look is the kind, role, size and colour of each part. Position is not in it, so
            // models that differ only in where their parts sit count as equal.
            var parts = string.Join(";", model.Shape!.Parts.Select(p => $"{p.Kind}{p.Role}{p.Size}{p.Color}"));
            Assert.True(looks.TryAdd(parts, path), $"{path} looks like {looks.GetValueOrDefault(parts)}");
        }
    }

    [Theory]
    [InlineData("idle", PoseAction.Walk)]
    [InlineData("Attack1", PoseAction.Attack)]
    [InlineData("Attack2", PoseAction.Attack)]
    [InlineData("Hit0", PoseAction.Hit)]
    [InlineData("Dead", PoseAction.Dead)]
    [InlineData("Dead3", PoseAction.Dead)]
    [InlineData("Jump", PoseAction.Jump)]
    public void The_fighters_states_pose_their_models(string state, PoseAction pose)
    {
        var animator = runtime.Templates.Load(FighterTemplates.EnemyPath(0))!.Find<Animator>()!;
        // The state must exist in the controller as well as map to a pose, because a name known to
        // only one of them would never show.
        Assert.Contains(animator.Controller!.Layers[0].States, s => s.Name == state);
        Assert.Equal(pose, StandInPose.ActionFor(state));
    }
}
