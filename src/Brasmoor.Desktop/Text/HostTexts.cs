namespace Brasmoor.Desktop;

/// <summary>Every text the desktop may draw: the game's tables and the desktop's own screens.</summary>
internal static class HostTexts
{
    public static IEnumerable<string> All =>
        [.. StartupScene.Texts, .. GameTexts.All, .. AdsOverlay.Texts, .. ShowcaseLayout.Texts];
}
