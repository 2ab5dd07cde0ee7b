/*
 * Checks that RichText.Parse cuts text into coloured and uncoloured runs, leaving the tags out of
 * them.
 */
namespace Brasmoor.Engine.Tests;

public class RichTextTests
{
    [Fact]
    public void Colour_tags_split_runs_and_a_malformed_tag_is_plain_text()
    {
        var runs = RichText.Parse("Gold <color=#33ccff>120</color>\nok");
        Assert.Equal(3, runs.Count);
        Assert.Equal("Gold ", runs[0].Text);
        Assert.Null(runs[0].Color);
        Assert.Equal("120", runs[1].Text);
        Assert.Equal(new Color(0x33 / 255f, 0xcc / 255f, 1f), runs[1].Color);
        Assert.Equal("\nok", runs[2].Text);

        // The space before the equals sign stops this from being a tag, so all 17 characters count
        // as visible.
        var stray = RichText.Parse("<color =#33ccff>x</color>");
        Assert.Equal("<color =#33ccff>x", stray[0].Text);
        Assert.Equal(17, RichText.VisibleLength("<color =#33ccff>x"));
    }
}
