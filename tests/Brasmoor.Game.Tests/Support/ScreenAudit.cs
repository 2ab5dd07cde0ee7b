using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Looks at a screen as a player meets it and names what is wrong with it: a control that another control lies
/// over, a control not wholly on the visible screen, and a label whose text has less than 4.5:1 contrast with
/// what is drawn behind it.
/// </summary>
internal static partial class ScreenAudit
{
    public const float MinimumContrast = 4.5f;

    /// <summary>Samples across a control, to tell one that a player can reach at all from one wholly covered.</summary>
    private const int Samples = 7;

    /// <param name="world">The colours the scene's world shows where no picture covers it; every one is checked.</param>
    /// <param name="figures">Objects of the world that must stay in sight, not behind the user interface.</param>
    public static List<string> Faults(Runtime runtime, IReadOnlyList<Color> world, IReadOnlyList<string> figures)
    {
        var items = runtime.Ui.DrawList().ToList();
        var faults = new List<string>();
        foreach (var figure in figures)
        {
            if (HiddenBehind(runtime, items, figure) is { } cover)
            {
                faults.Add($"{figure} is hidden behind {Name(cover)}");
            }
        }
        var visible = VisibleScreen(runtime);
        var controls = Reachable(runtime, items);
        foreach (var (control, rect) in controls)
        {
            if (rect.Intersect(visible) != rect)
            {
                faults.Add($"{Name(control)} at {Show(rect)} lies outside the visible screen {Show(visible)}");
            }
        }
        if (TopCover(items) is { } windowCover)
        {
            foreach (var (control, _) in controls)
            {
                if (!Below(control.Transform, windowCover.Transform))
                {
                    faults.Add($"{Name(control)} can be pressed over the cover of {Name(windowCover)}");
                }
            }
        }
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                var overlap = controls[i].Rect.Intersect(controls[j].Rect);
                if (!overlap.IsEmpty && overlap.Width > 0.5f && overlap.Height > 0.5f)
                {
                    faults.Add($"{Name(controls[i].Control)} and {Name(controls[j].Control)} overlap at {Show(overlap)}");
                }
            }
        }
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Element is Label label && Readable(label.Text).Length > 0 && !UnderCover(items, i) && !IsShadow(items, i)
                && Contrast(items, i, world) is { } low)
            {
                faults.Add($"label {Name(label)} \"{Readable(label.Text)}\" has contrast {low.ToString("F2", CultureInfo.InvariantCulture)}:1");
            }
        }
        return faults;
    }

    /// <summary>Heights over a figure's feet that must be in sight: its legs, its middle and its head.</summary>
    private static readonly float[] FigureHeights = [0.3f, 0.9f, 1.5f];

    /// <summary>The opaque picture drawn over part of the figure named <paramref name="figure"/>, or null when it is in sight.</summary>
    private static Component? HiddenBehind(Runtime runtime, List<UiDrawItem> items, string figure)
    {
        if (runtime.Objects.FindByName(figure) is not { } obj || runtime.Ui.WorldCamera is not { } camera)
        {
            return null;
        }
        var toUi = ReferenceSpace.Size / runtime.ScreenSize;
        foreach (var height in FigureHeights)
        {
            var seen = camera.WorldToScreen(obj.Transform.Position + new Vector3(0f, height, 0f));
            var at = new Vector2(seen.X, seen.Y) * toUi;
            foreach (var item in items)
            {
                if (item.Element is Picture && item.Color.A >= 0.5f && item.Rect.Intersect(item.Clip).Contains(at))
                {
                    return item.Element;
                }
            }
        }
        return null;
    }

    private static bool Below(Transform? t, Transform ancestor)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The last drawn picture over the whole screen that takes the pointer: an open window's cover.</summary>
    private static Component? TopCover(List<UiDrawItem> items)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Element is Picture { RaycastTarget: true } picture && items[i].Color.A > 0f && items[i].Rect.Contains(UiRect.Screen.Center)
                && items[i].Rect.Width >= UiRect.Screen.Width && items[i].Rect.Height >= UiRect.Screen.Height)
            {
                return picture;
            }
        }
        return null;
    }

    /// <summary>The screen less the ad banner's strip while the banner shows.</summary>
    private static UiRect VisibleScreen(Runtime runtime)
    {
        var screen = UiRect.Screen;
        return runtime.Ads.Provider is ScriptedAdsProvider { BannerVisible: true }
            ? screen with { Height = screen.Height - SimulatedAdsProvider.BannerHeight }
            : screen;
    }

    /// <summary>Every shown button and interactable slider that a press can reach somewhere, with its rectangle on screen.</summary>
    private static List<(Component Control, UiRect Rect)> Reachable(Runtime runtime, List<UiDrawItem> items)
    {
        var found = new List<(Component, UiRect)>();
        var seen = new HashSet<Component>();
        foreach (var item in items)
        {
            var control = (Component?)item.Element.Object.Find<Button>() ?? item.Element.Object.Find<Slider>();
            if (control is not (Button { IsActiveAndEnabled: true } or Slider { IsActiveAndEnabled: true, Interactable: true }) || !seen.Add(control))
            {
                continue;
            }
            var rect = item.Rect.Intersect(item.Clip);
            if (!rect.IsEmpty && TakesAPress(runtime, control, rect))
            {
                found.Add((control, rect));
            }
        }
        return found;
    }

    private static bool TakesAPress(Runtime runtime, Component control, UiRect rect)
    {
        for (var y = 0; y < Samples; y++)
        {
            for (var x = 0; x < Samples; x++)
            {
                var at = new Vector2(rect.X + rect.Width * (x + 0.5f) / Samples, rect.Y + rect.Height * (y + 0.5f) / Samples);
                if (runtime.Ui.PressHandlerAt(at) == control)
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>The lowest contrast of the label's colours against what is behind its middle, or null when all reach the minimum.</summary>
    private static float? Contrast(List<UiDrawItem> items, int index, IReadOnlyList<Color> world)
    {
        var item = items[index];
        var label = (Label)item.Element;
        var middle = item.Rect.Intersect(item.Clip).Center;
        float? lowest = null;
        foreach (var ground in world)
        {
            var behind = Behind(items, index, middle, ground);
            foreach (var ink in Inks(label))
            {
                var seen = Over(ink, behind);
                var ratio = Ratio(seen, behind);
                if (ratio < MinimumContrast && (lowest is null || ratio < lowest))
                {
                    lowest = ratio;
                }
            }
        }
        return lowest;
    }

    /// <summary>
    /// True when a picture drawn after the label, mostly opaque, lies over its middle: the label is then under
    /// a window's cover or another control, and whether that control is in the way is the overlap check's concern.
    /// </summary>
    private static bool UnderCover(List<UiDrawItem> items, int index)
    {
        var middle = items[index].Rect.Intersect(items[index].Clip).Center;
        for (var i = index + 1; i < items.Count; i++)
        {
            if (items[i].Element is Picture && items[i].Color.A >= 0.5f && items[i].Rect.Intersect(items[i].Clip).Contains(middle))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A label drawn under a twin of the same text over it is the twin's shadow, not text of its own.</summary>
    private static bool IsShadow(List<UiDrawItem> items, int index)
    {
        var label = (Label)items[index].Element;
        for (var i = index + 1; i < items.Count && i <= index + 4; i++)
        {
            if (items[i].Element is Label twin && twin.Text == label.Text && !items[i].Rect.Intersect(items[index].Rect).IsEmpty)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The colour at <paramref name="point"/> from the pictures drawn before the label, over the world.</summary>
    private static Color Behind(List<UiDrawItem> items, int index, Vector2 point, Color world)
    {
        var colour = world with { A = 1f };
        for (var i = 0; i < index; i++)
        {
            // An icon's colours vary over it; labels are not meant to sit on icons.
            if (items[i].Element is Picture { Sprite: null } picture && picture.FillAmount >= 1f
                && items[i].Rect.Intersect(items[i].Clip).Contains(point))
            {
                colour = Over(items[i].Color, colour);
            }
        }
        return colour;
    }

    /// <summary>The label's own colour and every colour its rich-text tags give parts of it.</summary>
    private static IEnumerable<Color> Inks(Label label)
    {
        yield return label.Color;
        foreach (Match tag in ColourTag().Matches(label.Text))
        {
            var hex = tag.Groups[1].Value;
            var alpha = hex.Length == 8 ? Channel(hex, 6) : 1f;
            yield return new Color(Channel(hex, 0), Channel(hex, 2), Channel(hex, 4), alpha * label.Color.A);
        }
    }

    private static float Channel(string hex, int at) => int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;

    public static Color Over(Color top, Color bottom) =>
        new(Mix(top.R, bottom.R, top.A), Mix(top.G, bottom.G, top.A), Mix(top.B, bottom.B, top.A), 1f);

    private static float Mix(float top, float bottom, float alpha) => top * alpha + bottom * (1f - alpha);

    /// <summary>The contrast ratio of two opaque colours: (lighter + 0.05) / (darker + 0.05) of their relative luminance.</summary>
    public static float Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    private static string Readable(string text) => ColourTag().Replace(text.Replace("</color>", "", StringComparison.Ordinal), "").Replace("\n", " ", StringComparison.Ordinal).Trim();

    private static string Name(Component c)
    {
        var names = new List<string>();
        for (var t = c.Transform; t is not null && names.Count < 3; t = t.Parent)
        {
            names.Insert(0, t.Object.Name);
        }
        return string.Join('/', names);
    }

    private static string Show(UiRect r) => string.Create(CultureInfo.InvariantCulture, $"({r.X:F0},{r.Y:F0} {r.Width:F0}x{r.Height:F0})");

    [GeneratedRegex("<color=#([0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)>")]
    private static partial Regex ColourTag();
}
