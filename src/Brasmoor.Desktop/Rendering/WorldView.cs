using System.Numerics;

namespace Brasmoor.Desktop.Rendering;

/// <summary>
/// A camera looking at the world. An orthographic camera's size is half the height it sees;
/// a perspective camera's field of view is vertical, in degrees.
/// </summary>
internal readonly record struct WorldCamera(
    Vector3 Position,
    Vector3 Target,
    bool Orthographic = false,
    float FieldOfView = 60f,
    float OrthographicSize = 5f,
    float Near = 0.1f,
    float Far = 500f)
{
    public Vector3 Up { get; init; } = Vector3.UnitY;
}

/// <summary>One directional light (shining along <see cref="Direction"/>) and a sky/ground ambient, colours 0..1.</summary>
internal readonly record struct WorldLight(Vector3 Direction, Vector3 Colour, Vector3 SkyAmbient, Vector3 GroundAmbient);

internal enum StandInShape
{
    Box,
    Sphere,
    Cylinder,
    Cone,
}
