using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// Plays scene "Main" through its buttons as a player does: it waits for what it is after while answering what
/// the game puts in its way, the tutorial pages (read to the end) and the charge-shot hint (let go of the press).
/// </summary>
internal sealed class Player(HomeBaseHost home)
{
    private static readonly Vector2 OpenField = new(621f, 900f);

    public bool PlayUntil(Func<bool> done, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / MainSceneHost.Frame);
        for (var i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }
            if (!Answer())
            {
                home.Frames();
            }
        }
        return done();
    }

    public void Press(string button) => Assert.Equal(PressResult.Pressed, home.Press(button));

    // True when it pressed something, which runs frames of its own.
    private bool Answer()
    {
        var hub = home.Game.Hub;
        if (hub.tyutorealControoler?.textWindow is { IsActive: true })
        {
            var next = home.Press(TyutorealControoler.NextButtonName) == PressResult.Pressed
                || home.Press(TyutorealControoler.CloseButtonName) == PressResult.Pressed;
            return next;
        }
        if (hub.gameControoler?.tyuotorealMove is { fazeType: 2 })
        {
            UiProbe.Tap(home.Game.Runtime, OpenField, MainSceneHost.Frame);
            return true;
        }
        return false;
    }
}
