using System.Text;

namespace Brasmoor.Engine;

/// <summary>
/// Rich text with colour tags: "&lt;color=#33ccff&gt;" ... "&lt;/color&gt;". A tag written any other way
/// (a stray space, an unknown colour) is not a tag and reads as plain characters.
/// </summary>
public static class RichText
{
    public readonly record struct Run(string Text, Color? Color);

    /// <summary>Length of the tag starting at <paramref name="index"/>, or 0 when none starts there.</summary>
    public static int TagLength(string text, int index, out Color? opens)
    {
        opens = null;
        if (text[index] != '<')
        {
            return 0;
        }
        var rest = text.AsSpan(index);
        if (rest.StartsWith("</color>"))
        {
            return "</color>".Length;
        }
        if (rest.StartsWith("<color="))
        {
            var end = rest.IndexOf('>');
            if (end > 0 && Color.TryParseHex(rest["<color=".Length..end], out var color))
            {
                opens = color;
                return end + 1;
            }
        }
        return 0;
    }

    /// <summary>The number of characters a reader sees.</summary>
    public static int VisibleLength(string text)
    {
        var count = 0;
        for (var i = 0; i < text.Length;)
        {
            var tag = TagLength(text, i, out _);
            if (tag > 0)
            {
                i += tag;
                continue;
            }
            count++;
            i++;
        }
        return count;
    }

    /// <summary>The first <paramref name="visible"/> readable characters with every tag among them kept whole and closed.</summary>
    public static string Prefix(string text, int visible)
    {
        var builder = new StringBuilder(text.Length + 8);
        var open = 0;
        var shown = 0;
        for (var i = 0; i < text.Length;)
        {
            var tag = TagLength(text, i, out var opens);
            if (tag > 0)
            {
                if (shown >= visible && opens is not null)
                {
                    break;
                }
                builder.Append(text, i, tag);
                open = opens is not null ? open + 1 : Math.Max(open - 1, 0);
                i += tag;
                continue;
            }
            if (shown >= visible)
            {
                break;
            }
            builder.Append(text[i]);
            shown++;
            i++;
        }
        for (; open > 0; open--)
        {
            builder.Append("</color>");
        }
        return builder.ToString();
    }

    /// <summary>Splits a text into runs of one colour (null: the label's own colour).</summary>
    public static List<Run> Parse(string text)
    {
        var runs = new List<Run>();
        var colors = new Stack<Color>();
        var current = new StringBuilder();
        void Close()
        {
            if (current.Length > 0)
            {
                runs.Add(new Run(current.ToString(), colors.Count > 0 ? colors.Peek() : null));
                current.Clear();
            }
        }
        for (var i = 0; i < text.Length;)
        {
            var tag = TagLength(text, i, out var opens);
            if (tag > 0)
            {
                Close();
                if (opens is { } color)
                {
                    colors.Push(color);
                }
                else if (colors.Count > 0)
                {
                    colors.Pop();
                }
                i += tag;
                continue;
            }
            current.Append(text[i]);
            i++;
        }
        Close();
        return runs;
    }
}
