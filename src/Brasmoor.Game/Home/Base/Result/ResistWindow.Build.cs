/*
 * Builds the hidden result window and hands its labels, bar and hidden parts to the ResistWindow
 * component. OpenResultWindow fills the labels and schedules the EXP count, whose steps move the
 * bar and may reveal the rank-up text. When the count ends, EndResult reveals the button that
 * leads back to the home base.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The run result, over the battle view and its banners.
public sealed partial class ResistWindow
{
    internal static ResistWindow Build(Runtime runtime, SettingManerger hub, Transform canvas)
    {
        var (window, sheet) = Modal(runtime, "ResultWindow", canvas, new Vector2(1120f, 1400f));
        var result = window.Add<ResistWindow>();
        result.setting = hub;
        Title(runtime, sheet, "リザルト", "RESULT");
        Words(runtime, "ExpLabel", sheet, TopLeft, new Vector2(60f, 220f), new Vector2(400f, 100f), "獲得EXP", "EXP", 60, Ink);
        var gained = Text(runtime, "ExpGained", sheet, TopRight, new Vector2(-60f, 220f), new Vector2(500f, 100f), "", 72, Ink, TextAlignment.MiddleRight);
        Words(runtime, "RankLabel", sheet, TopLeft, new Vector2(60f, 380f), new Vector2(400f, 100f), "ランク", "RANK", 60, Ink);
        var rank = Text(runtime, "Rank", sheet, TopRight, new Vector2(-60f, 380f), new Vector2(500f, 100f), "", 72, Ink, TextAlignment.MiddleRight);
        result.expSlider = Bar(runtime, "ExpBar", sheet, Top, new Vector2(0f, 530f), new Vector2(1000f, 80f), Pale, Sky);
        var shown = Text(runtime, "Exp", sheet, Top, new Vector2(0f, 530f), new Vector2(1000f, 80f), "", 52, Ink);
        // The order is fixed by SetText's callers: 0 the counting EXP, 1 the rank, 2 the EXP
        // gained.
        result.text = [shown, rank, gained];

        var rankUp = Text(runtime, "RankUp", sheet, Top, new Vector2(0f, 640f), new Vector2(1000f, 120f), "RANK UP!", 90, Red);
        rankUp.Object.Hide();
        result.rankUpText = rankUp.Object;

        var skip = ListRow(runtime, "SkipTickets", sheet, Top, new Vector2(0f, 800f), new Vector2(1000f, 130f));
        Words(runtime, "Label", skip.Transform, TopLeft, new Vector2(30f, 0f), new Vector2(600f, 130f), "スキップチケット", "Skip tickets", 56, Ink);
        result.skilCount = Text(runtime, "Count", skip.Transform, TopRight, new Vector2(-30f, 0f), new Vector2(300f, 130f), "", 72, Ink, TextAlignment.MiddleRight);
        // ShowSkipCount reveals the row only when tickets were granted: a clearCount of 12 gives
        // 12 / 5 = 2, while 4 gives 0 and the row stays hidden.
        skip.Object.Hide();
        result.skipObj = skip.Object;

        var end = Choice(runtime, "ResultEndButton", sheet, Bottom, new Vector2(0f, -60f), new Vector2(480f, 170f), "次へ", "NEXT", Wood);
        end.Bind(result, nameof(ResistWindow.EndButton));
        // Hidden until the count ends, because the count itself saves the rank-ups and their relic
        // tickets; an earlier press would leave while some are still owed.
        end.Object.Hide();
        result.endButton = end.Object;
        window.Hide();
        return result;
    }
}
