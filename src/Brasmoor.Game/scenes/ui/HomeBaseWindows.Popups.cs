/*
 * Builds three popups of the home base in code and leaves each one hidden until something shows
 * it. BuildWindows calls the three builders in turn, giving the first two a layer and the alert
 * box a canvas of its own. Each builder creates its labels and buttons, then stores what later
 * code must reach on the hub, on its HomeWindow or on the popup's own component. The hub's
 * homeWindow must be set beforehand, because the time-away and alert builders write to it and bind
 * their close buttons to it.
 */
using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Engine.UI;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

// The time-away gold, the review request and the alert box.
internal static partial class HomeBaseWindows
{
    /// <summary>The time-away window; returns its video button, which the ads wrapper binds.</summary>
    private static Button BuildTimeAwayWindow(Runtime runtime, SettingManerger hub, Transform layer)
    {
        var home = hub.homeWindow!;
        var (window, sheet) = Modal(runtime, "TimeAwayWindow", layer, new Vector2(1000f, 1100f));
        Words(runtime, "Title", sheet, Top, new Vector2(0f, 50f), new Vector2(900f, 200f), "留守の間に\nゴールドが届きました", "Gold earned\nwhile you were away", 64, Ink);
        var bonus = Text(runtime, "Bonus", sheet, Top, new Vector2(0f, 300f), new Vector2(900f, 160f), "", 110, Ink);
        var video = Panel(runtime, "TimeAwayVideoButton", sheet, Top, new Vector2(0f, 520f), new Vector2(700f, 220f), Sky);
        var videoButton = video.Object.Add<Button>();
        Words(runtime, "Caption", video.Transform, Top, new Vector2(0f, 15f), new Vector2(680f, 80f), "動画を見て2倍", "Watch an AD: x2", 48, Color.White);
        var doubled = Text(runtime, "Doubled", video.Transform, Bottom, new Vector2(0f, -15f), new Vector2(680f, 110f), "", 80, Color.White);
        // Order matters to whoever fills these: index 0 is the amount on the sheet, index 1 the
        // one on the video button. Both are created empty.
        home.timeBunasText = [bonus, doubled];
        Choice(runtime, "TimeAwayCloseButton", sheet, Bottom, new Vector2(0f, -60f), new Vector2(420f, 150f), "受け取る", "OK", Wood)
            .Bind(home, nameof(HomeWindow.CloseTimeBunasWindow));
        home.timeBunasWindow = window;
        window.Hide();
        return videoButton;
    }

    /// <summary>
    /// The component sits on the window object itself, and its two buttons are bound to it rather
    /// than to HomeWindow. BuildWindows stores the returned component in home.scialWindow.
    /// </summary>
    private static ScialWindow BuildReviewRequest(Runtime runtime, SettingManerger hub, Transform layer)
    {
        var (window, sheet) = Modal(runtime, "ReviewWindow", layer, new Vector2(1000f, 1200f));
        var request = window.Add<ScialWindow>();
        request.setting = hub;
        request.label = Text(runtime, "Text", sheet, Top, new Vector2(0f, 60f), new Vector2(900f, 760f), "", 56, Ink);
        // Negative y lifts a bottom-anchored button: this one ends 230 above the sheet's lower
        // edge, clear of the close button, which spans 50 to 200.
        Choice(runtime, "ReviewButton", sheet, Bottom, new Vector2(0f, -230f), new Vector2(600f, 150f), "レビューする", "Write a review", Red)
            .Bind(request, nameof(ScialWindow.ReviewWebJump));
        Choice(runtime, "ReviewCloseButton", sheet, Bottom, new Vector2(0f, -50f), new Vector2(420f, 150f), "閉じる", "CLOSE", Wood)
            .Bind(request, nameof(ScialWindow.CloseReviewButton));
        window.Hide();
        return request;
    }

    /// <summary>The alert box: no backdrop, as it holds no lock and blocks no window.</summary>
    private static void BuildAlertBox(Runtime runtime, SettingManerger hub, Transform canvas)
    {
        var box = Panel(runtime, "AlertWindow", canvas, Centre, Vector2.Zero, new Vector2(1060f, 760f), Sheet);
        var alert = box.Object.Add<ArarrtControoler>();
        alert.setting = hub;
        alert.arrartWindow = box.Object;
        alert.arrartColor = [Ink, Red];
        Text(runtime, "Text", box.Transform, Top, new Vector2(0f, 40f), new Vector2(980f, 500f), "!", 56, Ink);
        Choice(runtime, "AlertCloseButton", box.Transform, Bottom, new Vector2(0f, -40f), new Vector2(360f, 140f), "OK", "", Wood)
            .Bind(hub.homeWindow!, nameof(HomeWindow.CloseArrartWindow));
        var pop = PopIn(box.Object, new Vector3(0.6f, 0.6f, 1f), 0.2f);
        alert.tween = pop;
        // Opening and closing take different routes: OpenArrartWindow goes through this hub field,
        // while CloseArrartWindow hides home.arartWindow. Both use null-conditional calls, so a
        // missing assignment would make its route do nothing, without an error.
        hub.ararrtControoler = alert;
        hub.homeWindow!.arartWindow = box.Object;
        box.Object.Hide();
    }
}
