using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

/// <summary>
/// Builds the tutorial page window, the hint overlays and the help window as scenes "Main" and "Home" hold them.
/// Each window lies on a canvas of its own above the scene's other user interface and below the screen fade.
/// </summary>
public sealed partial class TyutorealControoler
{
    public const int TutorialSortOrder = 90;

    public const string NextButtonName = "TutorialNextButton";
    public const string BackButtonName = "TutorialBackButton";
    public const string CloseButtonName = "TutorialCloseButton";

    /// <summary>
    /// Creates the tutorial page window with its two pointer hands, wires it to the scene's sound service
    /// (build that first) and makes it the hub's <see cref="SettingManerger.tyutorealControoler"/>.
    /// The hands start hidden at stand-in places; move them onto the hub's battle button and menu.
    /// </summary>
    public static TyutorealControoler Build(Runtime runtime, SettingManerger setting)
    {
        var root = UiParts.Layer(runtime, "TyutorealWindow", null, TutorialSortOrder);
        var window = root.Add<TyutorealControoler>();
        window.setting = setting;
        window.soundController = setting.soundController;
        setting.tyutorealControoler = window;

        var (textWindow, panel) = GuideModal(runtime, "TextWindow", root.Transform, UiParts.Bottom, new Vector2(0f, -260f), new Vector2(1140f, 860f));
        window.textWindow = textWindow;
        window.TextLabel = PageText(runtime, "Text", panel.Transform, new Vector2(60f, 60f), new Vector2(1020f, 560f), 60);
        window.nextButton = PageButton(runtime, NextButtonName, panel.Transform, new Vector2(1f, 1f), ("次へ", "NEXT"), window, nameof(TyutorealControoler.NextButton));
        window.closeButton = PageButton(runtime, CloseButtonName, panel.Transform, new Vector2(1f, 1f), ("OK", "OK"), window, nameof(TyutorealControoler.OKButton));
        window.BackButtonObj = PageButton(runtime, BackButtonName, panel.Transform, new Vector2(0f, 1f), ("戻る", "BACK"), window, nameof(TyutorealControoler.BackButton));
        textWindow.Hide();

        window.tyutorealHand[TutorialHand.HAND_BATTLE] = Hand(runtime, "HandBattle", root.Transform, new Vector2(560f, 1700f));
        window.tyutorealHand[TutorialHand.HAND_MENU] = Hand(runtime, "HandMenu", root.Transform, new Vector2(120f, 1930f));
        return window;
    }

    private static SceneObject PageButton(
        Runtime runtime, string name, Transform panel, Vector2 corner, (string Japanese, string English) caption, TyutorealControoler window,
        string method)
    {
        // Inset from the panel's lower corner, the same way round on either side.
        var inset = new Vector2(corner.X == 0f ? 60f : -60f, -50f);
        var button = GuideChoice(runtime, name, panel, corner, inset, caption.Japanese, caption.English);
        button.Bind(window, method);
        return button.Object;
    }

    private static SceneObject Hand(Runtime runtime, string name, Transform parent, Vector2 position)
    {
        var hand = UiParts.Icon(runtime, name, parent, UiParts.TopLeft, position, new Vector2(160f, 160f));
        hand.Sprite = new SpriteRef(IconAtlas.Hand, 0);
        hand.Object.Hide();
        return hand.Object;
    }
}
