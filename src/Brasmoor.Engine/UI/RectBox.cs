using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The rectangle of a user-interface object, laid out in its parent rectangle (the nearest parent object with one,
/// else the whole reference screen). Anchors and pivot are fractions of the parent and of the own rectangle,
/// (0, 0) the top left; the size adds to the span of the anchors. The position (the pivot's offset from the
/// anchor point) and the scale are the transform's local x and y, so position and scale tweens move user interface too.
/// </summary>
public sealed class RectBox : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 size = new(100f);
    private int settings;

    // The last layout and what it was computed from; a change of any input lays the rectangle out again.
    private bool cached;
    private bool cachedFollowing;
    private RectBox? cachedParent;
    private int cachedParentVersion;
    private int cachedSettings;
    private Vector3 cachedPosition;
    private Vector3 cachedScale;
    private UiFrame frame;
    private int version;

    /// <summary>Set by a world bar on the same object: it places the rectangle instead of the anchors.</summary>
    internal WorldBar? Follower;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { anchorMin = value; settings++; }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { anchorMax = value; settings++; }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set { pivot = value; settings++; }
    }

    /// <summary>Width and height in reference pixels, added to the span of the anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set { size = value; settings++; }
    }

    /// <summary>The pivot's offset from its anchor point in reference pixels, y down.</summary>
    public Vector2 Position
    {
        get
        {
            var local = Transform.LocalPosition;
            return new Vector2(local.X, local.Y);
        }
        set => Transform.LocalPosition = new Vector3(value.X, value.Y, Transform.LocalPosition.Z);
    }

    /// <summary>Where the rectangle is on screen now, in reference pixels.</summary>
    public UiRect ScreenRect => Resolve().Rect;

    /// <summary>Width and height in the rectangle's own units, the anchors applied but not the scale.</summary>
    public Vector2 LocalSize => Resolve().Size;

    /// <summary>Places the rectangle over its whole parent, inset by <paramref name="inset"/> pixels on each side.</summary>
    public void StretchToParent(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Size = new Vector2(-2f * inset);
        Position = Vector2.Zero;
    }

    /// <summary>Places a fixed-size rectangle with its anchors and pivot at the same point of parent and self.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 boxSize)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        Size = boxSize;
        Position = position;
    }

    internal UiFrame Resolve()
    {
        var parent = FindParentBox(Object);
        return parent is null ? ResolveUnder(null, UiFrame.Screen, 0) : ResolveUnder(parent, parent.Resolve(), parent.version);
    }

    /// <summary>The layout under a parent whose frame the caller already has (a walk from the top of the tree).</summary>
    internal UiFrame ResolveUnder(RectBox? parent, in UiFrame parentFrame, int parentVersion)
    {
        var local = Transform.LocalPosition;
        var scale = Transform.LocalScale;
        var follower = Follower is { Enabled: true, IsAlive: true } bar ? bar : null;
        if (cached && follower is null && !cachedFollowing && parent == cachedParent && parentVersion == cachedParentVersion
            && settings == cachedSettings && local == cachedPosition && scale == cachedScale)
        {
            return frame;
        }
        var next = follower is not null ? follower.Place(parentFrame, this) : Layout(parentFrame, new Vector2(local.X, local.Y));
        next = next with { Scale = parentFrame.Scale * new Vector2(scale.X, scale.Y) };
        if (!cached || next != frame)
        {
            frame = next;
            version++;
        }
        cached = true;
        cachedFollowing = follower is not null;
        cachedParent = parent;
        cachedParentVersion = parentVersion;
        cachedSettings = settings;
        cachedPosition = local;
        cachedScale = scale;
        return frame;
    }

    internal int Version => version;

    private UiFrame Layout(in UiFrame parent, Vector2 position)
    {
        var parentMin = parent.LocalMin;
        var low = parentMin + anchorMin * parent.Size;
        var high = parentMin + anchorMax * parent.Size;
        var pivotPoint = Vector2.Lerp(low, high, pivot) + position;
        return new UiFrame(parent.ToScreen(pivotPoint), parent.Scale, high - low + size, pivot, parent.Placed);
    }

    /// <summary>The rectangle of the nearest parent object that has one, or null for the screen.</summary>
    internal static RectBox? FindParentBox(SceneObject obj)
    {
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Object.Find<RectBox>() is { } box)
            {
                return box;
            }
        }
        return null;
    }

    /// <summary>The rectangle of <paramref name="obj"/>, added when it has none yet.</summary>
    internal static RectBox Of(SceneObject obj) => obj.Find<RectBox>() ?? obj.Add<RectBox>();

    private protected override void ResetAfterClone() => cached = false;
}
