/*
 * Supplies the building blocks for the tutorial, hint and help windows: layers, press blockers,
 * panels, labels, buttons and markers. Box does the placing for Panel, Text, TextButton and
 * Marker, which then add what is drawn or pressed, while Layer and Blocker stretch over their
 * parent instead. Each helper creates a new object under the given parent and returns the piece
 * its caller goes on to fill, bind or nest into.
 */
using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Engine.UI;

namespace Brasmoor.Game;

// The pieces the tutorial, hint and help windows are made of.
public static partial class TutorialWindows
{
    /// <summary>
    /// An alpha of 0.55 darkens the scene but leaves it visible behind the window.
    /// </summary>
    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static readonly Color PanelColor = new(0.09f, 0.11f, 0.2f, 0.96f);
    private static readonly Color ButtonColor = new(0.85f, 0.68f, 0.25f);
    private static readonly Color ButtonInk = new(0.1f, 0.07f, 0.02f);
    private static readonly Color HintFrame = new(1f, 0.85f, 0.2f, 0.35f);
    /// <summary>
    /// Anchors are fractions of the parent with y growing downwards, so (0.5, 1) is the middle of
    /// the lower edge.
    /// </summary>
    private static readonly Vector2 TopLeft = Vector2.Zero;
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 BottomCentre = new(0.5f, 1f);

    /// <summary>An object with its own canvas: a layer of its own over its parent's.</summary>
    private static SceneObject Layer(Runtime runtime, string name, Transform? parent, int sortOrder)
    {
        var obj = runtime.CreateObject(name, parent);
        obj.Add<Canvas>().SortOrder = sortOrder;
        obj.Add<RectBox>().StretchToParent();
        return obj;
    }

    /// <summary>A screen-wide dim picture that takes every press, so nothing under the window can be pressed.</summary>
    private static SceneObject Blocker(Runtime runtime, string name, Transform parent)
    {
        var obj = runtime.CreateObject(name, parent);
        obj.Add<RectBox>().StretchToParent();
        obj.Add<Picture>().Color = Dim;
        return obj;
    }

    /// <summary>
    /// Unlike Box, this paints a background; the returned box's Transform serves as parent for the
    /// contents.
    /// </summary>
    private static RectBox Panel(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var box = Box(runtime, name, parent, anchor, position, size);
        box.Object.Add<Picture>().Color = PanelColor;
        return box;
    }

    /// <summary>
    /// Draws nothing itself, as it has no picture; callers add the visible component to its Object.
    /// </summary>
    private static RectBox Box(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var box = runtime.CreateObject(name, parent).Add<RectBox>();
        box.Place(anchor, position, size);
        return box;
    }

    /// <summary>
    /// Position counts from the parent's top left corner. The label comes back without text, for
    /// the caller to set.
    /// </summary>
    private static Label Text(Runtime runtime, string name, Transform parent, Vector2 position, Vector2 size, int fontSize)
    {
        var label = Box(runtime, name, parent, TopLeft, position, size).Object.Add<Label>();
        label.FontSize = fontSize;
        label.BestFit = true;
        // Text too long for the box may shrink to half the wanted size and no further: 56 can go
        // down to 28. Integer division rounds odd sizes down.
        label.BestFitMin = fontSize / 2;
        label.BestFitMax = fontSize;
        label.Color = Color.White;
        return label;
    }

    /// <summary>A labelled button placed by its bottom-centre anchor in its parent.</summary>
    private static Button TextButton(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, string caption)
    {
        // The size is fixed at 300 by 130, so only anchor, position and caption vary between
        // buttons.
        var box = Box(runtime, name, parent, anchor, position, new Vector2(300f, 130f));
        box.Object.Add<Picture>().Color = ButtonColor;
        var button = box.Object.Add<Button>();
        var label = runtime.CreateObject("Caption", box.Transform).Add<Label>();
        // The caption is a child filling the whole face, which lets MiddleCenter centre it on the
        // button.
        label.Box.StretchToParent();
        label.Text = caption;
        label.FontSize = 56;
        label.Alignment = TextAlignment.MiddleCenter;
        label.Color = ButtonInk;
        // Nothing is bound yet; the caller has to attach the action.
        return button;
    }

    /// <summary>A picture that lets presses through to what it points at.</summary>
    private static Picture Marker(Runtime runtime, string name, Transform parent, Vector2 position, Vector2 size)
    {
        var picture = Box(runtime, name, parent, TopLeft, position, size).Object.Add<Picture>();
        // Without this the marker would take the press meant for the control beneath it, as
        // Blocker's picture does on purpose.
        picture.RaycastTarget = false;
        return picture;
    }
}
