using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// The first scene while the game's own scenes do not exist yet: the game's name, a line in
/// both languages and a few lit shapes (a field, a barricade, a tower), two of them slowly turning.
/// </summary>
internal static class StartupScene
{
    public const string Name = "Startup";
    public const string Title = "Brasmoor";
    public const string Subtitle = "バリケードを守り抜け\n<color=#ffcc66>Hold the barricade</color>";

    public static IEnumerable<string> Texts => [Title, Subtitle];

    private static readonly ModelShape Scenery = new(
    [
        Part(PrimitiveKind.Box, new(0f, -0.2f, 0f), new(9f, 0.4f, 40f), 86, 120, 72),
        .. Enumerable.Range(-2, 5).Select(i => Part(PrimitiveKind.Box, new(i * 1.05f, 0.6f, -3f), new(0.9f, 1.2f + 0.25f * (i & 1), 0.5f), 150, 110, 70)),
        Part(PrimitiveKind.Cylinder, new(-2.4f, 1.5f, 3f), new(1.2f, 3f, 1.2f), 170, 170, 185),
        Part(PrimitiveKind.Cone, new(-2.4f, 3.75f, 3f), new(1.7f, 1.5f, 1.7f), 170, 60, 60),
    ]);

    private static readonly ModelShape Ball = new([Part(PrimitiveKind.Sphere, Vector3.Zero, new(1.4f), 90, 150, 220)]);
    private static readonly ModelShape Crate = new([Part(PrimitiveKind.Box, Vector3.Zero, new(1.1f), 220, 180, 60)]);

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Runtime runtime)
    {
        runtime.Lighting.LightDirection = new Vector3(-0.4f, -1f, 0.6f);
        runtime.Lighting.LightColor = new Color(0.85f, 0.8f, 0.7f);

        var camera = runtime.CreateObject("Camera").Add<Camera>();
        camera.FieldOfView = 50f;
        camera.Near = 0.1f;
        camera.Far = 500f;
        // The painter puts a sky gradient behind the world.
        camera.Clear = CameraClear.DepthOnly;
        camera.Transform.Position = new Vector3(0f, 7f, -14f);
        camera.Transform.LookAt(new Vector3(0f, 2.6f, 1f));

        Model(runtime, "Scenery", Scenery, Vector3.Zero);
        var view = runtime.CreateObject("Startup").Add<StartupView>();
        view.Turning = [Model(runtime, "Ball", Ball, new(2.2f, 0.7f, 1f)), Model(runtime, "Crate", Crate, new(0.3f, 0.55f, 2.5f))];
    }

    private static Transform Model(Runtime runtime, string name, ModelShape shape, Vector3 position)
    {
        var model = runtime.CreateObject(name).Add<StandInModel>();
        model.Shape = shape;
        model.Transform.Position = position;
        return model.Transform;
    }

    private static ModelPart Part(PrimitiveKind kind, Vector3 offset, Vector3 size, byte r, byte g, byte b) =>
        new(kind, PosePart.Body, offset, size, new Color(r / 255f, g / 255f, b / 255f));
}

/// <summary>The start-up scene's turning shapes; its presence tells the painter to draw the titles.</summary>
internal sealed class StartupView : Component
{
    private const float TurnPerSecond = 0.4f;
    private float turn;

    public Transform[] Turning = [];

    protected override void OnFrame()
    {
        turn += Runtime.Time.DeltaTime * TurnPerSecond;
        // Clockwise seen from above.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -turn);
        foreach (var shape in Turning)
        {
            shape.LocalRotation = rotation;
        }
    }
}
