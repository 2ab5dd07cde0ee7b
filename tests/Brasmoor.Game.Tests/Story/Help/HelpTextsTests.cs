/*
 * Pins the help tables: their row counts, their titles, and the run of neighbouring rows that
 * belongs to each topic. PageTable.Runs reduces a table to such runs, which are compared with
 * lists written out here, so adding or moving a help page means changing these numbers too.
 */
namespace Brasmoor.Game.Tests;

public class HelpTextsTests
{
    [Fact]
    public void Tables_have_the_window_field_shapes()
    {
        Assert.Equal([43, 2], [HelpTexts.HelpTextJP.GetLength(0), HelpTexts.HelpTextJP.GetLength(1)]);
        Assert.Equal([53, 2], [HelpTexts.HelpTextEn.GetLength(0), HelpTexts.HelpTextEn.GetLength(1)]);
        Assert.Equal(10, HelpTexts.HelpTitleJP.Length);
        Assert.Equal(15, HelpTexts.HelpTitleEn.Length);
    }

    [Fact]
    public void Japanese_titles_are_the_given_ten()
    {
        Assert.Equal(
            [
                "このゲームについて", "基本操作について", "チャージショットについて", "ユニットについて", "スキップキーについて",
                "SPECIAL（支援物資）について", "アビリティについて", "特殊ウエポンについて", "効果サークルについて", "連射速度について",
            ],
            HelpTexts.HelpTitleJP);
    }

    [Fact]
    public void English_titles_are_all_written_and_distinct()
    {
        Assert.All(HelpTexts.HelpTitleEn, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        Assert.Equal(15, HelpTexts.HelpTitleEn.Distinct().Count());
    }

    [Fact]
    public void Japanese_topics_are_unbroken_ascending_runs_at_their_first_rows()
    {
        // Each entry is topic id, first row and row count, so a first row is the previous one plus
        // its count: 5 + 2 = 7 for topic 2. The last run ends at 41 + 2 = 43, the table's length.
        PageTable.Run[] expected =
        [
            new(0, 0, 5), new(1, 5, 2), new(2, 7, 4), new(3, 11, 4), new(4, 15, 5),
            new(5, 20, 3), new(6, 23, 4), new(7, 27, 9), new(8, 36, 5), new(9, 41, 2),
        ];

        Assert.Equal(expected, PageTable.Runs(HelpTexts.HelpTextJP));
    }

    [Fact]
    public void English_topics_are_unbroken_ascending_runs_including_the_English_only_ones()
    {
        // Pairs of topic id and row count. The counts add up to 53, the length of the English
        // table.
        var expected = PageTable.Expected(
            (0, 4), (1, 5), (2, 6), (3, 2), (4, 1), (5, 3), (6, 7), (7, 3),
            (8, 3), (9, 3), (10, 2), (11, 2), (12, 2), (13, 7), (14, 3));

        Assert.Equal(expected, PageTable.Runs(HelpTexts.HelpTextEn));
    }
}
