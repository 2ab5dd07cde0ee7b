/*
 * Checks the ranges of the seeded random source and the choice of device language, with fixed
 * seeds and a dictionary in place of the real environment so that results repeat.
 */
namespace Brasmoor.Engine;

public class PlatformTests
{
    [Fact]
    public void Random_ints_stay_in_the_half_open_range_and_floats_reach_both_ends()
    {
        var random = new SeededRandom(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            seen.Add(random.Range(0, 3));
        }
        Assert.Equal([0, 1, 2], seen.Order());
        // An empty range returns its start instead of throwing.
        Assert.Equal(5, random.Range(5, 5));

        // Each end comes up once in about 2^24 draws; seed 312 brings the top at draw 32114 and the bottom at 162406.
        var ends = new SeededRandom(312);
        var (bottom, top) = (0, 0);
        // The 162407 passes take in draw 162406 whether draws are counted from 0 or from 1.
        for (var i = 0; i <= 162406; i++)
        {
            var f = ends.Range(1f, 15f);
            Assert.InRange(f, 1f, 15f);
            bottom += f == 1f ? 1 : 0;
            top += f == 15f ? 1 : 0;
        }
        Assert.Equal((1, 1), (bottom, top));
        Assert.Equal(new SeededRandom(3).Range(0, 1000), new SeededRandom(3).Range(0, 1000));
    }

    [Theory]
    [InlineData("ja_JP.UTF-8", null, "ja")]
    [InlineData(null, "zh_TW", "zh")]
    [InlineData("C", null, "en")]
    [InlineData(null, null, "en")]
    public void Device_language_comes_from_the_environment(string? lang, string? lcAll, string expected)
    {
        var env = new Dictionary<string, string?> { ["LANG"] = lang, ["LC_ALL"] = lcAll };
        // Variables other than LANG and LC_ALL read as null, so the machine's own settings cannot
        // change the result.
        Assert.Equal(expected, DeviceLanguage.Detect(name => env.GetValueOrDefault(name)));
    }
}
