using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// Stands between the mouse and the game while the simulated ads lie over it, as an ad's own view would on a
/// phone: while a card shows, the game sees the pointer lifted away from the screen (a press under way ends
/// without pressing anything) and a click on the card's close button closes it. A press that starts on the banner
/// is the banner's. Either way the game gets the pointer back only once the button has come up.
/// </summary>
internal sealed class AdsPointerGate(SimulatedAdsProvider? ads)
{
    /// <summary>Off the screen: no element lies there.</summary>
    private static readonly Vector2 Away = new(-1f, -1f);

    private bool wasHeld;
    private bool swallowing;
    private bool closeArmed;

    public void Report(PointerInput pointer, MouseState mouse)
    {
        var card = ads is { Card: not AdCard.None };
        var pressed = mouse.Held && !wasHeld;
        var released = !mouse.Held && wasHeld;
        wasHeld = mouse.Held;
        if (card && mouse.Held)
        {
            swallowing = true;
        }

        if (pressed)
        {
            closeArmed = card && AdsLayout.CloseButton.Contains(mouse.At);
            swallowing |= ads is { BannerVisible: true } && AdsLayout.Banner.Contains(mouse.At);
        }
        if (released && closeArmed && card && AdsLayout.CloseButton.Contains(mouse.At))
        {
            ads!.Close();
        }

        if (swallowing || card)
        {
            pointer.Report(Away, held: false);
        }
        else
        {
            pointer.Report(mouse.At, mouse.Held, mouse.Wheel);
        }

        if (released)
        {
            swallowing = false;
            closeArmed = false;
        }
    }
}
