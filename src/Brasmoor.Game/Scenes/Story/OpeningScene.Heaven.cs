/*
 * Assembles the opening's picture from primitive shapes, with two particle emitters for its
 * lights. The scene's Build calls BuildHeaven, which places the clouds, the throne, the god and
 * the motes at once, and then KingdomVision, which returns its town hidden for the story's
 * controller to keep. The camera stands at z = -13 and looks toward +Z, so a smaller z is nearer
 * the viewer, and the turns and offsets here rely on that.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;

namespace Brasmoor.Game;

// The stand-ins of the god's scene, made of shaded primitives like the battle's.
internal static partial class OpeningScene
{
    private static readonly Color Cloud = Rgb(246, 244, 255);
    private static readonly Color CloudShade = Rgb(214, 210, 240);
    private static readonly Color GodRobe = Rgb(250, 248, 240);
    private static readonly Color GodSkin = Rgb(240, 212, 182);
    private static readonly Color GodBeard = Rgb(236, 236, 240);
    /// <summary>
    /// Shared by the throne, the god's trim and the rim under the vision's town, so a change
    /// recolours all three.
    /// </summary>
    private static readonly Color Gilt = Rgb(236, 190, 80);

    /// <summary>The clouds, the throne, the god on it and the motes of light that drift up around him.</summary>
    private static void BuildHeaven(Runtime runtime)
    {
        var clouds = new List<ModelPart>();
        (float X, float Y, float Z, float Size)[] puffs =
        [
            (-4.5f, 0.2f, 1f, 3.2f), (-2f, -0.2f, -1f, 3.6f), (0.8f, -0.3f, -1.5f, 3.8f), (3.4f, 0f, 0f, 3.4f), (5.5f, 0.6f, 2f, 3f),
            (-6f, 1.4f, 5f, 3.5f), (6.2f, 2.4f, 6f, 3.8f), (-3f, 0.5f, 4f, 4f), (2.5f, 0.4f, 4.5f, 4.2f), (0f, 7.5f, 9f, 3f),
            (-5.5f, 8f, 8f, 2.5f), (5f, 9f, 10f, 2.8f),
        ];
        for (var i = 0; i < puffs.Length; i++)
        {
            var (x, y, z, size) = puffs[i];
            // Flattens each puff: size 3.2 becomes 3.2 wide, 1.76 high and 2.56 deep. Even entries
            // take the light colour and odd ones the shade, so inserting a puff swaps the colours
            // of those after it.
            clouds.Add(Part(PrimitiveKind.Sphere, new Vector3(x, y, z), new Vector3(size, size * 0.55f, size * 0.8f), (i & 1) == 0 ? Cloud : CloudShade));
        }
        Model(runtime.CreateObject("Clouds"), [.. clouds]);

        var throne = runtime.CreateObject("Throne");
        throne.Transform.Position = new Vector3(0f, 0.6f, 1.5f);
        // The parts are placed relative to the throne, with the back at z = 0.9, behind the seat
        // as the camera sees it. The last part's quarter turn about X stands the thin cylinder on
        // edge, so its round face looks at the viewer instead of lying flat like a plate.
        Model(throne,
            Box(new Vector3(0f, 0.6f, 0f), new Vector3(3.2f, 1.2f, 2f), Gilt),
            Box(new Vector3(0f, 3.2f, 0.9f), new Vector3(3f, 5f, 0.4f), Gilt),
            Part(PrimitiveKind.Sphere, new Vector3(-1.6f, 5.8f, 0.9f), new Vector3(0.7f), Cloud),
            Part(PrimitiveKind.Sphere, new Vector3(1.6f, 5.8f, 0.9f), new Vector3(0.7f), Cloud),
            Part(PrimitiveKind.Cylinder, new Vector3(0f, 5.9f, 1f), new Vector3(3.6f, 0.15f, 3.6f), Gilt) with
            {
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
            });
        // The seat box is 1.2 high, so this offset puts the god's origin level with its top, at
        // (0, 1.8, 1.4) in the world. The god is not a child of the throne: a throne moved after
        // this call leaves him behind.
        BuildGod(runtime, throne.Transform.Position + new Vector3(0f, 1.2f, -0.1f));

        var motes = runtime.CreateObject("Motes");
        motes.Transform.Position = new Vector3(0f, 0f, 0f);
        // Turns the object's +Z axis straight up, for the motes' upward drift.
        motes.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var rising = motes.Add<ParticleEmitter>();
        rising.Loop = true;
        rising.Duration = 5f;
        // At 10 motes a second living at most 5 seconds, about 50 are alive at once, so the cap of
        // 60 does not thin the stream. Raise the cap along with the rate or the lifetime.
        rising.Rate = 10f;
        rising.Lifetime = new FloatRange(3f, 5f);
        rising.Speed = new FloatRange(0.4f, 1.1f);
        rising.Size = new FloatRange(0.08f, 0.18f);
        rising.Spread = 70f;
        rising.Color = Rgb(255, 226, 140);
        rising.MaxParticles = 60;
    }

    /// <summary>The god, seated: a broad white robe, a long beard, a crown and a staff topped by a storm-blue orb.</summary>
    private static void BuildGod(Runtime runtime, Vector3 seat)
    {
        var god = runtime.CreateObject("God");
        god.Transform.Position = seat;
        // The half turn brings local +Z round to face the camera, so the sash, the beard and the
        // staff have positive z to be in front. It also swaps the sides: the staff at local x =
        // 1.1 stands at x = -1.1 in the world.
        god.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Model(god,
            Part(PrimitiveKind.Cone, new Vector3(0f, 0f, 0f), new Vector3(2.6f, 2.2f, 2.2f), GodRobe),
            Part(PrimitiveKind.Capsule, new Vector3(0f, 1.5f, 0f), new Vector3(1.4f, 1.9f, 1f), GodRobe),
            Part(PrimitiveKind.Box, new Vector3(0f, 1.5f, 0.45f), new Vector3(0.3f, 1.6f, 0.1f), Gilt),
            Part(PrimitiveKind.Capsule, new Vector3(-0.85f, 1.7f, 0.2f), new Vector3(0.36f, 1.2f, 0.36f), GodRobe),
            Part(PrimitiveKind.Capsule, new Vector3(0.85f, 1.7f, 0.2f), new Vector3(0.36f, 1.2f, 0.36f), GodRobe),
            Part(PrimitiveKind.Sphere, new Vector3(0f, 2.85f, 0f), new Vector3(0.8f), GodSkin),
            // Turned about its middle, so the tip hangs at the bottom and the base meets the chin.
            Part(PrimitiveKind.Cone, new Vector3(0f, 1.75f, 0.32f), new Vector3(0.85f, 1.1f, 0.5f), GodBeard) with
            {
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI),
            },
            Part(PrimitiveKind.Sphere, new Vector3(0f, 3.05f, -0.08f), new Vector3(0.86f, 0.55f, 0.86f), GodBeard),
            Part(PrimitiveKind.Cylinder, new Vector3(0f, 3.2f, 0f), new Vector3(0.7f, 0.3f, 0.7f), Gilt),
            Part(PrimitiveKind.Cylinder, new Vector3(1.1f, 1.9f, 0.4f), new Vector3(0.12f, 3.6f, 0.12f), Gilt),
            Part(PrimitiveKind.Sphere, new Vector3(1.1f, 3.8f, 0.4f), new Vector3(0.45f), Rgb(110, 170, 255)));
    }

    /// <summary>The vision of the kingdom: a small walled town on a floating disc, shown with a burst of light.</summary>
    private static SceneObject KingdomVision(Runtime runtime)
    {
        var vision = runtime.CreateObject("KingdomVision");
        // In the air between the camera and the god, whose seat is at z = 1.4.
        vision.Transform.Position = new Vector3(0f, 2.9f, -3f);
        var town = new List<ModelPart>
        {
            Part(PrimitiveKind.Cylinder, new Vector3(0f, -0.35f, 0f), new Vector3(3.6f, 0.3f, 3.6f), Rgb(120, 100, 80)),
            Part(PrimitiveKind.Cylinder, new Vector3(0f, -0.18f, 0f), new Vector3(3.4f, 0.08f, 3.4f), Rgb(110, 160, 90)),
            Part(PrimitiveKind.Cylinder, new Vector3(0f, -0.45f, 0f), new Vector3(4f, 0.06f, 4f), Gilt),
            Part(PrimitiveKind.Cylinder, new Vector3(0f, 0.35f, 0.3f), new Vector3(0.5f, 1.2f, 0.5f), Rgb(200, 190, 170)),
            Part(PrimitiveKind.Cone, new Vector3(0f, 0.95f, 0.3f), new Vector3(0.7f, 0.5f, 0.7f), Rgb(60, 80, 160)),
        };
        for (var i = -2; i <= 2; i++)
        {
            var x = i * 0.45f;
            // Staggers the five houses: x runs from -0.9 to 0.9, and odd i stands at z = -0.25,
            // even i at -0.5. The bit test gives 1 for i = -1 as well, where i % 2 would give -1
            // and push that house forward to -0.75.
            var z = -0.5f + (i & 1) * 0.25f;
            town.Add(Box(new Vector3(x, -0.02f, z), new Vector3(0.3f, 0.32f, 0.3f), Rgb(210, 180, 140)));
            town.Add(Part(PrimitiveKind.Cone, new Vector3(x, 0.14f, z), new Vector3(0.4f, 0.24f, 0.4f), Rgb(176, 70, 56)));
        }
        // The one wall left, across the front of the town.
        town.Add(Box(new Vector3(0f, 0f, -1.1f), new Vector3(2.6f, 0.35f, 0.12f), Rgb(150, 106, 64)));
        Model(vision, [.. town]);
        // Tips the top of the disc about 20 degrees toward the camera, so the viewer looks down
        // onto the town rather than at its edge.
        vision.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        UiParts.PopIn(vision, new Vector3(0.05f), 0.8f);

        // As a child of the vision, the burst is hidden and shown together with the town.
        var glow = runtime.CreateObject("VisionBurst", vision.Transform);
        glow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var burst = glow.Add<ParticleEmitter>();
        // The burst's 60 particles just fit under MaxParticles, so a bigger burst needs a higher
        // cap too.
        burst.Bursts = [new ParticleBurst(0f, 60)];
        burst.Duration = 2f;
        burst.Lifetime = new FloatRange(0.8f, 1.8f);
        burst.Speed = new FloatRange(1f, 3f);
        burst.Size = new FloatRange(0.08f, 0.2f);
        burst.Spread = 180f;
        burst.Color = Rgb(255, 236, 170);
        burst.MaxParticles = 60;
        // The town is built with the scene but stays out of sight; Build stores the returned
        // object in the controller's seenObj, the reference through which it can be shown later.
        vision.Hide();
        return vision;
    }
}
