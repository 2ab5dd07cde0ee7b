using System.Numerics;
using System.Text;

namespace Brasmoor.Engine;

public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>
/// A piece of one line in one colour (null: the label's); X and Y (the top of its line) are in the label's own units
/// from its top-left corner.
/// </summary>
public readonly record struct TextSpan(string Text, Color? Color, float X, float Y, float Width)
{
    /// <summary>The colour to draw with: a tag's colour fades with the label, so a label's fade covers all of it.</summary>
    public Color DrawColor(Color label) => Color is { } own ? own with { A = own.A * label.A } : label;
}

/// <summary>
/// A rich text broken into lines inside a box: at "\n", and where a line would grow wider than the box,
/// after a space or before a wide character (else inside the word). Lines overflow the box downwards.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextSpan> spans = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<Color?> colors = [];
    private readonly List<float> advances = [];
    private string visible = "";

    /// <summary>The font size used: the label's own, or the best fit.</summary>
    public float FontSize { get; private set; }

    public float LineHeight { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Height of all lines together.</summary>
    public float Height => lines.Count * LineHeight;

    public IReadOnlyList<TextSpan> Spans => spans;

    /// <summary>
    /// Lays <paramref name="text"/> out in <paramref name="box"/> at <paramref name="fontSize"/>, or, when
    /// <paramref name="fit"/> is given, at the largest whole size from its maximum down to its minimum that fits.
    /// </summary>
    public void Build(string text, float fontSize, (int Min, int Max)? fit, Vector2 box, TextAlignment alignment, ITextMeasure measure)
    {
        ReadVisible(text);
        if (fit is { } range)
        {
            fontSize = range.Min;
            for (var size = range.Max; size > range.Min; size--)
            {
                Wrap(size, box.X, measure);
                if (Fits(box))
                {
                    fontSize = size;
                    break;
                }
            }
        }
        Wrap(fontSize, box.X, measure);
        Place(box, alignment);
    }

    private void ReadVisible(string text)
    {
        colors.Clear();
        var chars = new StringBuilder(text.Length);
        foreach (var run in RichText.Parse(text))
        {
            chars.Append(run.Text);
            for (var i = 0; i < run.Text.Length; i++)
            {
                colors.Add(run.Color);
            }
        }
        visible = chars.ToString();
    }

    private bool Fits(Vector2 box)
    {
        if (Height > box.Y)
        {
            return false;
        }
        foreach (var line in lines)
        {
            if (line.Width > box.X)
            {
                return false;
            }
        }
        return true;
    }

    private void Wrap(float size, float maxWidth, ITextMeasure measure)
    {
        FontSize = size;
        LineHeight = measure.LineHeight(size);
        lines.Clear();
        advances.Clear();
        foreach (var c in visible)
        {
            advances.Add(c == '\n' ? 0f : measure.Advance(c, size));
        }
        var wraps = maxWidth > 0f;
        var start = 0;
        var width = 0f;
        var breakAt = -1;
        for (var i = 0; i < visible.Length; i++)
        {
            var c = visible[i];
            if (c == '\n')
            {
                EndLine(start, i);
                start = i + 1;
                width = 0f;
                breakAt = -1;
                continue;
            }
            if (wraps && i > start && width + advances[i] > maxWidth && c != ' ')
            {
                var cut = breakAt > start && !ApproximateTextMeasure.IsWide(c) ? breakAt : i;
                EndLine(start, cut);
                start = SkipSpaces(cut);
                width = WidthOf(start, i);
                breakAt = -1;
            }
            width += advances[i];
            // A line may break after a space or a wide character; before a wide character it always may.
            if (c == ' ' || ApproximateTextMeasure.IsWide(c))
            {
                breakAt = i + 1;
            }
        }
        EndLine(start, visible.Length);
    }

    private int SkipSpaces(int index)
    {
        while (index < visible.Length && visible[index] == ' ')
        {
            index++;
        }
        return index;
    }

    private void EndLine(int start, int end)
    {
        while (end > start && visible[end - 1] == ' ')
        {
            end--;
        }
        lines.Add((start, end, WidthOf(start, end)));
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += advances[i];
        }
        return width;
    }

    private void Place(Vector2 box, TextAlignment alignment)
    {
        spans.Clear();
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var top = row switch
        {
            0 => 0f,
            1 => (box.Y - Height) * 0.5f,
            _ => box.Y - Height,
        };
        for (var l = 0; l < lines.Count; l++)
        {
            var (start, end, width) = lines[l];
            var x = column switch
            {
                0 => 0f,
                1 => (box.X - width) * 0.5f,
                _ => box.X - width,
            };
            var y = top + l * LineHeight;
            for (var i = start; i < end;)
            {
                var color = colors[i];
                var j = i + 1;
                while (j < end && colors[j] == color)
                {
                    j++;
                }
                var spanWidth = WidthOf(i, j);
                spans.Add(new TextSpan(visible[i..j], color, x, y, spanWidth));
                x += spanWidth;
                i = j;
            }
        }
    }
}
