using System.Globalization;

namespace Brasmoor.Game;

/// <summary>
/// Reads the page tables of the tutorial and help windows: column 0 the page, column 1 the topic id as
/// decimal text, parsed each time a row is compared. A row outside the table belongs to no topic.
/// </summary>
internal static class PageRows
{
    public static bool Belongs(string[,] table, int row, int topic) =>
        row >= 0 && row < table.GetLength(0)
        && int.TryParse(table[row, 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id == topic;

    /// <summary>The first row of <paramref name="topic"/>, or -1 when the table has none.</summary>
    public static int First(string[,] table, int topic)
    {
        for (var row = 0; row < table.GetLength(0); row++)
        {
            if (Belongs(table, row, topic))
            {
                return row;
            }
        }
        return -1;
    }
}
