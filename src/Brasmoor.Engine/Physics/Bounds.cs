/*
 * Stores a box as two opposite corners and derives the rest on each access; every operation
 * returns a new box. Min must not exceed Max on any axis, or the overlap and nearest-point results
 * lose their meaning.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Brasmoor.Engine;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => (Max - Min) * 0.5f;

    /// <summary>
    /// The extents are half sizes: centre 5 with extent 2 spans 3 to 7 on that axis.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Bounds FromCenter(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    /// <summary>
    /// Boxes that only touch count as intersecting: 0 to 1 meets 1 to 2.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Intersects(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>The point of the box nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Bounds Union(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Each side moves by the amount, so the size grows by twice as much.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Bounds Expanded(float amount) => new(Min - new Vector3(amount), Max + new Vector3(amount));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Bounds Shifted(Vector3 offset) => new(Min + offset, Max + offset);
}
