namespace Brasmoor.Desktop;

/// <summary>
/// The smaller copies of a square RGBA picture, each half the one before, every texel the mean of the four it
/// covers: made where the picture is painted, so the main thread only uploads them.
/// </summary>
internal static class MipChain
{
    /// <summary>The picture itself, then its halvings down to <paramref name="smallest"/> texels a side.</summary>
    public static byte[][] Of(byte[] rgba, int size, int smallest)
    {
        var levels = new List<byte[]> { rgba };
        for (var side = size / 2; side >= smallest; side /= 2)
        {
            levels.Add(Halve(levels[^1], side * 2));
        }
        return [.. levels];
    }

    private static byte[] Halve(byte[] rgba, int size)
    {
        var half = size / 2;
        var smaller = new byte[half * half * 4];
        for (var y = 0; y < half; y++)
        {
            for (var x = 0; x < half; x++)
            {
                var top = (2 * y * size + 2 * x) * 4;
                var bottom = top + size * 4;
                var at = (y * half + x) * 4;
                for (var c = 0; c < 4; c++)
                {
                    var sum = rgba[top + c] + rgba[top + 4 + c] + rgba[bottom + c] + rgba[bottom + 4 + c];
                    smaller[at + c] = (byte)((sum + 2) / 4);
                }
            }
        }
        return smaller;
    }
}
