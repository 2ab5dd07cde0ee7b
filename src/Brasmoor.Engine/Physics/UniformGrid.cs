namespace Brasmoor.Engine;

/// <summary>
/// The broad phase: boxes are dropped into the cells of a uniform grid they cover, and only boxes sharing a
/// cell are paired, so the cost grows with the number of colliders rather than its square. Cells live in a
/// hash table, so the world has no bounds. Each overlapping pair is reported once, by the cell that holds the
/// low corner of the overlap. A box covering too many cells is kept aside and checked against every box.
/// </summary>
internal sealed class UniformGrid
{
    private const int MaxCellsPerBox = 64;
    private const int CoordinateLimit = (1 << 20) - 1;

    private float inverseCellSize = 0.5f;
    private long[] slotKeys = new long[1024];
    private int[] slotCells = new int[1024];
    private int[] slotStamps = new int[1024];
    private int stamp;
    private int[] cellHeads = new int[256];
    private int[] cellCoordinates = new int[768];
    private int cellCount;
    private int[] entryItems = new int[1024];
    private int[] entryNext = new int[1024];
    private int entryCount;
    private Bounds[] boxes = new Bounds[256];
    private bool[] oversized = new bool[256];
    private int itemCount;
    private readonly List<int> large = [];
    private int[] scratch = new int[64];

    /// <summary>Empties the grid for a new step with cells of <paramref name="cellSize"/> on each side.</summary>
    public void Reset(float cellSize, int items)
    {
        inverseCellSize = 1f / cellSize;
        stamp++;
        cellCount = 0;
        entryCount = 0;
        itemCount = items;
        large.Clear();
        if (boxes.Length < items)
        {
            boxes = new Bounds[Math.Max(items, boxes.Length * 2)];
            oversized = new bool[boxes.Length];
        }
    }

    public void Insert(int item, in Bounds box)
    {
        boxes[item] = box;
        oversized[item] = false;
        if (!float.IsFinite(box.Min.X + box.Min.Y + box.Min.Z + box.Max.X + box.Max.Y + box.Max.Z))
        {
            // A shape at an infinite or undefined place meets nothing; it is left out of the step.
            boxes[item] = new Bounds(new(float.NaN), new(float.NaN));
            return;
        }
        int x0 = Cell(box.Min.X), y0 = Cell(box.Min.Y), z0 = Cell(box.Min.Z);
        int x1 = Cell(box.Max.X), y1 = Cell(box.Max.Y), z1 = Cell(box.Max.Z);
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1) > MaxCellsPerBox)
        {
            oversized[item] = true;
            large.Add(item);
            return;
        }
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                for (var z = z0; z <= z1; z++)
                {
                    AddEntry(CellIndex(x, y, z), item);
                }
            }
        }
    }

    /// <summary>Every pair of boxes that overlap, each once, in a fixed order.</summary>
    public void CollectPairs(List<(int A, int B)> pairs)
    {
        pairs.Clear();
        for (var cell = 0; cell < cellCount; cell++)
        {
            var members = Members(cell);
            for (var i = 0; i < members.Length; i++)
            {
                var a = members[i];
                for (var j = i + 1; j < members.Length; j++)
                {
                    var b = members[j];
                    if (boxes[a].Intersects(boxes[b]) && OwnsOverlap(cell, a, b))
                    {
                        pairs.Add((a, b));
                    }
                }
            }
        }
        for (var i = 0; i < large.Count; i++)
        {
            var a = large[i];
            for (var b = 0; b < itemCount; b++)
            {
                if (!oversized[b] && boxes[a].Intersects(boxes[b]))
                {
                    pairs.Add((a, b));
                }
            }
            for (var j = i + 1; j < large.Count; j++)
            {
                if (boxes[a].Intersects(boxes[large[j]]))
                {
                    pairs.Add((a, large[j]));
                }
            }
        }
    }

    private ReadOnlySpan<int> Members(int cell)
    {
        var n = 0;
        for (var e = cellHeads[cell]; e >= 0; e = entryNext[e])
        {
            if (n == scratch.Length)
            {
                Array.Resize(ref scratch, n * 2);
            }
            scratch[n++] = entryItems[e];
        }
        return scratch.AsSpan(0, n);
    }

    private bool OwnsOverlap(int cell, int a, int b)
    {
        var low = System.Numerics.Vector3.Max(boxes[a].Min, boxes[b].Min);
        var at = cell * 3;
        return Cell(low.X) == cellCoordinates[at] && Cell(low.Y) == cellCoordinates[at + 1] && Cell(low.Z) == cellCoordinates[at + 2];
    }

    private int Cell(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate * inverseCellSize), -CoordinateLimit, CoordinateLimit);

    private int CellIndex(int x, int y, int z)
    {
        var key = Key(x, y, z);
        var mask = slotKeys.Length - 1;
        var slot = Slot(key, mask);
        while (slotStamps[slot] == stamp)
        {
            if (slotKeys[slot] == key)
            {
                return slotCells[slot];
            }
            slot = (slot + 1) & mask;
        }
        if (cellCount * 2 >= slotKeys.Length)
        {
            Grow();
            return CellIndex(x, y, z);
        }
        slotStamps[slot] = stamp;
        slotKeys[slot] = key;
        slotCells[slot] = cellCount;
        if (cellHeads.Length == cellCount)
        {
            Array.Resize(ref cellHeads, cellCount * 2);
            Array.Resize(ref cellCoordinates, cellCount * 6);
        }
        cellHeads[cellCount] = -1;
        cellCoordinates[cellCount * 3] = x;
        cellCoordinates[cellCount * 3 + 1] = y;
        cellCoordinates[cellCount * 3 + 2] = z;
        return cellCount++;
    }

    /// <summary>Doubles the hash table and files the cells of this step into it again.</summary>
    private void Grow()
    {
        var size = slotKeys.Length * 2;
        slotKeys = new long[size];
        slotCells = new int[size];
        slotStamps = new int[size];
        stamp = 1;
        var mask = size - 1;
        for (var cell = 0; cell < cellCount; cell++)
        {
            var at = cell * 3;
            var (x, y, z) = (cellCoordinates[at], cellCoordinates[at + 1], cellCoordinates[at + 2]);
            var key = Key(x, y, z);
            var slot = Slot(key, mask);
            while (slotStamps[slot] == stamp)
            {
                slot = (slot + 1) & mask;
            }
            slotStamps[slot] = stamp;
            slotKeys[slot] = key;
            slotCells[slot] = cell;
        }
    }

    private static long Key(int x, int y, int z) => ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (uint)(z & 0x1FFFFF);

    private static int Slot(long key, int mask) => (int)((ulong)key * 0x9E3779B97F4A7C15UL >> 40) & mask;

    private void AddEntry(int cell, int item)
    {
        if (entryCount == entryItems.Length)
        {
            Array.Resize(ref entryItems, entryCount * 2);
            Array.Resize(ref entryNext, entryCount * 2);
        }
        entryItems[entryCount] = item;
        entryNext[entryCount] = cellHeads[cell];
        cellHeads[cell] = entryCount++;
    }
}
