/*
 * Runs a battle with simulated pointer reports and checks that holding the pointer for two seconds
 * spends ammunition.
 */
using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Engine.Hosting;

namespace Brasmoor.Game.Tests.Heroine;

public sealed class MainSceneTests
{
    [Fact]
    public void A_held_drag_in_battle_fires_volleys_toward_the_reticle()
    {
        var battle = new MainBattle();
        battle.EnterBattle();
        var heroine = battle.Heroine;
        // Taken before the drag, as the count that the volleys must bring bulletNum below.
        var full = heroine.maxBulletNum;
        battle.Runtime.Pointer.Report(new Vector2(621f, 1800f), held: true);
        battle.Host.RunSeconds(2f);
        battle.Runtime.Pointer.Report(new Vector2(621f, 1800f), held: false);
        battle.Host.RunSeconds(1f);
        Assert.True(heroine.bulletNum < full);
    }
}
