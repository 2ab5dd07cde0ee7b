/*
 * Turns a fighter's radius and height into the primitive parts of two soldier models. Both methods
 * keep no state: they take their proportions from the build, so a larger build gives a larger
 * model, and they return a new shape without attaching it to any object. Part offsets are centres,
 * measured from the ground at y 0.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The two soldiers that are not figures: the sandbag and the gunner's twin-barrelled turret.</summary>
internal static class SoldierShapes
{
    private static readonly Color Sack = new(0.72f, 0.62f, 0.42f);

    /// <summary>A pile of three sacks.</summary>
    public static ModelShape Sandbag(FighterBuild build)
    {
        var w = build.Radius * 2f;
        // The lower sacks are 0.33h thick and centred at 0.17h, so they rest just above the
        // ground; the upper one, centred at 0.5h, starts where they end. For a build height of 2,
        // h is 1.4 and the pile tops out near 0.93.
        var h = build.Height * 0.7f;
        var sack = new Vector3(0.55f * w, 0.33f * h, 0.5f * w);
        return new ModelShape(
        [
            new ModelPart(PrimitiveKind.Capsule, PosePart.Body, new Vector3(-0.28f * w, 0.17f * h, 0f), sack, Sack),
            new ModelPart(PrimitiveKind.Capsule, PosePart.Body, new Vector3(0.28f * w, 0.17f * h, 0f), sack, Sack),
            new ModelPart(PrimitiveKind.Capsule, PosePart.Head, new Vector3(0f, 0.5f * h, 0f), sack, new Color(0.65f, 0.55f, 0.36f)),
        ]);
    }

    /// <summary>A squat base with a gunner's seat and two barrels that recoil with the attack.</summary>
    public static ModelShape Turret(FighterBuild build, Color body, Color metal)
    {
        var w = build.Radius * 2f;
        var h = build.Height;
        // A cylinder's length runs along y, so this quarter turn about x lays the barrels along z.
        // Their length is therefore the y size, 0.6w, reaching from 0.2w to 0.8w.
        var forward = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        return new ModelShape(
        [
            new ModelPart(PrimitiveKind.Cylinder, PosePart.Body, new Vector3(0f, 0.2f * h, 0f), new Vector3(1.3f * w, 0.4f * h, 1.3f * w), metal),
            new ModelPart(PrimitiveKind.Box, PosePart.Body, new Vector3(0f, 0.55f * h, -0.1f * w), new Vector3(0.8f * w, 0.3f * h, 0.6f * w), body),
            new ModelPart(PrimitiveKind.Sphere, PosePart.Head, new Vector3(0f, 0.8f * h, -0.15f * w), new Vector3(0.18f * h), new Color(0.95f, 0.8f, 0.65f)),
            new ModelPart(PrimitiveKind.Capsule, PosePart.ArmR, new Vector3(0.25f * h, 0.6f * h, 0.2f * w), new Vector3(0.08f * h, 0.2f * h, 0.08f * h), body),
            new ModelPart(PrimitiveKind.Cylinder, PosePart.Weapon, new Vector3(-0.12f * h, 0.6f * h, 0.5f * w), new Vector3(0.07f * h, 0.6f * w, 0.07f * h), metal) { Rotation = forward },
            new ModelPart(PrimitiveKind.Cylinder, PosePart.Weapon, new Vector3(0.12f * h, 0.6f * h, 0.5f * w), new Vector3(0.07f * h, 0.6f * w, 0.07f * h), metal) { Rotation = forward },
        ]);
    }
}
