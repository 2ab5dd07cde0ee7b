using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

internal sealed partial class MainScene
{
    /// <summary>Row depth per soldier type: fighters and defenders before the barricade, the shooters behind it.</summary>
    private static readonly float[] SoldierRowDepth = [3.5f, 1.5f, -3f, -2.5f, 5.5f, -3f, -3f, -2.5f, 7f];

    /// <summary>The wave spawner with every spot and depth it spawns at.</summary>
    private void BuildFloorBuilder()
    {
        var obj = runtime.CreateObject(nameof(FloorBuilder));
        var floor = obj.Add<FloorBuilder>();
        floor.setting = hub;
        floor.Zpos = SoldierRowDepth;
        floor.xPos = [-7f, 7f];
        floor.zPos2 = [0f, 4f];
        floor.spesialUnitPos = [new(-3f, 0f, -2f), new(3f, 0f, -2f), new(0f, 0f, 8f), new(-3f, 0f, 8f), new(3f, 0f, 8f)];
        floor.sniperPos = [Spot(obj, "SniperL", new(-7.5f, 0f, -2f)), Spot(obj, "SniperR", new(7.5f, 0f, -2f))];
        floor.taretPos = [Spot(obj, "GunnerL", new(-5f, 0f, -1.5f)), Spot(obj, "GunnerR", new(5f, 0f, -1.5f))];
        floor.itemDropEnemySpornPos = [12f, 17f, 22f];
        floor.itemDropEnemySpornPos2 = [14f, 20f, 26f];
        floor.gesutNPCPos = [.. Enumerable.Range(0, 8).Select(i => new Vector3(-7f + i * 2f, 0f, -6f))];
        // Entry 0 rushes down the middle, 1 comes in from the side and 2 spreads out over the field.
        floor.zombieRushPos = [RushEntry(obj, "Rush0", new(0f, 0f, 42f), 180f), RushEntry(obj, "Rush1", new(-12f, 0f, 30f), 135f), RushEntry(obj, "Rush2", new(0f, 0f, 48f), 180f)];
        floor.zombieRushPos2 = [RushEntry(obj, "LateRush0", new(3f, 0f, 44f), 180f), RushEntry(obj, "LateRush1", new(12f, 0f, 32f), 225f), RushEntry(obj, "LateRush2", new(-3f, 0f, 50f), 180f)];
        floor.specialEnemyObj = [runtime.Templates.Load(FighterTemplates.ItemCarrierPath), runtime.Templates.Load(FighterTemplates.BomberPath)];
        controller.floorBuilder = floor;
        hub.floorBuilder = floor;
    }

    private Transform Spot(SceneObject parent, string name, Vector3 position)
    {
        var spot = runtime.CreateObject(name, parent.Transform);
        spot.Transform.Position = position;
        return spot.Transform;
    }

    /// <summary>A rush entry point facing <paramref name="heading"/> degrees about the vertical (180: toward the barricade).</summary>
    private Transform RushEntry(SceneObject parent, string name, Vector3 position, float heading)
    {
        var entry = Spot(parent, name, position);
        entry.EulerAngles = new Vector3(0f, heading, 0f);
        return entry;
    }
}
