using System.Globalization;

namespace Brasmoor.Game;

/// <summary>
/// Reads the story's line tables: the line, the font size (column 1) and the speaker (column 2) as decimal text,
/// parsed when read. A row or column the table does not have, or text that is no number, reads as absent.
/// </summary>
internal static class StoryRows
{
    /// <summary>The size a line is shown at when its row gives none.</summary>
    public const int DefaultFontSize = 60;

    public const int NoSpeaker = -1;

    public static int Count(string[,]? table) => table?.GetLength(0) ?? 0;

    public static string Line(string[,]? table, int row) => Cell(table, row, 0) ?? "";

    public static int FontSize(string[,]? table, int row) =>
        Number(Cell(table, row, 1)) is { } size && size > 0 ? size : DefaultFontSize;

    /// <summary>The speaker of a row, or <see cref="NoSpeaker"/> where the table has no speaker column or the row none.</summary>
    public static int Speaker(string[,]? table, int row) => Number(Cell(table, row, 2)) ?? NoSpeaker;

    private static string? Cell(string[,]? table, int row, int column) =>
        table is not null && (uint)row < (uint)table.GetLength(0) && (uint)column < (uint)table.GetLength(1) ? table[row, column] : null;

    private static int? Number(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
