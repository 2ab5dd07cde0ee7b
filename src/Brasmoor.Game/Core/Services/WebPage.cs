using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The web pages the game links to.</summary>
public enum WebPage
{
    PrivacyPolicy,
    Store,
    StoreReview,
    JapaneseGame,
    EnglishGame,
}

/// <summary>
/// The game's web pages by the names its host knows them by (the keys of the settings file), and their default
/// addresses on a reserved domain that never resolves, so nothing real opens by accident.
/// </summary>
public static class GameWebPages
{
    public static IReadOnlyDictionary<WebPage, string> Defaults { get; } = new Dictionary<WebPage, string>
    {
        [WebPage.PrivacyPolicy] = "https://brasmoor.example/privacy",
        [WebPage.Store] = "https://brasmoor.example/store",
        [WebPage.StoreReview] = "https://brasmoor.example/store/review",
        [WebPage.JapaneseGame] = "https://brasmoor.example/ja",
        [WebPage.EnglishGame] = "https://brasmoor.example/en",
    };

    public static string Name(WebPage page) => page switch
    {
        WebPage.PrivacyPolicy => "privacyPolicyPage",
        WebPage.Store => "storePage",
        WebPage.StoreReview => "storeReviewPage",
        WebPage.JapaneseGame => "japaneseGamePage",
        WebPage.EnglishGame => "englishGamePage",
        _ => throw new ArgumentOutOfRangeException(nameof(page), page, null),
    };

    /// <summary>Gives every page the host left without an address its default.</summary>
    public static void UseDefaults(WebPages pages)
    {
        foreach (var (page, address) in Defaults)
        {
            pages.SetDefault(Name(page), address);
        }
    }

    public static bool Open(this WebPages pages, WebPage page) => pages.Open(Name(page));

    public static string AddressOf(this WebPages pages, WebPage page) => pages.AddressOf(Name(page));
}
