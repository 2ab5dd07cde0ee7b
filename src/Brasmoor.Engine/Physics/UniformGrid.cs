using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// The broad phase: boxes are dropped into the cells of a uniform grid they cover, and only boxes sharing a
/// cell are paired, so the cost grows with the number of colliders rather than its square. The battle is
/// played on the ground, so the cells are columns over x and z and height never splits a pair over several
/// cells. Cells live in a hash table, so the world has no bounds. Within a cell the boxes are grouped by layer
/// and only groups whose layers meet are paired. Each overlapping pair is reported once, by the cell that holds
/// the low corner of the overlap. A box covering too many cells is kept aside and checked against every box.
/// </summary>
internal sealed class UniformGrid
{
    private const int MaxCellsPerBox = 64;
    private const int CoordinateLimit = int.MaxValue / 2;

    private readonly uint[] layerMeets = new uint[LayerCollisionMatrix.LayerCount];
    private readonly int[] groupStart = new int[LayerCollisionMatrix.LayerCount];
    private readonly int[] groupEnd = new int[LayerCollisionMatrix.LayerCount];
    private readonly int[] groupFill = new int[LayerCollisionMatrix.LayerCount];
    private readonly List<int> large = [];
    private float inverseCellSize = 0.5f;
    private long[] slotKeys = new long[1024];
    private int[] slotCells = new int[1024];
    private int[] slotStamps = new int[1024];
    private int stamp;
    private int[] cellHeads = new int[256];
    private int[] cellCoordinates = new int[512];
    private uint[] cellLayers = new uint[256];
    private int cellCount;
    private int[] entryItems = new int[1024];
    private int[] entryNext = new int[1024];
    private int entryCount;
    private Bounds[] boxes = new Bounds[256];
    private int[] layers = new int[256];
    private bool[] oversized = new bool[256];
    private int itemCount;
    private Member[] scratch = new Member[64];

    /// <summary>Empties the grid for a new step with cells of <paramref name="cellSize"/> on each side.</summary>
    public void Reset(float cellSize, int items, LayerCollisionMatrix matrix)
    {
        inverseCellSize = 1f / cellSize;
        stamp++;
        cellCount = 0;
        entryCount = 0;
        itemCount = items;
        large.Clear();
        for (var layer = 0; layer < layerMeets.Length; layer++)
        {
            layerMeets[layer] = matrix.Row(layer);
        }
        if (boxes.Length < items)
        {
            boxes = new Bounds[Math.Max(items, boxes.Length * 2)];
            layers = new int[boxes.Length];
            oversized = new bool[boxes.Length];
        }
    }

    public void Insert(int item, in Bounds box, int layer)
    {
        boxes[item] = box;
        layers[item] = layer & 31;
        oversized[item] = false;
        if (!float.IsFinite(box.Min.X + box.Min.Y + box.Min.Z + box.Max.X + box.Max.Y + box.Max.Z))
        {
            // A shape at an infinite or undefined place meets nothing; it is left out of the step.
            boxes[item] = new Bounds(new(float.NaN), new(float.NaN));
            return;
        }
        int x0 = Cell(box.Min.X), z0 = Cell(box.Min.Z);
        int x1 = Cell(box.Max.X), z1 = Cell(box.Max.Z);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerBox)
        {
            oversized[item] = true;
            large.Add(item);
            return;
        }
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                AddEntry(CellIndex(x, z), item);
            }
        }
    }

    /// <summary>Every pair of overlapping boxes whose layers meet, each once, in a fixed order.</summary>
    public void CollectPairs(List<(int A, int B)> pairs)
    {
        pairs.Clear();
        for (var cell = 0; cell < cellCount; cell++)
        {
            if (!MayPair(cell))
            {
                continue;
            }
            var members = GroupMembers(cell);
            for (var present = cellLayers[cell]; present != 0; present &= present - 1)
            {
                var layer = BitOperations.TrailingZeroCount(present);
                var group = members[groupStart[layer]..groupEnd[layer]];
                if ((layerMeets[layer] & (1u << layer)) != 0)
                {
                    PairWithin(cell, group, pairs);
                }
                // Each pair of groups once: with the groups of higher layers.
                for (var others = present & layerMeets[layer] & ~((2u << layer) - 1); others != 0; others &= others - 1)
                {
                    var other = BitOperations.TrailingZeroCount(others);
                    PairAcross(cell, group, members[groupStart[other]..groupEnd[other]], pairs);
                }
            }
        }
        for (var i = 0; i < large.Count; i++)
        {
            var a = large[i];
            for (var b = 0; b < itemCount; b++)
            {
                if (!oversized[b] && Meet(a, b) && boxes[a].Intersects(boxes[b]))
                {
                    pairs.Add((a, b));
                }
            }
            for (var j = i + 1; j < large.Count; j++)
            {
                if (Meet(a, large[j]) && boxes[a].Intersects(boxes[large[j]]))
                {
                    pairs.Add((a, large[j]));
                }
            }
        }
    }

    private void PairWithin(int cell, ReadOnlySpan<Member> group, List<(int A, int B)> pairs)
    {
        for (var i = 0; i < group.Length; i++)
        {
            ref readonly var a = ref group[i];
            for (var j = i + 1; j < group.Length; j++)
            {
                ref readonly var b = ref group[j];
                if (a.Box.Intersects(b.Box) && OwnsOverlap(cell, a.Box, b.Box))
                {
                    pairs.Add((a.Item, b.Item));
                }
            }
        }
    }

    private void PairAcross(int cell, ReadOnlySpan<Member> group, ReadOnlySpan<Member> others, List<(int A, int B)> pairs)
    {
        foreach (ref readonly var a in group)
        {
            foreach (ref readonly var b in others)
            {
                if (a.Box.Intersects(b.Box) && OwnsOverlap(cell, a.Box, b.Box))
                {
                    pairs.Add((a.Item, b.Item));
                }
            }
        }
    }

    /// <summary>Whether the cell holds two boxes at all, and two layers (or one layer twice) that meet.</summary>
    private bool MayPair(int cell)
    {
        var head = cellHeads[cell];
        if (head < 0 || entryNext[head] < 0)
        {
            return false;
        }
        var present = cellLayers[cell];
        for (var bits = present; bits != 0; bits &= bits - 1)
        {
            if ((layerMeets[BitOperations.TrailingZeroCount(bits)] & present) != 0)
            {
                return true;
            }
        }
        return false;
    }

    private bool Meet(int a, int b) => (layerMeets[layers[a]] & (1u << layers[b])) != 0;

    /// <summary>The boxes of one cell side by side, sorted by layer so that pairing them reads memory in order.</summary>
    private ReadOnlySpan<Member> GroupMembers(int cell)
    {
        var present = cellLayers[cell];
        for (var bits = present; bits != 0; bits &= bits - 1)
        {
            groupFill[BitOperations.TrailingZeroCount(bits)] = 0;
        }
        var n = 0;
        for (var e = cellHeads[cell]; e >= 0; e = entryNext[e])
        {
            groupFill[layers[entryItems[e]]]++;
            n++;
        }
        if (scratch.Length < n)
        {
            scratch = new Member[Math.Max(n, scratch.Length * 2)];
        }
        var start = 0;
        for (var bits = present; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            var size = groupFill[layer];
            groupStart[layer] = start;
            groupEnd[layer] = start + size;
            groupFill[layer] = start;
            start += size;
        }
        for (var e = cellHeads[cell]; e >= 0; e = entryNext[e])
        {
            var item = entryItems[e];
            scratch[groupFill[layers[item]]++] = new Member { Box = boxes[item], Item = item };
        }
        return scratch.AsSpan(0, n);
    }

    private bool OwnsOverlap(int cell, in Bounds a, in Bounds b)
    {
        var low = Vector3.Max(a.Min, b.Min);
        return Cell(low.X) == cellCoordinates[cell * 2] && Cell(low.Z) == cellCoordinates[cell * 2 + 1];
    }

    private int Cell(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate * inverseCellSize), -CoordinateLimit, CoordinateLimit);

    private int CellIndex(int x, int z)
    {
        var key = Key(x, z);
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
            return CellIndex(x, z);
        }
        slotStamps[slot] = stamp;
        slotKeys[slot] = key;
        slotCells[slot] = cellCount;
        if (cellHeads.Length == cellCount)
        {
            Array.Resize(ref cellHeads, cellCount * 2);
            Array.Resize(ref cellLayers, cellCount * 2);
            Array.Resize(ref cellCoordinates, cellCount * 4);
        }
        cellHeads[cellCount] = -1;
        cellLayers[cellCount] = 0;
        cellCoordinates[cellCount * 2] = x;
        cellCoordinates[cellCount * 2 + 1] = z;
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
            var key = Key(cellCoordinates[cell * 2], cellCoordinates[cell * 2 + 1]);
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

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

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
        cellLayers[cell] |= 1u << layers[item];
    }

    private struct Member
    {
        public Bounds Box;
        public int Item;
    }
}
