/*
 * Loads the game's main scene through MainSceneHost and checks the heroine in it, rather than in a
 * scene built for the test. Settings must be stored before loading, through the callback to
 * FirstDay, and EnterBattle comes before shooting or touching.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>The heroine in the real scene "Main".</summary>
public sealed class MainSceneTests
{
    [Fact]
    public void The_stored_battle_settings_apply_when_the_scene_loads()
    {
        var battle = MainSceneHost.FirstDay(store =>
        {
            store.SetFloat(SaveKeys.MoveSpeed, 50f);
            store.SetInt(SaveKeys.ControoleType, 1);
            store.SetInt(SaveKeys.CameraMode, 1);
        });

        Assert.Equal(50f, battle.Heroine.sc!.moveSpeed);
        // The test stores no AutoMode itself: the 2 is written to the save during loading,
        // alongside control type 1.
        Assert.Equal(2, SaveStore.GetInt(SaveKeys.AutoMode));
        Assert.True(GlobalParam.cameraMode);
    }

    [Fact]
    public void A_volley_flies_over_the_barricade_and_the_soldiers()
    {
        var battle = MainSceneHost.FirstDay();
        battle.EnterBattle();
        var heroine = battle.Heroine;

        heroine.InstanceShotObj(8);
        // Listed before the flight, so the same eight arrows are checked afterwards even if one
        // has been switched off.
        var arrows = battle.Runtime.Objects.All.Select(o => o.Find<SohtObjScript>()).OfType<SohtObjScript>().Where(s => s.IsArrow && s.Object.IsActive).ToList();
        battle.Host.RunFrames(20);

        Assert.Equal(8, arrows.Count);
        Assert.All(arrows, a => Assert.True(a.Object.IsActive && a.Transform.Position.Z > 3f));
    }

    [Fact]
    public void A_held_touch_in_battle_moves_the_heroine_and_fires_volleys()
    {
        var battle = MainSceneHost.FirstDay();
        battle.EnterBattle();
        var heroine = battle.Heroine;
        var full = heroine.maxBulletNum;

        battle.Runtime.Pointer.Report(new Vector2(900f, 1800f), held: true);
        battle.Host.RunSeconds(1.2f);
        battle.Runtime.Pointer.Report(new Vector2(900f, 1800f), held: false);
        battle.Host.RunFrames(1);

        // Holding the touch right of her moves her past x = 1, and the volleys fired meanwhile
        // leave the magazine below full.
        Assert.True(heroine.Transform.Position.X > 1f);
        Assert.True(heroine.bulletNum < full);
    }
}
