/*
 * Holds the tutorial text tables to a fixed list of page counts per topic and language. PageTable
 * turns each table into runs of equal topic ids, and these are compared with runs built from the
 * list, so a moved, split or missing page shows up. Adding or removing a page means changing the
 * list and the row numbers written out here and in the paging and pause tests.
 */
namespace Brasmoor.Game.Tests;

public class TutorialTextsTests
{
    // Pages per topic id: Japanese, English.
    private static readonly (int Id, int JP, int EN)[] Topics =
    [
        (0, 4, 3), (1, 5, 3), (2, 3, 6), (3, 3, 3), (4, 7, 1), (5, 7, 1), (6, 4, 1), (7, 3, 3),
        (8, 5, 7), (9, 3, 7), (10, 2, 1), (11, 3, 6), (12, 5, 1), (13, 7, 1), (14, 8, 1), (15, 0, 1),
        (16, 5, 5), (17, 6, 1), (18, 4, 4), (19, 3, 5), (20, 3, 3), (21, 3, 2),
    ];

    [Fact]
    public void Tables_have_the_window_field_shapes()
    {
        // The row totals are the sums of the page counts in Topics: 93 Japanese and 66 English.
        Assert.Equal([93, 2], [TutorialTexts.PagesJP.GetLength(0), TutorialTexts.PagesJP.GetLength(1)]);
        Assert.Equal([66, 2], [TutorialTexts.PagesEN.GetLength(0), TutorialTexts.PagesEN.GetLength(1)]);
        Assert.Equal(22, TutorialTexts.TitlesJP.Length);
        Assert.Equal(22, TutorialTexts.TitlesEN.Length);
    }

    [Fact]
    public void Japanese_topics_are_unbroken_ascending_runs_at_their_first_rows()
    {
        // Topic 15 has a count of 0 and is dropped, which leaves 21 runs for 22 topics.
        var expected = PageTable.Expected([.. Topics.Select(t => (t.Id, t.JP))]);

        Assert.Equal(expected, PageTable.Runs(TutorialTexts.PagesJP));
        // First rows as listed for the window: intro at 0, controls at 69, ice arrow at 90.
        Assert.Equal([0, 4, 9, 12, 15, 22, 29, 33, 36, 41, 44, 46, 49, 54, 61, 69, 74, 80, 84, 87, 90], expected.Select(r => r.First));
    }

    [Fact]
    public void English_topics_are_unbroken_ascending_runs_with_their_page_counts()
    {
        // Comparing whole runs checks the id, first row and length together, so topics in the
        // wrong order fail even when their counts are right.
        Assert.Equal(PageTable.Expected([.. Topics.Select(t => (t.Id, t.EN))]), PageTable.Runs(TutorialTexts.PagesEN));
    }

    [Fact]
    public void The_empty_topic_has_no_Japanese_page_but_one_English_page()
    {
        Assert.DoesNotContain(PageTable.Runs(TutorialTexts.PagesJP), r => r.Id == 15);
        // The English pages of topics 0 to 14 add up to 45, which puts this single page at row 45.
        Assert.Contains(new PageTable.Run(15, 45, 1), PageTable.Runs(TutorialTexts.PagesEN));
    }

    [Fact]
    public void Every_topic_has_a_title_in_both_languages()
    {
        Assert.All(TutorialTexts.TitlesJP.Concat(TutorialTexts.TitlesEN), t => Assert.False(string.IsNullOrWhiteSpace(t)));
        // Compares within one language only; the same title may stand in both.
        Assert.Equal(22, TutorialTexts.TitlesJP.Distinct().Count());
        Assert.Equal(22, TutorialTexts.TitlesEN.Distinct().Count());
    }
}
