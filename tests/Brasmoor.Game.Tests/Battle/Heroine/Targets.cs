using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>Stand-in things for shots and searches to touch.</summary>
internal static class Targets
{
    /// <summary>
    /// A still body with a tag on a layer. With <paramref name="fighter"/> it also carries a switched-off
    /// <see cref="EnemyScript"/>, which the contact rules read but whose own behaviour stays out of the test.
    /// </summary>
    public static SceneObject Body(Runtime runtime, string tag, int layer, Vector3 at, Vector3 size, bool fighter = false)
    {
        var obj = runtime.CreateObject(tag + "Target");
        obj.Tag = tag;
        obj.Layer = layer;
        obj.Transform.Position = at;
        obj.Add<RigidBody>().IsKinematic = true;
        obj.Add<BoxCollider>().Size = size;
        if (fighter)
        {
            obj.Add<EnemyScript>().Enabled = false;
        }
        return obj;
    }

    /// <summary>An enemy's body that the heroine's search can find.</summary>
    public static EnemyScript Enemy(Runtime runtime, Vector3 at, bool carrier = false)
    {
        var fighter = Body(runtime, "Enemy", BattleLayers.EnemyBody, at, Vector3.One, fighter: true).Find<EnemyScript>()!;
        fighter.itemDropEnemyFlg = carrier;
        return fighter;
    }
}

/// <summary>Counts the enters of shots into its object.</summary>
internal sealed class TouchCounter : Component
{
    public int Touches { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Find<SohtObjScript>() is not null)
        {
            Touches++;
        }
    }
}
