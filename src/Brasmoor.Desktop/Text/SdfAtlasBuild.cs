using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// Makes a signed-distance atlas of the font on worker threads: each glyph stores its distance to the outline
/// instead of its coverage, so it stays sharp however far it is enlarged. Nothing here touches the graphics
/// context; the finished image is handed to the main thread, which uploads it.
/// </summary>
internal static unsafe class SdfAtlasBuild
{
    /// <summary>Glyph size in the atlas; the distances reach four pixels past the outline.</summary>
    public const int BaseSize = 64;

    private const int AtlasPadding = 2;

    /// <summary>The atlas image (owned by the receiver, to unload) and its glyphs.</summary>
    internal sealed record Result(Image Atlas, GlyphTable Glyphs);

    public static Task<Result> Start(byte[] font, int[] codepoints) => Task.Run(() => Build(font, codepoints));

    private static Result Build(byte[] font, int[] codepoints)
    {
        // Glyphs are dealt round like cards so that every worker gets its share of complex ones.
        var workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 16);
        var parts = new (nint Glyphs, int[] Codepoints)[workers];
        Parallel.For(0, workers, worker =>
        {
            var mine = codepoints.Where((_, i) => i % workers == worker).ToArray();
            fixed (byte* data = font)
            fixed (int* wanted = mine)
            {
                parts[worker] = ((nint)Raylib.LoadFontData(data, font.Length, BaseSize, wanted, mine.Length, FontType.Sdf), mine);
            }
        });
        var total = parts.Sum(p => p.Glyphs == 0 ? 0 : p.Codepoints.Length);
        var all = (GlyphInfo*)NativeMemory.Alloc((nuint)Math.Max(total, 1), (nuint)sizeof(GlyphInfo));
        try
        {
            var at = 0;
            foreach (var (glyphs, mine) in parts)
            {
                for (var i = 0; glyphs != 0 && i < mine.Length; i++)
                {
                    all[at++] = ((GlyphInfo*)glyphs)[i];
                }
            }
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(all, &recs, total, BaseSize, AtlasPadding, 0);
            var values = new int[total];
            var metrics = new GlyphMetrics[total];
            for (var i = 0; i < total; i++)
            {
                values[i] = all[i].Value;
                metrics[i] = GlyphMetrics.Of(all[i], recs[i]);
            }
            Raylib.MemFree(recs);
            // The distances already reach past each glyph's outline: nothing more is drawn round it.
            return new Result(atlas, new GlyphTable(BaseSize, 0, values, metrics));
        }
        finally
        {
            NativeMemory.Free(all);
            foreach (var (glyphs, mine) in parts)
            {
                if (glyphs != 0)
                {
                    Raylib.UnloadFontData((GlyphInfo*)glyphs, mine.Length);
                }
            }
        }
    }
}
