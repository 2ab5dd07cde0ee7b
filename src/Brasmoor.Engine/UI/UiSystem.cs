using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The user interface of a runtime: its shown canvases, pointer presses, drags and the wheel (read once per frame
/// right after input), the draw list for the host, the camera that world bars are placed with and the text figures.
/// </summary>
public sealed class UiSystem
{
    private static readonly Comparison<Canvas> ByOrder = static (a, b) =>
    {
        var order = a.SortOrder.CompareTo(b.SortOrder);
        return order != 0 ? order : a.Object.CreationOrder.CompareTo(b.Object.CreationOrder);
    };

    private readonly Runtime runtime;
    private readonly List<Canvas> canvases = [];
    private readonly UiTree tree;
    private readonly PointerDispatch dispatch;
    private IWorldToScreen? worldCamera;
    private ITextMeasure textMeasure = new ApproximateTextMeasure();
    private bool sorted = true;

    internal UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        tree = new UiTree(canvases);
        dispatch = new PointerDispatch(tree);
        Drags = new DragRecognizer(this);
    }

    public DragRecognizer Drags { get; }

    /// <summary>The camera world bars are placed with; a destroyed camera component counts as none.</summary>
    public IWorldToScreen? WorldCamera
    {
        get => worldCamera is Component { IsAlive: false } ? null : worldCamera;
        set => worldCamera = value;
    }

    /// <summary>The font figures labels are laid out with; the host sets its font's.</summary>
    public ITextMeasure TextMeasure
    {
        get => textMeasure;
        set
        {
            textMeasure = value ?? new ApproximateTextMeasure();
            TextMeasureVersion++;
        }
    }

    internal int TextMeasureVersion { get; private set; }

    /// <summary>The shown canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return canvases;
        }
    }

    /// <summary>
    /// Every shown picture and label, canvas by canvas in sort order and within a canvas in hierarchy order,
    /// parents before children. The list is reused: read it before the next call.
    /// </summary>
    public IReadOnlyList<UiDrawItem> DrawList()
    {
        SortCanvases();
        return tree.BuildDrawList();
    }

    /// <summary>The topmost object that takes the pointer at <paramref name="point"/>, or null.</summary>
    public SceneObject? TargetAt(Vector2 point)
    {
        SortCanvases();
        return tree.TargetAt(point);
    }

    /// <summary>The button or slider a press at <paramref name="point"/> goes to, or null when none would take it.</summary>
    public Component? PressHandlerAt(Vector2 point) => TargetAt(point) is { } hit ? UiTree.PressHandlerOf(hit) : null;

    internal void AddCanvas(Canvas canvas)
    {
        canvases.Add(canvas);
        sorted = false;
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void CanvasReordered() => sorted = false;

    /// <summary>Step 1 of the frame, after the pointer is read: presses, drags and the wheel.</summary>
    internal void ProcessInput()
    {
        SortCanvases();
        var pointer = runtime.Pointer;
        var at = pointer.Position;
        if (pointer.WentUp && pointer.IsHeld)
        {
            // Released and pressed again since the last frame: the old press ends first.
            Release(at);
            Press(at);
        }
        else
        {
            if (pointer.WentDown)
            {
                Press(at);
            }
            if (pointer.WentUp)
            {
                Release(at);
            }
        }
        if (pointer.IsHeld && !pointer.WentDown)
        {
            dispatch.Move(at);
            Drags.Move(at);
        }
        if (pointer.Wheel != 0f)
        {
            dispatch.Wheel(at, pointer.Wheel);
        }
    }

    /// <summary>Runs game code called from the user interface, logging its fault instead when the runtime contains faults.</summary>
    internal void Contain<TState>(string what, SceneObject? owner, Action<TState> call, TState state)
    {
        if (!runtime.ContainsFaults)
        {
            call(state);
            return;
        }
        try
        {
            call(state);
        }
        catch (Exception error)
        {
            runtime.Log.Error($"{what} on '{owner?.Name}': {error}");
        }
    }

    private void SortCanvases()
    {
        if (!sorted)
        {
            canvases.Sort(ByOrder);
            sorted = true;
        }
    }

    private void Press(Vector2 at)
    {
        dispatch.Press(at);
        Drags.Press(at);
    }

    private void Release(Vector2 at)
    {
        dispatch.Release(at);
        Drags.Release(at);
    }
}
