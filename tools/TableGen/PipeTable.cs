namespace Brasmoor.Tools.TableGen;

/// <summary>A pipe table: its header cells and body rows, separator line dropped.</summary>
internal sealed class PipeTable
{
    private PipeTable(string where, string[] header, string[][] rows)
    {
        Where = where;
        Header = header;
        Rows = rows;
    }

    public string Where { get; }

    public string[] Header { get; }

    public string[][] Rows { get; }

    public static PipeTable Parse(string where, string[] lines)
    {
        if (lines.Length < 2 || !lines[1].Replace("|", "").Replace("-", "").Replace(" ", "").Equals("", StringComparison.Ordinal))
        {
            throw new TableGenException($"table after {where} has no header separator");
        }

        var header = SplitRow(lines[0]);
        var rows = lines[2..].Select(SplitRow).ToArray();
        foreach (var row in rows)
        {
            if (row.Length != header.Length)
            {
                throw new TableGenException($"table after {where}: a row has {row.Length} cells, the header {header.Length}");
            }
        }

        return new PipeTable(where, header, rows);
    }

    /// <summary>Fails unless header cell <paramref name="column"/> reads <paramref name="expected"/>.</summary>
    public PipeTable ExpectHeader(int column, string expected)
    {
        if (Header[column] != expected)
        {
            throw new TableGenException($"table after {Where}: header {column} is {Header[column]}, expected {expected}");
        }

        return this;
    }

    /// <summary>Fails unless column <paramref name="column"/> numbers the rows 0, 1, 2, ...</summary>
    public PipeTable ExpectRowNumbers(int column = 0)
    {
        for (var r = 0; r < Rows.Length; r++)
        {
            if (Text.ParseInt(Rows[r][column], Where) != r)
            {
                throw new TableGenException($"table after {Where}: row {r} is numbered {Rows[r][column]}");
            }
        }

        return this;
    }

    /// <summary>The integers of <paramref name="count"/> columns from <paramref name="first"/>, row by row.</summary>
    public int[][] Ints(int first, int count) =>
        [.. Rows.Select(row => MarkdownDocument.ParseInts(row[first..(first + count)], Where))];

    /// <summary>The leading integer of each cell of a column ("0 (`UNIT_HP_UP`)" reads 0).</summary>
    public int[] LeadingInts(int column) =>
        [.. Rows.Select(row => Text.ParseInt(row[column].Split(' ')[0], Where))];

    /// <summary>The quoted text of each cell of a column.</summary>
    public string[] Texts(int column) => [.. Rows.Select(row => Text.Unquote(row[column]))];

    /// <summary>The backticked name of each cell of a column; cells without one are null.</summary>
    public string?[] Names(int column) => [.. Rows.Select(row => Text.BacktickedName(row[column]))];

    public static string[] SplitRow(string line)
    {
        var cells = new List<string>();
        var current = new System.Text.StringBuilder();
        var quoted = false;
        foreach (var c in line.Trim().Trim('|'))
        {
            if (c == '"')
            {
                quoted = !quoted;
            }

            if (c == '|' && !quoted)
            {
                cells.Add(current.ToString().Trim());
                current.Clear();
            }
            else
            {
                current.Append(c);
            }
        }

        cells.Add(current.ToString().Trim());
        return [.. cells];
    }
}
