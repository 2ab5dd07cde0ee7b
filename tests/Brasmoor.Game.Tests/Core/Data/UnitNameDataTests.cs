/*
 * Guards the name lists in UnitNameData against lost, blank, repeated or misplaced entries. The
 * Lists property feeds the size test, while the other tests check rules that hold for some of the
 * lists only: uniqueness, script, sort order and the two-part form.
 */
namespace Brasmoor.Game.Tests;

public class UnitNameDataTests
{
    /// <summary>
    /// The sizes are exact, so adding or removing a name means changing the number here too. The
    /// list's name travels along so that a failed size check can say which list it was.
    /// </summary>
    public static TheoryData<string, string[], int> Lists => new()
    {
        { nameof(UnitNameData.ObjNameJp), UnitNameData.ObjNameJp, 44 },
        { nameof(UnitNameData.MensNameJp), UnitNameData.MensNameJp, 934 },
        { nameof(UnitNameData.MensNameEn), UnitNameData.MensNameEn, 439 },
        { nameof(UnitNameData.WomansNameJp), UnitNameData.WomansNameJp, 924 },
        { nameof(UnitNameData.WomansNameEn), UnitNameData.WomansNameEn, 493 },
        { nameof(UnitNameData.OrckNameJp), UnitNameData.OrckNameJp, 54 },
        { nameof(UnitNameData.UniqeNameJp), UnitNameData.UniqeNameJp, 3 },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Lists_have_their_sizes_and_no_empty_entry(string name, string[] list, int size)
    {
        Assert.True(list.Length == size, $"{name} has {list.Length} entries");
        Assert.All(list, n => Assert.False(string.IsNullOrWhiteSpace(n)));
    }

    [Fact]
    public void Generated_lists_repeat_no_name()
    {
        // UniqeNameJp is left out because it holds 使用できない twice, which the last test requires.
        string[][] lists = [UnitNameData.ObjNameJp, UnitNameData.MensNameJp, UnitNameData.MensNameEn, UnitNameData.WomansNameJp,
            UnitNameData.WomansNameEn, UnitNameData.OrckNameJp];
        Assert.All(lists, list => Assert.Equal(list.Length, list.Distinct().Count()));
    }

    [Fact]
    public void Japanese_given_names_are_katakana()
    {
        // The range is the Unicode katakana block, which includes the long vowel mark ー (U+30FC);
        // kanji, hiragana, spaces and Latin letters fail.
        Assert.All(UnitNameData.MensNameJp.Concat(UnitNameData.WomansNameJp), n => Assert.All(n, c => Assert.InRange(c, '\u30A0', '\u30FF')));
    }

    [Fact]
    public void English_names_are_in_alphabetical_order()
    {
        // Ordinal order compares character codes, so the result doesn't depend on the machine's
        // culture.
        Assert.Equal(UnitNameData.MensNameEn.Order(StringComparer.Ordinal), UnitNameData.MensNameEn);
        Assert.Equal(UnitNameData.WomansNameEn.Order(StringComparer.Ordinal), UnitNameData.WomansNameEn);
    }

    [Fact]
    public void Quoted_entries_and_two_part_monster_names_are_in_place()
    {
        Assert.Contains("傭兵", UnitNameData.ObjNameJp);
        Assert.Contains("ランサー", UnitNameData.ObjNameJp);
        Assert.Equal(2, UnitNameData.UniqeNameJp.Count(n => n == "使用できない"));
        Assert.All(UnitNameData.OrckNameJp, n =>
        {
            // One separator, spaces included, must be present: none would give one part and two
            // would give three.
            var parts = n.Split(" = ");
            Assert.Equal(2, parts.Length);
            Assert.All(parts, p => Assert.NotEmpty(p));
        });
    }
}
