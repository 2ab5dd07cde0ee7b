using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

internal sealed partial class MainScene
{
    private const float BannerTextY = 0f;

    /// <summary>The day's banners over both canvases, and the black fade of the return home over everything.</summary>
    private void BuildBanners()
    {
        var root = Canvas(runtime, "BannerCanvas", 20).Transform;
        var panel = Panel(runtime, "BannerPanel", root, Centre, new Vector2(0f, -200f), new Vector2(1242f, 420f), new Color(0.08f, 0.06f, 0.05f, 0.78f));
        // The day's banner lies over the home base, whose buttons must stay pressable under it.
        panel.RaycastTarget = false;
        PopIn(panel.Object, new Vector3(1f, 0f, 1f), 0.25f, Easing.EaseOut);
        var text = Text(runtime, "BannerText", panel.Transform, Centre, new Vector2(0f, BannerTextY), new Vector2(1200f, 400f), "", 96, Color.White);
        var slide = text.Object.Add<BannerSlide>();
        slide.ShowFrom = new Vector3(1242f, BannerTextY, 0f);
        slide.ShowTo = new Vector3(0f, BannerTextY, 0f);
        slide.Duration = 0.35f;
        slide.Easing = Easing.EaseOut;
        slide.PlayOnShow = true;
        panel.Object.Hide();

        var dayClear = Banner(root, "DayClearBanner", ("防衛成功", "DAY CLEAR"), new Vector2(0f, -200f), Gold);
        var defeat = Banner(root, "DefeatBanner", ("防衛失敗", "GAME OVER"), new Vector2(0f, -200f), new Color(0.9f, 0.25f, 0.2f));
        var finalTop = Banner(root, "FinalClearTop", ("全日程", "ALL DAYS"), new Vector2(0f, -420f), Gold);
        var finalMiddle = Banner(root, "FinalClearMiddle", ("クリア", "CLEAR"), new Vector2(0f, -200f), Gold);
        var finalBottom = Banner(root, "FinalClearBottom", ("おめでとう！", "CONGRATULATIONS"), new Vector2(0f, 20f), Color.White);
        view!.gametext = [panel.Object, dayClear, defeat, text.Object, finalTop, finalMiddle, finalBottom];

        // Under the tutorial pages: a page that opens while the day fades out stops time, and must stay in reach to be
        // closed, or the fade would never end.
        var fadeCanvas = Canvas(runtime, "FadeCanvas", TyutorealControoler.TutorialSortOrder - 5);
        var fade = Stretch(runtime, "BlackFeed", fadeCanvas.Transform).Object;
        fade.Add<Picture>().Color = Color.Black with { A = 0f };
        var darken = fade.Add<ColorTween>();
        darken.From = Color.Black with { A = 0f };
        darken.To = Color.Black;
        darken.Duration = 1f;
        darken.PlayOnShow = true;
        fade.Hide();
        view.blackFeed = fade;
    }

    private SceneObject Banner(Transform root, string name, (string Japanese, string English) caption, Vector2 at, Color color)
    {
        var banner = WindowParts.Words(runtime, name, root, Centre, at, new Vector2(1200f, 220f), caption.Japanese, caption.English, 150, color).Object;
        PopIn(banner, new Vector3(0.4f, 0.4f, 1f), 0.3f);
        banner.Hide();
        return banner;
    }
}
