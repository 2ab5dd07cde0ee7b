using System.Numerics;
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Enemy 24 walks sideways and is held by the spawn band's x limits, so it stays on the row it was spawned on
/// for good: the heroine must bring it down there, in every control mode, or its wave never ends.
/// </summary>
public sealed class DeepRowTests
{
    private const int SidewaysEnemy = 24;

    /// <summary>
    /// The depth of the deepest spawn row any wave of any level can reach, from the spawning rules: rows start at
    /// 30 and go 10 deeper each time the enemy count passes the split, which starts at and grows by at least
    /// int(row length × 0.5); a wave takes int(list / waves × 0.9) enemies, its last wave all that is left.
    /// </summary>
    public static float DeepestRow()
    {
        int[][,] levels = [GameData.AreaData0, GameData.AreaData1, GameData.AreaData2, GameData.AreaData3, GameData.AreaData4, GameData.AreaData5];
        var groups = EnemyData.EnemyGroopeDatas;
        var deepest = 0;
        foreach (var level in levels)
        {
            for (var day = 0; day < level.GetLength(0); day++)
            {
                var row = level[day, AreaDayRow.dayStageNum] % groups.GetLength(0);
                var total = Enumerable.Range(0, groups.GetLength(1)).Sum(id => groups[row, id]);
                var waves = level[day, AreaDayRow.dayWaveNum];
                var least = (int)(level[day, AreaDayRow.spawnRowNum] * 0.5f);
                var earlier = (int)(total / waves * 0.9f);
                foreach (var count in new[] { earlier, total - earlier * (waves - 1) })
                {
                    // Rows deepen after the enemies at least + 1, 2 × least + 1, ...; the last enemy, count − 1,
                    // stands on the row reached after enemy count − 2.
                    var steps = count < 3 ? 0 : least == 0 ? count - 2 : (count - 3) / least;
                    deepest = Math.Max(deepest, steps);
                }
            }
        }
        return 30f + 10f * deepest;
    }

    [Theory]
    [InlineData(PlayerControoler.DragMode)]
    [InlineData(PlayerControoler.AutomaticMode)]
    [InlineData(PlayerControoler.TapAimMode)]
    public void An_enemy_24_held_at_the_far_end_of_the_deepest_row_falls_and_its_wave_ends(int mode)
    {
        var battle = MainSceneHost.FirstDay(store =>
        {
            store.SetInt(SaveKeys.AutoMode, mode);
            store.SetInt(SaveKeys.ControoleType, mode == PlayerControoler.TapAimMode ? 1 : 0);
            store.SetInt(SaveKeys.FirePower, 100);
        });
        battle.EnterBattle();
        var enemy = AloneOnTheDeepestRow(battle);
        var limit = battle.Runtime.Objects.FindFirst<FloorBuilder>()!.xPos[1];
        Assert.True(battle.Host.RunUntil(() => enemy.Transform.Position.X >= limit, 20f));
        // Level 2's first day can put 58 enemies in one wave in rows of 7, a split of 3: row 18 past the first.
        Assert.Equal(210f, DeepestRow());
        Assert.Equal(DeepestRow() + 4f, enemy.Transform.Position.Z, 1);

        var heroine = battle.Heroine;
        Aim(battle, heroine, enemy.Transform.Position, mode);

        Assert.True(battle.Host.RunUntil(() => enemy.deadFlg, 120f), $"HP {enemy.HP} of {enemy.MaxHP} left");
        Assert.Equal(0, GlobalParam.enemyNum);
        Assert.True(battle.Host.RunUntil(() => GlobalParam.nowStep != STEP.GAME, 1f));
    }

    /// <summary>Clears the wave the day began with and spawns one enemy 24 at the far end of the deepest row.</summary>
    private static EnemyScript AloneOnTheDeepestRow(MainSceneHost battle)
    {
        var floor = battle.Runtime.Objects.FindFirst<FloorBuilder>()!;
        floor.StopAllRoutines();
        floor.CancelAll();
        foreach (var obj in battle.Runtime.Objects.FindAllWithTag("Enemy"))
        {
            battle.Runtime.Destroy(obj);
        }
        battle.Host.RunFrames(1);
        GlobalParam.enemyNum = 0;
        floor.zPos = DeepestRow();
        floor.zPos2 = [floor.zPos2[1], floor.zPos2[1]];
        floor.EnemyGenerate(SidewaysEnemy);
        Assert.Equal(1, GlobalParam.enemyNum);
        return battle.Runtime.Objects.FindAllWithTag("Enemy").Select(o => o.Find<EnemyScript>()).OfType<EnemyScript>().Single();
    }

    /// <summary>Aims as a player who knows where the enemy stands; automatic mode finds it by itself.</summary>
    private static void Aim(MainSceneHost battle, PlayerControoler heroine, Vector3 target, int mode)
    {
        var camera = heroine.mainCamera!;
        switch (mode)
        {
            case PlayerControoler.DragMode:
                // The reticle dragged onto the line to the enemy, the finger held over the heroine so that she stays.
                heroine.dragObj1!.Position = OnTheLine(heroine, target, heroine.dragObj1.Position.Z);
                Hold(battle, camera, heroine.Transform.Position);
                break;
            case PlayerControoler.TapAimMode:
                // Two taps on the ground on the line: she turns to the first, which moves her muzzle a little.
                for (var tap = 0; tap < 2; tap++)
                {
                    Hold(battle, camera, OnTheLine(heroine, target, 25f));
                    battle.Host.RunFrames(1);
                    battle.Runtime.Pointer.Report(battle.Runtime.Pointer.Position, held: false);
                    battle.Host.RunSeconds(1f);
                }
                break;
        }
    }

    /// <summary>The ground point at depth <paramref name="z"/> on the line from where her arrows leave to <paramref name="target"/>.</summary>
    private static Vector3 OnTheLine(PlayerControoler heroine, Vector3 target, float z)
    {
        var muzzle = heroine.mazzleFlasf!.Transform.Position;
        var from = new Vector3(heroine.leaer!.Transform.Position.X, 0f, muzzle.Z);
        var t = (z - from.Z) / (target.Z - from.Z);
        return new Vector3(from.X + (target.X - from.X) * t, 0f, z);
    }

    private static void Hold(MainSceneHost battle, Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreen(world);
        var reference = new Vector2(screen.X, screen.Y) * ReferenceSpace.Size / battle.Runtime.ScreenSize;
        battle.Runtime.Pointer.Report(reference, held: true);
    }
}
