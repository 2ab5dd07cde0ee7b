/*
 * Checks how a fighter takes an HP bar from a shared pool when it is hit, moves it along and gives
 * it back. Started freezes the fighter and gives it 1000 HP, so that only the test's own hits and
 * moves affect the bar. Enemies keep the bar until death, while a soldier's bar hides a second
 * after its last hit.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

public sealed class FighterHpBarTests
{
    private readonly FighterScene scene = new();

    private PoolManerger Pools => scene.Setting.Pool!;

    private EnemyScript Started(string path, Vector3 at)
    {
        var fighter = scene.Spawn(path, at);
        scene.Frames(1);
        fighter.flosenFlg = true;
        fighter.attackTime = 1000f;
        // Set after the first frame, because the fighter works out its own HP at its start.
        fighter.HP = fighter.MaxHP = 1000;
        return fighter;
    }

    [Fact]
    public void An_enemys_bar_comes_from_the_enemy_bar_pool_at_the_first_hit_follows_it_and_goes_back_after_death()
    {
        var enemy = Started(FighterTemplates.EnemyPath(13), new Vector3(0f, 0f, 30f));
        scene.Frames(5);
        // Five frames without a hit leave the pool's slots empty, so a bar is made only on demand.
        Assert.All(Pools.poolObj4, slot => Assert.Null(slot));

        enemy.HitDamage(100, Vector3.Zero, 0f, enemy.Transform.Position);
        Assert.Same(Pools.poolObj4[0], enemy.hpBar!.Object);
        Assert.Equal((1000f, 900f), (enemy.hpBarSlider!.Max, enemy.hpBarSlider.Value));
        enemy.Transform.Position += new Vector3(2f, 0f, 0f);
        scene.Frames(1);
        Assert.Equal(enemy.HPBarPos!.Position, enemy.hpBar.Object.Find<WorldBar>()!.WorldPoint);

        var bar = enemy.hpBar.Object;
        enemy.Dodead();
        scene.Frames(1);
        Assert.Null(enemy.hpBar);
        Assert.False(bar.ActiveSelf);
    }

    [Fact]
    public void A_soldiers_bar_stays_up_a_second_after_its_last_hit_and_is_let_go_when_it_hides()
    {
        var first = Started(FighterTemplates.SoldierPrefix + UnitType.DEFENDER, new Vector3(-3f, 0f, 5f));
        var second = Started(FighterTemplates.SoldierPrefix + UnitType.DEFENDER, new Vector3(3f, 0f, 5f));
        first.HitDamage(10, Vector3.Zero, 0f, first.Transform.Position);
        var bar = first.hpBar!.Object;
        scene.Run(0.6f);
        // The second hit comes at 0.6 s and restarts the second: at 1.4 s the bar is still up, at
        // 1.8 s it is gone.
        first.HitDamage(10, Vector3.Zero, 0f, first.Transform.Position);
        Assert.Same(bar, first.hpBar!.Object);
        scene.Run(0.8f);
        Assert.True(bar.ActiveSelf);

        scene.Run(0.4f);
        Assert.False(bar.ActiveSelf);
        Assert.Null(first.hpBar);

        // The slot goes to the next soldier hit, and only that soldier moves it now.
        second.HitDamage(10, Vector3.Zero, 0f, second.Transform.Position);
        // Getting the same object back shows that the slot is reused. Had the first soldier kept
        // its reference, both would move one bar.
        Assert.Same(bar, second.hpBar!.Object);
        scene.Frames(1);
        Assert.Equal(second.HPBarPos!.Position, bar.Find<WorldBar>()!.WorldPoint);
    }
}
