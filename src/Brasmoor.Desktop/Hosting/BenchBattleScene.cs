/*
 * Builds and runs a fixed drawing load. Register ties the scene's name to Build, which sets the
 * fog, camera and ground, then creates the fighters, arrows and emitters, with shapes and the walk
 * taken from BenchShapes. Build hands the fighters' transforms and the arrows to a BenchBattle
 * component, whose OnFrame moves them from then on. Launch serves both: Build uses it to place
 * arrows in mid-flight, OnFrame to send a landed arrow off again.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// A drawing benchmark (--scene BenchBattle): 400 six-part fighters marching in their walk, 600 arrows in flight
/// and four particle emitters under one camera, with fog. It runs as fast as the machine allows, so that the
/// frame rate the host logs with --verbose is what drawing costs. The same scene every run.
/// </summary>
internal static class BenchBattleScene
{
    public const string Name = "BenchBattle";
    public const int Fighters = 400;
    public const int Arrows = 600;
    public const int Emitters = 4;

    private const int Seed = 400600;

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Runtime runtime)
    {
        // DesktopHost opens its window before it loads the scene and copies this rate to the
        // window in each frame, which is how the change reaches it.
        runtime.Time.TargetFrameRate = -1;
        var random = new SeededRandom(Seed);
        // Used for both the fog and the camera's clear colour, so that distant shapes fade into
        // the background instead of standing out against it.
        var sky = new Color(0.55f, 0.68f, 0.82f);
        runtime.Lighting.FogEnabled = true;
        runtime.Lighting.FogColor = sky;
        runtime.Lighting.FogStart = 25f;
        runtime.Lighting.FogEnd = 70f;

        var camera = runtime.CreateObject("Camera").Add<Camera>();
        camera.ClearColor = sky;
        camera.Far = 200f;
        camera.Transform.Position = new Vector3(0f, 14f, -12f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 12f));

        var ground = runtime.CreateObject("Ground").Add<StandInModel>();
        // Centred at y -0.5 and 1 high, the box has its top at y 0, the height the fighters stand
        // on and below which an arrow is launched again.
        ground.Shape = new ModelShape([new ModelPart(PrimitiveKind.Box, PosePart.Body, new Vector3(0f, -0.5f, 15f), new Vector3(40f, 1f, 60f), new Color(0.36f, 0.5f, 0.3f))]);

        var battle = runtime.CreateObject("Battle").Add<BenchBattle>();
        // The spread builds the array at once, so the fighters draw from the random source before
        // the arrows do. Changing the order of the draws changes the scene that the seed gives.
        battle.Fighters = [.. Enumerable.Range(0, Fighters).Select(i => Fighter(runtime, i, random))];
        battle.Arrows = [.. Enumerable.Range(0, Arrows).Select(_ => runtime.CreateObject("Arrow").Add<BenchArrow>())];
        foreach (var arrow in battle.Arrows)
        {
            var model = arrow.Object.Add<StandInModel>();
            model.Shape = BenchShapes.Arrow;
            model.FaceVelocity = true;
            // Spread over their flight, so that they do not all land at once.
            BenchBattle.Launch(arrow, random, random.Range(0f, 1f));
        }
        for (var i = 0; i < Emitters; i++)
        {
            // Gives x = -9, -3, 3 and 9, with z alternating between 6 and 11.
            Emitter(runtime, new Vector3(-9f + 6f * i, 0.2f, 6f + 5f * (i % 2)));
        }
    }

    private static Transform Fighter(Runtime runtime, int index, IRandomSource random)
    {
        var fighter = runtime.CreateObject("Fighter");
        var model = fighter.Add<StandInModel>();
        model.Shape = index % 2 == 0 ? BenchShapes.RedFighter : BenchShapes.BlueFighter;
        var animator = fighter.Add<Animator>();
        animator.Controller = BenchShapes.March;
        // The state name must match the one in BenchShapes.March, and the controller has to be in
        // place before it is played. The random value keeps the fighters from stepping in unison.
        animator.Play("Walk", 0, random.Range(0f, 1f));
        // Twenty to a row, centred on x 0: index 0 stands at x -12.35, z 0 and index 399 at x
        // 12.35, z 30.4. The integer division gives the row, and the row spacing of 1.6 is tied to
        // BenchBattle.Depth.
        fighter.Transform.Position = new Vector3((index % 20 - 9.5f) * 1.3f, 0f, index / 20 * 1.6f);
        // Half a turn about the vertical, to go with OnFrame moving the fighters towards negative
        // Z.
        fighter.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        return fighter.Transform;
    }

    private static void Emitter(Runtime runtime, Vector3 position)
    {
        var emitter = runtime.CreateObject("Sparks").Add<ParticleEmitter>();
        emitter.Transform.Position = position;
        // The target is one unit above the emitter, so it points straight up.
        emitter.Transform.LookAt(position + Vector3.UnitY);
        emitter.Loop = true;
        emitter.Rate = 80f;
        // Above what the other settings reach: a rate of 80 with a lifetime of at most 1.6 keeps
        // about 128 alive.
        emitter.MaxParticles = 150;
        emitter.Lifetime = new FloatRange(1f, 1.6f);
        emitter.Speed = new FloatRange(1.5f, 3.5f);
        emitter.Size = new FloatRange(0.15f, 0.3f);
        emitter.Spread = 35f;
        emitter.Color = new Color(1f, 0.75f, 0.3f);
    }
}

/// <summary>The bench's shapes and the fighters' one-state controller.</summary>
internal static class BenchShapes
{
    /// <summary>
    /// The shapes and the controller are built once and shared by all their users, so a change to
    /// one of them would show on every fighter or arrow that uses it.
    /// </summary>
    public static readonly ModelShape RedFighter = Fighter(new Color(0.75f, 0.2f, 0.18f));
    public static readonly ModelShape BlueFighter = Fighter(new Color(0.2f, 0.3f, 0.72f));
    public static readonly ModelShape Arrow = ModelShape.Arrow(0.9f, 0.035f, new Color(0.55f, 0.4f, 0.25f), new Color(0.7f, 0.7f, 0.75f));

    public static readonly AnimatorController March = new()
    {
        Layers = [new AnimatorLayer { States = [new AnimationState("Walk", 0.9f) { Loop = true }] }],
    };

    /// <summary>
    /// The parts stack up from the ground at y 0: legs from 0 to 0.8, body from 0.8 to 1.4, and the
    /// head centred at 1.6. Only the tunic colour differs between the two sides.
    /// </summary>
    private static ModelShape Fighter(Color tunic)
    {
        var skin = new Color(0.85f, 0.68f, 0.52f);
        var trousers = new Color(0.3f, 0.25f, 0.2f);
        return new ModelShape(
        [
            new ModelPart(PrimitiveKind.Box, PosePart.Body, new Vector3(0f, 1.1f, 0f), new Vector3(0.5f, 0.6f, 0.3f), tunic),
            new ModelPart(PrimitiveKind.Sphere, PosePart.Head, new Vector3(0f, 1.6f, 0f), new Vector3(0.34f), skin),
            new ModelPart(PrimitiveKind.Box, PosePart.LegL, new Vector3(-0.13f, 0.4f, 0f), new Vector3(0.18f, 0.8f, 0.2f), trousers),
            new ModelPart(PrimitiveKind.Box, PosePart.LegR, new Vector3(0.13f, 0.4f, 0f), new Vector3(0.18f, 0.8f, 0.2f), trousers),
            new ModelPart(PrimitiveKind.Capsule, PosePart.ArmR, new Vector3(0.33f, 1.12f, 0f), new Vector3(0.14f, 0.6f, 0.14f), skin),
            new ModelPart(PrimitiveKind.Cylinder, PosePart.Weapon, new Vector3(0.33f, 1.2f, 0.1f), new Vector3(0.05f, 1.7f, 0.05f), new Color(0.5f, 0.5f, 0.55f)),
        ]);
    }
}

/// <summary>Marches the fighters towards the camera and flies the arrows, starting each again where it ends.</summary>
internal sealed class BenchBattle : Component
{
    private const float MarchSpeed = 1.2f;
    private const float FrontLine = -4f;
    /// <summary>
    /// Equals the 20 rows times their spacing of 1.6, so a row sent to the back keeps the same gap
    /// to the row before it. Change it together with the grid in BenchBattleScene.
    /// </summary>
    private const float Depth = 32f;
    private static readonly Vector3 Gravity = new(0f, -9.8f, 0f);
    /// <summary>
    /// Used for relaunches only; Build passes its own source when it first places the arrows.
    /// </summary>
    private readonly SeededRandom random = new(7);

    public Transform[] Fighters = [];
    public BenchArrow[] Arrows = [];

    /// <summary>Sends an arrow up from the back line towards the front, <paramref name="progress"/> of the way through its flight.</summary>
    public static void Launch(BenchArrow arrow, IRandomSource random, float progress)
    {
        var start = new Vector3(random.Range(-13f, 13f), 1.5f, random.Range(26f, 34f));
        var velocity = new Vector3(random.Range(-1f, 1f), random.Range(9f, 12f), random.Range(-14f, -9f));
        // A full flight is the time to come back to the starting height, twice the upward speed
        // over gravity. With an upward speed of 9.8 that is 2 s; progress 0.5 then gives 1 s, the
        // top of the arc at y 6.4, where the vertical speed is 0.
        var time = progress * 2f * velocity.Y / -Gravity.Y;
        arrow.Transform.Position = start + velocity * time + 0.5f * Gravity * time * time;
        arrow.Velocity = velocity + Gravity * time;
    }

    protected override void OnFrame()
    {
        var seconds = Runtime.Time.DeltaTime;
        foreach (var fighter in Fighters)
        {
            var position = fighter.LocalPosition;
            position.Z -= MarchSpeed * seconds;
            if (position.Z < FrontLine)
            {
                // Adding the depth, rather than setting a fixed position, keeps the overshoot:
                // -4.02 becomes 27.98, and the rows stay evenly spaced at any frame rate.
                position.Z += Depth;
            }

            fighter.LocalPosition = position;
        }
        foreach (var arrow in Arrows)
        {
            // The velocity changes first and the new one moves the arrow, so the path runs
            // slightly below the exact curve that Launch computes, more so with longer frames.
            arrow.Velocity += Gravity * seconds;
            arrow.Transform.LocalPosition += arrow.Velocity * seconds;
            if (arrow.Transform.LocalPosition.Y < 0f)
            {
                Launch(arrow, random, 0f);
            }
        }
    }
}

/// <summary>An arrow's velocity, for its model to face.</summary>
internal sealed class BenchArrow : Component, IVelocitySource
{
    public Vector3 Velocity { get; set; }
}
