using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

// The notice template: an icon and a line on a dark strip, and the tween that slides it.
public sealed partial class InstanceTextObj
{
    public const string TemplateName = "InstanceTextObj";

    /// <summary>The notice's size before the marker's scale.</summary>
    public static readonly Vector2 Size = new(560f, 60f);

    private const float SlideSeconds = 0.3f;

    /// <summary>One notice: an icon and a line on a dark strip, sliding in sideways.</summary>
    internal static SceneObject Template()
    {
        var root = Templates.CreateRoot(TemplateName);
        var box = root.Add<RectBox>();
        box.Place(TopLeft, Vector2.Zero, Size);
        var strip = root.Add<Picture>();
        strip.Color = new Color(0.1f, 0.08f, 0.12f, 0.85f);
        strip.RaycastTarget = false;
        var notice = root.Add<InstanceTextObj>();
        notice.tw = root.Add<PositionTween>();
        notice.tw.Duration = SlideSeconds;
        notice.tw.Easing = Easing.EaseOut;

        var icon = Templates.CreateChild(root, "Icon");
        icon.Add<RectBox>().Place(TopLeft, new Vector2(4f, 4f), new Vector2(52f, 52f));
        notice.icon = icon.Add<Picture>();
        notice.icon.RaycastTarget = false;
        var line = Templates.CreateChild(root, "Text");
        line.Add<RectBox>().Place(TopLeft, new Vector2(66f, 0f), new Vector2(Size.X - 76f, Size.Y));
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
