using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

/// <summary>
/// What both story scenes are built of around their stand-ins: the camera with the listener, the line window
/// with its revealing label, the skip button, the yes and no buttons, the ending window, the closing fade, and the
/// controller's sounds. Every reference of <see cref="StoryTeller"/> the scene sets is set here.
/// </summary>
internal static class StoryStage
{
    public const string SkipButtonName = "SkipButton";
    public const string YesButtonName = "YesButton";
    public const string NoButtonName = "NoButton";
    public const string EndingButtonName = "EndingButton";

    public const float WindowBottom = 120f;
    public static readonly Vector2 WindowSize = new(1180f, 560f);

    private const int StorySortOrder = 10;
    private const int FadeSortOrder = 100;
    private const float LabelFadeSeconds = 0.3f;
    private const float FadeSeconds = 1f;

    public static readonly Color Gold = Shapes.Rgb(236, 196, 96);
    private static readonly Color WindowColor = new(0.06f, 0.07f, 0.16f, 0.9f);
    private static readonly Color ButtonColor = Shapes.Rgb(60, 78, 140);
    private static readonly Color YesColor = Shapes.Rgb(196, 150, 52);
    private static readonly Color Transparent = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// Gets the run state ready for a story scene. The hub, which comes first in the game, writes the first-run
    /// defaults and loads the language; a story scene opened first of all (from the command line) does the same,
    /// so its volumes and its language are the ones the hub would have found. Each of them changes nothing when
    /// the hub came first. The story always runs at normal speed: no pause of a scene before it carries over.
    /// </summary>
    public static void Prepare(Runtime runtime)
    {
        if (!SaveStore.HasKey(SaveKeys.GameDataInstance))
        {
            GetState.GameDataInstance();
        }
        GlobalParam.langage = SaveStore.HasKey(SaveKeys.LangageFlg)
            ? SaveStore.GetInt(SaveKeys.LangageFlg)
            : GameControoler.DeviceLangage(runtime.Services.Language);
        runtime.Time.TimeScale = 1f;
    }

    /// <summary>A perspective camera at <paramref name="position"/> looking at <paramref name="target"/>, carrying the listener.</summary>
    public static Camera Camera(Runtime runtime, Vector3 position, Vector3 target, float fieldOfView, Color sky)
    {
        var obj = runtime.CreateObject("MainCamera");
        obj.Transform.Position = position;
        obj.Transform.LookAt(target);
        var camera = obj.Add<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.Near = 0.1f;
        camera.Far = 300f;
        camera.ClearColor = sky;
        // The sound switch of the other scenes holds here too.
        obj.Add<AudioListener>().Enabled = SaveStore.GetString(SaveKeys.Sound) != "Off";
        runtime.Ui.WorldCamera = camera;
        return camera;
    }

    /// <summary>The controller's sounds: the effects on a source of their own, and a clip on the controller's own object.</summary>
    public static void Sounds(Runtime runtime, StoryTeller teller, AudioClip ownClip, params AudioClip[] clips)
    {
        teller.audio = runtime.CreateObject("StorySE").Add<AudioSource>();
        teller.audioClip = clips;
        var own = teller.Object.Add<AudioSource>();
        own.Clip = ownClip;
        teller.Object.Add<SEControoler>().NoFarstPlayFlg = true;
    }

    /// <summary>The user interface of a story scene; returns the canvas, for the scene's own additions.</summary>
    public static Transform Build(Runtime runtime, StoryTeller teller)
    {
        var english = GlobalParam.langage != 0;
        var canvas = Canvas(runtime, "StoryCanvas", StorySortOrder).Transform;

        var frame = Panel(runtime, "TextWindow", canvas, Bottom, new Vector2(0f, -WindowBottom), WindowSize + new Vector2(16f, 16f), Gold);
        frame.RaycastTarget = false;
        var inner = Panel(runtime, "TextPanel", frame.Transform, Centre, Vector2.Zero, WindowSize, WindowColor);
        inner.RaycastTarget = false;
        teller.textWindow = frame.Object;
        var label = Text(runtime, "TextLabel", inner.Transform, TopLeft, new Vector2(60f, 55f), WindowSize - new Vector2(120f, 110f),
            "", StoryRows.DefaultFontSize, Transparent, TextAlignment.MiddleLeft);
        label.Object.Add<TextReveal>().Duration = StoryTeller.RevealSeconds;
        var show = label.Object.Add<ColorTween>();
        show.From = Transparent;
        show.To = Color.White;
        show.Duration = LabelFadeSeconds;
        teller.TextLabel = label;
        label.Object.Hide();
        frame.Object.Hide();

        var skip = Button(runtime, SkipButtonName, canvas, TopRight, new Vector2(-40f, 60f), new Vector2(280f, 110f),
            english ? "SKIP" : "スキップ", ButtonColor, 48);
        skip.Bind(teller, nameof(StoryTeller.SkipButton));
        teller.skipButton = skip.Object;

        BuildQuestion(runtime, canvas, teller, english);
        BuildEndingWindow(runtime, canvas, teller, english);

        var fade = Canvas(runtime, "FadeCanvas", FadeSortOrder).Transform;
        var back = Cover(runtime, "BackFeed", fade, Color.Black);
        var darken = back.Object.Add<ColorTween>();
        darken.From = new Color(0f, 0f, 0f, 0f);
        darken.To = Color.Black;
        darken.Duration = FadeSeconds;
        darken.PlayOnShow = true;
        back.Object.Hide();
        teller.backFeed = back.Object;
        return canvas;
    }

    private static void BuildQuestion(Runtime runtime, Transform canvas, StoryTeller teller, bool english)
    {
        var above = WindowBottom + WindowSize.Y + 60f;
        var buttons = Box(runtime, "YesNoButtons", canvas, Bottom, new Vector2(0f, -above), new Vector2(900f, 160f)).Object;
        var yes = Button(runtime, YesButtonName, buttons.Transform, Centre, new Vector2(-230f, 0f), new Vector2(400f, 160f),
            english ? "Yes" : "はい", YesColor, 64);
        yes.Bind(teller, nameof(StoryTeller.YesButton));
        var no = Button(runtime, NoButtonName, buttons.Transform, Centre, new Vector2(230f, 0f), new Vector2(400f, 160f),
            english ? "No" : "いいえ", ButtonColor, 64);
        no.Bind(teller, nameof(StoryTeller.NoButton));
        PopIn(buttons, new Vector3(0.6f), 0.25f);
        buttons.Hide();
        teller.yesNoButtonObj = buttons;
    }

    private static void BuildEndingWindow(Runtime runtime, Transform canvas, StoryTeller teller, bool english)
    {
        var window = Cover(runtime, "EndingWindow", canvas, new Color(0f, 0f, 0f, 0.55f)).Object;
        var frame = Panel(runtime, "EndingFrame", window.Transform, Centre, Vector2.Zero, new Vector2(1116f, 816f), Gold);
        var panel = Panel(runtime, "EndingPanel", frame.Transform, Centre, Vector2.Zero, new Vector2(1100f, 800f), WindowColor);
        var text = Text(runtime, "EndingText", panel.Transform, Top, new Vector2(0f, 50f), new Vector2(1000f, 520f), "", 56, Color.White);
        text.BestFit = true;
        text.BestFitMin = 32;
        text.BestFitMax = 56;
        var ok = Button(runtime, EndingButtonName, panel.Transform, Bottom, new Vector2(0f, -50f), new Vector2(420f, 150f),
            "OK", YesColor, 64);
        ok.Bind(teller, nameof(StoryTeller.EndingButton));
        PopIn(frame.Object, new Vector3(0.7f), 0.3f);
        window.Hide();
        teller.endingWindow = window;
    }
}
