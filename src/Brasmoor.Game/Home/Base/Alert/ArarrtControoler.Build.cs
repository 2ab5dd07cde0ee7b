using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The alert box of both scenes, over every window.
public sealed partial class ArarrtControoler
{
    /// <summary>The alert box: no backdrop, as it holds no lock and blocks no window.</summary>
    internal static void Build(Runtime runtime, SettingManerger hub, Transform canvas)
    {
        var box = Panel(runtime, "AlertWindow", canvas, Centre, Vector2.Zero, new Vector2(1060f, 760f), Sheet);
        var alert = box.Object.Add<ArarrtControoler>();
        alert.setting = hub;
        alert.arrartWindow = box.Object;
        alert.arrartColor = [Ink, Red];
        Text(runtime, "Text", box.Transform, Top, new Vector2(0f, 40f), new Vector2(980f, 500f), "!", 56, Ink);
        var close = Choice(runtime, "AlertCloseButton", box.Transform, Bottom, new Vector2(0f, -40f), new Vector2(360f, 140f), "OK", "", Wood);
        // The home base closes the box through its own closer; the hub has no home base and the box closes itself.
        if (hub.homeWindow is { } home)
        {
            close.Bind(home, nameof(HomeWindow.CloseArrartWindow));
            home.arartWindow = box.Object;
        }
        else
        {
            close.Bind(alert, nameof(HideArrart));
        }
        var pop = PopIn(box.Object, new Vector3(0.6f, 0.6f, 1f), 0.2f);
        alert.tween = pop;
        hub.ararrtControoler = alert;
        box.Object.Hide();
    }
}
