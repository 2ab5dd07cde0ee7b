using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The aim reticle of drag mode: swipes move it over the battlefield within its limits.</summary>
public sealed class ScorpControoler : Component
{
    /// <summary>Depth of the world point a released drag would put the reticle at.</summary>
    private const float DragEndDepth = 30f;

    public Transform? dragObj1;
    public Transform? dragObj2;
    public float maxLeftXPos;
    public float maxTopYPos;
    public float maxRightXPos;
    public float maxButtomYPos;
    public Camera? uiCamera;
    public Vector3 dragOffset1;
    public int currentDragIndex1 = -1;
    public float moveSpeed = 35f;
    public Vector2 tmpPos;
    public PlayerControoler? playerControoler;

    private bool subscribed;

    // Drags reach the reticle only while it is switched on.
    protected override void OnEnable() => SetDragFanction();

    protected override void OnDisable()
    {
        if (!subscribed)
        {
            return;
        }
        subscribed = false;
        var drags = Runtime.Ui.Drags;
        drags.DragStart -= OnDraggingStart;
        drags.Dragging -= OnDragging;
    }

    /// <summary>Subscribes the drag-start and dragging handlers to the drag recognizer (once).</summary>
    public void SetDragFanction()
    {
        if (subscribed)
        {
            return;
        }
        subscribed = true;
        var drags = Runtime.Ui.Drags;
        drags.DragStart += OnDraggingStart;
        drags.Dragging += OnDragging;
    }

    // Drag positions stay in reference pixels, so the scope speed means the same at every window size.
    public void OnDraggingStart(DragEvent drag) => tmpPos = drag.Position;

    public void OnDragging(DragEvent drag)
    {
        if (SaveStore.GetInt(SaveKeys.AutoMode) != 0 || dragObj1 is null)
        {
            return;
        }
        var at = drag.Position;
        // Screen y grows downward, so a swipe up (a smaller y) must move the reticle deeper.
        var step = new Vector3((at.X - tmpPos.X) / moveSpeed, 0f, (tmpPos.Y - at.Y) / moveSpeed);
        tmpPos = at;
        var p = dragObj1.Position + step;
        if (p.X >= maxRightXPos)
        {
            p = new Vector3(maxRightXPos, 0f, p.Z - 2f * (p.X - maxRightXPos));
        }
        else if (p.X <= maxLeftXPos)
        {
            p = new Vector3(maxLeftXPos, 0f, p.Z + 2f * (p.X - maxLeftXPos));
        }
        if (p.Z >= maxTopYPos)
        {
            p = new Vector3(p.X, 0f, maxTopYPos);
        }
        else if (p.Z <= maxButtomYPos)
        {
            p = new Vector3(p.X, 0f, maxButtomYPos);
        }
        dragObj1.Position = p;
    }

    /// <summary>A drag-end handler that nothing subscribes; kept with its own limits for the drag index it never gets.</summary>
    public void OnDraggingEnd(DragEvent drag)
    {
        if (SaveStore.GetInt(SaveKeys.AutoMode) != 0 || drag.Index != currentDragIndex1 || dragObj1 is null || uiCamera is null)
        {
            return;
        }
        currentDragIndex1 = -1;
        var at = drag.Position * Runtime.ScreenSize / ReferenceSpace.Size;
        var p = uiCamera.ScreenToWorld(new Vector3(at, DragEndDepth)) + dragOffset1;
        p.Y = 0f;
        p.X = Math.Max(Math.Min(p.X, maxRightXPos), -maxLeftXPos);
        if (p.Y >= maxTopYPos)
        {
            p.Z = maxTopYPos;
        }
        else if (p.Y <= maxButtomYPos)
        {
            p.Z = maxButtomYPos;
        }
        dragObj1.Position = p;
    }
}
