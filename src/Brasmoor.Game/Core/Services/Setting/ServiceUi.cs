/*
 * Creates UI objects under a given parent: a bare box, a box with a label, or a clickable box with
 * a picture and a caption. Text and Button both go through Box, so position and size follow one
 * rule. No click handler is attached here; the caller does that with the returned Button.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Small builders for the services' windows; every rectangle is placed by its top-left corner in its parent.</summary>
internal static class ServiceUi
{
    public static readonly Color Panel = new(0.12f, 0.13f, 0.17f, 0.96f);
    public static readonly Color ButtonFace = new(0.32f, 0.36f, 0.46f);
    public static readonly Color Ink = Color.White;

    public static RectBox Box(Runtime runtime, string name, Transform parent, float x, float y, float width, float height)
    {
        var box = runtime.CreateObject(name, parent).Add<RectBox>();
        box.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return box;
    }

    public static Label Text(Runtime runtime, string name, Transform parent, string text, float x, float y, float width, float height,
        int size = 48, TextAlignment alignment = TextAlignment.MiddleLeft)
    {
        // The label shares the box's object, so hiding or destroying that object takes the text
        // with it.
        var label = Box(runtime, name, parent, x, y, width, height).Object.Add<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = Ink;
        return label;
    }

    /// <summary>A button with a picture and a centred label filling it.</summary>
    public static (Button Button, Picture Frame, Label Label) Button(Runtime runtime, string name, Transform parent, string text,
        float x, float y, float width = 220f, float height = 110f)
    {
        var box = Box(runtime, name, parent, x, y, width, height);
        var frame = box.Object.Add<Picture>();
        frame.Color = ButtonFace;
        var button = box.Object.Add<Button>();
        // The caption needs an object of its own below the button's box and stretches to it, so it
        // follows whatever width and height were asked for. A button named "Close" gets a child
        // named "CloseLabel".
        var label = runtime.CreateObject(name + "Label", box.Transform).Add<Label>();
        label.Box.StretchToParent();
        label.Text = text;
        label.FontSize = 48;
        label.Alignment = TextAlignment.MiddleCenter;
        label.Color = Ink;
        return (button, frame, label);
    }
}
