/*
 * Compares the pairs reported by the grid with those found by testing all boxes against each
 * other. Box indices serve as ids and i % 3 as the layer on both sides, so the two lists can be
 * matched directly.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class UniformGridTests
{
    [Fact]
    public void Reports_every_overlapping_pair_of_meeting_layers_once_and_nothing_else()
    {
        // A fixed seed gives the same boxes on each run, so a failure can be repeated.
        var random = new Random(7);
        var boxes = new List<Bounds>();
        for (var i = 0; i < 300; i++)
        {
            var min = new Vector3(random.NextSingle() * 40 - 20, random.NextSingle() * 4, random.NextSingle() * 40 - 20);
            // Mostly small boxes, some spanning many cells (kept aside by the grid), one far away.
            var size = i % 50 == 0 ? new Vector3(30, 2, 30) : new Vector3(random.NextSingle() * 3, random.NextSingle() * 2, random.NextSingle() * 3);
            boxes.Add(i == 1 ? new Bounds(new(1000), new(1001)) : new Bounds(min, min + size));
        }
        var matrix = new LayerCollisionMatrix();
        matrix.SetIgnore(1, 1);
        matrix.SetIgnore(0, 2);
        var grid = new UniformGrid();
        var pairs = new List<(int A, int B)>();
        // Twice, so that the second step reuses the first one's tables.
        for (var pass = 0; pass < 2; pass++)
        {
            grid.Reset(2f, boxes.Count, matrix);
            for (var i = 0; i < boxes.Count; i++)
            {
                grid.Insert(i, boxes[i], layer: i % 3);
            }
            // The list is not emptied here between passes, so CollectPairs has to replace its
            // contents; appended pairs would show up as duplicates in the second pass.
            grid.CollectPairs(pairs);

            // Smaller index first, since (5, 2) and (2, 5) are the same pair.
            var found = pairs.Select(p => (Math.Min(p.A, p.B), Math.Max(p.A, p.B))).ToList();
            var expected = new List<(int, int)>();
            for (var i = 0; i < boxes.Count; i++)
            {
                for (var j = i + 1; j < boxes.Count; j++)
                {
                    if (boxes[i].Intersects(boxes[j]) && matrix.Collides(i % 3, j % 3))
                    {
                        expected.Add((i, j));
                    }
                }
            }
            Assert.NotEmpty(expected);
            Assert.Equal(expected.Count, found.Distinct().Count());
            // Sorting drops the order of discovery but keeps duplicates, so a pair reported twice
            // fails here even though the distinct count above matches.
            Assert.Equal(expected.OrderBy(p => p).ToList(), found.OrderBy(p => p).ToList());
        }
    }
}
