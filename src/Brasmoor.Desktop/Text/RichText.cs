/*
 * Scans a label's text once from left to right, buffering plain characters and turning them into a
 * run when a newline or a recognised tag ends them. A stack of open colours gives each run its
 * colour, the innermost winning. The stack outlives line breaks, so a colour left open carries on
 * into the next line.
 */
using System.Globalization;
using Raylib_cs;

namespace Brasmoor.Desktop.Text;

/// <summary>
/// Splits a label's text into lines of coloured runs. Understood: "\n" and
/// &lt;color=#rrggbb&gt; or &lt;color=#rrggbbaa&gt; ... &lt;/color&gt;, which may nest and may be
/// left open (texts are often built from pieces). Any other tag is shown as written.
/// </summary>
internal static class RichText
{
    public readonly record struct Run(string Text, Color? Color);

    private const string Open = "<color=#";
    private const string Close = "</color>";

    public static IReadOnlyList<IReadOnlyList<Run>> Parse(string text)
    {
        var lines = new List<IReadOnlyList<Run>>();
        var line = new List<Run>();
        var colours = new Stack<Color>();
        var pending = new System.Text.StringBuilder();

        // Must run before the line or the colour stack changes, since it stamps the buffered text
        // with the colour on top at that moment.
        void EndRun()
        {
            if (pending.Length == 0)
                return;
            line.Add(new Run(pending.ToString(), colours.Count > 0 ? colours.Peek() : null));
            pending.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n')
            {
                EndRun();
                lines.Add(line);
                line = [];
                i++;
            }
            else if (TryReadOpen(text, i, out var colour, out var length))
            {
                EndRun();
                colours.Push(colour);
                // With no colour open, a closing tag stays ordinary text, which also keeps Pop off
                // an empty stack.
                i += length;
            }
            else if (colours.Count > 0 && string.CompareOrdinal(text, i, Close, 0, Close.Length) == 0)
            {
                EndRun();
                colours.Pop();
                i += Close.Length;
            }
            else
            {
                pending.Append(text[i]);
                i++;
            }
        }
        // Text after the last newline is still buffered here; an empty text gives one line without
        // runs.
        EndRun();
        lines.Add(line);
        return lines;
    }

    private static bool TryReadOpen(string text, int start, out Color colour, out int length)
    {
        colour = default;
        length = 0;
        if (string.CompareOrdinal(text, start, Open, 0, Open.Length) != 0)
            return false;
        var digitsStart = start + Open.Length;
        var end = text.IndexOf('>', digitsStart);
        if (end < 0)
            return false;
        var digits = text.AsSpan(digitsStart, end - digitsStart);
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // Six digits get full opacity, so both forms unpack alike: ff8000 becomes 0xFF8000FF.
        if (digits.Length == 6)
            value = value << 8 | 0xFF;
        colour = new Color((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        // Counts from the '<' through the '>': 15 for six digits, 17 for eight.
        length = end + 1 - start;
        return true;
    }
}
