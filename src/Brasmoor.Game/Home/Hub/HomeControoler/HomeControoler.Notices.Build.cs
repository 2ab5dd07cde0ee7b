/*
 * Builds the day banner and the markers for the floating notices, all stored in the controller.
 * ShowGameText later animates the banner, and DoInstanceText clones the notice template and places
 * each copy by the two markers.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

// The day banner, and the markers where the floating notices stack and slide in from.
public sealed partial class HomeControoler
{
    private static readonly Vector2 FirstNotice = new(60f, 560f);
    /// <summary>
    /// Also widens the stacking: a notice whose own scale is 1 stands 65 × 1.6 = 104 below the one
    /// before.
    /// </summary>
    private const float NoticeScale = 1.6f;

    /// <summary>The day banner, and the floating notices with the two markers that place them.</summary>
    internal static void BuildNotices(Runtime runtime, SettingManerger hub, Transform root)
    {
        var controller = hub.homeControoler!;
        var frame = Panel(runtime, "DayBanner", root, Centre, new Vector2(0f, -250f), new Vector2(900f, 220f), Sheet);
        PopIn(frame.Object, new Vector3(0.2f, 0.2f, 1f), 0.3f);
        var text = Text(runtime, "DayBannerText", frame.Transform, Centre, Vector2.Zero, new Vector2(860f, 200f), "", 110, Ink);
        // Has no end points yet; ShowGameText sets them from the text's position just before it
        // plays.
        var slide = text.Object.Add<PositionTween>();
        slide.Duration = 0.6f;
        slide.Easing = Easing.EaseIn;
        frame.Object.Hide();
        // ShowGameText relies on this order: the frame first, then the sliding text.
        controller.gametext = [frame.Object, text.Object];

        var notices = Stretch(runtime, "Notices", root);
        controller.instanceTextParentTransform = notices.Transform;
        controller.instanceTextPos = Box(runtime, "InstanceTextPos", notices.Transform, TopLeft, FirstNotice, InstanceTextObj.Size).Transform;
        // Level with the first notice, but left of the edge by a notice's scaled width plus 40.
        var off = Box(runtime, "OffInstanceTextPos", notices.Transform, TopLeft, new Vector2(-InstanceTextObj.Size.X * NoticeScale - 40f, FirstNotice.Y), InstanceTextObj.Size);
        // DoInstanceText reads this scale to space the stack.
        off.Transform.LocalScale = new Vector3(NoticeScale, NoticeScale, 1f);
        controller.offInstanceTextPos = off.Transform;
        controller.instanceTextObj = InstanceTextObj.Template();
    }
}
