/*
 * Checks RichText.Parse, which turns text with colour tags into lines of runs using Raylib
 * colours. A null colour marks text outside any tag, and markup that Parse does not accept stays
 * in the text.
 */
using Brasmoor.Desktop.Text;
using Raylib_cs;

namespace Brasmoor.Desktop.Tests.Units;

public class RichTextTests
{
    /// <summary>
    /// Channels are bytes; a tag of six digits yields full alpha, 0xff.
    /// </summary>
    private static readonly Color Blue = new(0x33, 0xcc, 0xff, 0xff);
    private static readonly Color Gold = new(0xff, 0xee, 0x88, 0xff);

    private static RichText.Run Plain(string text) => new(text, null);

    [Fact]
    public void Plain_text_is_one_run_per_line_and_empty_lines_stay()
    {
        var lines = RichText.Parse("防衛日数\n\nDAY 3");
        Assert.Equal(3, lines.Count);
        Assert.Equal([Plain("防衛日数")], lines[0]);
        Assert.Empty(lines[1]);
        Assert.Equal([Plain("DAY 3")], lines[2]);
    }

    [Fact]
    public void A_colour_tag_colours_its_run_only()
    {
        var lines = RichText.Parse("全ユニットのHP <color=#33ccff>+12%</color>回復");
        Assert.Equal([Plain("全ユニットのHP "), new("+12%", Blue), Plain("回復")], Assert.Single(lines));
    }

    [Fact]
    public void A_colour_carries_over_a_line_break_and_nests()
    {
        var lines = RichText.Parse("<color=#ffee88>a\n<color=#33ccff80>b</color>c</color>d");
        Assert.Equal([new("a", Gold)], lines[0]);
        // Eight digits carry the alpha as well, here 0x80. Gold is still open across the break, so
        // c returns to it once b is closed, and d has no colour.
        Assert.Equal([new("b", new Color(0x33, 0xcc, 0xff, 0x80)), new("c", Gold), Plain("d")], lines[1]);
    }

    [Fact]
    public void A_tag_left_open_colours_the_rest()
    {
        var lines = RichText.Parse("HP <color=#33ccff>+");
        Assert.Equal([Plain("HP "), new("+", Blue)], Assert.Single(lines));
    }

    /// <summary>
    /// In order: a colour name, five digits, a digit that is not hexadecimal, no closing bracket,
    /// an end without a start, and another tag. Each stays a single plain run, a later end tag
    /// included.
    /// </summary>
    [Theory]
    [InlineData("<color=red>x</color>")]
    [InlineData("<color=#12345>x")]
    [InlineData("<color=#12345g>x")]
    [InlineData("<color=#ffffff")]
    [InlineData("a</color>b")]
    [InlineData("<b>bold</b>")]
    public void Tags_it_does_not_understand_are_shown_as_written(string text) =>
        Assert.Equal([Plain(text)], Assert.Single(RichText.Parse(text)));

    [Fact]
    public void An_empty_text_is_one_empty_line() => Assert.Empty(Assert.Single(RichText.Parse("")));
}
