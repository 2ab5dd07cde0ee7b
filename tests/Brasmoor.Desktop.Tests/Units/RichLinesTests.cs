/*
 * Checks RichLines.Split, which cuts a text into lines and each line into runs of one colour. A
 * run outside every colour tag has a null colour, and an empty line is a list without runs.
 */
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Tests;

public class RichLinesTests
{
    /// <summary>
    /// Channels are floats from 0 to 1, so the 33 of #33ccff is 51 / 255 = 0.2.
    /// </summary>
    private static readonly Color Blue = new(0x33 / 255f, 0xcc / 255f, 1f);
    private static readonly Color Gold = new(1f, 0xee / 255f, 0x88 / 255f);

    private static RichText.Run Plain(string text) => new(text, null);

    [Fact]
    public void Plain_text_is_one_run_per_line_and_empty_lines_stay()
    {
        var lines = RichLines.Split("防衛日数\n\nDAY 3\n");
        // Three line breaks make four lines; the break at the end still opens an empty one.
        Assert.Equal(4, lines.Count);
        Assert.Equal([Plain("防衛日数")], lines[0]);
        Assert.Empty(lines[1]);
        Assert.Equal([Plain("DAY 3")], lines[2]);
        Assert.Empty(lines[3]);
    }

    [Fact]
    public void A_colour_tag_colours_its_run_only()
    {
        var lines = RichLines.Split("全ユニットのHP <color=#33ccff>+12%</color>回復");
        Assert.Equal([Plain("全ユニットのHP "), new("+12%", Blue), Plain("回復")], Assert.Single(lines));
    }

    [Fact]
    public void A_colour_carries_over_a_line_break_and_tags_nest()
    {
        var lines = RichLines.Split("第3戦\n<color=#ffee88>雷神の印\nを100個<color=#33ccff>+</color>!</color>です");
        Assert.Equal(3, lines.Count);
        Assert.Equal([Plain("第3戦")], lines[0]);
        Assert.Equal([new("雷神の印", Gold)], lines[1]);
        // Closing the inner tag goes back to gold, closing the outer one to no colour.
        Assert.Equal([new("を100個", Gold), new("+", Blue), new("!", Gold), Plain("です")], lines[2]);
    }

    [Fact]
    public void An_empty_text_is_one_empty_line() => Assert.Empty(Assert.Single(RichLines.Split("")));
}
