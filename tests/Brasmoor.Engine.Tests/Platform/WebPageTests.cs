/*
 * Checks which addresses count as web pages and which one is opened for a page name. The first
 * tests call the normalizer directly; the others go through WebPages, either inside a runtime or
 * built by hand. A recording opener is passed in, and its Opened and Refused lists show what
 * reached it.
 */
namespace Brasmoor.Engine.Tests;

public class WebPageTests
{
    [Theory]
    [InlineData("https://brasmoor.example/privacy", "https://brasmoor.example/privacy")]
    [InlineData("http://a.example/p?q=1&r=2", "http://a.example/p?q=1&r=2")]
    [InlineData("HTTPS://A.Example/x", "https://a.example/x")]
    [InlineData("https://a.example/two words", "https://a.example/two%20words")]
    public void Http_and_https_addresses_are_accepted_in_their_escaped_form(string address, string normalized)
    {
        // Normalizing lowers the case of scheme and host and escapes a space as %20, while the
        // query stays as it was.
        Assert.True(WebAddress.TryNormalize(address, out var absolute));
        Assert.Equal(normalized, absolute);
    }

    /// <summary>
    /// Null and blank text give false rather than an exception. An address lacking its scheme is
    /// refused too, not completed with https.
    /// </summary>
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
    public void Every_other_address_is_refused(string? address) =>
        Assert.False(WebAddress.TryNormalize(address, out _));

    [Theory]
    [InlineData("privacy", "https://a.example/privacy")]
    [InlineData("store", "https://a.example/store")]
    [InlineData("review", "https://a.example/review")]
    public void Each_page_opens_at_the_address_the_host_supplied(string page, string address)
    {
        var opener = new RecordingWebPageOpener();
        var addresses = new Dictionary<string, string>
        {
            ["privacy"] = "https://a.example/privacy",
            ["store"] = "https://a.example/store",
            ["review"] = "https://a.example/review",
        };
        // The addresses and the opener enter through the runtime's services, so this also covers
        // how the runtime wires up its WebPages.
        var runtime = TestRuntime.Create(services: s => s with { WebAddresses = addresses, WebPageOpener = opener });

        Assert.True(runtime.WebPages.Open(page));

        Assert.Equal([address], opener.Opened);
    }

    [Fact]
    public void A_default_gives_way_to_the_address_the_host_supplied_and_a_page_without_one_opens_nothing()
    {
        var opener = new RecordingWebPageOpener();
        var pages = new WebPages(new Dictionary<string, string> { ["store"] = "https://host.example/store" }, opener);
        // The default comes after the host's address and still does not replace it, so precedence
        // does not depend on which was set last. For "review" only the default exists, and
        // "privacy" has neither, so Open returns false.
        pages.SetDefault("store", "https://game.example/store");
        pages.SetDefault("review", "https://game.example/review");

        Assert.True(pages.Open("store"));
        Assert.True(pages.Open("review"));
        Assert.False(pages.Open("privacy"));

        Assert.Equal(["https://host.example/store", "https://game.example/review"], opener.Opened);
    }

    [Fact]
    public void A_setting_that_is_not_a_web_address_is_not_opened()
    {
        var opener = new RecordingWebPageOpener();
        var pages = new WebPages(new Dictionary<string, string> { ["store"] = "file:///home/player/.ssh/id_rsa" }, opener);

        // Being supplied by the host is not enough: Open returns false, and the text is listed
        // unchanged under Refused.
        Assert.False(pages.Open("store"));

        Assert.Empty(opener.Opened);
        Assert.Equal(["file:///home/player/.ssh/id_rsa"], opener.Refused);
    }
}
