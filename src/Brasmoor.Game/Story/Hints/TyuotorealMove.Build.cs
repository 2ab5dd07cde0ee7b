using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;

namespace Brasmoor.Game;

// The hint overlays: a highlight frame round the control a hint is about and a pointer onto it.
public sealed partial class TyuotorealMove
{
    public const int HintSortOrder = 80;

    private readonly record struct HintPlace(string Name, Vector2 Frame, Vector2 FrameSize, Vector2 Pointer, bool OnHomeBase);

    // Stand-in places in the reference screen, by HintOverlay.
    private static readonly HintPlace[] HintPlaces =
    [
        new("HintFirstBattle", new(40f, 35f), new(690f, 160f), new(740f, 60f), false),
        new("HintChargeFrame", new(30f, 1880f), new(560f, 150f), new(600f, 1880f), false),
        new("HintChargeHold", new(471f, 1300f), new(300f, 300f), new(541f, 1370f), false),
        new("HintChargeRelease", new(471f, 1100f), new(300f, 300f), new(541f, 1100f), false),
        new("HintPowerUp", new(820f, 1880f), new(380f, 220f), new(930f, 1700f), true),
        new("HintFireRate", new(60f, 700f), new(1120f, 240f), new(1000f, 520f), true),
        new("HintUpgradePick", new(60f, 760f), new(1120f, 700f), new(541f, 580f), false),
    ];

    /// <summary>
    /// Creates the hint overlays, all hidden, and the component that runs them. The home base's power-up and
    /// fire-rate hints go under <paramref name="homeBase"/>, the others under <paramref name="battleView"/>, so
    /// an overlay hides with its view. Set the result as <see cref="GameControoler"/>'s <c>tyuotorealMove</c>.
    /// </summary>
    public static TyuotorealMove Build(Runtime runtime, Transform battleView, Transform homeBase)
    {
        var hints = runtime.CreateObject("TyuotorealMove").Add<TyuotorealMove>();
        for (var i = 0; i < HintPlaces.Length; i++)
        {
            var place = HintPlaces[i];
            var overlay = UiParts.Layer(runtime, place.Name, place.OnHomeBase ? homeBase : battleView, HintSortOrder);
            UiParts.Icon(runtime, "Frame", overlay.Transform, UiParts.TopLeft, place.Frame, place.FrameSize).Color = HintFrame;
            UiParts.Icon(runtime, "Pointer", overlay.Transform, UiParts.TopLeft, place.Pointer, new Vector2(160f, 160f)).Sprite = new SpriteRef(IconAtlas.Hand, 0);
            overlay.Hide();
            hints.tyutorealObj[i] = overlay;
        }
        return hints;
    }
}
