/*
 * Builds the battle's on-screen controls and connects them to the game view, the controller and
 * the hub. BuildBattleView makes a hidden canvas with a layer for controls and one for windows,
 * creates the GameView, then lets BuildCombo and BuildSpeedButton add their parts to the control
 * layer. The battle camera, the hub's playerControoler and its sc must exist beforehand, since the
 * heroine's controls and the settings window are built from them.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

internal sealed partial class MainScene
{
    /// <summary>
    /// Null until BuildBattleView creates it. BuildCombo and BuildBanners use it without a check,
    /// so they must run after that point.
    /// </summary>
    private GameView? view;

    /// <summary>The battle view (the step machine's canvas [0]): barricade bar, gold, combo, speed button and the battle settings.</summary>
    private void BuildBattleView()
    {
        var canvas = Canvas(runtime, "BattleCanvas", 10);
        canvas.Object.Hide();
        // The view's controls first, its windows after them: a window's cover lies over every control.
        var root = Stretch(runtime, "Hud", canvas.Transform).Transform;
        var windows = Stretch(runtime, "Windows", canvas.Transform).Transform;
        view = runtime.CreateObject(nameof(GameView)).Add<GameView>();
        view.gameControoler = controller;
        hub.gameView = view;
        // A canvas of its own at order 5, below the battle canvas at 10. It is not a child of that
        // canvas, so hiding the controls does not hide it.
        hub.damageCanvas = Canvas(runtime, "DamageCanvas", 5).Transform;

        var top = Panel(runtime, "TopBar", root, Top, new Vector2(0f, 40f), new Vector2(1160f, 150f), Sheet);
        Words(runtime, "GateLabel", top.Transform, TopLeft, new Vector2(30f, 14f), new Vector2(400f, 50f), "バリケード", "BARRICADE", 40, Ink).Alignment =
            TextAlignment.MiddleLeft;
        view.GateHPBarSlider = Bar(runtime, "GateHPBar", top.Transform, TopLeft, new Vector2(30f, 74f), new Vector2(640f, 50f), new Color(0.25f, 0.2f, 0.15f), new Color(0.7f, 0.18f, 0.14f));
        // Same place and size as the bar, and made after it, so that the figures lie over the
        // fill.
        view.gateHPText = Text(runtime, "GateHPText", top.Transform, TopLeft, new Vector2(30f, 74f), new Vector2(640f, 50f), "", 40, Color.White);
        Words(runtime, "GoldLabel", top.Transform, TopRight, new Vector2(-30f, 14f), new Vector2(380f, 50f), "ゴールド", "GOLD", 40, Ink).Alignment =
            TextAlignment.MiddleRight;
        view.goldText = Text(runtime, "GoldText", top.Transform, TopRight, new Vector2(-30f, 70f), new Vector2(380f, 64f), "", 60, Ink, TextAlignment.MiddleRight);

        BuildCombo(root);
        BuildSpeedButton(root);
        HeroineTemplates.BuildBattleControls(runtime, root, hub.playerControoler!, windows);
        controller.battleSettingg = BattleSettingWindow.Build(runtime, root, windows, controller, hub, battleCamera!, hub.playerControoler!.sc!);
        // Stays null when there is no camera or it carries no PunchTween.
        view.cameraTW = battleCamera?.Find<PunchTween>();
        // Writes into an existing array, so the controller's canvas array must already have a slot
        // 0.
        controller.canvas[0] = canvas.Object;
    }

    private void BuildCombo(Transform root)
    {
        // A dark plate under the count, so the gold figures read over any part of the field.
        var panel = Panel(runtime, "ComboPanel", root, TopRight, new Vector2(-40f, 230f), new Vector2(420f, 260f), Bark with { A = 0.85f }).Box;
        // Presses on the plate go through to what lies under it.
        panel.Object.Find<Picture>()!.RaycastTarget = false;
        // With onShow off, showing the panel does not play this tween; the view gets it in
        // comboTextTween to start it itself.
        var entry = PopIn(panel.Object, new Vector3(0.6f, 0.6f, 1f), 0.2f, onShow: false);
        view!.comboTextTween = entry;
        var count = Box(runtime, "ComboCount", panel.Transform, Top, Vector2.Zero, new Vector2(420f, 170f));
        // Each shadow is made before its front label so that it lies behind, offset by a few
        // units. Both count labels punch, so that they can swell together.
        var shadow = ComboLabel(count.Transform, "ComboShadow", new Vector2(6f, 6f), 150, new Color(0f, 0f, 0f, 0.6f), punch: true);
        var front = ComboLabel(count.Transform, "ComboFront", Vector2.Zero, 150, Gold, punch: true);
        var bonusShadow = ComboLabel(panel.Transform, "BonusShadow", new Vector2(4f, 174f), 56, new Color(0f, 0f, 0f, 0.6f), punch: false);
        // The bonus line starts at 170, the height of the count box, and is 56 + 20 = 76 high, so
        // it ends at 246 inside the 260 panel.
        var bonusFront = ComboLabel(panel.Transform, "BonusFront", new Vector2(0f, 170f), 56, Color.White, punch: false);
        // The order is fixed: count shadow, count front, bonus shadow, bonus front.
        view.comboCountText = [shadow, front, bonusShadow, bonusFront];
        // The count labels are hidden one by one as well as through the panel, so showing the
        // panel alone reveals only the bonus labels.
        shadow.Object.Hide();
        front.Object.Hide();
        panel.Object.Hide();
    }

    private Label ComboLabel(Transform parent, string name, Vector2 at, int fontSize, Color color, bool punch)
    {
        // The box is 20 higher than the font size: size 150 gives 170, which exactly fills the
        // count box.
        var label = Text(runtime, name, parent, Top, at, new Vector2(420f, fontSize + 20f), "", fontSize, color);
        if (punch)
        {
            var tween = label.Object.Add<PunchTween>();
            tween.Amount = new Vector3(0.35f, 0.35f, 0f);
            tween.Duration = 0.3f;
        }
        return label;
    }

    /// <summary>The speed button, whose two faces show the speed it is at.</summary>
    private void BuildSpeedButton(Transform root)
    {
        var button = Button(runtime, "GameSpeedButton", root, BottomRight, new Vector2(-230f, -60f), new Vector2(220f, 140f), "", Wood);
        button.Bind(controller, nameof(GameControoler.GameSpeedButton));
        // Both faces lie on the same spot, so just one may be visible at a time. Normal speed is
        // element 0 and shows first; fast is element 1 and starts hidden.
        var normal = Caption(runtime, button.Transform, "x1", 64, Color.White);
        var fast = Caption(runtime, button.Transform, "x1.5", 64, Gold);
        fast.Object.Hide();
        controller.gameSpeedObj = [normal.Object, fast.Object];
    }
}
