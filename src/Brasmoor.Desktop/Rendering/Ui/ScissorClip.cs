using Brasmoor.Engine.UI;
using Raylib_cs;

namespace Brasmoor.Desktop.Rendering.Ui;

/// <summary>
/// Keeps drawing inside the clip rectangle of the items being drawn (the letterbox, narrowed by the
/// scrolling lists an item lies in). Changing the clip draws what is batched, so it only changes when needed.
/// </summary>
internal struct ScissorClip(Letterbox letterbox)
{
    private UiRect current = UiRect.Screen;

    public void Use(UiRect clip)
    {
        if (clip == current)
            return;
        current = clip;
        var min = letterbox.ToWindow(new(clip.X, clip.Y));
        var max = letterbox.ToWindow(new(clip.Right, clip.Bottom));
        var left = Math.Max(letterbox.X, (int)MathF.Round(min.X));
        var top = Math.Max(letterbox.Y, (int)MathF.Round(min.Y));
        var right = Math.Min(letterbox.X + letterbox.Width, (int)MathF.Round(max.X));
        var bottom = Math.Min(letterbox.Y + letterbox.Height, (int)MathF.Round(max.Y));
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>Back to the whole letterbox, as the frame began.</summary>
    public void Reset() => Use(UiRect.Screen);
}
