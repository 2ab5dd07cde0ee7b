/*
 * Checks the wording and layout of the pages in the tables that PageTable.All lists. Each theory
 * takes a table name from Tables, looks the table up again and walks its rows or topic runs. The
 * row checks gather faults into a list and assert only at the end, so one failure names the bad
 * rows together. TagFault judges the highlight markup, while Visible and Width measure what
 * remains once that markup is gone.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>What every page of every table must be to show well in the portrait page window.</summary>
public class PageTextTests
{
    /// <summary>
    /// Counted on the text without tags: a page with three line breaks has four lines and just
    /// fits.
    /// </summary>
    private const int MaxLines = 4;

    // Width of a line in half-width cells: Japanese characters take two.
    private const int MaxLineWidth = 38;

    public static TheoryData<string> Tables => [.. PageTable.All.Keys];

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_page_is_written_with_well_formed_highlights(string name)
    {
        var table = PageTable.All[name];
        var faults = new List<string>();
        for (var row = 0; row < table.GetLength(0); row++)
        {
            // A null from TagFault means the page passed, so only real faults are bound and
            // recorded.
            if (TagFault(table[row, 0]) is { } fault)
            {
                faults.Add($"{name} row {row}: {fault}");
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_page_fits_the_window(string name)
    {
        var table = PageTable.All[name];
        var faults = new List<string>();
        for (var row = 0; row < table.GetLength(0); row++)
        {
            var page = table[row, 0];
            // Tags go before splitting so they add nothing to the measured width. An empty page
            // still yields one empty line, which the blank line check below reports.
            var lines = Visible(page).Split('\n');
            // The second test looks for a backslash followed by the letter n; Split would not
            // break there, so the line count would come out too low.
            if (page.Contains('\r') || page.Contains("\\n"))
            {
                faults.Add($"{name} row {row}: a line break not written as \\n");
            }
            if (lines.Length > MaxLines)
            {
                faults.Add($"{name} row {row}: {lines.Length} lines");
            }
            foreach (var line in lines)
            {
                // Trim also strips the full-width Japanese space, so that counts as stray at
                // either end of a line.
                if (line.Trim().Length == 0 || line != line.Trim())
                {
                    faults.Add($"{name} row {row}: blank line or stray spaces in \"{line}\"");
                }
                if (Width(line) > MaxLineWidth)
                {
                    faults.Add($"{name} row {row}: \"{line}\" is {Width(line)} wide");
                }
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_topic_highlights_its_key_phrase(string name)
    {
        var table = PageTable.All[name];
        // One highlighted page is enough for a run. A topic split in two makes two runs, and each
        // then needs its own highlight.
        var plain = PageTable.Runs(table)
            .Where(run => !Enumerable.Range(run.First, run.Count).Any(row => table[row, 0].Contains(PageTable.Highlight)))
            .Select(run => run.Id);
        Assert.Empty(plain);
    }

    [Theory]
    [InlineData("<color=#ffcc00>key</color> phrase", null)]
    [InlineData("plain", null)]
    [InlineData("", "empty page")]
    [InlineData("<color=#ffcc00>open", "highlight left open")]
    [InlineData("close</color>", "close without an open highlight")]
    [InlineData("<color=#ffcc00>a<color=#ffcc00>b</color></color>", "nested highlight")]
    [InlineData("<color=#33ccff>a</color>", "stray '<'")]
    [InlineData("a > b", "stray '>'")]
    public void The_tag_check_tells_faults_apart(string page, string? fault)
    {
        Assert.Equal(fault, TagFault(page));
    }

    // Only the page highlight, never nested, always closed, and read by the text renderer as tags.
    private static string? TagFault(string page)
    {
        if (page.Length == 0)
        {
            return "empty page";
        }
        var open = false;
        for (var i = 0; i < page.Length;)
        {
            // CompareOrdinal stops at the end of the page, so a tag cut short there simply does
            // not match.
            if (string.CompareOrdinal(page, i, PageTable.Highlight, 0, PageTable.Highlight.Length) == 0)
            {
                if (open)
                {
                    return "nested highlight";
                }
                open = true;
                i += PageTable.Highlight.Length;
            }
            else if (string.CompareOrdinal(page, i, PageTable.EndHighlight, 0, PageTable.EndHighlight.Length) == 0)
            {
                if (!open)
                {
                    return "close without an open highlight";
                }
                open = false;
                i += PageTable.EndHighlight.Length;
            }
            else if (page[i] is '<' or '>')
            {
                // Reached only when neither known tag starts here, so another colour's opening tag
                // fails on its first character.
                return $"stray '{page[i]}'";
            }
            else
            {
                i++;
            }
        }
        if (open)
        {
            return "highlight left open";
        }
        // Balanced tags are not enough: the renderer's own parser must also yield exactly the
        // visible text, otherwise markup would be left in what the player reads.
        return string.Concat(RichText.Parse(page).Select(r => r.Text)) == Visible(page) ? null : "not read as colour tags";
    }

    private static string Visible(string page) => page.Replace(PageTable.Highlight, "").Replace(PageTable.EndHighlight, "");

    /// <summary>
    /// Nineteen Japanese characters make 38 cells and fill a line; a twentieth makes 40 and fails.
    /// </summary>
    private static int Width(string line) => line.Sum(c => c >= '\u1100' ? 2 : 1);
}
