using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>One glyph's ink as coverage from 0 to 255, row by row, for drawing it into an image.</summary>
internal sealed record GlyphCoverage(int Width, int Height, byte[] Alpha)
{
    /// <summary>Bilinear coverage at (x, y) in glyph pixels, 0 outside; 0 to 1.</summary>
    public float Sample(float x, float y)
    {
        x -= 0.5f;
        y -= 0.5f;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        var top = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * fx;
        var bottom = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * fx;
        return (top + (bottom - top) * fy) / 255f;
    }

    private float At(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height ? 0f : Alpha[y * Width + x];

    /// <summary>The glyph image the window library keeps for glyph <paramref name="index"/>; none when it is of another format.</summary>
    public static unsafe GlyphCoverage? Read(Font font, int index)
    {
        if (index < 0 || index >= font.GlyphCount)
        {
            return null;
        }

        var image = font.Glyphs[index].Image;
        var (stride, alphaAt) = image.Format switch
        {
            PixelFormat.UncompressedGrayscale => (1, 0),
            PixelFormat.UncompressedGrayAlpha => (2, 1),
            _ => (0, 0),
        };
        if (stride == 0 || image.Data is null || image.Width <= 0 || image.Height <= 0)
        {
            return null;
        }

        var pixels = (byte*)image.Data;
        var alpha = new byte[image.Width * image.Height];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = pixels[i * stride + alphaAt];
        }

        return new GlyphCoverage(image.Width, image.Height, alpha);
    }
}
