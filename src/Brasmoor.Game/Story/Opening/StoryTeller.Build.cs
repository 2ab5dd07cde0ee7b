using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

/// <summary>
/// Builds what a story scene shows of its controller: the line window with its revealing label, the skip button,
/// the yes and no buttons, the ending window, the closing fade, and the controller's sounds.
/// </summary>
public abstract partial class StoryTeller
{
    public const string SkipButtonName = "SkipButton";
    public const string YesButtonName = "YesButton";
    public const string NoButtonName = "NoButton";
    public const string EndingButtonName = "EndingButton";
    public const string EndingTextName = "EndingText";
    public const string FadeName = "BackFeed";

    public const float WindowBottom = 120f;
    public static readonly Vector2 WindowSize = new(1180f, 560f);

    /// <summary>The room the label has inside the window.</summary>
    public static readonly Vector2 LabelSize = WindowSize - new Vector2(120f, 110f);

    private const int StorySortOrder = 10;
    private const int FadeSortOrder = 100;
    private const float LabelFadeSeconds = 0.3f;
    private const float FadeSeconds = 1f;
    private const float Border = 10f;

    private static readonly Color Transparent = new(Ink.R, Ink.G, Ink.B, 0f);

    /// <summary>
    /// The controller's sounds: the effects (<paramref name="clips"/>, by the controller's clip numbers) on a source
    /// of their own, and <paramref name="ownClip"/> on a source of the controller's own object, at the effect volume.
    /// </summary>
    internal static void BuildSounds(Runtime runtime, StoryTeller teller, AudioClip ownClip, params AudioClip[] clips)
    {
        teller.audio = runtime.CreateObject("StorySE").Add<AudioSource>();
        teller.audioClip = clips;
        teller.Object.Add<AudioSource>().Clip = ownClip;
        teller.Object.Add<SEControoler>().NoFarstPlayFlg = true;
    }

    /// <summary>The user interface of a story scene; returns its canvas, for the scene's own additions.</summary>
    internal static Transform BuildWindows(Runtime runtime, StoryTeller teller)
    {
        var canvas = Canvas(runtime, "StoryCanvas", StorySortOrder).Transform;

        // Presses go through the window: a tap anywhere is the player's tap.
        var frame = Icon(runtime, "TextWindow", canvas, Bottom, new Vector2(0f, -WindowBottom), WindowSize + new Vector2(2f * Border));
        frame.Color = Wood;
        var sheet = Icon(runtime, "TextSheet", frame.Transform, Centre, Vector2.Zero, WindowSize);
        sheet.Color = Sheet;
        teller.textWindow = frame.Object;
        var label = Text(runtime, "TextLabel", sheet.Transform, TopLeft, new Vector2(60f, 55f), LabelSize,
            "", StoryRows.DefaultFontSize, Transparent, TextAlignment.MiddleLeft);
        label.Object.Add<TextReveal>().Duration = RevealSeconds;
        var show = label.Object.Add<ColorTween>();
        show.From = Transparent;
        show.To = Ink;
        show.Duration = LabelFadeSeconds;
        teller.TextLabel = label;
        label.Object.Hide();
        frame.Object.Hide();

        var skip = Choice(runtime, SkipButtonName, canvas, TopRight, new Vector2(-40f, 60f), new Vector2(300f, 120f), "スキップ", "SKIP", Wood, SmallSize);
        skip.Bind(teller, nameof(SkipButton));
        teller.skipButton = skip.Object;

        BuildQuestion(runtime, canvas, teller);
        BuildEndingWindow(runtime, canvas, teller);

        var fade = Canvas(runtime, "FadeCanvas", FadeSortOrder).Transform;
        var back = Cover(runtime, FadeName, fade, Color.Black);
        var darken = back.Object.Add<ColorTween>();
        darken.From = new Color(0f, 0f, 0f, 0f);
        darken.To = Color.Black;
        darken.Duration = FadeSeconds;
        darken.PlayOnShow = true;
        back.Object.Hide();
        teller.backFeed = back.Object;
        return canvas;
    }

    private static void BuildQuestion(Runtime runtime, Transform canvas, StoryTeller teller)
    {
        // Clear of the name plate on the window's top edge.
        var above = WindowBottom + WindowSize.Y + 2f * Border + 140f;
        var buttons = Box(runtime, "YesNoButtons", canvas, Bottom, new Vector2(0f, -above), new Vector2(900f, 160f)).Object;
        var yes = Choice(runtime, YesButtonName, buttons.Transform, Centre, new Vector2(-230f, 0f), new Vector2(400f, 160f), "はい", "Yes", Gold, ChoiceSize, Ink);
        yes.Bind(teller, nameof(YesButton));
        var no = Choice(runtime, NoButtonName, buttons.Transform, Centre, new Vector2(230f, 0f), new Vector2(400f, 160f), "いいえ", "No", Wood, ChoiceSize);
        no.Bind(teller, nameof(NoButton));
        PopIn(buttons, new Vector3(0.6f), 0.25f);
        buttons.Hide();
        teller.yesNoButtonObj = buttons;
    }

    private static void BuildEndingWindow(Runtime runtime, Transform canvas, StoryTeller teller)
    {
        var (window, sheet) = Modal(runtime, "EndingWindow", canvas, new Vector2(1100f, 800f));
        var text = Text(runtime, EndingTextName, sheet, Top, new Vector2(0f, 60f), new Vector2(1000f, 500f), "", WordsSize, Ink);
        text.BestFit = true;
        text.BestFitMin = SmallSize / 2;
        text.BestFitMax = WordsSize;
        var ok = Choice(runtime, EndingButtonName, sheet, Bottom, new Vector2(0f, -60f), CloseButtonSize, "OK", "OK", Gold, ChoiceSize);
        ok.Bind(teller, nameof(EndingButton));
        PopIn(sheet.Object, new Vector3(0.7f), 0.3f);
        window.Hide();
        teller.endingWindow = window;
    }
}
