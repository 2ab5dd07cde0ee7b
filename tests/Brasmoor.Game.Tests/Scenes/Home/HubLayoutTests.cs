/*
 * Opens each hub screen in Japanese and English and checks the layout of its buttons. A case names
 * an entry of the screen table, whose action runs on a started hub and brings that screen up.
 * After a second of game time the reachable buttons are gathered with their rectangles, then
 * tested for position, caption contrast and overlap. Faults are collected as text and asserted
 * once at the end, so one run reports them all.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Every screen of the hub, in both languages, as a player meets it: no two buttons a press can reach lie over each
/// other, each lies on the screen and clear of the banner ad, and each caption reads against its button.
/// </summary>
public sealed class HubLayoutTests
{
    private const float BannerHeight = 132f;
    /// <summary>
    /// The ratio runs from 1, for equal colours, to 21, for black on white.
    /// </summary>
    private const float MinimumContrast = 4.5f;

    /// <summary>
    /// The keys double as test case names, so a new entry here is tested in both languages without
    /// further change. Each action expects a hub that has already started.
    /// </summary>
    private static readonly Dictionary<string, Action<HubHost>> Screens = new()
    {
        ["menu"] = static _ => { },
        ["second page"] = static h => h.Tap("NextButton"),
        ["status"] = static h => h.Tap("PlayerStatuButton"),
        ["repair"] = static h => h.Tap("GateCureButton"),
        ["income"] = static h => h.Tap("IncomeUpButton"),
        ["relics"] = static h => h.Tap("ItemButton"),
        ["placement"] = static h => h.Tap("UnitSetButton"),
        ["battle"] = static h => h.Tap("BattleButton"),
        ["share"] = static h => h.Tap("ShareButton"),
        ["alert"] = static h => h.Tap("PlanButton"),
        ["clear powers"] = static h => h.Hub.OpenClearPointWindow(),
        ["give up"] = static h => h.Hub.OpenGiveUpWindow(),
        ["difficulty"] = static h => h.Hub.OpenModeChangeWindow(0),
        ["help"] = static h => h.Hub.OpenHelpWindow(),
        ["settings"] = static h => h.Hub.OpenSettingWindow(),
        ["event"] = static h =>
        {
            // The flag has to be set before the call, so that the call finds the event pending.
            h.Hub.debuffEventFlg = true;
            h.Hub.CallShowGameText();
        },
        ["reward"] = static h => h.Hub.GetClearReword(),
    };

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var screen in Screens.Keys)
        {
            cases.Add(screen, "ja");
            cases.Add(screen, "en");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_reachable_button_is_on_screen_alone_and_readable(string screen, string language)
    {
        var hub = new HubHost(language);
        // The stored flag must agree with the language given to the host: 0 for Japanese, 1 for
        // English. It and the values below are in place before the hub starts.
        hub.Store.SetInt(SaveKeys.LangageFlg, language == "ja" ? 0 : 1);
        hub.Store.SetInt(SaveKeys.GateHP, 600);
        hub.Store.SetInt(SaveKeys.EndingFlg, 1);
        hub.Store.SetInt(SaveKeys.ClearDiificultLevel, 1);
        hub.Store.SetInt(SaveKeys.haveClearPoint, 5000);
        hub.Start();
        Screens[screen](hub);
        // Past the pop-ins and slides.
        hub.Seconds(1f);

        var buttons = Reachable(hub.Runtime);
        Assert.NotEmpty(buttons);
        // A visible banner takes its height off the bottom of the usable area; otherwise the whole
        // screen counts.
        var bottom = hub.Ads.BannerVisible ? UiRect.Screen.Bottom - BannerHeight : UiRect.Screen.Bottom;
        var faults = new List<string>();
        foreach (var (button, rect) in buttons)
        {
            // Half a unit of slack on each side absorbs rounding: a left edge at -0.4 passes, one
            // at -0.6 is a fault.
            if (rect.X < -0.5f || rect.Y < -0.5f || rect.Right > UiRect.Screen.Right + 0.5f || rect.Bottom > bottom + 0.5f)
            {
                faults.Add($"{button.Object.Name} at {rect} leaves the screen or meets the banner");
            }
            // A button that takes no press is shown as disabled; its caption need not stand out.
            if (!button.Interactable)
            {
                continue;
            }
            foreach (var label in button.FindAllBelow<Label>())
            {
                // A label with no text, or with no picture found behind it, is passed over rather
                // than reported.
                if (label.Text.Length > 0 && Behind(button, label) is { } back && Contrast(label.Color, back) < MinimumContrast)
                {
                    faults.Add($"{button.Object.Name}: \"{label.Text}\" at contrast {Contrast(label.Color, back):F1}");
                }
            }
        }
        // Starting j after i compares each pair once and no button with itself. Disabled buttons
        // take part too.
        for (var i = 0; i < buttons.Count; i++)
        {
            for (var j = i + 1; j < buttons.Count; j++)
            {
                var overlap = buttons[i].Rect.Intersect(buttons[j].Rect);
                // Buttons that merely touch may share a sliver: 10 by 0.05 is an area of 0.5 and
                // passes, 10 by 0.2 is 2 and fails.
                if (!overlap.IsEmpty && overlap.Width * overlap.Height > 1f)
                {
                    faults.Add($"{buttons[i].Button.Object.Name} and {buttons[j].Button.Object.Name} overlap");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The shown buttons a press at their centre reaches, with where they are.</summary>
    private static List<(Button Button, UiRect Rect)> Reachable(Runtime runtime)
    {
        var found = new List<(Button, UiRect)>();
        foreach (var obj in runtime.Objects.All)
        {
            // Asks for Enabled, not Interactable, so greyed-out buttons stay in the list for the
            // position and overlap checks.
            if (!obj.IsActive || obj.Find<Button>() is not { Enabled: true } button || button.FindInParents<Canvas>() is not { IsActiveAndEnabled: true })
            {
                continue;
            }
            var rect = button.Box.ScreenRect;
            // A button covered at its centre by something else that takes the press is left out.
            // The rectangle is kept unclipped, so a part beyond the screen edge still shows up in
            // the position check.
            if (runtime.Ui.PressHandlerAt(rect.Center) == button)
            {
                found.Add((button, rect));
            }
        }
        return found;
    }

    /// <summary>The colour of the last picture of the button drawn under the label's middle.</summary>
    private static Color? Behind(Button button, Label label)
    {
        // Each match replaces the one before, so the result depends on FindAllBelow listing
        // pictures in drawing order. It stays null when none matches.
        Color? back = null;
        var at = label.Box.ScreenRect.Center;
        foreach (var picture in button.FindAllBelow<Picture>())
        {
            // Leaves out pictures on the label's own object or beneath it, those at most half
            // opaque, and those that miss the label's centre.
            if (picture.Object != label.Object && picture.Color.A > 0.5f && picture.Box.ScreenRect.Contains(at) && !IsBelow(picture.Transform, label.Transform))
            {
                back = picture.Color;
            }
        }
        return back;
    }

    private static bool IsBelow(Transform node, Transform of)
    {
        // Starts at the parent, so a node does not count as below itself.
        for (var t = node.Parent; t is not null; t = t.Parent)
        {
            if (t == of)
            {
                return true;
            }
        }
        return false;
    }

    private static float Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        // The lighter colour goes on top, so the order of the arguments does not matter. The 0.05
        // keeps the divisor above zero for black.
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0.
    /// </summary>
    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB encoding of a channel from 0 to 1, since luminance adds up only in linear
    /// light. A channel of 0.5 becomes about 0.214, so that grey on white has a contrast of 1.05 /
    /// 0.264, about 4.0, and fails.
    /// </summary>
    private static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
}
