using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// Walks the shown canvases: forwards (parents before children, siblings in order) to list what to draw,
/// backwards to find the topmost pointer target. Rectangles are laid out on the way down, clip rectangles of
/// scrolling lists narrow as the walk enters them, and a canvas below a canvas is left to its own turn.
/// </summary>
internal sealed class UiTree
{
    private readonly List<Canvas> canvases;
    private readonly List<UiDrawItem> items = [];
    private Vector2 probe;

    public UiTree(List<Canvas> canvases) => this.canvases = canvases;

    public List<UiDrawItem> BuildDrawList()
    {
        items.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsActiveAndEnabled)
            {
                Draw(canvas.Object, new Level(null, UiFrame.Screen, 0, UiRect.Screen), root: true);
            }
        }
        return items;
    }

    public SceneObject? TargetAt(Vector2 point)
    {
        probe = point;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && Hit(canvas.Object, new Level(null, UiFrame.Screen, 0, UiRect.Screen), root: true) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>The first enabled button or interactable slider from <paramref name="hit"/> up to its canvas.</summary>
    public static Component? PressHandlerOf(SceneObject hit)
    {
        for (var obj = hit; obj is not null; obj = obj.Transform.Parent?.Object)
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Button { Enabled: true } or Slider { Enabled: true, Interactable: true })
                {
                    return components[i];
                }
            }
            if (obj.Find<Canvas>() is not null)
            {
                break;
            }
        }
        return null;
    }

    /// <summary>The first enabled scrolling list from <paramref name="hit"/> up to its canvas.</summary>
    public static ScrollList? ScrollListOf(SceneObject hit)
    {
        for (var obj = hit; obj is not null; obj = obj.Transform.Parent?.Object)
        {
            if (obj.Find<ScrollList>() is { Enabled: true } list)
            {
                return list;
            }
            if (obj.Find<Canvas>() is not null)
            {
                break;
            }
        }
        return null;
    }

    private void Draw(SceneObject obj, in Level parent, bool root)
    {
        if (!Enter(obj, parent, root, out var level))
        {
            return;
        }
        var components = obj.Components;
        var tint = Color.White;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Button { Enabled: true } button)
            {
                tint = button.Tint;
            }
        }
        var rect = level.Frame.Rect;
        var visible = !rect.Intersect(parent.Clip).IsEmpty;
        for (var i = 0; i < components.Count && visible; i++)
        {
            var component = components[i];
            if (!component.Enabled)
            {
                continue;
            }
            if (component is Picture picture)
            {
                items.Add(new UiDrawItem(picture, rect, parent.Clip, level.Frame.Scale, Multiply(picture.Color, tint)));
            }
            else if (component is Label label)
            {
                items.Add(new UiDrawItem(label, rect, parent.Clip, level.Frame.Scale, label.Color));
            }
        }
        var children = obj.Transform;
        for (var i = 0; i < children.ChildCount; i++)
        {
            Draw(children.GetChild(i).Object, level, root: false);
        }
    }

    private SceneObject? Hit(SceneObject obj, in Level parent, bool root)
    {
        if (!Enter(obj, parent, root, out var level))
        {
            return null;
        }
        var children = obj.Transform;
        for (var i = children.ChildCount - 1; i >= 0; i--)
        {
            if (Hit(children.GetChild(i).Object, level, root: false) is { } hit)
            {
                return hit;
            }
        }
        return parent.Clip.Contains(probe) && level.Frame.Rect.Contains(probe) && TakesPointer(obj) ? obj : null;
    }

    /// <summary>Lays out an object on the way down; false when it and its children are not shown.</summary>
    private static bool Enter(SceneObject obj, in Level parent, bool root, out Level level)
    {
        level = parent;
        if (!obj.IsActive || (!root && obj.Find<Canvas>() is not null))
        {
            return false;
        }
        if (obj.Find<RectBox>() is { } box)
        {
            var frame = box.ResolveUnder(parent.Box, parent.Frame, parent.Version);
            if (!frame.Placed)
            {
                return false;
            }
            level = new Level(box, frame, box.Version, parent.Clip);
            if (obj.Find<ScrollList>() is { Enabled: true })
            {
                level = level with { Clip = parent.Clip.Intersect(frame.Rect) };
            }
        }
        return true;
    }

    private static bool TakesPointer(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Picture { Enabled: true, RaycastTarget: true } or Button { Enabled: true }
                or Slider { Enabled: true, Interactable: true } or ScrollList { Enabled: true })
            {
                return true;
            }
        }
        return false;
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>What a child is laid out in: the nearest rectangle above it, its frame and version, and the clip.</summary>
    private readonly record struct Level(RectBox? Box, UiFrame Frame, int Version, UiRect Clip);
}
