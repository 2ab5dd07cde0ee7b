using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The user-interface pieces scene builders put together; rectangles are placed by an anchor point of their parent.</summary>
internal static class UiParts
{
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    public static Canvas Canvas(Runtime runtime, string name, int sortOrder)
    {
        var canvas = runtime.CreateObject(name).Add<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty rectangle placed at <paramref name="anchor"/> of its parent, offset by <paramref name="position"/>.</summary>
    public static RectBox Box(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var box = runtime.CreateObject(name, parent).Add<RectBox>();
        box.Place(anchor, position, size);
        return box;
    }

    /// <summary>An object with its own canvas, a layer over its parent's, covering the whole of it.</summary>
    public static SceneObject Layer(Runtime runtime, string name, Transform? parent, int sortOrder)
    {
        var obj = runtime.CreateObject(name, parent);
        obj.Add<Canvas>().SortOrder = sortOrder;
        obj.Add<RectBox>().StretchToParent();
        return obj;
    }

    /// <summary>A rectangle over its whole parent.</summary>
    public static RectBox Stretch(Runtime runtime, string name, Transform parent)
    {
        var box = runtime.CreateObject(name, parent).Add<RectBox>();
        box.StretchToParent();
        return box;
    }

    public static Picture Panel(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var picture = Box(runtime, name, parent, anchor, position, size).Object.Add<Picture>();
        picture.Color = color;
        return picture;
    }

    public static Label Text(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string text, int fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = Box(runtime, name, parent, anchor, position, size).Object.Add<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A label filling its parent.</summary>
    public static Label Caption(Runtime runtime, Transform parent, string text, int fontSize, Color color)
    {
        var label = Stretch(runtime, "Text", parent).Object.Add<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = TextAlignment.MiddleCenter;
        label.BestFit = true;
        label.BestFitMax = fontSize;
        return label;
    }

    /// <summary>A coloured button with a caption (white unless <paramref name="ink"/> says); its bindings are made by the caller.</summary>
    public static Button Button(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string caption, Color color, int fontSize = 56, Color? ink = null)
    {
        var picture = Panel(runtime, name, parent, anchor, position, size, color);
        var button = picture.Object.Add<Button>();
        if (caption.Length > 0)
        {
            Caption(runtime, picture.Transform, caption, fontSize, ink ?? Color.White);
        }
        return button;
    }

    /// <summary>A picture over its whole parent that takes every press, so nothing under it can be pressed.</summary>
    public static Picture Cover(Runtime runtime, string name, Transform parent, Color color)
    {
        var picture = Stretch(runtime, name, parent).Object.Add<Picture>();
        picture.Color = color;
        return picture;
    }

    /// <summary>A picture that lets presses through to what lies under it.</summary>
    public static Picture Icon(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var picture = Box(runtime, name, parent, anchor, position, size).Object.Add<Picture>();
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>A scale tween that grows <paramref name="obj"/> from <paramref name="from"/> to its size, each time it is shown.</summary>
    public static ScaleTween PopIn(SceneObject obj, Vector3 from, float duration, Easing easing = Easing.BackOut, bool onShow = true)
    {
        var pop = obj.Add<ScaleTween>();
        pop.From = from;
        pop.To = Vector3.One;
        pop.Duration = duration;
        pop.Easing = easing;
        pop.PlayOnShow = onShow;
        return pop;
    }

    /// <summary>A bar whose fill shows the value; display only.</summary>
    public static Slider Bar(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color back, Color fill)
    {
        var frame = Panel(runtime, name, parent, anchor, position, size, back);
        var slider = frame.Object.Add<Slider>();
        var inner = Stretch(runtime, "Fill", frame.Transform);
        inner.Object.Add<Picture>().Color = fill;
        slider.Fill = inner;
        return slider;
    }
}
