namespace Brasmoor.Engine.Tests;

public class WebPageTests
{
    [Theory]
    [InlineData("https://brasmoor.example/privacy", "https://brasmoor.example/privacy")]
    [InlineData("http://a.example/p?q=1&r=2", "http://a.example/p?q=1&r=2")]
    [InlineData("HTTPS://A.Example/x", "https://a.example/x")]
    [InlineData("https://a.example/two words", "https://a.example/two%20words")]
    public void HttpAndHttpsAddressesAreAcceptedInTheirEscapedForm(string address, string normalized)
    {
        Assert.True(WebAddress.TryNormalize(address, out var absolute));
        Assert.Equal(normalized, absolute);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://a.example/file")]
    [InlineData("mailto:someone@a.example")]
    [InlineData("brasmoor.example/privacy")]
    public void EveryOtherAddressIsRefused(string? address) =>
        Assert.False(WebAddress.TryNormalize(address, out _));

    [Theory]
    [InlineData(WebPage.PrivacyPolicy, "https://a.example/privacy")]
    [InlineData(WebPage.Store, "https://a.example/store")]
    [InlineData(WebPage.StoreReview, "https://a.example/review")]
    public void Each_page_opens_at_the_address_of_its_setting(WebPage page, string address)
    {
        var opener = new RecordingWebPageOpener();
        var settings = new GameSettings
        {
            PrivacyPolicyPage = "https://a.example/privacy",
            StorePage = "https://a.example/store",
            StoreReviewPage = "https://a.example/review",
        };
        var runtime = TestRuntime.Create(services: s => s with { Settings = settings, WebPageOpener = opener });

        Assert.True(runtime.WebPages.Open(page));

        Assert.Equal([address], opener.Opened);
    }

    [Fact]
    public void A_setting_that_is_not_a_web_address_is_not_opened()
    {
        var opener = new RecordingWebPageOpener();
        var pages = new WebPages(new GameSettings { StorePage = "file:///home/player/.ssh/id_rsa" }, opener);

        Assert.False(pages.Open(WebPage.Store));

        Assert.Empty(opener.Opened);
        Assert.Equal(["file:///home/player/.ssh/id_rsa"], opener.Refused);
    }
}
