using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// One drag: the finger index (the mouse is finger 0), where the pointer is now and where the press began,
/// in reference pixels with the origin at the top left and y down.
/// </summary>
public readonly record struct DragEvent(int Index, Vector2 Position, Vector2 StartPosition);

/// <summary>
/// Turns pointer presses anywhere on screen into drags once the pointer has moved <see cref="Threshold"/> pixels
/// from where it went down: drag-start, then dragging on each frame it moves, then drag-end on release.
/// It reads the raw pointer, whatever user interface lies under it. Handlers of destroyed components are dropped.
/// </summary>
public sealed class DragRecognizer
{
    public const float Threshold = 8f;

    private readonly Handlers starts = new();
    private readonly Handlers moves = new();
    private readonly Handlers ends = new();
    private bool down;
    private bool dragging;
    private Vector2 start;
    private Vector2 last;

    internal DragRecognizer(UiSystem ui) => Ui = ui;

    private UiSystem Ui { get; }

    public event Action<DragEvent> DragStart
    {
        add => starts.Add(value);
        remove => starts.Remove(value);
    }

    public event Action<DragEvent> Dragging
    {
        add => moves.Add(value);
        remove => moves.Remove(value);
    }

    public event Action<DragEvent> DragEnd
    {
        add => ends.Add(value);
        remove => ends.Remove(value);
    }

    /// <summary>A drag is under way.</summary>
    public bool IsDragging => dragging;

    internal void Press(Vector2 at)
    {
        down = true;
        dragging = false;
        start = at;
        last = at;
    }

    internal void Move(Vector2 at)
    {
        if (!down)
        {
            return;
        }
        if (!dragging)
        {
            if (Vector2.Distance(at, start) < Threshold)
            {
                return;
            }
            dragging = true;
            last = at;
            starts.Raise(Ui, new DragEvent(0, at, start));
            return;
        }
        if (at != last)
        {
            last = at;
            moves.Raise(Ui, new DragEvent(0, at, start));
        }
    }

    internal void Release(Vector2 at)
    {
        var wasDragging = dragging;
        down = false;
        dragging = false;
        if (wasDragging)
        {
            ends.Raise(Ui, new DragEvent(0, at, start));
        }
    }

    private sealed class Handlers
    {
        private readonly List<Action<DragEvent>> list = [];
        private readonly List<Action<DragEvent>> calling = [];

        public void Add(Action<DragEvent> handler) => list.Add(handler);

        public void Remove(Action<DragEvent> handler) => list.Remove(handler);

        public void Raise(UiSystem ui, DragEvent drag)
        {
            list.RemoveAll(static h => h.Target is Component { IsAlive: false });
            // A handler may subscribe or unsubscribe others while the event runs.
            calling.Clear();
            calling.AddRange(list);
            foreach (var handler in calling)
            {
                var owner = (handler.Target as Component)?.Object;
                ui.Contain(handler.Method.Name, owner, handler, drag);
            }
            calling.Clear();
        }
    }
}
