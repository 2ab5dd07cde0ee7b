using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// Where a rectangle sits on screen: the screen point of its pivot, the scale from its own units to pixels,
/// its size in its own units and its pivot. Children are laid out in these units, then mapped to the screen.
/// </summary>
internal readonly record struct UiFrame(Vector2 Origin, Vector2 Scale, Vector2 Size, Vector2 Pivot, bool Placed)
{
    public static UiFrame Screen => new(Vector2.Zero, Vector2.One, ReferenceSpace.Size, Vector2.Zero, true);

    /// <summary>The top-left corner in the rectangle's own units, measured from its pivot.</summary>
    public Vector2 LocalMin => -Pivot * Size;

    public UiRect Rect
    {
        get
        {
            var min = LocalMin;
            return UiRect.FromCorners(ToScreen(min), ToScreen(min + Size));
        }
    }

    public Vector2 ToScreen(Vector2 local) => Origin + Scale * local;
}
