using EngineColor = Brasmoor.Engine.Color;

namespace Brasmoor.Desktop;

/// <summary>Engine colours (0 to 1) as the window library's bytes.</summary>
internal static class UiColours
{
    public static Raylib_cs.Color ToRaylib(EngineColor c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    private static byte Channel(float value) => float.IsNaN(value) ? (byte)0 : (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
