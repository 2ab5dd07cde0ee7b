/*
 * Checks the order in which FontLocator offers font files, and how it reads fontconfig's list. The
 * fontconfig query and the file check are passed in as functions, so no test depends on the fonts
 * installed.
 */
namespace Brasmoor.Desktop.Tests;

public class FontLocatorTests
{
    private const string Vl = "/usr/share/fonts/truetype/vlgothic/VL-Gothic-Regular.ttf";
    private const string Ipa = "/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf";
    private const string Noto = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";

    /// <summary>
    /// Only the paths in existing count as present on disk.
    /// </summary>
    private static string[] Paths(string? settings, string[] fontconfig, params string[] existing) =>
        [.. FontLocator.Candidates(settings, () => fontconfig, existing.Contains).Select(c => c.Path)];

    [Fact]
    public void Settings_come_first_then_fontconfig_then_the_known_files()
    {
        // Ipa is both in fontconfig's list and among the known files, yet comes out once, at its
        // earlier place.
        var paths = Paths("/home/me/mine.otf", ["/opt/a.ttf", Ipa], "/home/me/mine.otf", "/opt/a.ttf", Ipa, Vl, Noto);
        Assert.Equal(["/home/me/mine.otf", "/opt/a.ttf", Ipa, Vl, Noto], paths);
    }

    [Fact]
    public void Missing_files_are_left_out()
    {
        Assert.Equal([Noto], Paths("/gone.ttf", ["/also-gone.ttf"], Noto));
        Assert.Empty(Paths(null, [], []));
    }

    [Fact]
    public void A_collection_is_read_from_its_first_face()
    {
        var candidate = Assert.Single(FontLocator.Candidates(null, () => [], path => path == Noto));
        Assert.Equal(new FontCandidate(Noto, 0), candidate);
    }

    [Fact]
    public void The_fontconfig_list_is_one_path_per_line()
    {
        // The closing colon and blank lines are dropped, while the space inside a folder name
        // stays.
        const string output = "/usr/share/fonts/a b/ipag.ttf: \n/x/VL-Gothic-Regular.ttf:\n\n";
        Assert.Equal(["/usr/share/fonts/a b/ipag.ttf", "/x/VL-Gothic-Regular.ttf"], FontLocator.ParseFontconfigList(output));
    }
}
