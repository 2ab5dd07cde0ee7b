/*
 * Builds a demonstration scene in code and registers it by name. The build makes two canvases,
 * puts a ShowcaseView on the main one, and lays out pictures, labels and buttons at the rectangles
 * of the layout class. Parts that change later are handed to the view through its fields, and the
 * view then updates them each frame. The view must therefore exist before the buttons, slider and
 * list that refer to it.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Desktop.ShowcaseLayout;
using static Brasmoor.Desktop.ShowcaseParts;

namespace Brasmoor.Desktop;

/// <summary>
/// A scene of the desktop only, to look at how user interface is drawn: text in both languages with colour
/// tags, alignments and best fit, buttons in their tints, a slider, sprites of several atlases, the three fills,
/// a scrolling list of a thousand rows, bars over world points, canvases in sort order and the simulated ads.
/// </summary>
internal static class UiShowcase
{
    public const string Name = "UiShowcase";

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Runtime runtime)
    {
        // Made first but ordered higher: it must still lie over the main canvas.
        var top = runtime.CreateObject("TopCanvas").Add<Canvas>();
        top.SortOrder = 10;
        Panel(runtime, "TopNote", top, TopCanvasNote, new Color(0.35f, 0.2f, 0.45f, 0.92f));
        Words(runtime, "TopNoteText", top, TopCanvasNote, TopNote, 38, TextAlignment.MiddleCenter, Color.White);

        var canvas = runtime.CreateObject("Canvas").Add<Canvas>();
        // Sits on the main canvas's own object. The ad buttons below bind to its methods, and the
        // slider and list helpers take it as an argument.
        var view = canvas.Object.Add<ShowcaseView>();
        // Covers the whole screen, so it is taken out of raycasts.
        Panel(runtime, "Background", canvas, UiRect.Screen, Background).RaycastTarget = false;
        Words(runtime, "Title", canvas, TitleRect, Title, 64, TextAlignment.MiddleLeft, Color.White);

        Panel(runtime, "TextPanel", canvas, TextPanel, PanelColour);
        Words(runtime, "Japanese", canvas, JapaneseRect, Japanese, 50, TextAlignment.UpperLeft, Color.White);
        Words(runtime, "English", canvas, EnglishRect, English, 46, TextAlignment.MiddleRight, new Color(0.9f, 0.92f, 1f));

        Panel(runtime, "ProbePanel", canvas, ProbePanel, ProbeBack);
        // The same text at the same size is set against the left and then the right edge, so the
        // two alignments can be compared.
        Words(runtime, "ProbeLeft", canvas, ProbeLeft, Probe, ProbeFontSize, TextAlignment.MiddleLeft, Color.White);
        Words(runtime, "ProbeRight", canvas, ProbeRight, Probe, ProbeFontSize, TextAlignment.MiddleRight, Color.White);
        var fit = Words(runtime, "BestFit", canvas, BestFitRect, BestFit, 80, TextAlignment.MiddleCenter, new Color(1f, 0.85f, 0.5f));
        fit.BestFit = true;
        // The cap equals the font size passed above, so fitting does not enlarge the text beyond
        // it.
        fit.BestFitMax = 80;

        Button(runtime, "Primary", canvas, PrimaryButton, "Primary", PrimaryColour, () => { });
        Button(runtime, "Secondary", canvas, SecondaryButton, Confirm, SecondaryColour, () => { });
        // Shares its colour and empty action with Primary, so apart from place and label only the
        // disabled state sets the two apart.
        Button(runtime, "Disabled", canvas, DisabledButton, "Disabled", PrimaryColour, () => { }).Interactable = false;
        Button(runtime, "Banner", canvas, BannerButton, "Banner", new Color(0.3f, 0.55f, 0.45f), view.ToggleBanner);
        Button(runtime, "Interstitial", canvas, InterstitialButton, "Interstitial", new Color(0.3f, 0.55f, 0.45f), view.ShowInterstitial);
        Button(runtime, "Rewarded", canvas, RewardedButton, "Rewarded", new Color(0.3f, 0.55f, 0.45f), view.ShowRewarded);

        BuildSlider(runtime, canvas, view);
        // Starts empty; the view writes the outcome of the ad buttons here, and drops those
        // messages while the field is null.
        view.Status = Words(runtime, "Status", canvas, StatusRect, "", 40, TextAlignment.MiddleCenter, new Color(0.75f, 0.8f, 0.9f));

        for (var row = 0; row < SpriteAtlases.Length; row++)
        {
            for (var column = 0; column < SpriteColumns; column++)
            {
                // The row picks the atlas and the column the sprite index within it, so every
                // atlas named needs at least SpriteColumns sprites.
                Panel(runtime, $"Sprite {row} {column}", canvas, SpriteRect(row, column), Color.White).Sprite = new SpriteRef(SpriteAtlases[row], column);
            }
        }

        var radial = Panel(runtime, "RadialSprite", canvas, RadialSprite, Color.White);
        radial.Sprite = new SpriteRef("skill", 7);
        var disc = Panel(runtime, "RadialPanel", canvas, RadialPanel, new Color(0.36f, 0.78f, 0.63f));
        // Uses the disc's own rectangle, so the large text and the turning fill share one place.
        Words(runtime, "Large", canvas, RadialPanel, Large, LargeSize, TextAlignment.MiddleCenter, LargeColour);
        var vertical = Panel(runtime, "Vertical", canvas, VerticalBar, new Color(0.9f, 0.45f, 0.4f));
        var horizontal = Panel(runtime, "Horizontal", canvas, HorizontalBar, new Color(0.95f, 0.8f, 0.3f));
        // The horizontal bar is given no method here and keeps the default of Picture.
        radial.FillMethod = disc.FillMethod = FillMethod.Radial;
        vertical.FillMethod = FillMethod.Vertical;
        // The order sets the phase, as the view adds a quarter per index: at time 0 the amounts
        // are 0, 0.25, 0.5 and 0.75.
        view.Fills = [radial, disc, vertical, horizontal];

        BuildList(runtime, canvas, view);
        // Also creates the camera that the bars are projected with and makes it the UI's world
        // camera. The view goes on to move only the first bar.
        view.WorldBars = ShowcaseWorldBars.Build(runtime, canvas);
        runtime.Ads.ShowBanner();
    }

    /// <summary>
    /// Puts the slider on its background panel, with the fill and the read-out as children
    /// stretched over it. The view needs both the slider and the label, and skips the read-out if
    /// either is missing.
    /// </summary>
    private static void BuildSlider(Runtime runtime, Canvas canvas, ShowcaseView view)
    {
        var back = Panel(runtime, "Slider", canvas, SliderRect, PanelColour);
        var slider = back.Object.Add<Slider>();
        var fill = runtime.CreateObject("SliderFill", back.Transform).Add<RectBox>();
        fill.StretchToParent();
        fill.Object.Add<Picture>().Color = new Color(0.36f, 0.78f, 0.63f);
        slider.Fill = fill;
        slider.Interactable = true;
        slider.Value = 0.6f;
        view.Slider = slider;
        // Gets no text here, because the view writes it on its first frame from the slider's
        // fraction.
        var value = runtime.CreateObject("SliderValue", back.Transform).Add<Label>();
        value.Box.StretchToParent();
        value.FontSize = 36;
        value.Alignment = TextAlignment.MiddleCenter;
        value.Color = Color.White;
        view.SliderValue = value;
    }

    private static void BuildList(Runtime runtime, Canvas canvas, ShowcaseView view)
    {
        Panel(runtime, "ListFrame", canvas, ListRect, ProbeBack);
        var list = Box(runtime, "List", canvas, ListRect).Object.Add<ScrollList>();
        // The view supplies the row count, the heights and the contents. Source and template are
        // both set before the reload, and the template must carry the child names that FillCell
        // looks up.
        list.Source = view;
        list.CellTemplate = ListRow();
        list.ReloadData();
    }
}
