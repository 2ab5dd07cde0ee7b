using System.Diagnostics;
using System.Numerics;
using Brasmoor.Engine;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// The one font of the game, loaded once at start with every codepoint the texts use.
/// Without a usable Japanese font it falls back to the built-in font, said once.
/// </summary>
internal sealed class GameFont : IDisposable
{
    /// <summary>Atlas size in pixels: about the size most texts reach on screen at half scale.</summary>
    public const int AtlasSize = 64;

    private const int JapaneseProbe = 'あ';

    private GameFont(Font font, LargeText large, bool atlasOfItsOwn)
    {
        Font = font;
        Glyphs = GlyphTable.Of(font);
        Large = large;
        // An atlas the window library makes ends in a 3 x 3 white square, so flat shapes can share text's texture.
        var texture = font.Texture;
        WhiteTexel = atlasOfItsOwn
            ? (texture.Id, new Vector2((texture.Width - 1.5f) / texture.Width, (texture.Height - 1.5f) / texture.Height))
            : (Rlgl.GetTextureIdDefault(), Vector2.Zero);
    }

    public Font Font { get; }

    public GlyphTable Glyphs { get; }

    /// <summary>The same glyphs for text enlarged past the atlas size, once made.</summary>
    public LargeText Large { get; }

    /// <summary>A texture and the point in it that is plain white, for drawing flat colours.</summary>
    public (uint Texture, Vector2 Uv) WhiteTexel { get; }

    public static GameFont Load(IReadOnlyList<FontCandidate> candidates, int[] codepoints, DebugLog log)
    {
        var clock = Stopwatch.StartNew();
        foreach (var candidate in candidates)
        {
            var why = TryLoad(candidate, codepoints, out var font, out var bytes);
            if (why is null)
            {
                var texture = font.Texture;
                Raylib.GenTextureMipmaps(ref texture);
                font.Texture = texture;
                // Trilinear: small text is read from the smaller mipmaps instead of skipping atlas pixels.
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                log.Info($"font: {candidate.Path} ({font.GlyphCount} glyphs) in {clock.ElapsedMilliseconds} ms");
                return new GameFont(font, new LargeText(SdfAtlasBuild.Start(bytes, codepoints)), atlasOfItsOwn: true);
            }
            log.Info($"font: skipping {candidate.Path}: {why}");
        }
        log.Warn("no Japanese font found, so Japanese text will not show; "
            + "install the Debian package fonts-vlgothic, or name a font file in settings.json");
        return new GameFont(Raylib.GetFontDefault(), new LargeText(null), atlasOfItsOwn: false);
    }

    private static string? TryLoad(FontCandidate candidate, int[] codepoints, out Font font, out byte[] bytes)
    {
        font = default;
        try
        {
            bytes = FontCollectionFace.Extract(File.ReadAllBytes(candidate.Path), candidate.Face);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            bytes = [];
            return e.Message;
        }

        font = Raylib.LoadFontFromMemory(".ttf", bytes, AtlasSize, codepoints, codepoints.Length);
        var isFallback = font.Texture.Id == Raylib.GetFontDefault().Texture.Id;
        if (!isFallback && font.GlyphCount == codepoints.Length && Raylib.GetGlyphInfo(font, JapaneseProbe).AdvanceX > 0)
        {
            return null;
        }

        var why = isFallback || font.GlyphCount != codepoints.Length
            ? $"loaded {font.GlyphCount} of {codepoints.Length} glyphs"
            : "it has no Japanese glyphs";
        Raylib.UnloadFont(font);
        return why;
    }

    public void Dispose()
    {
        Large.Dispose();
        Raylib.UnloadFont(Font);
    }
}
