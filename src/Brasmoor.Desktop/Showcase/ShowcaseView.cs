/*
 * Drives the animated parts of a scene once per frame and answers its list and buttons. The scene
 * builder adds the component first and fills its public fields afterwards; empty arrays and nulls
 * make the matching work a no-op until then. Rows are filled on request through the list-source
 * methods, and the ad methods report their outcome through one shared status label.
 */
using System.Globalization;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// The showcase's moving parts: fills that run round, a world bar that sways, the slider's read-out, the list of a thousand rows,
/// and the ads buttons with the last answer.
/// </summary>
internal sealed class ShowcaseView : Component, IScrollListSource
{
    public const string BannerShown = "Banner shown";
    public const string BannerHidden = "Banner hidden";
    public const string Closed = "Interstitial closed";
    public const string Watched = "Rewarded: watched";
    public const string NotWatched = "Rewarded: not watched";
    public const string SliderFormat = "Slider {0}%";

    private static readonly Color EvenRow = new(0.2f, 0.24f, 0.36f);
    private static readonly Color OddRow = new(0.16f, 0.19f, 0.29f);
    private static readonly string[] RowTexts = [.. Enumerable.Range(0, ShowcaseLayout.ListRows).Select(i => string.Format(CultureInfo.InvariantCulture, ShowcaseLayout.ListRow, i + 1))];
    /// <summary>
    /// Holds 101 entries, 0 to 100, so a whole percent is itself the index.
    /// </summary>
    private static readonly string[] Percents = [.. Enumerable.Range(0, 101).Select(i => string.Format(CultureInfo.InvariantCulture, SliderFormat, i))];

    public Picture[] Fills = [];
    public WorldBar[] WorldBars = [];
    public Label? Status;
    public Slider? Slider;
    public Label? SliderValue;
    /// <summary>
    /// Starts outside 0 to 100, so the first frame with a slider and label writes the text.
    /// </summary>
    private int shownPercent = -1;
    private bool bannerShown;

    public static IEnumerable<string> Texts => [BannerShown, BannerHidden, Closed, Watched, NotWatched, SliderFormat, "0123456789%"];

    public int CellCount => ShowcaseLayout.ListRows;

    public float CellSize(int index) => ShowcaseLayout.RowHeight;

    /// <summary>
    /// The cell needs children named Back, Icon and Text, or the lookups fail. Index 30 gets the
    /// even colour, sprite 6 and the text numbered 31.
    /// </summary>
    public void FillCell(SceneObject cell, int index)
    {
        cell.FindChild("Back")!.Find<Picture>()!.Color = index % 2 == 0 ? EvenRow : OddRow;
        cell.FindChild("Icon")!.Find<Picture>()!.Sprite = new SpriteRef("face", index % 24);
        cell.FindChild("Text")!.Find<Label>()!.Text = RowTexts[index];
    }

    public void ToggleBanner()
    {
        bannerShown = !bannerShown;
        Say(bannerShown ? BannerShown : BannerHidden);
        if (bannerShown)
        {
            Runtime.Ads.ShowBanner();
        }
        else
        {
            Runtime.Ads.HideBanner();
        }
    }

    public void ShowInterstitial() => Runtime.Ads.ShowInterstitial(() => Say(Closed));

    public void ShowRewarded() => Runtime.Ads.ShowRewarded(watched => Say(watched ? Watched : NotWatched));

    protected override void OnFrame()
    {
        // One turn every four seconds, each fill a quarter turn after the one before.
        for (var i = 0; i < Fills.Length; i++)
        {
            // At 3 seconds, fill 2 gets 0.75 + 0.5 = 1.25, which wraps to 0.25.
            Fills[i].FillAmount = (Runtime.Time.Time / 4f + i * 0.25f) % 1f;
        }
        // The first bar's point sways from side to side, and the bar follows it.
        if (WorldBars.Length > 0)
        {
            var sway = new System.Numerics.Vector3(0.6f * MathF.Sin(Runtime.Time.Time * 2f), 0f, 0f);
            // Added to a fixed base each frame, so the sway never accumulates. The base must match
            // the point where the first bar is built.
            WorldBars[0].WorldPoint = ShowcaseWorldBars.WorldPointAt(new System.Numerics.Vector2(190f, 470f)) + sway;
        }
        if (Slider is { } slider && SliderValue is { } value)
        {
            // The clamp keeps the index inside Percents. Halves round to even, so 0.125 gives 12.
            var percent = (int)MathF.Round(Math.Clamp(slider.Fraction, 0f, 1f) * 100f);
            if (percent != shownPercent)
            {
                value.Text = Percents[percent];
            }

            shownPercent = percent;
        }
    }

    private void Say(string text)
    {
        if (Status is not null)
        {
            Status.Text = text;
        }
    }
}
