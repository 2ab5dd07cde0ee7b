namespace Brasmoor.Tools.TableGen;

/// <summary>Shape checks and reshaping shared by the recipes.</summary>
internal static class Shapes
{
    public static int[][] Expect(int[][] rows, int rowCount, int columnCount, string name)
    {
        if (rows.Length != rowCount || rows.Any(r => r.Length != columnCount))
        {
            throw new TableGenException($"{name}: expected {rowCount} x {columnCount}, found {rows.Length} rows");
        }

        return rows;
    }

    public static T[] Expect<T>(T[] values, int count, string name) =>
        values.Length == count ? values : throw new TableGenException($"{name}: expected {count} entries, found {values.Length}");

    public static int[][] Transpose(int[][] rows) =>
        [.. Enumerable.Range(0, rows[0].Length).Select(c => rows.Select(r => r[c]).ToArray())];

    /// <summary>Puts a 0 at each of <paramref name="zeroColumns"/> (ascending, final positions) of every row.</summary>
    public static int[][] RestoreZeroColumns(int[][] rows, params int[] zeroColumns) =>
        [.. rows.Select(row =>
        {
            var full = new List<int>(row);
            foreach (var c in zeroColumns) { full.Insert(c, 0); } return full.ToArray();
        })];

    /// <summary>
    /// A row from a written template whose tokens are integers or placeholders ("*n*", "id", "w"),
    /// each placeholder replaced by what <paramref name="fill"/> gives for it.
    /// </summary>
    public static int[] FromTemplate(string[] template, Func<string, int> fill) =>
        [.. template.Select(t => int.TryParse(t, out var v) ? v : fill(t))];

    public static (string Name, int Value)[] Unique((string Name, int Value)[] entries, int count, string name)
    {
        Expect(entries, count, name);
        if (entries.Select(e => e.Name).Distinct().Count() != count || entries.Select(e => e.Value).Distinct().Count() != count)
        {
            throw new TableGenException($"{name}: names or values repeat");
        }

        return [.. entries.OrderBy(e => e.Value)];
    }

    /// <summary>Row-numbered names of a table column: entry r names row r.</summary>
    public static (string Name, int Value)[] RowNames(PipeTable table, int column) =>
        [.. table.Names(column).Select((n, r) => (n ?? throw new TableGenException($"{table.Where}: row {r} has no name"), r))];
}
