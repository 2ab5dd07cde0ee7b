using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>The owner of a scrolling list: how many cells, how tall each is, and what each shows.</summary>
public interface IScrollListSource
{
    int CellCount { get; }

    float CellSize(int index);

    /// <summary>Makes <paramref name="cell"/> show the data of <paramref name="index"/>; the cell may have shown another index before.</summary>
    void FillCell(SceneObject cell, int index);
}

/// <summary>
/// A vertical list that only has cell objects for the cells in view: a cell that scrolls out is hidden and
/// reused for the next one that scrolls in, so a list of any length keeps about a viewport's worth of objects.
/// The scroll position is the distance in pixels from the top of the first cell to the top of the view.
/// The wheel and dragging scroll it; what lies outside its rectangle is clipped.
/// </summary>
public sealed class ScrollList : Component
{
    private readonly List<float> starts = [];
    private readonly List<SceneObject?> shown = [];
    private readonly List<SceneObject> spare = [];
    private readonly List<SceneObject?> next = [];
    private RectBox? box;
    private RectBox? content;
    private int first;
    private float position;
    private bool refreshing;

    public IScrollListSource? Source { get; set; }

    /// <summary>What each cell is copied from: a template, or a hidden object of the scene.</summary>
    public SceneObject? CellTemplate { get; set; }

    /// <summary>Pixels scrolled per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 100f;

    public RectBox Box => box ??= RectBox.Of(Object);

    protected internal override void OnSceneLoad() => _ = Box;

    /// <summary>The object the cells are children of; it moves as the list scrolls.</summary>
    public SceneObject Content => ContentBox.Object;

    public float ContentHeight => starts.Count == 0 ? 0f : starts[^1];

    public float MaxScrollPosition => Math.Max(0f, ContentHeight - Box.LocalSize.Y);

    public float ScrollPosition
    {
        get => position;
        set
        {
            var clamped = float.IsFinite(value) ? Math.Clamp(value, 0f, MaxScrollPosition) : 0f;
            if (clamped == position)
            {
                return;
            }
            position = clamped;
            Refresh(refill: false);
        }
    }

    /// <summary>Asks the source again for the cell count and sizes and fills every cell in view anew.</summary>
    public void ReloadData()
    {
        starts.Clear();
        var count = Source?.CellCount ?? 0;
        var top = 0f;
        for (var i = 0; i < count; i++)
        {
            starts.Add(top);
            var size = Source!.CellSize(i);
            top += float.IsFinite(size) ? Math.Max(size, 0f) : 0f;
        }
        starts.Add(top);
        position = Math.Clamp(position, 0f, MaxScrollPosition);
        Refresh(refill: true);
    }

    internal void ScrollByScreen(float screenDeltaY)
    {
        var scale = Box.Resolve().Scale.Y;
        if (scale != 0f)
        {
            ScrollPosition -= screenDeltaY / scale;
        }
    }

    private RectBox ContentBox
    {
        get
        {
            if (content is { IsAlive: true })
            {
                return content;
            }
            content = Runtime.CreateObject("Content", Transform).Add<RectBox>();
            content.AnchorMin = Vector2.Zero;
            content.AnchorMax = new Vector2(1f, 0f);
            content.Pivot = new Vector2(0.5f, 0f);
            content.Size = Vector2.Zero;
            return content;
        }
    }

    private void Refresh(bool refill)
    {
        if (refreshing)
        {
            return;
        }
        refreshing = true;
        try
        {
            var holder = ContentBox;
            holder.Size = new Vector2(0f, ContentHeight);
            holder.Position = new Vector2(0f, -position);
            var (from, to) = VisibleRange();
            next.Clear();
            for (var i = 0; i < shown.Count; i++)
            {
                var index = first + i;
                if (shown[i] is { } cell && (refill || index < from || index > to || !cell.IsAlive || !cell.ActiveSelf))
                {
                    Recycle(cell);
                    shown[i] = null;
                }
            }
            for (var index = from; index <= to; index++)
            {
                var old = index - first;
                next.Add(old >= 0 && old < shown.Count && shown[old] is { } kept ? kept : MakeCell(index, holder));
            }
            shown.Clear();
            shown.AddRange(next);
            next.Clear();
            first = from;
        }
        finally
        {
            refreshing = false;
        }
    }

    /// <summary>The first and last index of the cells that reach into the view (last below first: none).</summary>
    private (int From, int To) VisibleRange()
    {
        var count = starts.Count - 1;
        var view = Box.LocalSize.Y;
        if (count <= 0 || view <= 0f)
        {
            return (0, -1);
        }
        // The first cell that ends below the top of the view; the last that starts above its bottom.
        var from = Search(position, orEqual: false) - 1;
        while (from < count - 1 && starts[from + 1] <= position)
        {
            from++;
        }
        var to = Search(position + view, orEqual: true) - 1;
        return (Math.Max(from, 0), Math.Min(to, count - 1));
    }

    /// <summary>The smallest i with starts[i] above <paramref name="offset"/> (or equal to it, when <paramref name="orEqual"/>).</summary>
    private int Search(float offset, bool orEqual)
    {
        int low = 0, high = starts.Count;
        while (low < high)
        {
            var mid = (low + high) >>> 1;
            if (starts[mid] > offset || (orEqual && starts[mid] == offset))
            {
                high = mid;
            }
            else
            {
                low = mid + 1;
            }
        }
        return low;
    }

    private void Recycle(SceneObject cell)
    {
        if (!cell.IsAlive)
        {
            return;
        }
        cell.Hide();
        spare.Add(cell);
    }

    private SceneObject MakeCell(int index, RectBox holder)
    {
        SceneObject? cell = null;
        while (cell is null && spare.Count > 0)
        {
            var candidate = spare[^1];
            spare.RemoveAt(spare.Count - 1);
            if (candidate.IsAlive)
            {
                cell = candidate;
            }
        }
        cell ??= CellTemplate is { } template
            ? Runtime.Instantiate(template, holder.Transform)
            : Runtime.CreateObject("Cell", holder.Transform);
        var cellBox = RectBox.Of(cell);
        cellBox.AnchorMin = new Vector2(cellBox.AnchorMin.X, 0f);
        cellBox.AnchorMax = new Vector2(cellBox.AnchorMax.X, 0f);
        cellBox.Pivot = new Vector2(cellBox.Pivot.X, 0f);
        cellBox.Size = new Vector2(cellBox.Size.X, starts[index + 1] - starts[index]);
        cellBox.Position = new Vector2(cellBox.Position.X, starts[index]);
        cell.Show();
        Source?.FillCell(cell, index);
        return cell;
    }
}
