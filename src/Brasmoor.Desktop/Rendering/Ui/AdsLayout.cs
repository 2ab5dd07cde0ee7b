using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>Where the simulated ads lie on the reference screen; drawing and the pointer gate read the same places.</summary>
internal static class AdsLayout
{
    public const float BannerHeight = SimulatedAdsProvider.BannerHeight;

    /// <summary>The banner strip along the bottom edge.</summary>
    public static readonly UiRect Banner = new(0f, UiRect.Screen.Height - BannerHeight, UiRect.Screen.Width, BannerHeight);

    public static readonly Vector2 CardTitle = new(UiRect.Screen.Width / 2f, 700f);

    public static readonly Vector2 CountdownCentre = new(UiRect.Screen.Width / 2f, 1080f);

    public const float CountdownRadius = 170f;

    public static readonly UiRect CloseButton = new(UiRect.Screen.Width / 2f - 270f, 1500f, 540f, 170f);
}
