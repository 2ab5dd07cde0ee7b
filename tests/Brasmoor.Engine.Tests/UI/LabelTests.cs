using System.Numerics;

namespace Brasmoor.Engine.Tests;

/// <summary>
/// Layouts with the headless figures: a Latin character is half the font size wide, a Japanese one the whole size,
/// a line 1.2 times the size tall.
/// </summary>
public class LabelTests
{
    private static readonly Color Blue = new(0x33 / 255f, 0xcc / 255f, 1f);

    private static Label Make(Runtime runtime, string text, float width, float height, int fontSize = 40)
    {
        var label = runtime.CreateObject("label").Add<Label>();
        label.Box.Place(Vector2.Zero, Vector2.Zero, new Vector2(width, height));
        label.Text = text;
        label.FontSize = fontSize;
        return label;
    }

    public static TheoryData<string, string[], bool[]> Tags => new()
    {
        { "Gold <color=#33ccff>120</color> left", ["Gold ", "120", " left"], [false, true, false] },
        // A tag with a stray space is no tag: its characters are drawn.
        { "Restores <color =#33ccff>5%</color>", ["Restores <color =#33ccff>5%"], [false] },
        { "<color=#33ccff>open to the end", ["open to the end"], [true] },
        { "<color=#3cf>short</color>", ["<color=#3cf>short"], [false] },
        { "<color=#33ccff>a<color=#33ccff>b</color>c</color>d", ["a", "b", "c", "d"], [true, true, true, false] },
    };

    [Theory]
    [MemberData(nameof(Tags))]
    public void Colour_tags_split_the_text_into_runs(string text, string[] runs, bool[] coloured)
    {
        var parsed = RichText.Parse(text);

        Assert.Equal(runs, parsed.Select(r => r.Text));
        Assert.Equal(coloured, parsed.Select(r => r.Color is not null));
        Assert.All(parsed.Where(r => r.Color is not null), r => Assert.Equal(Blue, r.Color));
    }

    [Fact]
    public void Spans_carry_their_colour_and_sit_where_the_text_before_them_ends()
    {
        var runtime = TestRuntime.Create();
        var label = Make(runtime, "Gold <color=#33ccff>120</color> left", 1000f, 100f);

        Assert.Equal(
            [new TextSpan("Gold ", null, 0f, 0f, 100f), new TextSpan("120", Blue, 100f, 0f, 60f), new TextSpan(" left", null, 160f, 0f, 100f)],
            label.Layout.Spans);

        // Half faded, the label takes its tagged number with it.
        var faded = new Color(1f, 1f, 1f, 0.5f);
        Assert.Equal([faded, Blue with { A = 0.5f }, faded], label.Layout.Spans.Select(s => s.DrawColor(faded)));
    }

    [Fact]
    public void Line_breaks_and_alignment_place_each_line()
    {
        var runtime = TestRuntime.Create();
        var label = Make(runtime, "ab\ncdef", 200f, 200f);
        Assert.Equal([new TextSpan("ab", null, 0f, 0f, 40f), new TextSpan("cdef", null, 0f, 48f, 80f)], label.Layout.Spans);

        // Two lines of 48 are 96 tall: centred, they start at (200 - 96) / 2.
        label.Alignment = TextAlignment.MiddleCenter;
        Assert.Equal([new TextSpan("ab", null, 80f, 52f, 40f), new TextSpan("cdef", null, 60f, 100f, 80f)], label.Layout.Spans);

        label.Alignment = TextAlignment.LowerRight;
        Assert.Equal([new TextSpan("ab", null, 160f, 104f, 40f), new TextSpan("cdef", null, 120f, 152f, 80f)], label.Layout.Spans);
    }

    [Fact]
    public void Long_lines_wrap_after_a_space_or_next_to_a_Japanese_character()
    {
        var runtime = TestRuntime.Create();
        // 20 pixels per Latin character: 10 fit on a line of 200.
        var label = Make(runtime, "Restores five percent", 200f, 500f);
        Assert.Equal(["Restores", "five", "percent"], label.Layout.Spans.Select(s => s.Text));

        label.Text = "abcdefghijklmn";
        Assert.Equal(["abcdefghij", "klmn"], label.Layout.Spans.Select(s => s.Text));

        // 40 pixels per Japanese character: a line breaks between any two of them, and a Latin word moves down whole.
        label.Text = "ユニットのHPが毎秒回復する";
        Assert.Equal(["ユニットの", "HPが毎秒回", "復する"], label.Layout.Spans.Select(s => s.Text));
        label.Text = "回復するHPabcd";
        Assert.Equal(["回復する", "HPabcd"], label.Layout.Spans.Select(s => s.Text));
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_up_to_the_maximum_that_fits()
    {
        var runtime = TestRuntime.Create();
        // Ten characters: one line of 5 x size fits 300 up to size 60 (72 tall); from 61 two lines of 2.4 x size overflow 100.
        var label = Make(runtime, "abcdefghij", 300f, 100f);
        label.BestFit = true;
        label.BestFitMax = 100;
        Assert.Equal(60f, label.Layout.FontSize);

        label.BestFitMax = 50;
        Assert.Equal(50f, label.Layout.FontSize);

        // Nothing fits: the minimum is used.
        label.Text = new string('a', 2000);
        label.BestFitMin = 12;
        Assert.Equal(12f, label.Layout.FontSize);

        label.BestFit = false;
        Assert.Equal(40f, label.Layout.FontSize);
    }

    [Fact]
    public void A_label_is_a_text_and_colour_target_for_tweens()
    {
        var runtime = TestRuntime.Create();
        var label = Make(runtime, "", 400f, 100f);
        var reveal = label.Object.Add<TextReveal>();
        reveal.FullText = "ab<color=#33ccff>cd</color>";
        reveal.Duration = 1f;
        reveal.PlayForward();

        runtime.Run(45);

        Assert.Equal("ab<color=#33ccff>c</color>", label.Text);
        Assert.Equal(["ab", "c"], label.Layout.Spans.Select(s => s.Text));
    }
}
