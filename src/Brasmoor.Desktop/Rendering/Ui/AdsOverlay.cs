/*
 * Draws the simulated ads from the provider's current state, keeping none of its own. Draw opens
 * the batch, adds the banner and then the card when they are up, and closes it. Both are built
 * from Panel, Disc and Centred, which take reference pixels and convert them through the
 * letterbox. Later shapes lie over earlier ones, so the order of calls is the layering.
 */
using System.Globalization;
using System.Numerics;
using Brasmoor.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Brasmoor.Desktop;

/// <summary>
/// Draws the simulated ads over everything: the labelled banner strip while it is shown, and while a card is up
/// a full-screen card with its label, a countdown ring and a close button (see <see cref="AdsLayout"/>).
/// </summary>
internal sealed class AdsOverlay(UiBatch batch, TextPainter text)
{
    public const string CloseLabel = "Close";
    public const string BadgeLabel = "AD";

    /// <summary>
    /// The strings "0" to "99", each at the index of its number, made once so the countdown formats
    /// nothing while drawing.
    /// </summary>
    private static readonly string[] Digits = [.. Enumerable.Range(0, 100).Select(n => n.ToString(CultureInfo.InvariantCulture))];

    /// <summary>
    /// The ten digits cover every countdown number, since those are made of these characters only.
    /// </summary>
    public static IEnumerable<string> Texts =>
        [SimulatedAdsProvider.BannerLabel, SimulatedAdsProvider.InterstitialLabel, SimulatedAdsProvider.RewardedLabel, CloseLabel, BadgeLabel, "0123456789"];

    public void Draw(SimulatedAdsProvider ads, Letterbox letterbox)
    {
        // The batch comes from outside and may still hold a clip, which would crop the ads.
        batch.Clip = null;
        batch.Start();
        if (ads.BannerVisible)
        {
            DrawBanner(letterbox);
        }

        if (ads.Card != AdCard.None)
        {
            DrawCard(ads, letterbox);
        }

        batch.Finish();
    }

    private void DrawBanner(Letterbox letterbox)
    {
        var strip = AdsLayout.Banner;
        Panel(strip, 0f, UiPalette.Paper, letterbox);
        // The same strip cut to a height of 4 gives a line along its top edge.
        Panel(strip with { Height = 4f }, 0f, UiPalette.AccentDark, letterbox);
        var badge = new UiRect(28f, strip.Y + 30f, 96f, strip.Height - 60f);
        Panel(badge, 12f, UiPalette.Accent, letterbox);
        Centred(BadgeLabel, badge.Center, 44f, UiPalette.Ink, letterbox);
        Centred(SimulatedAdsProvider.BannerLabel, strip.Center + new Vector2(40f, 0f), 50f, UiPalette.Ink, letterbox);
    }

    private void DrawCard(SimulatedAdsProvider ads, Letterbox letterbox)
    {
        Panel(UiRect.Screen, 0f, UiPalette.Night, letterbox);
        Panel(new UiRect(90f, 420f, UiRect.Screen.Width - 180f, 1400f), 40f, UiPalette.Panel, letterbox);
        Centred(ads.CardLabel, AdsLayout.CardTitle, 64f, UiPalette.Paper, letterbox);

        var total = ads.Card == AdCard.Rewarded ? ads.RewardedSeconds : ads.InterstitialSeconds;
        // The share of time still left: 3 of 5 seconds gives 0.6. A total of zero gives 0 instead
        // of dividing by it.
        var left = total > 0f ? Math.Clamp(ads.SecondsLeft / total, 0f, 1f) : 0f;
        var centre = AdsLayout.CountdownCentre;
        var radius = AdsLayout.CountdownRadius;
        // Three stacked discs make the ring: the full track, the remaining share over it, and a
        // disc 26 smaller in the panel's colour that covers the middle.
        Disc(centre, radius, 1f, UiPalette.PanelEdge, letterbox);
        Disc(centre, radius, left, UiPalette.Accent, letterbox);
        Disc(centre, radius - 26f, 1f, UiPalette.Panel, letterbox);
        // Rounding up shows 2.1 seconds as 3, and 0 only once no time is left. The clamp keeps the
        // index inside Digits, so longer times show 99.
        var seconds = (int)Math.Clamp(MathF.Ceiling(ads.SecondsLeft), 0f, Digits.Length - 1);
        Centred(Digits[seconds], centre, 150f, UiPalette.Paper, letterbox);

        var close = AdsLayout.CloseButton;
        Panel(close, 40f, UiPalette.Accent, letterbox);
        Centred(CloseLabel, close.Center, 70f, UiPalette.Ink, letterbox);
    }

    private void Panel(UiRect rect, float radius, Color colour, Letterbox letterbox)
    {
        var (min, max) = PicturePainter.WindowRect(rect, letterbox);
        Span<Vector2> shape = stackalloc Vector2[FilledShape.MaxPoints];
        var count = FilledShape.RoundedRectangle(shape, min, max, radius * letterbox.Scale);
        batch.Convex(batch.Solid, shape[..count], UvMap.Constant(Vector2.Zero), colour);
    }

    /// <summary>A disc, or the part of it <paramref name="amount"/> shows, clockwise from the top.</summary>
    private void Disc(Vector2 centre, float radius, float amount, Color colour, Letterbox letterbox)
    {
        var (min, max) = PicturePainter.WindowRect(new UiRect(centre.X - radius, centre.Y - radius, 2f * radius, 2f * radius), letterbox);
        Span<Vector2> shape = stackalloc Vector2[FilledShape.MaxPoints];
        // A corner radius of half the width rounds the square into a circle.
        var count = FilledShape.RoundedRectangle(shape, min, max, (max.X - min.X) * 0.5f);
        FilledShape.Draw(batch, batch.Solid, shape[..count], min, max, FillMethod.Radial, amount, UvMap.Constant(Vector2.Zero), colour);
    }

    /// <summary>One line of text centred on <paramref name="centre"/> (reference pixels).</summary>
    private void Centred(string line, Vector2 centre, float size, Color colour, Letterbox letterbox)
    {
        var em = size * letterbox.Scale;
        // The width is measured, while the height is taken to be one em.
        var at = letterbox.ToWindow(centre) - new Vector2(text.Width(line, em) * 0.5f, em * 0.5f);
        text.Draw(line, at, new Vector2(em), colour);
    }
}
