using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;

namespace Brasmoor.Game;

internal sealed partial class MainScene
{
    private const float FieldHalfWidth = 9f;
    private const float GateZ = 0f;
    private static readonly Vector3 HeroinePosition = new(0f, 0f, -4f);

    /// <summary>The light of each level 0 to 5: bright day, then ever later in the evening, then night.</summary>
    private static readonly Color[] DayLightColors =
    [
        Rgb(255, 250, 240), Rgb(255, 240, 215), Rgb(255, 222, 185), Rgb(250, 196, 160), Rgb(190, 180, 230), Rgb(150, 150, 210),
    ];

    /// <summary>The ground, the barricade, the side guards, the two towns, the heroine and the day's light.</summary>
    private void BuildBattlefield()
    {
        runtime.Lighting.LightDirection = new Vector3(-0.35f, -1f, 0.45f);
        controller.dayLight = runtime.Lighting;
        controller.dayLightColor = DayLightColors;

        var ground = runtime.CreateObject("Ground");
        ground.Tag = "Ground";
        ground.Transform.Position = new Vector3(0f, -0.25f, 30f);
        // Waves stand in rows far beyond the drawn field: the floor under them reaches as deep as any wave is
        // placed, and is thick enough that a fighter pressed into it is pushed back up, never out underneath.
        var floor = ground.Add<BoxCollider>();
        floor.Size = new Vector3(60f, 20f, 1000f);
        floor.Center = new Vector3(0f, -9.75f, 440f);
        Model(ground, Box(Vector3.Zero, new Vector3(60f, 0.5f, 120f), Rgb(112, 146, 86)),
            Box(new Vector3(0f, 0.26f, 0f), new Vector3(5f, 0.02f, 60f), Rgb(150, 138, 96)));

        BuildGate();
        foreach (var side in new[] { -1f, 1f })
        {
            var guard = runtime.CreateObject(side < 0 ? "SideGuardL" : "SideGuardR");
            guard.Transform.Position = new Vector3(side * (FieldHalfWidth + 0.5f), 0f, HeroinePosition.Z);
            guard.Add<BoxCollider>().Size = new Vector3(1f, 4f, 6f);
            var follower = guard.Add<MoveSideRuard>();
            follower.setting = hub;
            follower._transForm = guard.Transform;
        }
        controller.townObj = [Town("Town", Rgb(196, 170, 130), Rgb(170, 70, 55)), Town("NightTown", Rgb(110, 104, 120), Rgb(70, 60, 90))];
        BuildHeroine();
    }

    private void BuildGate()
    {
        var gate = runtime.CreateObject("Gate");
        gate.Tag = "Gate";
        gate.Layer = BattleLayers.Gate;
        gate.Transform.Position = new Vector3(0f, 0f, GateZ);
        // Wider than the field, so that nothing coming in from the sides walks round it.
        var wall = gate.Add<BoxCollider>();
        wall.Size = new Vector3(60f, 3f, 1f);
        wall.Center = new Vector3(0f, 1.5f, 0f);
        gate.Add<GateScript>().setting = hub;
        var planks = new List<ModelPart>();
        for (var x = -FieldHalfWidth + 0.5f; x < FieldHalfWidth; x += 1f)
        {
            var tall = ((int)(x + FieldHalfWidth) & 1) == 0;
            planks.Add(Box(new Vector3(x, tall ? 0.8f : 0.7f, 0f), new Vector3(0.85f, tall ? 1.6f : 1.4f, 0.5f), Rgb(150, 106, 64)));
        }
        planks.Add(Box(new Vector3(0f, 0.9f, -0.3f), new Vector3(2 * FieldHalfWidth, 0.25f, 0.2f), Rgb(110, 78, 48)));
        Model(gate, [.. planks]);
        controller.gateObj = gate;
        controller.gadeDestroyEff = runtime.Templates.Load(BattleTemplates.GateDestroyEffectPath);
    }

    /// <summary>The town behind the barricade: rows of houses with their roofs.</summary>
    private SceneObject Town(string name, Color wall, Color roof)
    {
        var town = runtime.CreateObject(name);
        var parts = new List<ModelPart>();
        for (var row = 0; row < 2; row++)
        {
            for (var i = -3; i <= 3; i++)
            {
                var x = i * 3.2f + row * 1.6f;
                var z = -13f - row * 4f;
                var height = 2.2f + ((i + row) & 1) * 0.8f;
                parts.Add(Box(new Vector3(x, height / 2f, z), new Vector3(2.4f, height, 2.4f), wall));
                parts.Add(Part(PrimitiveKind.Cone, new Vector3(x, height, z), new Vector3(3f, 1.6f, 3f), roof));
            }
        }
        parts.Add(Part(PrimitiveKind.Cylinder, new Vector3(0f, 0f, -22f), new Vector3(3f, 9f, 3f), wall));
        parts.Add(Part(PrimitiveKind.Cone, new Vector3(0f, 9f, -22f), new Vector3(4f, 3f, 4f), roof));
        Model(town, [.. parts]);
        return town;
    }

    /// <summary>The heroine behind the barricade, with her reticle, tap-aim marker and skills; her helper archers' template.</summary>
    private void BuildHeroine()
    {
        HeroineTemplates.BuildHeroine(runtime, hub, battleCamera!, HeroinePosition);
        controller.subPlayerObj = runtime.Templates.Load(BattleTemplates.SubPlayerPath);
    }
}
