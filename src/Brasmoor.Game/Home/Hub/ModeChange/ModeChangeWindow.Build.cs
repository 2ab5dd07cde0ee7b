/*
 * Builds the difficulty window once and returns it hidden, with its labels and button faces stored
 * on the component. OpenWindow later fills in the points, decides which difficulties to offer and
 * darkens the current one. A press goes to the window's own Button method, while closing goes to
 * the hub controller, which must already be set on the hub.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The difficulty window: the clear points a change collects and the three difficulties.
public sealed partial class ModeChangeWindow
{
    internal static ModeChangeWindow Build(Runtime runtime, SettingManerger hub, Transform parent)
    {
        var controller = hub.homeControoler!;
        var (obj, sheet) = Modal(runtime, "ModeChangeWindow", parent, new Vector2(1000f, 1300f));
        var window = obj.Add<ModeChangeWindow>();
        window.setting = hub;
        Title(runtime, sheet, "難易度", "DIFFICULTY");
        Words(runtime, "PointsLabel", sheet, TopLeft, new Vector2(60f, 200f), new Vector2(520f, 100f), "獲得クリアポイント", "Clear points", 48, Ink);
        window.text = Text(runtime, "PointsText", sheet, TopRight, new Vector2(-60f, 200f), new Vector2(300f, 100f), "", 64, Ink, TextAlignment.MiddleRight);
        (string Japanese, string English)[] names = [("ノーマル", "NORMAL"), ("ハード", "HARD"), ("エクストラハード", "EXTRA HARD")];
        // Both arrays are indexed by difficulty number, 0 to 2, which OpenWindow compares with the
        // saved level.
        window.button = new Picture?[names.Length];
        window.buttonText = new Label?[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            // Rows start at 360, 570 and 780; with a height of 170 that leaves 40 between
            // neighbours.
            var choice = Choice(runtime, "ModeButton" + Invariant.Text(i), sheet, Top, new Vector2(0f, 360f + i * 210f), new Vector2(760f, 170f), names[i].Japanese, names[i].English, Wood);
            choice.Bind(window, nameof(ModeChangeWindow.Button), i);
            // The chosen difficulty cannot be pressed; drawn see-through its caption would not read, so it only darkens.
            choice.DisabledTint = new Color(0.78f, 0.78f, 0.78f, 1f);
            // OpenWindow tints this picture and looks for the button on the same object, so it
            // must be the choice's own face.
            window.button[i] = choice.Object.Find<Picture>();
            window.buttonText[i] = choice.Object.FindBelow<Label>();
        }
        CloseButton(runtime, "ModeChangeCloseButton", sheet, controller, nameof(HomeControoler.CloseModeChangeWindow));
        obj.Hide();
        return window;
    }
}
