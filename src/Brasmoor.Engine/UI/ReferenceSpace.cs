using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The portrait space that canvases, the pointer and screen points are measured in, in reference pixels. The game
/// supplies its size before it builds a scene; the engine has no size of its own.
/// </summary>
public static class ReferenceSpace
{
    private static Vector2? size;

    public static Vector2 Size =>
        size ?? throw new InvalidOperationException("No reference space: the game supplies its size with ReferenceSpace.Use before it builds a scene.");

    /// <summary>The whole reference screen, origin at the top left.</summary>
    public static UiRect Screen => new(0f, 0f, Size.X, Size.Y);

    public static void Use(Vector2 value)
    {
        if (!(value.X > 0f && value.Y > 0f && float.IsFinite(value.X) && float.IsFinite(value.Y)))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, "A reference space has a finite size above zero.");
        }
        size = value;
    }
}
