using System.Collections.Concurrent;
using System.Numerics;
using Brasmoor.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Brasmoor.Desktop;

/// <summary>Where a painted sprite lies: its page's texture and its square in it, in texels.</summary>
internal readonly record struct SpriteCell(uint Texture, Rectangle Source);

/// <summary>
/// The sprites shown so far, each painted once as its icon on a worker thread the first time it is asked
/// for, then kept in square texture pages with mipmaps so icons stay smooth when shown small. A sprite is drawn
/// from the frame after its painting is done, so a screen of new icons never holds a frame up. A full page
/// opens another.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 2048;
    private const int PerRow = PageSize / IconArt.Size;

    private readonly Dictionary<SpriteRef, SpriteCell?> cells = [];
    private readonly ConcurrentQueue<(SpriteRef Sprite, byte[] Pixels)> painted = new();
    private readonly List<Texture2D> pages = [];
    private int used;
    private int firstChanged = -1;

    public static Vector2 TextureSize => new(PageSize);

    /// <summary>The sprite's cell once it is painted; asked for the first time, it is sent to be painted.</summary>
    public bool TryGet(SpriteRef sprite, out SpriteCell cell)
    {
        if (cells.TryGetValue(sprite, out var known))
        {
            cell = known.GetValueOrDefault();
            return known.HasValue;
        }
        cells.Add(sprite, null);
        SendToPaint(sprite);
        cell = default;
        return false;
    }

    /// <summary>Puts the sprites painted since the last call into their pages; on the main thread, before drawing.</summary>
    public void TakePainted()
    {
        while (painted.TryDequeue(out var done))
        {
            var slot = used % (PerRow * PerRow);
            if (slot == 0)
            {
                pages.Add(NewPage());
            }

            used++;
            var page = pages[^1];
            var source = new Rectangle(slot % PerRow * IconArt.Size, slot / PerRow * IconArt.Size, IconArt.Size, IconArt.Size);
            Raylib.UpdateTextureRec(page, source, done.Pixels);
            if (firstChanged < 0)
            {
                firstChanged = pages.Count - 1;
            }

            cells[done.Sprite] = new SpriteCell(page.Id, source);
        }
        if (firstChanged < 0)
        {
            return;
        }
        // Mipmaps of the pages painted into, made again once for all this frame's sprites.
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
        {
            Raylib.UnloadTexture(page);
        }

        pages.Clear();
    }

    // Apart from the lookup: a lambda's captures would be allocated on every lookup.
    private void SendToPaint(SpriteRef sprite)
    {
        var icon = IconBook.For(sprite);
        Task.Run(() =>
        {
            var pixels = new byte[IconArt.Size * IconArt.Size * 4];
            IconArt.Paint(icon, pixels);
            painted.Enqueue((sprite, pixels));
        });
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
