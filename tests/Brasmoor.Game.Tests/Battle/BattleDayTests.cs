/*
 * Plays battles in the main scene from the start of a day to its end, checking victory, defeat and
 * the case where both fall together. Saved values are set before Start so that the scene loads
 * them, and StartBattle follows. Progress is read from the static GlobalParam, where nextStep
 * holds a requested step and nowStep the step in force once a frame has run.
 */
using Brasmoor.Engine;
using STEP = Brasmoor.Game.GlobalParam.STEP;

namespace Brasmoor.Game.Tests;

/// <summary>Whole battle days on scene "Main" with its real fighters.</summary>
public sealed class BattleDayTests
{
    private readonly MainSceneHost game = new();

    [Fact]
    public void A_day_whose_enemies_all_fall_is_cleared_wave_by_wave_and_the_next_day_begins_at_the_home_base()
    {
        game.Store.SetInt(SaveKeys.clearCount, 4);
        game.Start();
        game.StartBattle();
        var waves = new HashSet<int>();
        // Holds the enemies seen at the previous check, so an enemy is struck down only at the
        // check after its first appearance.
        var standing = new HashSet<EnemyScript>();
        var cleared = game.Host.RunUntil(() =>
        {
            waves.Add(GlobalParam.waveCount);
            // Every enemy falls one frame after it appears, as if struck down at once.
            var enemies = game.Runtime.Objects.All.Select(o => o.Find<EnemyScript>()).OfType<EnemyScript>()
                .Where(e => !e.PlayerFlg && !e.deadFlg && e.IsActiveAndEnabled).ToList();
            foreach (var enemy in enemies.Where(standing.Contains))
            {
                enemy.Dodead();
            }
            standing = [.. enemies];
            return GlobalParam.nowStep == STEP.GAMECLEAR;
        }, 60f);

        Assert.True(cleared);
        Assert.Equal(3, GlobalParam.waveCount);
        // Sampling at each check proves that no wave was skipped, which the final count of 3 alone
        // would not.
        Assert.Equal([0, 1, 2, 3], waves.Order());
        // The upgrade pick ends the day.
        Assert.True(game.Host.RunUntil(() => game.View.skillSlotWindow!.Object.IsActive, 5f));
        Assert.Equal(PressResult.Pressed, UiProbe.PressButton(game.Runtime, "UpgradeButton0", MainSceneHost.Frame));
        Assert.True(game.Host.RunUntil(() => GlobalParam.nowStep == STEP.TITLE, 5f));
        Assert.Equal((5, 5), (GlobalParam.clearCount, game.Store.GetInt(SaveKeys.clearCount)));
    }

    [Fact]
    public void An_undefended_barricade_falls_the_day_is_lost_and_the_home_base_comes_back()
    {
        // The first day of level 3 sends more than the first-run soldiers can hold off.
        game.Store.SetInt(SaveKeys.DifficultLevel, 3);
        game.Start();
        game.StartBattle();
        // Fetched while the gate still stands, so that its hiding can be checked after the defeat.
        var gate = game.Controller.gateObj!;
        Assert.True(game.Host.RunUntil(() => GlobalParam.nowStep == STEP.GAMEOVER, 120f));
        Assert.True(GlobalParam.GateHP <= 0);
        Assert.False(gate.ActiveSelf);
        // The run result ends the run.
        Assert.True(game.Host.RunUntil(() => game.View.resistWindow!.endButton!.IsActive, 10f));
        Assert.Equal(PressResult.Pressed, UiProbe.PressButton(game.Runtime, "ResultEndButton", MainSceneHost.Frame));
        Assert.True(game.Host.RunUntil(() => GlobalParam.nowStep == STEP.TITLE, 5f));
        Assert.Equal(0, GlobalParam.clearCount);
    }

    [Fact]
    public void The_last_death_of_a_wave_never_replaces_a_pending_defeat()
    {
        game.Start();
        game.StartBattle();
        var enemies = game.Runtime.Objects.All.Select(o => o.Find<EnemyScript>()).OfType<EnemyScript>().Where(e => !e.PlayerFlg).ToList();
        Assert.Equal(GlobalParam.enemyNum, enemies.Count);
        // Set without running a frame, so the defeat is still only requested when the last enemy
        // dies and the wave's end could overwrite it.
        GlobalParam.nextStep = STEP.GAMEOVER;
        foreach (var enemy in enemies)
        {
            enemy.Dodead();
        }
        // Dodead lowers enemyNum straight away, so the count is already 0 before the next frame.
        Assert.Equal((0, STEP.GAMEOVER), (GlobalParam.enemyNum, GlobalParam.nextStep));
        game.Frames();
        Assert.Equal(STEP.GAMEOVER, GlobalParam.nowStep);
    }
}
