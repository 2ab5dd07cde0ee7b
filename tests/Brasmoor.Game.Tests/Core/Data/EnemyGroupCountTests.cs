/*
 * Compares the 82 by 45 count table, with days as rows and enemy ids as columns, with figures
 * written out here. Row totals and first appearances cover the whole table in outline, while a few
 * rows are checked cell by cell. The two written lists are indexed differently, one by day and the
 * other by enemy id, so a change to one count may call for edits in both.
 */
namespace Brasmoor.Game.Tests;

/// <summary>The enemy counts per global day: rows written out, and the constraints every generated row must meet.</summary>
public class EnemyGroupCountTests
{
    private static readonly int[] RowTotals = Grid.Numbers(
        "15, 37, 45, 59, 61, 70, 85, 58, 45, 69, 82, 123, 99, 114, 131, 129, 148, 185, 202, 100, 107, 104, 119, 161, 137, 154, " +
        "165, 170, 174, 180, 202, 194, 204, 160, 143, 194, 214, 196, 168, 206, 253, 229, 301, 278, 362, 289, 351, 451, 439, 199, " +
        "234, 187, 210, 256, 210, 294, 220, 316, 300, 334, 289, 413, 408, 471, 195, 185, 219, 202, 243, 271, 279, 336, 302, 311, " +
        "393, 299, 431, 403, 441, 543, 494, 520");

    /// <summary>
    /// Indexed by enemy id: the entry at index 2 is 5, so enemy 2 has no count above zero before
    /// row 5.
    /// </summary>
    private static readonly int[] FirstRows = Grid.Numbers(
        "0, 1, 5, 2, 14, 1, 4, 14, 7, 17, 3, 14, 15, 11, 29, 18, 37, 25, 42, 8, 14, 16, 5, 16, 79, 79, 32, 48, 49, 50, 53, 52, 54, " +
        "56, 65, 67, 70, 71, 73, 76, 58, 60, 61, 63, 81");

    private static readonly int[,] Counts = EnemyData.EnemyGroopeDatas;

    [Fact]
    public void Every_row_has_its_written_total_and_no_negative_count()
    {
        Assert.Equal(82, RowTotals.Length);
        for (var row = 0; row < 82; row++)
        {
            // The total alone would not reveal a negative count made up for by a larger one
            // elsewhere in the row.
            Assert.All(Counts.Row(row), c => Assert.True(c >= 0));
            Assert.Equal(RowTotals[row], Counts.Row(row).Sum());
        }
    }

    [Fact]
    public void Every_enemy_first_appears_in_its_written_row()
    {
        Assert.Equal(45, FirstRows.Length);
        for (var id = 0; id < 45; id++)
        {
            // FindIndex gives -1 for an enemy that never appears, which matches no written row.
            // Later gaps are allowed: enemy 27 starts in row 48 yet is absent from row 81.
            Assert.Equal(FirstRows[id], Array.FindIndex(Counts.Column(id), c => c > 0));
        }
    }

    [Theory]
    [InlineData(0, "0: 15")]
    [InlineData(1, "0: 25, 1: 2, 5: 10")]
    [InlineData(10, "0: 30, 1: 4, 3: 3, 5: 20, 6: 3, 8: 1, 19: 14, 22: 7")]
    [InlineData(48, "0: 100, 1: 40, 2: 20, 3: 6, 4: 3, 5: 100, 6: 40, 7: 20, 8: 6, 9: 3, 10: 18, 11: 9, 12: 4, 13: 3, 14: 1, " +
        "15: 3, 16: 1, 17: 3, 18: 1, 19: 18, 20: 9, 21: 5, 22: 16, 23: 8, 26: 1, 27: 1")]
    public void Rows_written_in_full_are_kept(int row, string pairs)
    {
        // Ids that are not listed stay 0, so the comparison also proves that those enemies are
        // absent.
        var expected = new int[45];
        foreach (var pair in pairs.Split(", "))
        {
            // Turning the colon into a comma makes "19: 14" parse as the pair 19 and 14.
            var idAndCount = Grid.Numbers(pair.Replace(':', ','));
            expected[idAndCount[0]] = idAndCount[1];
        }

        Assert.Equal(expected, Counts.Row(row));
    }

    [Fact]
    public void Last_row_holds_every_enemy_but_27_with_the_written_counts()
    {
        var last = Counts.Row(81);
        Assert.Equal(0, last[27]);
        Assert.All(Enumerable.Range(0, 45).Where(id => id != 27), id => Assert.True(last[id] > 0, $"enemy {id} missing"));
        Assert.Equal((1, 109, 109), (last[44], last[0], last[5]));
    }
}
