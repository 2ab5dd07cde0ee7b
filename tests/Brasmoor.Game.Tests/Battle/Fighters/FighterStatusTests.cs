/*
 * Checks the status slots of a fighter (burn, regeneration, attack, damage cut, freeze) together
 * with direct freezing and acid. Amounts go in through DoStasuCahnge or an aura's trigger contact,
 * and the fighter's 0.1-s routine turns them into HP changes or a freeze. The timing tests run to
 * just before and just after a limit, so they depend on the frame length set in the constructor.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class FighterStatusTests
{
    private readonly FighterScene scene = new();

    public FighterStatusTests()
    {
        // Frames of 0.1 s run the 0.1-s search routine once per frame.
        scene.Host.FrameSeconds = 0.1f;
    }

    /// <summary>
    /// Sets the flag by hand instead of calling Froosen, so the fighter stands still with no timed
    /// release pending and its animator still at speed 1.
    /// </summary>
    private EnemyScript Held(int id, float z = 30f)
    {
        var enemy = scene.Enemy(id, new Vector3(0f, 0f, z));
        scene.Frames(1);
        enemy.flosenFlg = true;
        enemy.attackTime = 1000f;
        return enemy;
    }

    /// <summary>The frames from now until each of the next <paramref name="count"/> changes of the fighter's HP.</summary>
    private List<int> FramesToHpChanges(EnemyScript fighter, int count)
    {
        var changes = new List<int>();
        var hp = fighter.HP;
        // The limit of 200 ends the search when the HP stops changing; the list is then shorter
        // than count.
        for (var frame = 1; changes.Count < count && frame < 200; frame++)
        {
            scene.Frames(1);
            if (fighter.HP != hp)
            {
                changes.Add(frame);
                hp = fighter.HP;
            }
        }
        return changes;
    }

    [Theory]
    [InlineData(1000, 50)]
    [InlineData(10, 1)]
    public void A_burn_of_5_takes_5_percent_of_the_maximum_HP_every_second_at_least_1(int maxHp, int loss)
    {
        var enemy = Held(13);
        enemy.MaxHP = maxHp;
        // HP at ten times the maximum shows that the loss is taken from the maximum: 5 % of 1000
        // is 50, not 500. With a maximum of 10 the share is 0.5, which is raised to 1.
        enemy.HP = maxHp * 10;
        enemy.DoStasuCahnge(StatusSlot.STATUS_BURN, 5);
        var ticks = FramesToHpChanges(enemy, 2);

        Assert.Equal(maxHp * 10 - 2 * loss, enemy.HP);
        // Ten runs of 0.1 s pass 1 in single precision: one tick every 10 runs, not every 11.
        Assert.Equal(10, ticks[1] - ticks[0]);
    }

    [Fact]
    public void Regeneration_heals_its_percent_of_the_maximum_HP_every_second()
    {
        var enemy = Held(13);
        enemy.MaxHP = 1000;
        enemy.HP = 500;
        enemy.DoStasuCahnge(StatusSlot.STATUS_REGEN, 10);
        // Two ticks of 10 % of 1000 bring 500 to 700.
        FramesToHpChanges(enemy, 2);

        Assert.Equal(700, enemy.HP);
    }

    [Fact]
    public void A_soldiers_unit_regeneration_outlasts_a_weaker_aura_and_comes_back_when_it_leaves()
    {
        // Must be set before the soldier is made, because the soldier takes it into its slot at
        // its start.
        GlobalParam.rericAbirty[RericAbirtyKind.UNIT_REGEN] = 3;
        var soldier = scene.Soldier(UnitType.FIGHTER, new Vector3(0f, 0f, 5f));
        scene.Frames(1);
        Assert.Equal(3, soldier.statsuChange[StatusSlot.STATUS_REGEN]);

        soldier.DoStasuCahnge(StatusSlot.STATUS_REGEN, 2);
        Assert.Equal(3, soldier.statsuChange[StatusSlot.STATUS_REGEN]);
        soldier.DoStasuCahnge(StatusSlot.STATUS_REGEN, 8);
        Assert.Equal(8, soldier.statsuChange[StatusSlot.STATUS_REGEN]);
        // When the aura of 8 leaves, the slot falls back to the soldier's own 3 and not to 0.
        soldier.ResetStasuCahnge(StatusSlot.STATUS_REGEN, 8);
        Assert.Equal(3, soldier.statsuChange[StatusSlot.STATUS_REGEN]);
    }

    [Fact]
    public void An_attack_down_aura_leaves_a_fresh_fighter_untouched_and_status_immune_fighters_take_nothing()
    {
        var enemy = Held(13);
        enemy.DoStasuCahnge(StatusSlot.STATUS_ATTACK_DOWN, 20);
        // With the slot still at 0, the attack-down amount is not stored at all.
        Assert.Equal(0, enemy.statsuChange[StatusSlot.STATUS_ATTACK_DOWN]);

        var sandbag = scene.Soldier(UnitType.SANDBAG, new Vector3(0f, 0f, 5f));
        scene.Frames(1);
        sandbag.DoStasuCahnge(StatusSlot.STATUS_ATTACK_UP, 20);
        Assert.Equal(0, sandbag.statsuChange[StatusSlot.STATUS_ATTACK_UP]);
    }

    [Fact]
    public void An_aura_fills_the_slot_while_the_fighter_stands_in_it_and_empties_it_when_it_leaves()
    {
        var enemy = Held(13);
        var aura = scene.Runtime.CreateObject("Aura");
        aura.Tag = "StastuChange";
        aura.Layer = BattleLayers.Aura;
        aura.Transform.Position = enemy.Transform.Position;
        // The aura works through trigger contact, so it needs this collider as well as the tag and
        // layer; the two frames below let the contact be noticed.
        aura.Add<SphereCollider>().IsTrigger = true;
        var status = aura.Add<SutastuChange>();
        status.koukaID = StatusSlot.STATUS_ATTACK_UP;
        status.koukaNum = 25;
        scene.Frames(2);
        Assert.Equal(25, enemy.statsuChange[StatusSlot.STATUS_ATTACK_UP]);
        // Enemy 13's ATK on the first day is int(7 x 400 / 100) = 28, raised by int(28 x 25 / 100) = 7.
        Assert.Equal(35, enemy.Blow);

        // Moving the aura far away ends the contact, and that has to empty the slot without any
        // call from the test.
        aura.Transform.Position = new Vector3(1000f, 1000f, 1000f);
        scene.Frames(2);
        Assert.Equal(0, enemy.statsuChange[StatusSlot.STATUS_ATTACK_UP]);
    }

    [Fact]
    public void A_bosss_statuses_all_clear_2_s_after_its_last_aura_contact()
    {
        var boss = scene.Spawn(FighterTemplates.BossPrefix + 14, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        boss.DoStasuCahnge(StatusSlot.STATUS_DAMAGE_CUT, 40);
        scene.Run(1.5f);
        // Any status restarts the 2-s clock for all of them. At 3.0 s the cut of 40 still holds,
        // being 1.5 s after the burn; at 3.6 s, 2.1 s after it, both are cleared.
        boss.DoStasuCahnge(StatusSlot.STATUS_BURN, 5);
        scene.Run(1.5f);
        Assert.Equal(40, boss.statsuChange[StatusSlot.STATUS_DAMAGE_CUT]);

        scene.Run(0.6f);
        Assert.All(boss.statsuChange, amount => Assert.Equal(0, amount));
    }

    [Theory]
    [InlineData(44, 30f, false)]
    [InlineData(26, 30f, false)]
    [InlineData(13, 45f, false)]
    [InlineData(13, 44.5f, true)]
    public void Some_enemies_and_every_fighter_at_depth_45_or_more_are_never_frozen(int id, float z, bool frozen)
    {
        var enemy = scene.Enemy(id, new Vector3(0f, 0f, z));
        scene.Frames(1);
        // The enemy has walked during its first frame, so it is put back to the exact depth: 45 is
        // refused and 44.5 is frozen.
        enemy.Transform.Position = enemy.Transform.Position with { Z = z };
        enemy.Froosen();

        Assert.Equal(frozen, enemy.flosenFlg);
        Assert.Equal(frozen ? 0f : 1f, enemy.animeter!.Speed);
    }

    [Fact]
    public void Freezing_lasts_3_s_from_the_last_freeze()
    {
        var enemy = scene.Enemy(13, new Vector3(0f, 0f, 30f));
        scene.Frames(1);
        enemy.Froosen();
        scene.Run(2f);
        enemy.Froosen();
        // This is 4.9 s after the first freeze but 2.9 s after the second, so the first one's
        // release must have been replaced.
        scene.Run(2.9f);
        Assert.True(enemy.flosenFlg);

        scene.Run(0.2f);
        Assert.False(enemy.flosenFlg);
        Assert.Equal(1f, enemy.animeter!.Speed);
    }

    [Fact]
    public void A_freeze_aura_of_50_freezes_once_half_a_second_has_built_up()
    {
        // The build-up passes 0.5 on the sixth run (0.5 s); the freeze follows 0.5 to 1 s later (0.75 here).
        var enemy = Held(13);
        // Held has set the flag; it is cleared here so that the aura meets a fighter that is not
        // frozen yet.
        enemy.flosenFlg = false;
        enemy.DoStasuCahnge(StatusSlot.STATUS_FREEZE, 50);
        scene.Run(1.1f);
        Assert.Equal(1f, enemy.animeter!.Speed);

        // The freeze is due at about 0.5 + 0.75 = 1.25 s, between the checks at 1.1 s and 1.5 s.
        scene.Run(0.4f);
        Assert.Equal(0f, enemy.animeter.Speed);
    }

    [Fact]
    public void Acid_takes_its_amount_off_the_fighters_blows_for_5_s()
    {
        // Enemy 13's blow on the first day is its ATK, int(7 x 400 / 100) = 28.
        var enemy = Held(13);
        Assert.Equal(28, enemy.Blow);
        enemy.DoAssid(3);
        Assert.Equal(25, enemy.Blow);
        scene.Run(4.9f);
        // A second dose restarts the 5 s and does not add up: the blow stays at 28 - 3 = 25, not
        // 22, and returns 5.1 s after this call.
        enemy.DoAssid(3);
        scene.Run(4.9f);
        Assert.Equal(25, enemy.Blow);

        scene.Run(0.2f);
        Assert.Equal(28, enemy.Blow);
    }
}
