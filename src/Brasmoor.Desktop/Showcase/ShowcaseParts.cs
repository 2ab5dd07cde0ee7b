/*
 * Builds the showcase's interface objects in code. Box creates an object under a parent and places
 * it; Panel and Words add a picture or a label to that same object, and Button builds on Panel,
 * adding the press handler and a child label. These take a runtime and attach what they make at
 * once, while ListRow takes none and returns a detached root made through Templates, its sprite
 * and text left unset.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>Small builders for the showcase: every rectangle placed by its top-left corner in its parent.</summary>
internal static class ShowcaseParts
{
    public static RectBox Box(Runtime runtime, string name, Component parent, UiRect rect, UiRect? within = null)
    {
        var box = runtime.CreateObject(name, parent.Transform).Add<RectBox>();
        // With an outer rectangle given, both are in the same coordinates and the difference is
        // the offset inside the parent: (90, 670) within (60, 660) gives (30, 10). Without it the
        // rectangle must already be relative to the parent.
        var origin = within is { } outer ? new Vector2(outer.X, outer.Y) : Vector2.Zero;
        box.Place(Vector2.Zero, new Vector2(rect.X, rect.Y) - origin, new Vector2(rect.Width, rect.Height));
        return box;
    }

    public static Picture Panel(Runtime runtime, string name, Component parent, UiRect rect, Color colour, UiRect? within = null)
    {
        var picture = Box(runtime, name, parent, rect, within).Object.Add<Picture>();
        picture.Color = colour;
        return picture;
    }

    public static Label Words(Runtime runtime, string name, Component parent, UiRect rect, string text, int size, TextAlignment alignment, Color colour, UiRect? within = null)
    {
        var label = Box(runtime, name, parent, rect, within).Object.Add<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = colour;
        return label;
    }

    /// <summary>A coloured button with its label over the whole of it.</summary>
    public static Button Button(Runtime runtime, string name, Component parent, UiRect rect, string caption, Color colour, Action pressed)
    {
        var picture = Panel(runtime, name, parent, rect, colour);
        var button = picture.Object.Add<Button>();
        button.Bind(pressed);
        // A child of the picture, so it moves with the button and takes its size from it, less the
        // margin.
        var label = runtime.CreateObject(name + "Label", picture.Transform).Add<Label>();
        label.Box.StretchToParent(8f);
        label.Text = caption;
        label.FontSize = 46;
        label.Alignment = TextAlignment.MiddleCenter;
        label.Color = Color.White;
        return button;
    }

    /// <summary>A template of one list row: a face sprite and a line of text on a panel as wide as the list.</summary>
    public static SceneObject ListRow()
    {
        var row = Templates.CreateRoot("Row");
        var box = row.Add<RectBox>();
        box.AnchorMin = Vector2.Zero;
        box.AnchorMax = new Vector2(1f, 0f);
        // The anchors already span the parent's width, so zero adds nothing to it; only the height
        // is fixed.
        box.Size = new Vector2(0f, ShowcaseLayout.RowHeight);

        var back = Templates.CreateChild(row, "Back");
        back.Add<RectBox>().StretchToParent(4f);
        back.Add<Picture>();

        var icon = Templates.CreateChild(row, "Icon");
        icon.Add<RectBox>().Place(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(70f, 70f));
        icon.Add<Picture>();

        var text = Templates.CreateChild(row, "Text");
        var textBox = text.Add<RectBox>();
        textBox.StretchToParent();
        // Set after the stretch, which would otherwise overwrite it. The width is relative to the
        // parent's: a row 542 wide leaves 432 for text, shifted right to clear the icon.
        textBox.Size = new Vector2(-110f, 0f);
        textBox.Position = new Vector2(45f, 0f);
        var label = text.Add<Label>();
        label.FontSize = 40;
        label.Alignment = TextAlignment.MiddleLeft;
        label.Color = Color.White;
        return row;
    }
}
