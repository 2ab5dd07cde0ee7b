using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The alert box of both scenes, over every window.
public sealed partial class ArarrtControoler
{
    /// <summary>
    /// The alert box on the dim cover like every window, so nothing under it reads through or takes a press until
    /// it is closed; it holds no window lock, so it blocks no opener once it is closed.
    /// </summary>
    internal static void Build(Runtime runtime, SettingManerger hub, Transform canvas)
    {
        var (box, sheet) = Modal(runtime, "AlertWindow", canvas, new Vector2(1060f, 760f));
        var alert = box.Add<ArarrtControoler>();
        alert.setting = hub;
        alert.arrartWindow = box;
        alert.arrartColor = [Ink, RedInk];
        Text(runtime, "Text", sheet, Top, new Vector2(0f, 40f), new Vector2(980f, 500f), "!", 56, Ink);
        var close = Choice(runtime, "AlertCloseButton", sheet, Bottom, new Vector2(0f, -40f), new Vector2(360f, 140f), "OK", "", Wood);
        // The home base closes the box through its own closer; the hub has no home base and the box closes itself.
        if (hub.homeWindow is { } home)
        {
            close.Bind(home, nameof(HomeWindow.CloseArrartWindow));
            home.arartWindow = box;
        }
        else
        {
            close.Bind(alert, nameof(HideArrart));
        }
        var pop = PopIn(sheet.Object, new Vector3(0.6f, 0.6f, 1f), 0.2f);
        alert.tween = pop;
        hub.ararrtControoler = alert;
        box.Hide();
    }
}
