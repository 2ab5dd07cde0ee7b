using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// Draws pictures: a sprite stretched over the rectangle, or without one a panel with round corners, tinted by
/// the item's colour and cut to the fill amount. Backgrounds and strips that reach across the whole screen keep
/// square corners, so nothing shows through at the screen's edges.
/// </summary>
internal sealed class PicturePainter(UiBatch batch, SpriteAtlas sprites)
{
    /// <summary>Corner radius of panels in reference pixels; small panels get at most a quarter of their short side.</summary>
    public const float PanelRadius = 22f;

    public void Draw(Picture picture, in UiDrawItem item, Letterbox letterbox)
    {
        var colour = UiColours.ToRaylib(item.Color);
        if (colour.A == 0 || picture.FillAmount <= 0f)
        {
            return;
        }

        var (min, max) = WindowRect(item.Rect, letterbox);
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        Span<Vector2> shape = stackalloc Vector2[FilledShape.MaxPoints];
        if (picture.Sprite is { } sprite)
        {
            if (!sprites.TryGet(sprite, out var cell))
            {
                return;
            }

            var count = FilledShape.RoundedRectangle(shape, min, max, 0f);
            var uv = UvMap.Of(new Raylib_cs.Rectangle(min, max - min), cell.Source, SpriteAtlas.TextureSize);
            FilledShape.Draw(batch, cell.Texture, shape[..count], min, max, picture.FillMethod, picture.FillAmount, uv, colour);
        }
        else
        {
            var count = FilledShape.RoundedRectangle(shape, min, max, Radius(item.Rect, letterbox.Scale));
            FilledShape.Draw(batch, batch.Solid, shape[..count], min, max, picture.FillMethod, picture.FillAmount, UvMap.Constant(Vector2.Zero), colour);
        }
    }

    /// <summary>The rectangle in window pixels, its edges on whole pixels so that neighbours meet without a seam.</summary>
    public static (Vector2 Min, Vector2 Max) WindowRect(UiRect rect, Letterbox letterbox)
    {
        var min = letterbox.ToWindow(new Vector2(rect.X, rect.Y));
        var max = letterbox.ToWindow(new Vector2(rect.Right, rect.Bottom));
        return (new Vector2(MathF.Round(min.X), MathF.Round(min.Y)), new Vector2(MathF.Round(max.X), MathF.Round(max.Y)));
    }

    private static float Radius(UiRect rect, float scale)
    {
        var screen = UiRect.Screen;
        var spansWidth = rect.X <= screen.X && rect.Right >= screen.Right;
        var spansHeight = rect.Y <= screen.Y && rect.Bottom >= screen.Bottom;
        if (spansWidth || spansHeight)
        {
            return 0f;
        }

        return Math.Min(PanelRadius, 0.25f * Math.Min(rect.Width, rect.Height)) * scale;
    }
}
