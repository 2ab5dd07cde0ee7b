/*
 * Checks the set of codepoints that GlyphSet.For gathers from texts: sorted, without repeats, and
 * with a fixed base of characters even when no text is given.
 */
namespace Brasmoor.Desktop.Tests;

public class GlyphSetTests
{
    [Fact]
    public void Holds_every_codepoint_of_the_texts_once_in_order()
    {
        var set = GlyphSet.For(["防衛日数", "日数 🏹", "A\nB"]);
        // 日 and 数 stand in two of the texts, so a repeat would make the sorted distinct copy
        // shorter than the set.
        Assert.Equal(set.Order().Distinct(), set);
        Assert.Contains(0x9632, set);   // 防
        Assert.Contains(0x1F3F9, set);  // outside the basic plane: one codepoint, not two halves
        Assert.DoesNotContain('\n', set);
        Assert.DoesNotContain(0xD83C, set);
    }

    [Theory]
    [InlineData(' ')]
    [InlineData('~')]
    [InlineData('、')]
    [InlineData('ぁ')]
    [InlineData('ヶ')]
    [InlineData('ー')]
    [InlineData('０')]
    [InlineData('％')]
    public void Always_holds_ascii_kana_and_full_width_forms(char c) => Assert.Contains(c, GlyphSet.For([]));
}
