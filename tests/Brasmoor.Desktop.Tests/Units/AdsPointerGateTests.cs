/*
 * Checks how AdsPointerGate shares the mouse between the ads and the game beneath them. The
 * runtime and the gate are given the same SimulatedAdsProvider, so an ad shown through runtime.Ads
 * is the one the gate sees. Tests move the mouse with Frame and Click, then read ads.Card for the
 * ad's side and presses for the game's. xUnit builds a new instance for each test, so presses
 * starts at 0.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Tests;

/// <summary>
/// The simulated ads take the mouse before the game does: a button covering the whole screen lies under them,
/// and every click goes through the gate and then one frame of the game, as on the desktop.
/// </summary>
public class AdsPointerGateTests
{
    private readonly SimulatedAdsProvider ads = new();
    private readonly Runtime runtime;
    private readonly AdsPointerGate gate;
    private int presses;

    public AdsPointerGateTests()
    {
        runtime = new Runtime(new RuntimeServices { Store = new MemoryPreferenceStore(), Ads = ads });
        runtime.Scenes.Register("Under", rt =>
        {
            var canvas = rt.CreateObject("Canvas").Add<Canvas>();
            var box = rt.CreateObject("Everywhere", canvas.Transform).Add<RectBox>();
            box.StretchToParent();
            box.Object.Add<Picture>();
            box.Object.Add<Button>().Bind(() => presses++);
        });
        runtime.LoadFirstScene("Under");
        runtime.RunFrame(1f / 60f);
        gate = new AdsPointerGate(ads);
    }

    private static Vector2 CloseButton => AdsLayout.CloseButton.Center;

    private void Frame(Vector2 at, bool held)
    {
        gate.Report(runtime.Pointer, new MouseState(at, held));
        runtime.RunFrame(1f / 60f);
    }

    private void Click(Vector2 at)
    {
        // A click takes two frames, since the button has to be seen down and then up.
        Frame(at, held: true);
        Frame(at, held: false);
    }

    [Fact]
    public void A_click_on_the_close_button_closes_the_card_and_presses_nothing_under_it()
    {
        var closed = 0;
        runtime.Ads.ShowInterstitial(() => closed++);
        Assert.Equal(AdCard.Interstitial, ads.Card);

        // A click elsewhere on the card does not close it, and the later count shows that it did
        // not reach the game either.
        Click(new Vector2(300f, 300f));
        Assert.Equal(AdCard.Interstitial, ads.Card);
        Click(CloseButton);
        // One more frame with the button up would bring out a release handed to the game late,
        // after the card has gone.
        Frame(CloseButton, held: false);

        Assert.Equal(AdCard.None, ads.Card);
        Assert.Equal(1, closed);
        Assert.Equal(0, presses);

        // The same click now reaches the game, so the earlier zero came from the card and not from
        // a spot the button misses.
        Click(CloseButton);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void Pressing_off_the_close_button_and_releasing_on_it_does_not_close()
    {
        runtime.Ads.ShowInterstitial();
        Frame(new Vector2(100f, 100f), held: true);
        // The button is already down when the pointer arrives, so the press still belongs to the
        // place where it began.
        Frame(CloseButton, held: true);
        Frame(CloseButton, held: false);
        Assert.Equal(AdCard.Interstitial, ads.Card);
    }

    [Fact]
    public void A_press_under_way_when_the_card_opens_ends_without_pressing()
    {
        var at = new Vector2(600f, 900f);
        // This press starts in the game with no ad showing. The card then opens over it, and
        // neither the release under the card nor the frame after closing may count as a press.
        Frame(at, held: true);
        runtime.Ads.ShowRewarded(_ => { });
        Frame(at, held: true);
        Frame(at, held: false);
        ads.Close();
        Frame(at, held: false);
        Assert.Equal(0, presses);
    }

    [Fact]
    public void The_click_that_closes_a_card_is_not_passed_on_while_the_button_stays_down()
    {
        runtime.Ads.ShowRewarded(_ => { });
        Frame(CloseButton, held: true);
        // Closed by other means while the button is down: the rest of that press is still the card's.
        ads.Close();
        Frame(CloseButton, held: true);
        Frame(CloseButton, held: false);
        Assert.Equal(0, presses);
    }

    [Fact]
    public void A_press_on_the_banner_is_the_banners_and_one_above_it_the_games()
    {
        runtime.Ads.ShowBanner();
        Click(AdsLayout.Banner.Center);
        Assert.Equal(0, presses);

        // Y grows downwards, so 10 less than the banner's top edge is just above it.
        Click(new Vector2(AdsLayout.Banner.Center.X, AdsLayout.Banner.Y - 10f));
        Assert.Equal(1, presses);

        runtime.Ads.HideBanner();
        // Hiding the banner gives its area back to the game: one press from above it and one from
        // here make 2.
        Click(AdsLayout.Banner.Center);
        Assert.Equal(2, presses);
    }
}
