using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

/// <summary>The built help window and the list's close button, which the opening window binds to its own closer.</summary>
public sealed record HelpWindow(HelpControoler Controller, Button ListCloseButton);

// The help window: the topic list as a scrolling list, and the page view.
public sealed partial class HelpControoler
{
    public const int HelpSortOrder = 70;
    public const string HelpCellName = "HelpCell";
    public const string HelpNextButtonName = "HelpNextButton";
    public const string HelpBackButtonName = "HelpBackButton";
    public const string HelpCloseButtonName = "HelpCloseButton";
    public const string HelpListCloseButtonName = "HelpListCloseButton";
    public const string PrivacyPolicyButtonName = "PrivacyPolicyButton";

    private const float HelpCellHeight = 150f;

    /// <summary>
    /// Creates the help window under <paramref name="parent"/>, list and page view both hidden, with the list
    /// filled (the scene's call of <see cref="HelpControoler.ShowPlate"/>). The opener shows it through
    /// <see cref="HelpControoler.ShowHelpList"/>; bind <see cref="HelpWindow.ListCloseButton"/> to the opener's closer.
    /// </summary>
    public static HelpWindow Build(Runtime runtime, Transform parent, SettingManerger setting)
    {
        var root = UiParts.Layer(runtime, "HelpWindow", parent, HelpSortOrder);
        var help = root.Add<HelpControoler>();
        help.setting = setting;
        help.soundController = setting.soundController;

        var (list, listPanel) = GuideModal(runtime, "HelpListWindow", root.Transform, UiParts.Centre, Vector2.Zero, new Vector2(1140f, 1800f));
        var scroller = UiParts.Box(runtime, "HelpScroller", listPanel.Transform, UiParts.TopLeft, new Vector2(60f, 60f), new Vector2(1020f, 1400f));
        help.m_scroller = scroller.Object.Add<ScrollList>();
        help.m_cellTemplate = CellTemplate(runtime);
        help.helpListWindow = list;
        GuideChoice(runtime, PrivacyPolicyButtonName, listPanel.Transform, new Vector2(0f, 1f), new Vector2(60f, -60f), "規約", "Privacy")
            .Bind(help, nameof(HelpControoler.PrivacyPolicyJump));
        var listClose = GuideChoice(runtime, HelpListCloseButtonName, listPanel.Transform, new Vector2(1f, 1f), new Vector2(-60f, -60f), "閉じる", "CLOSE");

        var (page, pagePanel) = GuideModal(runtime, "HelpTextWindow", root.Transform, UiParts.Centre, Vector2.Zero, new Vector2(1140f, 1400f));
        help.textWindow = page;
        help.TextLabel = PageText(runtime, "HelpText", pagePanel.Transform, new Vector2(60f, 60f), new Vector2(1020f, 1050f), 60);
        var back = GuideChoice(runtime, HelpBackButtonName, pagePanel.Transform, new Vector2(0f, 1f), new Vector2(60f, -60f), "戻る", "BACK");
        back.Bind(help, nameof(HelpControoler.BackButton));
        help.backButton = back.Object;
        var next = GuideChoice(runtime, HelpNextButtonName, pagePanel.Transform, new Vector2(1f, 1f), new Vector2(-60f, -60f), "次へ", "NEXT");
        next.Bind(help, nameof(HelpControoler.NextButton));
        help.nextButton = next.Object;
        GuideChoice(runtime, HelpCloseButtonName, pagePanel.Transform, UiParts.Bottom, new Vector2(0f, -60f), "一覧", "LIST")
            .Bind(help, nameof(HelpControoler.CloseHelpWindow));

        help.ShowPlate();
        list.Hide();
        page.Hide();
        return new HelpWindow(help, listClose);
    }

    /// <summary>A list cell: a button as wide as the list, showing one topic's title.</summary>
    private static HelpButton CellTemplate(Runtime runtime)
    {
        var cell = Templates.CreateRoot(HelpCellName);
        var box = cell.Add<RectBox>();
        box.AnchorMin = Vector2.Zero;
        box.AnchorMax = new Vector2(1f, 0f);
        box.Size = new Vector2(0f, HelpCellHeight);
        cell.Add<Picture>().Color = GuidePanel;
        var view = cell.Add<HelpButton>();
        cell.Add<Button>().Bind(view, nameof(HelpButton.Button));
        var frame = Templates.CreateChild(cell, "Face");
        var face = frame.Add<RectBox>();
        face.StretchToParent(8f);
        var facePicture = frame.Add<Picture>();
        facePicture.Color = GuideButton;
        facePicture.RaycastTarget = false;
        var title = Templates.CreateChild(cell, "Title");
        view.title = title.Add<Label>();
        view.title.Box.StretchToParent(24f);
        view.title.FontSize = 56;
        view.title.Alignment = TextAlignment.MiddleLeft;
        view.title.Color = GuideInk;
        return view;
    }
}
