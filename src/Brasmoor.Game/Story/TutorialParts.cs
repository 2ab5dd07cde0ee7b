using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The colours and pieces the tutorial, hint and help windows are made of.</summary>
internal static class TutorialParts
{
    internal static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    internal static readonly Color PanelColor = new(0.09f, 0.11f, 0.2f, 0.96f);
    internal static readonly Color ButtonColor = new(0.85f, 0.68f, 0.25f);
    internal static readonly Color ButtonInk = new(0.1f, 0.07f, 0.02f);
    internal static readonly Color HintFrame = new(1f, 0.85f, 0.2f, 0.35f);

    /// <summary>A screen-wide dim picture under a window, so nothing under it can be pressed.</summary>
    internal static SceneObject Blocker(Runtime runtime, string name, Transform parent) => UiParts.Cover(runtime, name, parent, Dim).Object;

    internal static RectBox Panel(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiParts.Panel(runtime, name, parent, anchor, position, size, PanelColor).Box;

    internal static Label Text(Runtime runtime, string name, Transform parent, Vector2 position, Vector2 size, int fontSize)
    {
        var label = UiParts.Box(runtime, name, parent, UiParts.TopLeft, position, size).Object.Add<Label>();
        label.FontSize = fontSize;
        label.BestFit = true;
        label.BestFitMin = fontSize / 2;
        label.BestFitMax = fontSize;
        label.Color = Color.White;
        return label;
    }

    /// <summary>A labelled button of the tutorial's colours, placed by <paramref name="anchor"/> in its parent.</summary>
    internal static Button TextButton(Runtime runtime, string name, Transform parent, Vector2 anchor, Vector2 position, string caption) =>
        UiParts.Button(runtime, name, parent, anchor, position, new Vector2(300f, 130f), caption, ButtonColor, ink: ButtonInk);
}
