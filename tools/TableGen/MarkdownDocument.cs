using System.Text.RegularExpressions;

namespace Brasmoor.Tools.TableGen;

/// <summary>
/// A markdown text seen as prose lines and pipe tables. Everything is located by an anchor:
/// the first prose line (a line that is not part of a table) containing a given text.
/// A search that runs past the next top-level heading fails, so an anchor never
/// silently picks up a table that belongs to something else.
/// </summary>
internal sealed partial class MarkdownDocument
{
    private readonly string[] lines;

    public MarkdownDocument(string[] lines) => this.lines = lines;

    public static MarkdownDocument Load(string path) => new(File.ReadAllLines(path));

    /// <summary>Index of the first prose line (neither table nor heading) containing <paramref name="anchor"/>.</summary>
    public int Find(string anchor)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            if (!IsTableLine(lines[i]) && !IsHeading(lines[i]) && lines[i].Contains(anchor, StringComparison.Ordinal))
            {
                return i;
            }
        }

        throw new TableGenException($"anchor {anchor} not found");
    }

    public string LineAt(string anchor) => lines[Find(anchor)];

    /// <summary>The <paramref name="index"/>-th pipe table after the anchor line (0 = the first).</summary>
    public PipeTable TableAfter(string anchor, int index = 0)
    {
        var seen = -1;
        for (var i = Find(anchor) + 1; i < lines.Length; i++)
        {
            if (IsHeading(lines[i]))
            {
                break;
            }

            if (!IsTableLine(lines[i]))
            {
                continue;
            }

            var start = i;
            while (i < lines.Length && IsTableLine(lines[i]))
            {
                i++;
            }

            if (++seen == index)
            {
                return PipeTable.Parse(anchor, lines[start..i]);
            }
        }

        throw new TableGenException($"table {index} after {anchor} not found");
    }

    /// <summary>The one pipe table whose first header cell reads <paramref name="firstHeaderCell"/>.</summary>
    public PipeTable TableHeaded(string firstHeaderCell)
    {
        PipeTable? found = null;
        for (var i = 0; i < lines.Length; i++)
        {
            if (!IsTableLine(lines[i]))
            {
                continue;
            }

            var start = i;
            while (i < lines.Length && IsTableLine(lines[i]))
            {
                i++;
            }

            if (PipeTable.SplitRow(lines[start])[0] != firstHeaderCell)
            {
                continue;
            }

            if (found is not null)
            {
                throw new TableGenException($"several tables headed {firstHeaderCell}");
            }

            found = PipeTable.Parse(firstHeaderCell, lines[start..i]);
        }

        return found ?? throw new TableGenException($"no table headed {firstHeaderCell}");
    }

    /// <summary>
    /// Values of the bullet lines "- a-b: v, v, ..." that follow the anchor, checked to cover
    /// the indices 0, 1, 2, ... without gap or overlap.
    /// </summary>
    public int[] RangedListAfter(string anchor)
    {
        var values = new List<int>();
        var i = Find(anchor) + 1;
        while (i < lines.Length && !RangedLine().IsMatch(lines[i]))
        {
            if (IsHeading(lines[i]))
            {
                throw new TableGenException($"no ranged list after {anchor}");
            }

            i++;
        }

        for (; i < lines.Length && RangedLine().Match(lines[i]) is { Success: true } m; i++)
        {
            var from = int.Parse(m.Groups[1].Value);
            var to = int.Parse(m.Groups[2].Value);
            var run = ParseInts(m.Groups[3].Value.Split(','), anchor);
            if (from != values.Count || to - from + 1 != run.Length)
            {
                throw new TableGenException($"ranged list after {anchor}: bad range {from}-{to}");
            }

            values.AddRange(run);
        }

        return [.. values];
    }

    /// <summary>The quoted texts after the first colon of the anchor line.</summary>
    public string[] QuotedListAt(string anchor)
    {
        var line = LineAt(anchor);
        var colon = line.IndexOf(": ", StringComparison.Ordinal);
        if (colon < 0)
        {
            throw new TableGenException($"no list on the line of {anchor}");
        }

        return [.. Quoted().Matches(line[colon..]).Select(m => Text.Unquote(m.Value))];
    }

    /// <summary>
    /// The one comma-separated run of exactly <paramref name="length"/> integers on the first
    /// line at or after the anchor that holds such a run.
    /// </summary>
    public int[] NumberRunAfter(string anchor, int length)
    {
        for (var i = Find(anchor); i < lines.Length; i++)
        {
            if (IsHeading(lines[i]))
            {
                break;
            }

            var runs = NumberRun().Matches(lines[i])
                .Select(m => ParseInts(m.Value.Split(','), anchor))
                .Where(r => r.Length == length)
                .ToArray();
            if (runs.Length > 1)
            {
                throw new TableGenException($"several runs of {length} numbers after {anchor}");
            }

            if (runs.Length == 1)
            {
                return runs[0];
            }
        }

        throw new TableGenException($"no run of {length} numbers after {anchor}");
    }

    /// <summary>The "value `NAME`" pairs on the anchor line, in the order written.</summary>
    public (string Name, int Value)[] NamedValuesAt(string anchor) =>
        [.. NamedValue().Matches(LineAt(anchor)).Select(m => (m.Groups[2].Value, int.Parse(m.Groups[1].Value)))];

    /// <summary>The brace groups "{a, b, ...}" on the anchor line, each split into trimmed tokens.</summary>
    public string[][] BraceGroupsAt(string anchor) =>
        [.. Brace().Matches(LineAt(anchor)).Select(m => m.Groups[1].Value.Split(',').Select(t => t.Trim()).ToArray())];

    /// <summary>The prose lines from the anchor line up to the next heading.</summary>
    public IEnumerable<string> LinesFrom(string anchor)
    {
        for (var i = Find(anchor); i < lines.Length && !IsHeading(lines[i]); i++)
        {
            if (!IsTableLine(lines[i]))
            {
                yield return lines[i];
            }
        }
    }

    public static int[] ParseInts(IEnumerable<string> tokens, string where) =>
        [.. tokens.Select(t => Text.ParseInt(t, where))];

    private static bool IsTableLine(string line) => line.StartsWith('|');

    private static bool IsHeading(string line) => line.StartsWith("# ", StringComparison.Ordinal);

    [GeneratedRegex(@"^- (\d+)-(\d+): (-?\d+(?:, -?\d+)*)$")]
    private static partial Regex RangedLine();

    [GeneratedRegex(@"""[^""]*""")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"-?\d+(?:, -?\d+)+")]
    private static partial Regex NumberRun();

    [GeneratedRegex(@"(-?\d+) `([A-Z][A-Z0-9_]*)`")]
    private static partial Regex NamedValue();

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Brace();
}
