using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using Brasmoor.Engine;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>Where a painted sprite lies: its page's texture and its square in it, in texels.</summary>
internal readonly record struct SpriteCell(uint Texture, Rectangle Source);

/// <summary>
/// The sprites shown so far, each painted once as its icon with its mipmaps on a worker thread, in the order they
/// are first asked for, then kept in square texture pages so icons stay smooth when shown small. A sprite is
/// drawn from the frame after its painting is done, and putting it in costs only its own texels, so a screen of
/// new icons never holds a frame up. A full page opens another.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 1024;
    private const int PerRow = PageSize / IconArt.Size;

    /// <summary>Down to a texel per cell: a smaller level would mix neighbouring sprites.</summary>
    private static readonly int Levels = int.Log2(IconArt.Size) + 1;

    private readonly Dictionary<SpriteRef, SpriteCell?> cells = [];
    private readonly BlockingCollection<SpriteRef> toPaint = [];
    private readonly ConcurrentQueue<(SpriteRef Sprite, byte[][] Levels)> painted = new();
    private readonly Thread painter;
    private readonly List<uint> pages = [];
    private int used;

    public SpriteAtlas()
    {
        painter = new Thread(PaintAll) { IsBackground = true, Name = "icon painter" };
        painter.Start();
        // The first page at once, so the first screen with icons has no page to make.
        pages.Add(AtlasPage.Create(PageSize, Levels));
    }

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
        toPaint.Add(sprite);
        cell = default;
        return false;
    }

    /// <summary>Puts the sprites painted since the last call into their pages; on the main thread, before drawing.</summary>
    public void TakePainted()
    {
        while (painted.TryDequeue(out var done))
        {
            var slot = used % (PerRow * PerRow);
            if (slot == 0 && used > 0)
            {
                pages.Add(AtlasPage.Create(PageSize, Levels));
            }

            used++;
            var page = pages[^1];
            var source = new Rectangle(slot % PerRow * IconArt.Size, slot / PerRow * IconArt.Size, IconArt.Size, IconArt.Size);
            AtlasPage.Write(page, (int)source.X, (int)source.Y, IconArt.Size, done.Levels);
            cells[done.Sprite] = new SpriteCell(page, source);
        }
    }

    public void Dispose()
    {
        toPaint.CompleteAdding();
        painter.Join();
        foreach (var page in pages)
        {
            AtlasPage.Delete(page);
        }

        pages.Clear();
    }

    private void PaintAll()
    {
        // The book builds every pictogram when first used: here rather than in the frame that opens the first icons.
        RuntimeHelpers.RunClassConstructor(typeof(IconBook).TypeHandle);
        foreach (var sprite in toPaint.GetConsumingEnumerable())
        {
            var pixels = new byte[IconArt.Size * IconArt.Size * 4];
            IconArt.Paint(IconBook.For(sprite), pixels);
            painted.Enqueue((sprite, MipChain.Of(pixels, IconArt.Size, 1)));
        }
    }
}

