/*
 * Lays out the settings window in code and wires it to the handlers in the other half of the
 * class. Build makes the cover and its panel, adds the SettingWindow component, then fills the
 * panel row by row, storing in the component's fields the labels and frames that the handlers
 * later rewrite. The window is returned hidden, with its value labels still blank, so the opener
 * has to call OpenWindow to load the saved values and show it.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

/// <summary>
/// Builds the settings window as both scenes have it: a hidden panel on the dim cover with every option button bound
/// to its method of its own. The frame-rate buttons' frames are <see cref="SettingWindow.buttonFlame"/>
/// [0] and [1]; the opener adds its own close button under <see cref="SheetOf"/> the returned window.
/// </summary>
public sealed partial class SettingWindow
{
    public const string WindowName = "SettingWindow";

    private const float Width = 1100f;
    // Ten rows and the opener's close button below them.
    private const float Height = 1760f;
    /// <summary>
    /// Distance from one row's top to the next; controls are 110 high, which leaves a gap of 40.
    /// </summary>
    private const float Row = 150f;
    private const float Left = 60f;
    /// <summary>
    /// Left edge of the control column. Controls there end at 1020: a single button is 540 wide,
    /// the two frame-rate buttons are 255 each with 30 between them, and a volume row is 150, 200
    /// and 150 with gaps of 20.
    /// </summary>
    private const float Control = 480f;

    public static SettingWindow Build(Runtime runtime, Transform canvas, SettingManerger setting)
    {
        var cover = Cover(runtime, WindowName, canvas, Dim);
        var panel = Panel(runtime, SheetName, cover.Transform, Centre, Vector2.Zero, new Vector2(Width, Height), ServicePanel);
        // The component sits on the cover, not the panel, so showing or hiding its object takes
        // the dim cover and the sheet together.
        var window = cover.Object.Add<SettingWindow>();
        // The handlers reach the sound controller and the button colours through this reference.
        // Without it choices are still saved, but there is no click sound and no live volume
        // change.
        window.setting = setting;
        var t = panel.Transform;

        Caption(runtime, t, "Title", "設定", "Settings", 0);
        Caption(runtime, t, "MusicCaption", "BGM", "", 1);
        Bind(runtime, t, window, "BGMVolMinus", "-", Control, 1, nameof(SettingWindow.BGMVolNuinas), 150f);
        // Each label must be stored in its field: SetText skips a null label silently, so a
        // forgotten assignment shows as a blank value, not as an error.
        window.bgmVol = Text(runtime, "BGMVolText", t, TopLeft, new Vector2(Control + 170f, Y(1)), new Vector2(200f, 110f), "", WordsSize, ServiceInk);
        Bind(runtime, t, window, "BGMVolPlus", "+", Control + 390f, 1, nameof(SettingWindow.BGMVolPlus), 150f);
        Caption(runtime, t, "EffectCaption", "SE", "", 2);
        Bind(runtime, t, window, "SEVolMinus", "-", Control, 2, nameof(SettingWindow.SEVolNuinas), 150f);
        window.seVol = Text(runtime, "SEVolText", t, TopLeft, new Vector2(Control + 170f, Y(2)), new Vector2(200f, 110f), "", WordsSize, ServiceInk);
        Bind(runtime, t, window, "SEVolPlus", "+", Control + 390f, 2, nameof(SettingWindow.SEVolPlus), 150f);

        Caption(runtime, t, "EffectsCaption", "エフェクト", "Effects", 3);
        var effects = Bind(runtime, t, window, "EffectsButton", "", Control, 3, nameof(SettingWindow.GraficButton), 540f);
        Caption(runtime, t, "ShakeCaption", "画面の揺れ", "Camera shake", 4);
        var shake = Bind(runtime, t, window, "CameraShakeButton", "", Control, 4, nameof(SettingWindow.CameraShakeButton), 540f);
        // The order is fixed by the handlers, which write camera shake to entry 0 and effects to
        // entry 1, although the effects row comes first on screen.
        window.buttonText = [shake.Label, effects.Label];
        Caption(runtime, t, "LanguageCaption", "言語", "Language", 5);
        window.langageButton = Bind(runtime, t, window, "LanguageButton", "", Control, 5, nameof(SettingWindow.LangageButton), 540f).Label;

        Caption(runtime, t, "FrameRateCaption", "FPS", "", 6);
        var fps30 = Bind(runtime, t, window, "FPS30Button", "30", Control, 6, nameof(SettingWindow.FPS30Button), 255f);
        var fps60 = Bind(runtime, t, window, "FPS60Button", "60", Control + 285f, 6, nameof(SettingWindow.FPS60Button), 255f);
        // Entry 0 is the 30 button and entry 1 the 60 button, the order ColourFrameRateButtons
        // relies on.
        window.buttonFlame = [fps30.Frame, fps60.Frame];
        // Stays blank until SetGraficLevel writes a level into it.
        window.graficText = Text(runtime, "GraphicsText", t, TopLeft, new Vector2(Left, Y(7)), new Vector2(400f, 110f), "", SmallSize, ServiceInk,
            TextAlignment.MiddleLeft);

        Bind(runtime, t, window, "StorePageButton", "ストア", Left, 8, nameof(SettingWindow.GameWebJumpButon), 980f).Label
            .Object.Add<locaraizeText>().enText = "Store page";
        Bind(runtime, t, window, "ButtonSettingButton", "ボタン設定", Left, 9, nameof(SettingWindow.ButtonSEtting), 980f).Label
            .Object.Add<locaraizeText>().enText = "Button settings";

        cover.Object.Hide();
        return window;
    }

    /// <summary>
    /// Shared by Build and SheetOf: the panel is found again by this name, and the lookup assumes
    /// it exists.
    /// </summary>
    private const string SheetName = "Sheet";

    /// <summary>The panel of a window made by <see cref="Build"/>, where its opener puts the close button.</summary>
    public static Transform SheetOf(SettingWindow window) => window.Object.FindChild(SheetName)!.Transform;

    /// <summary>
    /// Row 0 starts at 40 and row 9 at 1390. Row 9 ends at 1500, which leaves 260 of the panel's
    /// height for the opener's close button.
    /// </summary>
    private static float Y(int row) => 40f + row * Row;

    private static void Caption(Runtime runtime, Transform parent, string name, string japanese, string english, int row)
    {
        Words(runtime, name, parent, TopLeft, new Vector2(Left, Y(row)), new Vector2(Control - Left - 20f, 110f), japanese, english, SmallSize, ServiceInk)
            .Alignment = TextAlignment.MiddleLeft;
    }

    /// <summary>
    /// Places a button on a row and binds it to a window method by name. Callers pass nameof, so
    /// renaming a handler cannot leave a stale string behind.
    /// </summary>
    private static (Button Button, Picture Frame, Label Label) Bind(Runtime runtime, Transform parent, SettingWindow window,
        string name, string text, float x, int row, string method, float width)
    {
        var parts = ServiceChoice(runtime, name, parent, new Vector2(x, Y(row)), new Vector2(width, 110f), text);
        parts.Button.Bind(window, method);
        return parts;
    }
}
