using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Rendering;

/// <summary>
/// Fits the portrait reference screen into the window: the largest whole-pixel rectangle of
/// the reference's shape, centred, with bars on the two other sides.
/// </summary>
internal readonly record struct Letterbox(float Scale, int X, int Y, int Width, int Height)
{
    public const int ReferenceWidth = (int)PointerInput.ReferenceWidth;
    public const int ReferenceHeight = (int)PointerInput.ReferenceHeight;

    /// <summary>A window of zero width or height (minimised) gets an empty letterbox.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return default;
        var scale = Math.Min((float)windowWidth / ReferenceWidth, (float)windowHeight / ReferenceHeight);
        var width = Math.Min(windowWidth, (int)MathF.Round(ReferenceWidth * scale));
        var height = Math.Min(windowHeight, (int)MathF.Round(ReferenceHeight * scale));
        return new Letterbox(scale, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool IsEmpty => Width == 0 || Height == 0;

    public Vector2 ToWindow(Vector2 reference) => new(X + reference.X * Scale, Y + reference.Y * Scale);

    /// <summary>A window point in reference pixels; points on the bars fall outside 0..size.</summary>
    public Vector2 ToReference(Vector2 window) =>
        IsEmpty ? Vector2.Zero : new((window.X - X) / Scale, (window.Y - Y) / Scale);
}
