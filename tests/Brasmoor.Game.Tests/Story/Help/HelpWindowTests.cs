/*
 * Works the help window inside the tutorial scene: the topic list, the pages of a topic, the way
 * back, and the privacy button. Tests begin with OpenList, which shows the list and runs a frame;
 * Cells and PressCell then reach the scrolling entries by helpID. Expected page texts are read
 * from the HelpTexts tables, where a topic is a run of rows counted from its first row.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.HelpControoler;

namespace Brasmoor.Game.Tests;

public class HelpWindowTests
{
    /// <summary>
    /// Ten of the fifteen English titles, written out because the test compares them with exactly
    /// ten labels.
    /// </summary>
    private static readonly string[] FirstEnglishTitles =
    [
        "About This Game", "Basic Controls", "Charge Shot", "Units", "Skip Keys",
        "SPECIAL (Supplies)", "Abilities", "Special Weapons", "Effect Circles", "Fire Rate",
    ];

    /// <summary>The help list opened by its window, with <paramref name="labels"/> fixed title labels added to it.</summary>
    private static TutorialScene OpenList(int langage, int labels = 0)
    {
        // The labels are passed in with the scene's set-up, ahead of ShowHelpList, which needs
        // them in place to fill them.
        var scene = new TutorialScene(langage, s => s.Help.titleLabel = [.. Enumerable.Range(0, labels).Select(i => FixedLabel(s, i))]);
        scene.Help.ShowHelpList();
        scene.Host.RunFrames(1);
        return scene;
    }

    private static Label? FixedLabel(TutorialScene scene, int i) =>
        scene.Runtime.CreateObject("FixedTitle" + i, scene.Help.helpListWindow!.Transform).Add<Label>();

    /// <summary>
    /// Sorted by helpID, so the comparisons do not rest on the order in which the cells were
    /// created.
    /// </summary>
    private static List<HelpButton> Cells(TutorialScene scene) =>
        [.. scene.Help.m_scroller!.Content.FindAllBelow<HelpButton>().OrderBy(c => c.helpID)];

    /// <summary>
    /// Single fails when an id is missing or doubled, and the check on the result makes a refused
    /// press fail here and not later as a wrong text.
    /// </summary>
    private static void PressCell(TutorialScene scene, int id) =>
        Assert.Equal(PressResult.Pressed, scene.Host.PressButton(Cells(scene).Single(c => c.helpID == id).Find<Button>()!));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Fixed_labels_show_the_languages_titles_by_index(int langage)
    {
        var scene = OpenList(langage, labels: 10);

        string[] expected = langage == 0 ? HelpTexts.HelpTitleJP : FirstEnglishTitles;
        Assert.Equal(expected, scene.Help.titleLabel.Select(l => l!.Text));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_scrolling_list_holds_the_ten_Japanese_titles_in_either_language(int langage)
    {
        var scene = OpenList(langage);

        var cells = Cells(scene);

        Assert.Equal(Enumerable.Range(0, 10), cells.Select(c => c.helpID));
        Assert.Equal(HelpTexts.HelpTitleJP, cells.Select(c => c.title!.Text));
    }

    /// <summary>
    /// The last two numbers are the topic's first row and page count. English topic 2 starts at 4 +
    /// 5 = 9; topic 4 starts at 17 with a single page, so neither Next nor Back may show.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, 2)]
    [InlineData(0, 5, 20, 3)]
    [InlineData(0, 9, 41, 2)] // ends on the table's last row
    [InlineData(1, 2, 9, 6)]
    [InlineData(1, 4, 17, 1)]
    public void A_cell_opens_its_topic_in_the_language_and_pages_turn_with_Next_and_Back(int langage, int id, int first, int count)
    {
        var scene = OpenList(langage);
        var pages = langage == 0 ? HelpTexts.HelpTextJP : HelpTexts.HelpTextEn;
        PressCell(scene, id);

        Assert.False(scene.Help.helpListWindow!.ActiveSelf);
        // Next is pressed on every page but the last: with three pages, Back is hidden on page 0,
        // both buttons show on page 1, and Next is hidden on page 2.
        for (var page = 0; page < count; page++)
        {
            Assert.Equal(pages[first + page, 0], scene.Help.TextLabel!.Text);
            Assert.Equal(page > 0, scene.Shows(HelpBackButtonName));
            Assert.Equal(page < count - 1, scene.Shows(HelpNextButtonName));
            if (page < count - 1)
            {
                scene.Press(HelpNextButtonName);
            }
        }
        // Starts one page before the last, where the loop above stopped. With a single page it
        // starts at -1 and does not run.
        for (var page = count - 2; page >= 0; page--)
        {
            scene.Press(HelpBackButtonName);
            Assert.Equal(pages[first + page, 0], scene.Help.TextLabel!.Text);
        }
    }

    [Fact]
    public void Opening_and_every_page_turn_click_and_going_back_to_the_list_sounds_close()
    {
        var scene = OpenList(0);

        PressCell(scene, 7);
        scene.Wait(0.2f);
        scene.Press(HelpNextButtonName);
        scene.Wait(0.2f);
        scene.Press(HelpCloseButtonName);

        // The two clicks are the cell press and the one page turn. Closing adds the close sound
        // and no third click.
        Assert.Equal(2, scene.Plays(SeIndex.SE_CLICK));
        Assert.Equal(1, scene.Plays(SeIndex.SE_CLOSE));
        Assert.True(scene.Help.helpListWindow!.ActiveSelf);
        Assert.False(scene.Help.textWindow!.ActiveSelf);
    }

    [Fact]
    public void The_list_keeps_its_scroll_position_across_a_page_view()
    {
        var scene = OpenList(0);
        scene.Host.Scroll(new Vector2(621f, 1000f), -1f);
        var position = scene.Help.m_scroller!.ScrollPosition;
        // Without this check the test would also pass if the list had never scrolled, since 0
        // equals 0.
        Assert.True(position > 0f);

        PressCell(scene, 8);
        scene.Press(HelpCloseButtonName);

        Assert.Equal(position, scene.Help.m_scroller.ScrollPosition);
    }

    [Fact]
    public void Fixed_buttons_open_topics_by_id()
    {
        var scene = OpenList(1);

        scene.Help.ShowTextList(13);

        // Row 43 is the sum of the page counts of English topics 0 to 12, and startNum holds that
        // first row.
        Assert.Equal(HelpTexts.HelpTextEn[43, 0], scene.Help.TextLabel!.Text);
        Assert.Equal(43, scene.Help.startNum);
    }

    [Fact]
    public void The_privacy_button_opens_the_privacy_page()
    {
        var scene = OpenList(0);

        scene.Press(PrivacyPolicyButtonName);

        var opener = (RecordingWebPageOpener)scene.Runtime.WebPages.Opener;
        // The whole list is compared, so a second page opened by the same press would fail too.
        Assert.Equal([GameWebPages.Defaults[WebPage.PrivacyPolicy]], opener.Opened);
    }
}
