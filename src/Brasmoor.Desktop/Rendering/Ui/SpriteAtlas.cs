using System.Numerics;
using Brasmoor.Desktop.Text;
using Brasmoor.Engine.UI;
using Raylib_cs;

namespace Brasmoor.Desktop.Rendering.Ui;

/// <summary>Where a painted sprite lies: its page's texture and its square in it, in texels.</summary>
internal readonly record struct SpriteCell(uint Texture, Rectangle Source);

/// <summary>
/// The sprites drawn so far, each painted once from its recipe the first time it is shown, kept in square
/// texture pages with mipmaps so icons stay smooth when shown small. A full page opens another.
/// </summary>
internal sealed class SpriteAtlas(GameFont font) : IDisposable
{
    public const int PageSize = 2048;
    private const int PerRow = PageSize / SpriteArt.Size;

    private readonly Dictionary<SpriteRef, SpriteCell> cells = [];
    private readonly Dictionary<char, GlyphCoverage?> glyphs = [];
    private readonly List<Texture2D> pages = [];
    private readonly byte[] pixels = new byte[SpriteArt.Size * SpriteArt.Size * 4];
    private int used;
    private int firstChanged = -1;

    public static Vector2 TextureSize => new(PageSize);

    public int Count => cells.Count;

    public SpriteCell CellOf(SpriteRef sprite)
    {
        if (cells.TryGetValue(sprite, out var cell))
            return cell;
        var recipe = sprite.Recipe;
        SpriteArt.Paint(recipe, Glyph(recipe.Glyph), font.Glyphs.BaseSize, pixels);
        var slot = used % (PerRow * PerRow);
        if (slot == 0)
            pages.Add(NewPage());
        used++;
        var page = pages[^1];
        var source = new Rectangle(slot % PerRow * SpriteArt.Size, slot / PerRow * SpriteArt.Size, SpriteArt.Size, SpriteArt.Size);
        Raylib.UpdateTextureRec(page, source, pixels);
        if (firstChanged < 0)
            firstChanged = pages.Count - 1;
        cell = new SpriteCell(page.Id, source);
        cells.Add(sprite, cell);
        return cell;
    }

    /// <summary>Makes the mipmaps of the pages that sprites were painted into since the last call.</summary>
    public void Finish()
    {
        if (firstChanged < 0)
            return;
        for (var i = firstChanged; i < pages.Count; i++)
        {
            var page = pages[i];
            Raylib.GenTextureMipmaps(ref page);
            Raylib.SetTextureFilter(page, TextureFilter.Trilinear);
            pages[i] = page;
        }
        firstChanged = -1;
    }

    public void Dispose()
    {
        foreach (var page in pages)
            Raylib.UnloadTexture(page);
        pages.Clear();
    }

    private GlyphCoverage? Glyph(char c)
    {
        if (!glyphs.TryGetValue(c, out var glyph))
        {
            glyph = GlyphCoverage.Read(font.Font, font.Glyphs.IndexOf(c));
            glyphs.Add(c, glyph);
        }
        return glyph;
    }

    private static Texture2D NewPage()
    {
        var blank = Raylib.GenImageColor(PageSize, PageSize, new Color(0, 0, 0, 0));
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
