/*
 * Copies a slice of a table into a new array, so that a test can compare it by value with a
 * written list, and parses such lists from text.
 */
namespace Brasmoor.Game.Tests;

/// <summary>Row, column and sum views of the two-dimensional master tables.</summary>
internal static class Grid
{
    public static int[] Row(this int[,] table, int row) =>
        [.. Enumerable.Range(0, table.GetLength(1)).Select(c => table[row, c])];

    public static int[] Column(this int[,] table, int column) =>
        [.. Enumerable.Range(0, table.GetLength(0)).Select(r => table[r, column])];

    public static int ColumnSum(this int[,] table, int column) => table.Column(column).Sum();

    public static (int Rows, int Columns) Shape<T>(this T[,] table) => (table.GetLength(0), table.GetLength(1));

    /// <summary>
    /// Spaces and line joins around a number are trimmed, but an empty item, as after a trailing
    /// comma, makes int.Parse throw.
    /// </summary>
    public static int[] Numbers(string commaSeparated) =>
        [.. commaSeparated.Split(',').Select(s => int.Parse(s.Trim(), System.Globalization.CultureInfo.InvariantCulture))];
}
