using System.Globalization;

namespace Brasmoor.Game.Tests;

/// <summary>Reads a page table (column 0 the page, column 1 the topic id) the way its window does.</summary>
internal static class PageTable
{
    public const string Highlight = "<color=#ffcc00>";
    public const string EndHighlight = "</color>";

    /// <summary>One run of consecutive rows carrying the same topic id.</summary>
    public readonly record struct Run(int Id, int First, int Count);

    public static readonly IReadOnlyDictionary<string, string[,]> All = new Dictionary<string, string[,]>
    {
        ["tutorial JP"] = TutorialTexts.PagesJP,
        ["tutorial EN"] = TutorialTexts.PagesEN,
        ["help JP"] = HelpTexts.HelpTextJP,
        ["help EN"] = HelpTexts.HelpTextEn,
    };

    /// <summary>The topic id of a row: plain decimal digits, nothing else.</summary>
    public static int Id(string[,] table, int row)
    {
        var text = table[row, 1];
        var id = int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
        Assert.True(id.ToString(CultureInfo.InvariantCulture) == text, $"row {row}: id \"{text}\" is not in its plain decimal form");
        return id;
    }

    /// <summary>The table's runs in row order; a topic split in two shows up as two runs.</summary>
    public static List<Run> Runs(string[,] table)
    {
        var runs = new List<Run>();
        for (var row = 0; row < table.GetLength(0); row++)
        {
            var id = Id(table, row);
            if (runs.Count > 0 && runs[^1].Id == id)
            {
                runs[^1] = runs[^1] with { Count = runs[^1].Count + 1 };
            }
            else
            {
                runs.Add(new Run(id, row, 1));
            }
        }
        return runs;
    }

    /// <summary>Expected runs from (id, page count) pairs; topics without pages have no run.</summary>
    public static List<Run> Expected(params (int Id, int Count)[] topics)
    {
        var runs = new List<Run>();
        var first = 0;
        foreach (var (id, count) in topics)
        {
            if (count > 0)
            {
                runs.Add(new Run(id, first, count));
                first += count;
            }
        }
        return runs;
    }
}
