namespace Brasmoor.Desktop.Tests;

/// <summary>The smaller copies of an icon: each texel the rounded mean of the four below it, channel by channel.</summary>
public class MipChainTests
{
    [Fact]
    public void Each_level_is_half_the_one_before_down_to_the_smallest_asked_for()
    {
        var levels = MipChain.Of(new byte[8 * 8 * 4], 8, 2);

        Assert.Equal([8 * 8 * 4, 4 * 4 * 4, 2 * 2 * 4], levels.Select(l => l.Length));
    }

    [Fact]
    public void A_texel_is_the_rounded_mean_of_its_four_in_every_channel_alpha_too()
    {
        // 4x4: the top-left quarter holds 0, 10, 20, 31 in R; the others are flat colours.
        var rgba = new byte[4 * 4 * 4];
        void Set(int x, int y, byte r, byte g, byte b, byte a) =>
            (rgba[(y * 4 + x) * 4], rgba[(y * 4 + x) * 4 + 1], rgba[(y * 4 + x) * 4 + 2], rgba[(y * 4 + x) * 4 + 3]) = (r, g, b, a);
        Set(0, 0, 0, 0, 0, 255);
        Set(1, 0, 10, 0, 0, 255);
        Set(0, 1, 20, 0, 0, 0);
        Set(1, 1, 31, 0, 0, 0);
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                if (x >= 2 || y >= 2)
                {
                    Set(x, y, 200, 100, 50, 255);
                }
            }
        }

        var levels = MipChain.Of(rgba, 4, 1);

        // (0 + 10 + 20 + 31) / 4 = 15.25 -> 15; alpha (255 + 255) / 4 = 127.5 -> 128.
        Assert.Equal(new byte[] { 15, 0, 0, 128, 200, 100, 50, 255, 200, 100, 50, 255, 200, 100, 50, 255 }, levels[1]);
        // The last level: (15 + 200 * 3) / 4 = 153.75 -> 154, (0 + 300) / 4 = 75, (0 + 150) / 4 = 37.5 -> 38, (128 + 765) / 4 = 223.25 -> 223.
        Assert.Equal(new byte[] { 154, 75, 38, 223 }, levels[2]);
    }
}
