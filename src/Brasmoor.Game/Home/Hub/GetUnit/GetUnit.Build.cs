/*
 * Builds the newcomer screen in two pieces that start hidden: a camera that ShowGetUnit shows for
 * either kind of newcomer, and a panel it shows only for an adviser. Both answers hide the panel
 * and end in CloseGetUnitWindow, which destroys the figure and opens the clear-point window;
 * turning away first clears the adviser's saved join entry.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The newcomer screen's objects: a camera of its own far from the room, which draws only the newcomer's layer over
// the hub's view, and the panel with the name, the joining speech and the two answers.
public sealed partial class GetUnit
{
    public const string WelcomeButtonName = "GetHomeNPCButton";
    public const string TurnAwayButtonName = "DontGetHomeNPCButton";

    private const int ScreenSortOrder = 36;
    private static readonly Vector3 CameraPlace = new(-40f, 1f, 0f);

    internal static GetUnit Build(Runtime runtime, SettingManerger hub)
    {
        var obj = runtime.CreateObject(nameof(GetUnit));
        var screen = obj.Add<GetUnit>();
        screen.setting = hub;
        hub.getUnit = screen;

        var cameraObj = runtime.CreateObject("UnitGetCamera");
        // The figure becomes this camera's child at offset (0, -1, 10), so it stands at (-40, 0,
        // 10) and moves along if this place changes.
        cameraObj.Transform.Position = CameraPlace;
        var camera = cameraObj.Add<Camera>();
        camera.FieldOfView = 40f;
        camera.Depth = 2;
        // A mask with only bit 30 set; ShowGetUnit must put the figure's model on that same layer
        // or it is not drawn.
        camera.CullingMask = 1 << UnitChoiceObj;
        camera.ClearColor = new Color(0.3f, 0.26f, 0.36f);
        cameraObj.Hide();
        screen.UnitGetCamera = cameraObj;

        var layer = Layer(runtime, "GetUnitLayer", null, ScreenSortOrder).Transform;
        var panel = Panel(runtime, "HomeNPCTextWindow", layer, Bottom, new Vector2(0f, -120f), new Vector2(1160f, 760f), Sheet);
        var name = Panel(runtime, "NamePlate", panel.Transform, TopLeft, new Vector2(30f, -60f), new Vector2(520f, 110f), Wood);
        var speech = Text(runtime, "Speech", panel.Transform, Top, new Vector2(0f, 80f), new Vector2(1080f, 420f), "", 46, Ink);
        speech.BestFit = true;
        speech.BestFitMin = 26;
        speech.BestFitMax = 46;
        screen.homeNPCText = [Text(runtime, "NameText", name.Transform, Centre, Vector2.Zero, new Vector2(500f, 100f), "", 60, Color.White), speech];
        var welcome = Choice(runtime, WelcomeButtonName, panel.Transform, BottomLeft, new Vector2(60f, -40f), new Vector2(480f, 160f), "迎え入れる", "WELCOME", Red, 56);
        welcome.Bind(screen, nameof(GetHomeNPCButton));
        Choice(runtime, TurnAwayButtonName, panel.Transform, BottomRight, new Vector2(-60f, -40f), new Vector2(480f, 160f), "断る", "TURN AWAY", Wood, 56)
            .Bind(screen, nameof(DontGetHomeNPCButton));
        // Kept because ShowGetUnit makes this button pressable again and resets its colours at
        // each showing.
        screen.OKButton = welcome;
        panel.Object.Hide();
        screen.homeNPCTextWindow = panel.Object;
        return screen;
    }
}
