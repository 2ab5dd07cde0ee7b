namespace Brasmoor.Engine;

/// <summary>The web pages the game links to; each address is a setting.</summary>
public enum WebPage
{
    PrivacyPolicy,
    Store,
    StoreReview,
}

/// <summary>Opens the game's web pages at the addresses of the settings; game code never passes an address.</summary>
public sealed class WebPages(GameSettings settings, IWebPageOpener opener)
{
    public IWebPageOpener Opener { get; } = opener;

    public bool Open(WebPage page) => Opener.Open(AddressOf(page));

    public string AddressOf(WebPage page) => page switch
    {
        WebPage.PrivacyPolicy => settings.PrivacyPolicyPage,
        WebPage.Store => settings.StorePage,
        WebPage.StoreReview => settings.StoreReviewPage,
        _ => throw new ArgumentOutOfRangeException(nameof(page), page, null),
    };
}
