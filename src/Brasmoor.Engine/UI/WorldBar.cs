using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>A camera's projection, as world bars need it.</summary>
public interface IWorldToScreen
{
    /// <summary>
    /// X and y of <paramref name="world"/> on screen in pixels of <see cref="Runtime.ScreenSize"/> (origin top left,
    /// y down), z its depth in front of the camera, zero or less behind it: what <see cref="Camera.WorldToScreen"/> gives.
    /// </summary>
    Vector3 WorldToScreen(Vector3 world);
}

/// <summary>
/// Keeps its rectangle over a point of the world, as seen by the user interface's world camera, facing the
/// player like all user interface. The rectangle's position is then an offset in pixels from that point;
/// its anchors are not used. Behind the camera, or with no camera, the bar and its children are not shown.
/// </summary>
public sealed class WorldBar : Component
{
    private RectBox? box;

    public Vector3 WorldPoint { get; set; }

    public RectBox Box => box ??= RectBox.Of(Object);

    protected internal override void OnSceneLoad() => Box.Follower = this;

    internal UiFrame Place(in UiFrame parent, RectBox rect)
    {
        var placed = false;
        var point = Vector2.Zero;
        if (Runtime.Ui.WorldCamera is { } camera)
        {
            var screen = camera.WorldToScreen(WorldPoint);
            var size = Runtime.ScreenSize;
            // User interface is laid out in reference pixels, whatever size the host's screen is.
            var toReference = size.X > 0f && size.Y > 0f ? ReferenceSpace.Size / size : Vector2.One;
            point = new Vector2(screen.X, screen.Y) * toReference;
            placed = screen.Z > 0f && float.IsFinite(point.X) && float.IsFinite(point.Y);
        }
        return new UiFrame(point + parent.Scale * rect.Position, parent.Scale, rect.Size, rect.Pivot, placed && parent.Placed);
    }
}
