/*
 * Builds the solid contents of the throne room: the hall, the two officers and the hidden objects
 * of the goddess's descent. The scene's Build calls BuildHall first, then Officer for the
 * treasurer and for the general, then Descent, and stores the returned animators and objects in
 * arrays on the story controller. The hall runs along z, with the camera's starting pose at z =
 * -3.5 and the throne near z = 11. What belongs to the descent is fully set up here and then
 * hidden, so that showing an object later is what starts it.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;

namespace Brasmoor.Game;

// The stand-ins of the throne room, made of shaded primitives like the battle's.
internal static partial class ThroneRoomScene
{
    /// <summary>
    /// BuildCamera aims the treasurer's pose 0.9 above this spot but keeps that pose's eye point
    /// fixed, so a move shifts the aim by itself while the eye has to be checked by hand. The
    /// general's spot works the same way.
    /// </summary>
    private static readonly Vector3 TreasurerSpot = new(-1.2f, 0f, 4f);
    private static readonly Vector3 GeneralSpot = new(1.3f, 0f, 4.4f);
    private static readonly Vector3 DescentSpot = new(0f, 0.6f, 8f);

    private static readonly FighterFigure TreasurerLook =
        new(Torso.Robe, Headgear.Hood, Held.None, Extras.None, Rgb(70, 110, 84), Rgb(236, 206, 176), Rgb(60, 50, 44), Rgb(214, 176, 70));

    /// <summary>
    /// The last colour is the accent, which FighterFigure.Shape gives to the helm, the sword and
    /// the cape alike; changing it recolours all three.
    /// </summary>
    private static readonly FighterFigure GeneralLook =
        new(Torso.Bulky, Headgear.Helm, Held.Sword, Extras.Cape, Rgb(150, 156, 168), Rgb(222, 188, 156), Rgb(90, 84, 80), Rgb(170, 40, 40))
        {
            Breadth = 1.1f,
        };

    private static readonly Color Stone = Rgb(150, 138, 126);
    private static readonly Color DarkStone = Rgb(104, 94, 90);
    private static readonly Color Carpet = Rgb(150, 30, 40);
    private static readonly Color Gold = Rgb(214, 172, 64);

    /// <summary>The floor, the carpet, the walls and pillars, the banners and the empty throne on its dais.</summary>
    private static void BuildHall(Runtime runtime)
    {
        // The pieces are stacked by centre and height: the dais fills y 0 to 0.6, the seat 0.6 to
        // 1.2 and the cushion 1.2 to 1.3. The carpet reaches from -0.01 to 0.03, so its top does
        // not share a plane with the floor's top at 0 and flicker against it.
        var parts = new List<ModelPart>
        {
            Box(new Vector3(0f, -0.25f, 5f), new Vector3(14f, 0.5f, 26f), DarkStone),
            Box(new Vector3(0f, 0.01f, 4f), new Vector3(2.4f, 0.04f, 18f), Carpet),
            Box(new Vector3(-7f, 4f, 5f), new Vector3(0.5f, 8f, 26f), Stone),
            Box(new Vector3(7f, 4f, 5f), new Vector3(0.5f, 8f, 26f), Stone),
            Box(new Vector3(0f, 4f, 14f), new Vector3(14f, 8f, 0.5f), Stone),
            Box(new Vector3(0f, 0.3f, 11f), new Vector3(5f, 0.6f, 3f), DarkStone),
            Box(new Vector3(0f, 0.9f, 11.2f), new Vector3(1.4f, 0.6f, 1.2f), Gold),
            Box(new Vector3(0f, 2.1f, 11.75f), new Vector3(1.4f, 2.4f, 0.25f), Gold),
            Box(new Vector3(0f, 1.25f, 11.1f), new Vector3(1.2f, 0.1f, 1f), Carpet),
            Part(PrimitiveKind.Cone, new Vector3(0f, 3.3f, 11.75f), new Vector3(0.7f, 0.6f, 0.25f), Gold),
        };
        // Rows stand at z = -2, 2, 6 and 10, two pillars each, so eight in all. These steps are
        // exact in a float, so the last row is not lost to rounding.
        for (var z = -2f; z <= 10f; z += 4f)
        {
            foreach (var x in new[] { -4.5f, 4.5f })
            {
                parts.Add(Part(PrimitiveKind.Cylinder, new Vector3(x, 0f, z), new Vector3(0.9f, 7.5f, 0.9f), Stone));
                parts.Add(Box(new Vector3(x, 7.6f, z), new Vector3(1.3f, 0.3f, 1.3f), DarkStone));
            }
        }
        foreach (var x in new[] { -3f, 3f })
        {
            // The back wall's inner face is at z = 14 - 0.25 = 13.75. A cloth 0.05 thick centred
            // on 13.7 ends at 13.725, just clear of the wall, and the emblem at 13.65 lies in
            // front of the cloth.
            parts.Add(Box(new Vector3(x, 5f, 13.7f), new Vector3(1.6f, 4f, 0.05f), Carpet));
            parts.Add(Part(PrimitiveKind.Sphere, new Vector3(x, 5.6f, 13.65f), new Vector3(0.6f, 0.6f, 0.05f), Gold));
        }
        // Tall windows in the back wall, where the light of the descent falls in.
        foreach (var x in new[] { -5.2f, 5.2f })
        {
            parts.Add(Box(new Vector3(x, 4.5f, 13.7f), new Vector3(0.9f, 3.5f, 0.05f), Rgb(150, 180, 230)));
        }
        Model(runtime.CreateObject("ThroneRoom"), [.. parts]);
    }

    /// <summary>One of the two officers, standing at <paramref name="spot"/> turned towards the hall's middle, idling.</summary>
    private static Animator Officer(Runtime runtime, string name, FighterFigure look, Vector3 spot)
    {
        var obj = runtime.CreateObject(name);
        obj.Transform.Position = spot;
        // Adding this to the spot gives a point on the hall's centre line, four units nearer the
        // camera. Figures are modelled facing +Z, so Atan2(x, z) is the yaw that turns them there:
        // for the treasurer Atan2(1.2, -4), about 163 degrees.
        var facing = new Vector3(-spot.X, 0f, -4f);
        obj.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(facing.X, facing.Z));
        var model = obj.Add<StandInModel>();
        model.Shape = look.Shape(FighterBuild.OfSize(1f));
        var animator = obj.Add<Animator>();
        animator.Controller = StoryAnimation.Officer;
        // Breathing while they stand: a slow rise and fall, a little out of step between the two.
        var breath = obj.Add<ScaleTween>();
        breath.From = Vector3.One;
        breath.To = new Vector3(1f, 1.025f, 1f);
        // The different distances from the centre line set the two officers apart: 1.4 + 0.3 * 1.2
        // = 1.76 s for the treasurer and 1.79 s for the general. Abs keeps the treasurer's
        // negative x from shortening his.
        breath.Duration = 1.4f + 0.3f * MathF.Abs(spot.X);
        breath.Easing = Easing.EaseInOut;
        breath.Style = TweenStyle.PingPong;
        breath.PlayOnShow = true;
        return animator;
    }

    /// <summary>
    /// The descent: [0] the flash (a column of light rising from the floor, a burst, and the hall lit white), [1] the
    /// sparkles falling after it, [2] the goddess, who comes down through the light to the floor before the throne.
    /// </summary>
    private static SceneObject?[] Descent(Runtime runtime)
    {
        var flash = runtime.CreateObject("DescentFlash");
        flash.Transform.Position = DescentSpot;
        // A quarter turn of -90 degrees about X points the object's +Z straight up, which sends
        // the column upwards.
        flash.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        flash.Add<LightFlash>().flashColor = Rgb(255, 255, 250);
        var column = flash.Add<ParticleEmitter>();
        column.Loop = true;
        column.Rate = 120f;
        column.Bursts = [new ParticleBurst(0f, 80)];
        column.Lifetime = new FloatRange(1.2f, 2f);
        column.Speed = new FloatRange(3f, 6f);
        column.Size = new FloatRange(0.25f, 0.6f);
        column.Spread = 6f;
        column.Color = Rgb(255, 248, 214);
        // Room for the opening burst and the stream together: after 1.2 s, before the first
        // particles die, 80 + 120 * 1.2 = 224 are alive.
        column.MaxParticles = 300;
        // A child of the flash, so it shares its place and is shown and hidden with it; it needs
        // no entry in the returned array.
        var burst = runtime.CreateObject("DescentBurst", flash.Transform).Add<ParticleEmitter>();
        burst.Bursts = [new ParticleBurst(0f, 80)];
        burst.Duration = 2f;
        burst.Lifetime = new FloatRange(0.6f, 1.6f);
        burst.Speed = new FloatRange(2f, 5f);
        burst.Size = new FloatRange(0.1f, 0.25f);
        burst.Spread = 180f;
        burst.Color = Rgb(255, 250, 220);
        burst.MaxParticles = 80;
        flash.Hide();

        var drop = runtime.CreateObject("DescentSparkles");
        drop.Transform.Position = DescentSpot + new Vector3(0f, 6f, 0f);
        // The opposite quarter turn to the flash's: +Z points down, so the sparkles fall from six
        // units above the spot.
        drop.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var sparkles = drop.Add<ParticleEmitter>();
        sparkles.Rate = 40f;
        sparkles.Duration = 3f;
        sparkles.Lifetime = new FloatRange(1.5f, 2.5f);
        sparkles.Speed = new FloatRange(1.5f, 3f);
        sparkles.Size = new FloatRange(0.06f, 0.16f);
        sparkles.Spread = 25f;
        sparkles.Color = Rgb(255, 214, 110);
        sparkles.MaxParticles = 120;
        drop.Hide();

        var goddess = runtime.CreateObject("Muriena");
        goddess.Transform.Position = DescentSpot;
        // Half a turn, because the figure is modelled facing +Z and the camera looks from the
        // negative end of the hall.
        goddess.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        HeroineTemplates.Figure(goddess, Rgb(70, 110, 190), Rgb(230, 190, 90), 1.1f);
        var come = goddess.Add<PositionTween>();
        come.From = DescentSpot + new Vector3(0f, 5f, 0f);
        come.To = DescentSpot;
        come.Duration = 1.8f;
        come.Easing = Easing.EaseOut;
        // The descent begins when the goddess is shown, so she has to stay hidden until her moment
        // in the story.
        come.PlayOnShow = true;
        // A soft glow that stays about her.
        var glow = runtime.CreateObject("Glow", goddess.Transform);
        // Placed relative to her, so the motes come down with her.
        glow.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var motes = glow.Add<ParticleEmitter>();
        motes.Loop = true;
        motes.Rate = 14f;
        motes.Lifetime = new FloatRange(1f, 2f);
        motes.Speed = new FloatRange(0.2f, 0.6f);
        motes.Size = new FloatRange(0.08f, 0.16f);
        motes.Spread = 180f;
        motes.Color = Rgb(255, 236, 170);
        motes.MaxParticles = 40;
        goddess.Hide();
        // The order is fixed by the indexes named in the summary; keep it when adding an object.
        return [flash, drop, goddess];
    }
}
