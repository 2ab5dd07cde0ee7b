/*
 * Turns a short description of a fighter into a list of coloured primitives that make up its body.
 * The enums name the choices, and the FighterFigure record holds one choice of torso, headgear and
 * held item, a set of extras and four colours. Shape works out a height and a width from the
 * FighterBuild, adds legs, torso and arms itself, and passes the same list to AddHead, AddHeld and
 * AddExtras, which append their pieces. Sizes and offsets are multiples of that height, that width
 * or the head size taken from them, so one figure fits a body of another size. Each piece also
 * carries a PosePart that says which part of the body it belongs to.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Picks the body's primitive in TorsoPart; Bulky also thickens the legs and arms in Shape. A new
/// member without its own arm in TorsoPart is drawn as a Tunic.
/// </summary>
internal enum Torso
{
    Tunic,
    Robe,
    Round,
    Lean,
    Bulky,
}

/// <summary>
/// Bare has no case in AddHead and leaves the head a plain sphere; a new member adds nothing until
/// it gets a case there.
/// </summary>
internal enum Headgear
{
    Bare,
    Hood,
    Helm,
    Horns,
    Crown,
    Beak,
}

internal enum Held
{
    None,
    Sword,
    Club,
    Axe,
    Bow,
    Staff,
    Gun,
    Cannon,
    Spear,
    Blades,
}

/// <summary>
/// Each member is its own bit, so extras combine: Shield | Cape is 1 + 64 = 65 and adds both. A new
/// extra needs an unused power of two and its own test in AddExtras.
/// </summary>
[Flags]
internal enum Extras
{
    None = 0,
    Shield = 1,
    Wings = 2,
    Banner = 4,
    Pack = 8,
    Tail = 16,
    Fuse = 32,
    Cape = 64,
}

/// <summary>
/// A fighter's silhouette: torso, headgear, what it holds and what it carries, in four colours. Its parts are
/// laid out in proportion to the body's height and width, feet at the origin, facing +Z.
/// </summary>
internal sealed record FighterFigure(Torso Torso, Headgear Head, Held Held, Extras Extras, Color Body, Color Skin, Color Limbs, Color Accent)
{
    /// <summary>How much wider than a plain figure this one is.</summary>
    public float Breadth { get; init; } = 1f;

    /// <summary>
    /// Makes a new list on each call and leaves the record unchanged, so one figure can serve
    /// several builds.
    /// </summary>
    public ModelShape Shape(FighterBuild build)
    {
        var h = build.Height;
        // Breadth widens the body without making it taller: at 1.1 a radius of 0.5 gives w = 1.1
        // rather than 1. Held items are sized by h, so they keep their size and merely move
        // outwards with the hand.
        var w = build.Radius * 2f * Breadth;
        var parts = new List<ModelPart>();
        // The left Torso is this figure's property, the right one the enum. With leg centres at
        // 0.25w either side, the gap between the legs is 0.18w for a plain figure and 0.05w for a
        // bulky one.
        var legWidth = Torso == Torso.Bulky ? 0.45f * w : 0.32f * w;
        // Half the leg's height equals its centre height, 0.23h, which puts the feet at y = 0.
        parts.Add(Part(PrimitiveKind.Capsule, PosePart.LegL, new Vector3(-0.25f * w, 0.23f * h, 0f), new Vector3(legWidth, 0.46f * h, legWidth), Limbs));
        parts.Add(Part(PrimitiveKind.Capsule, PosePart.LegR, new Vector3(0.25f * w, 0.23f * h, 0f), new Vector3(legWidth, 0.46f * h, legWidth), Limbs));
        parts.Add(TorsoPart(h, w));
        AddHead(parts, h, w);
        // 0.64w from the middle. An arm 0.26w wide then starts at 0.51w, just outside the tunic's
        // half width of 0.5w.
        var shoulder = 0.5f * w + 0.14f * w;
        var armWidth = Torso == Torso.Bulky ? 0.38f * w : 0.26f * w;
        parts.Add(Part(PrimitiveKind.Capsule, PosePart.ArmL, new Vector3(-shoulder, 0.6f * h, 0f), new Vector3(armWidth, 0.38f * h, armWidth), Skin));
        parts.Add(Part(PrimitiveKind.Capsule, PosePart.ArmR, new Vector3(shoulder, 0.6f * h, 0f), new Vector3(armWidth, 0.38f * h, armWidth), Skin));
        // The hand is near the lower end of the right arm, which spans 0.41h to 0.79h, and
        // slightly in front of it.
        AddHeld(parts, h, new Vector3(shoulder, 0.42f * h, 0.05f * h));
        AddExtras(parts, h, w);
        return new ModelShape(parts);
    }

    private ModelPart TorsoPart(float h, float w) => Torso switch
    {
        Torso.Robe => Part(PrimitiveKind.Cone, PosePart.Body, new Vector3(0f, 0.46f * h, 0f), new Vector3(1.2f * w, 0.62f * h, 1.1f * w), Body),
        Torso.Round => Part(PrimitiveKind.Sphere, PosePart.Body, new Vector3(0f, 0.6f * h, 0f), new Vector3(1.25f * w, 0.48f * h, 1.15f * w), Body),
        Torso.Lean => Part(PrimitiveKind.Capsule, PosePart.Body, new Vector3(0f, 0.63f * h, 0f), new Vector3(0.8f * w, 0.4f * h, 0.7f * w), Body),
        Torso.Bulky => Part(PrimitiveKind.Box, PosePart.Body, new Vector3(0f, 0.62f * h, 0f), new Vector3(1.3f * w, 0.4f * h, 0.9f * w), Body),
        _ => Part(PrimitiveKind.Box, PosePart.Body, new Vector3(0f, 0.63f * h, 0f), new Vector3(w, 0.36f * h, 0.6f * w), Body),
    };

    private void AddHead(List<ModelPart> parts, float h, float w)
    {
        // The width limit keeps a tall, thin figure from getting too large a head: with h = 2 and
        // w = 0.4 the size is min(0.4, 0.3) = 0.3. The head rests on 0.82h whichever limit
        // applies, so it stays on the shoulders.
        var size = MathF.Min(0.2f * h, 0.75f * w);
        var center = new Vector3(0f, 0.82f * h + size * 0.5f, 0f);
        parts.Add(Part(PrimitiveKind.Sphere, PosePart.Head, center, new Vector3(size), Skin));
        var top = center + new Vector3(0f, size * 0.5f, 0f);
        switch (Head)
        {
            case Headgear.Hood:
                parts.Add(Part(PrimitiveKind.Cone, PosePart.Head, top, new Vector3(1.1f * size, 0.8f * size, 1.1f * size), Accent));
                break;
            case Headgear.Helm:
                // Lowered by 0.2 of the head's size, so the helm encloses the upper head and rises
                // 0.025 of that size above it.
                parts.Add(Part(PrimitiveKind.Box, PosePart.Head, top - new Vector3(0f, 0.2f * size, 0f), new Vector3(1.1f * size, 0.45f * size, 1.1f * size), Accent));
                break;
            case Headgear.Horns:
                parts.Add(Part(PrimitiveKind.Cone, PosePart.Head, top + new Vector3(-0.35f * size, 0f, 0f), new Vector3(0.25f * size, 0.7f * size, 0.25f * size), Accent));
                parts.Add(Part(PrimitiveKind.Cone, PosePart.Head, top + new Vector3(0.35f * size, 0f, 0f), new Vector3(0.25f * size, 0.7f * size, 0.25f * size), Accent));
                break;
            case Headgear.Crown:
                parts.Add(Part(PrimitiveKind.Cylinder, PosePart.Head, top, new Vector3(0.8f * size, 0.3f * size, 0.8f * size), Accent));
                break;
            case Headgear.Beak:
                // The quarter turn about X carries the cone's long Y axis to +Z, so the beak
                // points forward; its length is therefore the Y of the size.
                parts.Add(Part(PrimitiveKind.Cone, PosePart.Head, center + new Vector3(0f, 0f, 0.55f * size), new Vector3(0.3f * size, 0.6f * size, 0.3f * size), Accent) with
                {
                    Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
                });
                break;
        }
    }

    private void AddHeld(List<ModelPart> parts, float h, Vector3 hand)
    {
        // Turns a part's Y axis to +Z. Parts given this rotation have their reach in the Y of
        // their size, while the boxes left unturned, such as the sword, have it in Z. Mixing the
        // two up makes a weapon stand upright or lie flat.
        var forward = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        switch (Held)
        {
            case Held.Sword:
                // Shifted forward by half its length, so the blade starts at the hand and ends
                // 0.5h in front of it.
                parts.Add(Part(PrimitiveKind.Box, PosePart.Weapon, hand + new Vector3(0f, 0f, 0.25f * h), new Vector3(0.05f * h, 0.03f * h, 0.5f * h), Accent));
                break;
            case Held.Club:
                parts.Add(Part(PrimitiveKind.Cylinder, PosePart.Weapon, hand + new Vector3(0f, 0f, 0.22f * h), new Vector3(0.12f * h, 0.45f * h, 0.12f * h), Accent) with { Rotation = forward });
                break;
            case Held.Axe:
                parts.Add(Part(PrimitiveKind.Cylinder, PosePart.Weapon, hand + new Vector3(0f, 0f, 0.2f * h), new Vector3(0.04f * h, 0.4f * h, 0.04f * h), Limbs) with { Rotation = forward });
                parts.Add(Part(PrimitiveKind.Box, PosePart.Weapon, hand + new Vector3(0f, 0.06f * h, 0.38f * h), new Vector3(0.03f * h, 0.16f * h, 0.1f * h), Accent));
                break;
            case Held.Bow:
                parts.Add(Part(PrimitiveKind.Box, PosePart.Weapon, hand + new Vector3(0f, 0.05f * h, 0.1f * h), new Vector3(0.03f * h, 0.5f * h, 0.04f * h), Accent));
                break;
            case Held.Staff:
                parts.Add(Part(PrimitiveKind.Cylinder, PosePart.Weapon, hand + new Vector3(0f, 0.15f * h, 0.05f * h), new Vector3(0.04f * h, 0.7f * h, 0.04f * h), Limbs));
                // The shaft ends 0.15h + 0.35h = 0.5h above the hand; the orb's centre at 0.52h
                // lets it overlap that end without a gap.
                parts.Add(Part(PrimitiveKind.Sphere, PosePart.Weapon, hand + new Vector3(0f, 0.52f * h, 0.05f * h), new Vector3(0.12f * h), Accent));
                break;
            case Held.Gun:
                parts.Add(Part(PrimitiveKind.Box, PosePart.Weapon, hand + new Vector3(0f, 0f, 0.2f * h), new Vector3(0.07f * h, 0.09f * h, 0.42f * h), Accent));
                break;
            case Held.Cannon:
                parts.Add(Part(PrimitiveKind.Cylinder, PosePart.Weapon, hand + new Vector3(0f, 0.08f * h, 0.18f * h), new Vector3(0.16f * h, 0.5f * h, 0.16f * h), Accent) with { Rotation = forward });
                break;
            case Held.Spear:
                parts.Add(Part(PrimitiveKind.Cylinder, PosePart.Weapon, hand + new Vector3(0f, 0f, 0.35f * h), new Vector3(0.03f * h, 0.8f * h, 0.03f * h), Limbs) with { Rotation = forward });
                // The shaft reaches 0.75h ahead of the hand and the tip starts at 0.74h, so the
                // two join. Change the shaft's length and this offset together.
                parts.Add(Part(PrimitiveKind.Cone, PosePart.Weapon, hand + new Vector3(0f, 0f, 0.8f * h), new Vector3(0.07f * h, 0.12f * h, 0.07f * h), Accent) with { Rotation = forward });
                break;
            case Held.Blades:
                parts.Add(Part(PrimitiveKind.Box, PosePart.Weapon, hand + new Vector3(0f, 0f, 0.18f * h), new Vector3(0.04f * h, 0.02f * h, 0.36f * h), Accent));
                // The second blade mirrors the hand's x to the left side. It has the role Prop,
                // like the extras, and not Weapon.
                parts.Add(Part(PrimitiveKind.Box, PosePart.Prop, new Vector3(-hand.X, hand.Y, hand.Z + 0.18f * h), new Vector3(0.04f * h, 0.02f * h, 0.36f * h), Accent));
                break;
        }
    }

    private void AddExtras(List<ModelPart> parts, float h, float w)
    {
        // Separate tests rather than a switch, since several extras may be set at once.
        if (Extras.HasFlag(Extras.Shield))
        {
            parts.Add(Part(PrimitiveKind.Box, PosePart.Prop, new Vector3(-0.75f * w, 0.55f * h, 0.25f * w), new Vector3(0.08f * h, 0.4f * h, 0.6f * w), Accent));
        }

        if (Extras.HasFlag(Extras.Wings))
        {
            // The turns of 0.4 and -0.4 radians mirror each other, so both wings hang lower at
            // their outer ends.
            parts.Add(Part(PrimitiveKind.Box, PosePart.Prop, new Vector3(-0.9f * w, 0.72f * h, -0.25f * w), new Vector3(1.1f * w, 0.3f * h, 0.04f * h), Accent) with
            {
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.4f),
            });
            parts.Add(Part(PrimitiveKind.Box, PosePart.Prop, new Vector3(0.9f * w, 0.72f * h, -0.25f * w), new Vector3(1.1f * w, 0.3f * h, 0.04f * h), Accent) with
            {
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.4f),
            });
        }
        if (Extras.HasFlag(Extras.Banner))
        {
            parts.Add(Part(PrimitiveKind.Cylinder, PosePart.Prop, new Vector3(0.2f * w, 0.85f * h, -0.45f * w), new Vector3(0.03f * h, 0.7f * h, 0.03f * h), Limbs));
            // Moved sideways by 0.12h, half the flag's width, so its edge meets the pole.
            parts.Add(Part(PrimitiveKind.Box, PosePart.Prop, new Vector3(0.2f * w + 0.12f * h, 1.05f * h, -0.45f * w), new Vector3(0.24f * h, 0.18f * h, 0.02f * h), Accent));
        }
        if (Extras.HasFlag(Extras.Pack))
        {
            parts.Add(Part(PrimitiveKind.Box, PosePart.Prop, new Vector3(0f, 0.68f * h, -0.55f * w), new Vector3(0.9f * w, 0.34f * h, 0.5f * w), Accent));
        }

        if (Extras.HasFlag(Extras.Tail))
        {
            // About -126 degrees around X, which swings the cone's upright axis to point backwards
            // and down. It takes the body's colour and so follows the torso rather than the
            // accent.
            parts.Add(Part(PrimitiveKind.Cone, PosePart.Prop, new Vector3(0f, 0.3f * h, -0.7f * w), new Vector3(0.3f * w, 0.5f * h, 0.3f * w), Body) with
            {
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -2.2f),
            });
        }
        if (Extras.HasFlag(Extras.Fuse))
        {
            parts.Add(Part(PrimitiveKind.Cylinder, PosePart.Prop, new Vector3(0f, 0.9f * h, -0.2f * w), new Vector3(0.03f * h, 0.25f * h, 0.03f * h), Accent));
        }

        if (Extras.HasFlag(Extras.Cape))
        {
            parts.Add(Part(PrimitiveKind.Box, PosePart.Prop, new Vector3(0f, 0.52f * h, -0.38f * w), new Vector3(1.1f * w, 0.56f * h, 0.03f * h), Accent));
        }
    }

    /// <summary>
    /// Leaves the rotation at the ModelPart default; callers that need a turned part copy the
    /// result using a with expression.
    /// </summary>
    private static ModelPart Part(PrimitiveKind kind, PosePart role, Vector3 offset, Vector3 size, Color color) => new(kind, role, offset, size, color);
}
