using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Game;

namespace Brasmoor.Desktop;

/// <summary>
/// Fits the portrait reference screen into the window: the largest whole-pixel rectangle of
/// the reference's shape, centred, with bars on the two other sides.
/// </summary>
internal readonly record struct Letterbox(float Scale, int X, int Y, int Width, int Height)
{
    public const int ReferenceWidth = GameScenes.ReferenceWidth;
    public const int ReferenceHeight = GameScenes.ReferenceHeight;

    /// <summary>A window of zero width or height (minimised) gets an empty letterbox.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return default;
        }

        var scale = Math.Min((float)windowWidth / ReferenceWidth, (float)windowHeight / ReferenceHeight);
        var width = Math.Min(windowWidth, (int)MathF.Round(ReferenceWidth * scale));
        var height = Math.Min(windowHeight, (int)MathF.Round(ReferenceHeight * scale));
        return new Letterbox(scale, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool IsEmpty => Width == 0 || Height == 0;

    public Vector2 ToWindow(Vector2 reference) => new(X + reference.X * Scale, Y + reference.Y * Scale);

    /// <summary>
    /// The window pixels of a part of the reference screen given as fractions of it (a camera's viewport),
    /// origin top left, edges rounded to whole pixels.
    /// </summary>
    public PixelArea ToWindow(CameraViewport viewport)
    {
        var left = (int)MathF.Round(X + viewport.X * Width);
        var top = (int)MathF.Round(Y + viewport.Y * Height);
        var right = (int)MathF.Round(X + (viewport.X + viewport.Width) * Width);
        var bottom = (int)MathF.Round(Y + (viewport.Y + viewport.Height) * Height);
        return new PixelArea(left, top, right - left, bottom - top);
    }

    /// <summary>A window point in reference pixels; points on the bars fall outside 0..size.</summary>
    public Vector2 ToReference(Vector2 window) =>
        IsEmpty ? Vector2.Zero : new((window.X - X) / Scale, (window.Y - Y) / Scale);
}

/// <summary>A rectangle of window pixels, origin top left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The part of this area inside <paramref name="other"/>; empty when they do not meet.</summary>
    public PixelArea Within(PixelArea other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        var right = Math.Min(X + Width, other.X + other.Width);
        var bottom = Math.Min(Y + Height, other.Y + other.Height);
        return new PixelArea(left, top, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
    }
}
