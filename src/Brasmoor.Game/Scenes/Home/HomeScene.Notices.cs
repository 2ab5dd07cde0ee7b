/*
 * Builds the hub's day banner and the pieces its floating notices need, and hands them to the
 * controller. BuildNotices makes the banner hidden, then a stretched layer holding two marker
 * boxes: one where a notice rests and one beyond the left edge. NoticeTemplate prepares the notice
 * object, with its tween, icon and label already wired to its InstanceTextObj.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

internal sealed partial class HomeScene
{
    private const string NoticeTemplateName = "InstanceTextObj";
    private static readonly Vector2 NoticeSize = new(560f, 60f);
    private static readonly Vector2 FirstNotice = new(60f, 560f);
    private const float NoticeScale = 1.6f;
    private const float NoticeSlideSeconds = 0.3f;

    /// <summary>The day banner, and the floating notices with the two markers that place them.</summary>
    private void BuildNotices()
    {
        var root = MenuCanvas;
        var frame = Panel(runtime, "DayBanner", root, Centre, new Vector2(0f, -250f), new Vector2(900f, 220f), Sheet);
        PopIn(frame.Object, new Vector3(0.2f, 0.2f, 1f), 0.3f);
        var text = Text(runtime, "DayBannerText", frame.Transform, Centre, Vector2.Zero, new Vector2(860f, 200f), "", 110, Ink);
        var slide = text.Object.Add<PositionTween>();
        slide.Duration = 0.6f;
        slide.Easing = Easing.EaseIn;
        frame.Object.Hide();
        // The frame is element 0 and its text element 1. The text is a child of the frame, so it
        // stays unseen while the frame is hidden.
        controller.gametext = [frame.Object, text.Object];

        var notices = Stretch(runtime, "Notices", root);
        controller.instanceTextParentTransform = notices.Transform;
        controller.instanceTextPos = Box(runtime, "InstanceTextPos", notices.Transform, TopLeft, FirstNotice, NoticeSize).Transform;
        // The marker sits at x = -(560 * 1.6) - 40 = -936. A notice at scale 1.6 is 896 wide, so
        // 40 units stay between it and the edge.
        var off = Box(runtime, "OffInstanceTextPos", notices.Transform, TopLeft, new Vector2(-NoticeSize.X * NoticeScale - 40f, FirstNotice.Y), NoticeSize);
        off.Transform.LocalScale = new Vector3(NoticeScale, NoticeScale, 1f);
        controller.offInstanceTextPos = off.Transform;
        controller.instanceTextObj = NoticeTemplate();
    }

    /// <summary>One notice: an icon and a line on a dark strip, sliding in sideways.</summary>
    private static SceneObject NoticeTemplate()
    {
        var root = Templates.CreateRoot(NoticeTemplateName);
        var box = root.Add<RectBox>();
        box.Place(TopLeft, Vector2.Zero, NoticeSize);
        var strip = root.Add<Picture>();
        strip.Color = new Color(0.1f, 0.08f, 0.12f, 0.85f);
        // The strip and the icon take no presses, so a notice does not block a button beneath it
        // by either picture.
        strip.RaycastTarget = false;
        var notice = root.Add<InstanceTextObj>();
        notice.tw = root.Add<PositionTween>();
        // Only pace and easing are set here; the two ends of the slide are left unset.
        notice.tw.Duration = NoticeSlideSeconds;
        notice.tw.Easing = Easing.EaseOut;

        var icon = Templates.CreateChild(root, "Icon");
        icon.Add<RectBox>().Place(TopLeft, new Vector2(4f, 4f), new Vector2(52f, 52f));
        notice.icon = icon.Add<Picture>();
        notice.icon.RaycastTarget = false;
        var line = Templates.CreateChild(root, "Text");
        // The text starts at 66, 10 past the icon's right edge (4 + 52), and is 560 - 76 = 484
        // wide, which leaves 10 free at the right.
        line.Add<RectBox>().Place(TopLeft, new Vector2(66f, 0f), new Vector2(NoticeSize.X - 76f, NoticeSize.Y));
        notice.text = line.Add<Label>();
        notice.text.FontSize = 36;
        notice.text.BestFit = true;
        notice.text.BestFitMin = 20;
        notice.text.BestFitMax = 36;
        notice.text.Alignment = TextAlignment.MiddleLeft;
        notice.text.Color = Color.White;
        return root;
    }
}
