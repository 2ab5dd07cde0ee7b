/*
 * Builds the battle settings button and the window it opens out of shared UI parts. Build creates
 * the window, puts the settings component on it and hands the sheet to BuildControls, which stores
 * the hub, camera and reticle in that component and lays out four rows. Captions that depend on
 * stored settings start empty and get their text from the component. Opening and closing go
 * through the game controller, while the row buttons call the component itself.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The battle settings button of the battle view and its window, which stops time while it is open.
public sealed partial class BattleSettingWindow
{
    /// <summary>The button that opens the window, under the battle view's <paramref name="root"/>, and the window itself, hidden, under <paramref name="windows"/>.</summary>
    internal static BattleSettingWindow Build(Runtime runtime, Transform root, Transform windows, GameControoler controller, SettingManerger hub,
        Camera camera, ScorpControoler reticle)
    {
        var open = Button(runtime, "BattleSettingButton", root, TopLeft, new Vector2(40f, 220f), new Vector2(150f, 150f), "≡", Wood, 90);
        open.Bind(controller, nameof(GameControoler.OpenBattleSettingWindow));
        var (window, sheet) = Modal(runtime, "BattleSettingWindow", windows, new Vector2(1000f, 1300f));
        var settings = window.Add<BattleSettingWindow>();
        BuildControls(runtime, sheet, settings, hub, camera, reticle);
        Title(runtime, sheet, "設定", "SETTINGS");
        CloseButton(runtime, "CloseBattleSettingButton", sheet, controller, nameof(GameControoler.CloseBattleSettingWindow));
        window.Hide();
        return settings;
    }

    /// <summary>Fills the battle settings window: camera mode, control scheme, scope speed and laser.</summary>
    internal static void BuildControls(Runtime runtime, Transform window, BattleSettingWindow settings, SettingManerger hub,
        Camera camera, ScorpControoler reticle)
    {
        // ColorCameraButton indexes this palette: 0 is the free camera button, 1 the locked one.
        // Colours already set on the hub are kept.
        if (hub.ButtonColor.Length == 0)
        {
            hub.ButtonColor = [Sheet, Gold];
        }
        settings.setting = hub;
        settings.camera = [camera];
        settings.cameraTransform = camera.Transform;
        settings.scorpControoler = reticle;

        SettingLabel(runtime, window, 0, "カメラ", "CAMERA");
        // The frame round the camera button and its label take the lock's colour; the face between stays dark.
        var cameraButton = SettingButton(runtime, window, 0, "ChangeCameraButton", settings, nameof(BattleSettingWindow.ChangeCameraButton));
        settings.cameraButton = cameraButton.Object.Find<Picture>();
        // The face is centred and smaller by FrameWidth on all four sides, so that much of the
        // button's own picture shows as a border. It takes no raycasts, so it does not catch
        // presses meant for the button beneath.
        var face = Panel(runtime, "Face", cameraButton.Transform, Centre, Vector2.Zero, new Vector2(420f, 130f) - new Vector2(2f * FrameWidth), Bark);
        face.RaycastTarget = false;
        settings.cameraButtonText = Caption(runtime, face.Transform, "", 48, Color.White);

        SettingLabel(runtime, window, 1, "操作", "CONTROLS");
        var scheme = SettingButton(runtime, window, 1, "ControolreTypeButton", settings, nameof(BattleSettingWindow.ControolreTypeButton));
        // Only the Japanese text names the chosen scheme; in English the button keeps this caption.
        settings.graficText = Caption(runtime, scheme.Transform, "SWIPE / TAP", 48, Color.White);

        SettingLabel(runtime, window, 2, "照準の速さ", "SCOPE SPEED");
        // The two 120 wide buttons leave 180 of the row's 420 for the 160 wide number between
        // them.
        var row = Box(runtime, "ScopeSpeedRow", window, Top, new Vector2(200f, RowY(2)), new Vector2(420f, 130f));
        // Despite their names, BGMVolNuinas and BGMVolPlus change the scope speed, not a volume.
        Button(runtime, "ScopeMinusButton", row.Transform, TopLeft, Vector2.Zero, new Vector2(120f, 130f), "-", Wood, 72)
            .Bind(settings, nameof(BattleSettingWindow.BGMVolNuinas));
        settings.moveSpeedText = Text(runtime, "ScopeSpeedText", row.Transform, Top, Vector2.Zero, new Vector2(160f, 130f), "", 56, Ink);
        Button(runtime, "ScopePlusButton", row.Transform, TopRight, Vector2.Zero, new Vector2(120f, 130f), "+", Wood, 72)
            .Bind(settings, nameof(BattleSettingWindow.BGMVolPlus));

        SettingLabel(runtime, window, 3, "レーザー", "LASER");
        var laser = SettingButton(runtime, window, 3, "ShowLeaserButton", settings, nameof(BattleSettingWindow.ShowLeaser));
        settings.leserText = Caption(runtime, laser.Transform, "", 48, Color.White);
    }

    /// <summary>
    /// Offset of a row from the window's top, counted from 0: row 3 gives 220 + 230 * 3 = 910.
    /// Controls are 130 high, which leaves 100 between rows.
    /// </summary>
    private static float RowY(int row) => 220f + 230f * row;

    private static void SettingLabel(Runtime runtime, Transform window, int row, string japanese, string english) =>
        Words(runtime, "Label", window, TopLeft, new Vector2(60f, RowY(row)), new Vector2(420f, 130f), japanese, english, 48, Ink).Alignment =
            TextAlignment.MiddleLeft;

    /// <summary>
    /// Makes a row's button without a caption; the caller adds one and keeps the label, because its
    /// text can change later.
    /// </summary>
    private static Button SettingButton(Runtime runtime, Transform window, int row, string name, Component target, string method)
    {
        var button = Button(runtime, name, window, Top, new Vector2(200f, RowY(row)), new Vector2(420f, 130f), "", Wood);
        button.Bind(target, method);
        return button;
    }
}
