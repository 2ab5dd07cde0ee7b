/*
 * Builds the two level pages as separate modal windows, each with its own LevelChangeWindow
 * component, and hands both to the HomeWindow that opens and closes them. BuildPages creates the
 * frames, titles and navigation buttons, while LevelPage fills a sheet with one row for each level
 * id in a half-open range. A row's start button is bound to its LevelChangePlate, which keeps the
 * level id and a reference back to its page. Both windows are left hidden, so ShowWindow is what
 * later shows a page and refreshes its rows.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The two LEVEL pages: levels 1 to 4, and the RED ZONE page with the levels above the fourth.
public sealed partial class LevelChangeWindow
{
    /// <summary>
    /// Level ids count from 0, so the first page holds ids 0 to 3 and this value is also the first
    /// id of the second page.
    /// </summary>
    private const int FirstPageLevels = 4;
    /// <summary>
    /// Exclusive upper bound: the highest id is 5, which ResistWindow's LastLevel repeats. The
    /// "LEVEL 5 - 6" caption is fixed text and has to be changed along with it.
    /// </summary>
    private const int Levels = 6;

    /// <summary>
    /// hub.homeWindow must be set before this runs, because the pages are stored in it and the
    /// navigation buttons are bound to it.
    /// </summary>
    internal static void BuildPages(Runtime runtime, SettingManerger hub, Transform canvas)
    {
        var home = hub.homeWindow!;
        var (first, firstSheet) = Modal(runtime, "LevelChoiceWindow", canvas, WindowSize);
        home.levelChoiceWindow = LevelPage(runtime, hub, first, firstSheet, 0, FirstPageLevels);
        Title(runtime, firstSheet, "LEVEL", "");

        var next = Panel(runtime, "RedZoneButton", firstSheet, Bottom, new Vector2(0f, -250f), new Vector2(800f, 170f), Red);
        next.Object.Add<Button>().Bind(home, nameof(HomeWindow.NextLevelButton));
        home.nextAreaButton = next.Object.Find<Picture>();
        home.nextAreaText =
        [
            Text(runtime, "Area", next.Transform, Centre, new Vector2(0f, -30f), new Vector2(600f, 90f), "RED ZONE", 72, Color.White),
            Text(runtime, "Levels", next.Transform, Centre, new Vector2(0f, 45f), new Vector2(600f, 60f), "LEVEL 5 - 6", 44, Color.White),
        ];
        home.nextArrow = Text(runtime, "Arrow", next.Transform, MiddleRight, new Vector2(-30f, 0f), new Vector2(100f, 140f), "→", 72, Color.White).Object;
        CloseButton(runtime, "LevelCloseButton", firstSheet, home, nameof(HomeWindow.CloseLevelChoiceWindow));
        first.Hide();

        // The RED ZONE page is its own rows' window, so closing the level choice from it hides it too.
        var (second, secondSheet) = Modal(runtime, "RedZoneWindow", canvas, WindowSize);
        home.levelChoiceWindow2 = LevelPage(runtime, hub, second, secondSheet, FirstPageLevels, Levels);
        // The same component sits in both fields, so a change made through one is seen through the
        // other.
        home.nextLevelWindow = home.levelChoiceWindow2;
        Title(runtime, secondSheet, "RED ZONE", "");
        Choice(runtime, "RedZoneBackButton", secondSheet, Bottom, new Vector2(0f, -250f), new Vector2(420f, 150f), "戻る", "BACK", Wood)
            .Bind(home, nameof(HomeWindow.BackLevelButton));
        CloseButton(runtime, "RedZoneCloseButton", secondSheet, home, nameof(HomeWindow.CloseLevelChoiceWindow));
        second.Hide();
    }

    private static LevelChangeWindow LevelPage(Runtime runtime, SettingManerger hub, SceneObject window, Transform sheet, int from, int to)
    {
        var page = window.Add<LevelChangeWindow>();
        page.setting = hub;
        // Indexed from the start of the page, not by level id: on the second page id 4 is at index
        // 0 and id 5 at index 1.
        page.plate = new LevelChangePlate?[to - from];
        for (var id = from; id < to; id++)
        {
            // Rows are 200 high at a pitch of 230, leaving a gap of 30; id 5 on the second page
            // lands at 200 + (5 - 4) * 230 = 430.
            var row = ListRow(runtime, "LevelRow" + Invariant.Text(id), sheet, Top, new Vector2(0f, 200f + (id - from) * 230f), new Vector2(1000f, 200f));
            var plate = row.Object.Add<LevelChangePlate>();
            plate.id = id;
            plate.levelChangeWindow = page;
            plate.text = Text(runtime, "Text", row.Transform, TopLeft, new Vector2(40f, 0f), new Vector2(500f, 200f), "", 72, Ink, TextAlignment.MiddleLeft);
            var start = Choice(runtime, "LevelStart" + Invariant.Text(id), row.Transform, MiddleRight, new Vector2(-30f, 0f), new Vector2(360f, 150f), "出撃", "START", Red);
            start.Bind(plate, nameof(LevelChangePlate.StartLevel));
            // Has the same anchor, offset and size as the start button, so it covers that button
            // exactly.
            var cover = Panel(runtime, "Lock", row.Transform, MiddleRight, new Vector2(-30f, 0f), new Vector2(360f, 150f), Grey);
            Words(runtime, "Text", cover.Transform, Centre, Vector2.Zero, new Vector2(340f, 140f), "ロック中", "LOCKED", 56, Ink);
            // The order matters to whoever indexes it: 0 is the start button, 1 the lock cover.
            plate.obj = [start.Object, cover.Object];
            page.plate[id - from] = plate;
        }
        return page;
    }
}
