using System.Numerics;
using System.Runtime.InteropServices;

namespace Brasmoor.Desktop;

/// <summary>One vertex as the lit shader reads it: world position, normal, and an RGBA colour of four bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct MeshVertex
{
    public const int Size = 28;
    public const int NormalOffset = 12;
    public const int ColorOffset = 24;

    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>R in the lowest byte, A in the highest: the bytes R, G, B, A in memory.</summary>
    public uint Color;

    public static uint Pack(Engine.Color c) =>
        Channel(c.R) | Channel(c.G) << 8 | Channel(c.B) << 16 | Channel(c.A) << 24;

    private static uint Channel(float value) => (uint)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
