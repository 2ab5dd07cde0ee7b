/*
 * Regroups the flat sequence of runs from RichText.Parse by line; a run that spans several lines
 * leaves a piece on each, with its colour kept.
 */
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>A label's rich text as lines of coloured runs, broken at each "\n".</summary>
internal static class RichLines
{
    public static List<List<RichText.Run>> Split(string text)
    {
        var lines = new List<List<RichText.Run>> { new() };
        foreach (var run in RichText.Parse(text))
        {
            var pieces = run.Text.Split('\n');
            for (var i = 0; i < pieces.Length; i++)
            {
                // The first piece continues the current line, so "a\n\nb" gives three lines, the
                // middle one empty.
                if (i > 0)
                {
                    lines.Add([]);
                }

                if (pieces[i].Length > 0)
                {
                    lines[^1].Add(run with { Text = pieces[i] });
                }
            }
        }
        return lines;
    }
}
