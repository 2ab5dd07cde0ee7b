using System.Runtime.InteropServices;

namespace Brasmoor.Desktop;

/// <summary>
/// One square texture page of sprites with a fixed number of mipmap levels, each cell written level by level
/// from copies made beforehand. The window library can only write a texture's largest level or make all the
/// smaller ones again from it, which on a software renderer costs a frame for a large page.
/// </summary>
internal static partial class AtlasPage
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const int Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const uint MaxLevel = 0x813D;
    private const int Linear = 0x2601;
    private const int LinearMipmapLinear = 0x2703;
    private const int ClampToEdge = 0x812F;

    /// <summary>A page of <paramref name="size"/> texels a side, transparent, with <paramref name="levels"/> levels; on the main thread.</summary>
    public static uint Create(int size, int levels)
    {
        uint id = 0;
        glGenTextures(1, ref id);
        glBindTexture(Texture2D, id);
        var blank = new byte[size * size * 4];
        for (var level = 0; level < levels; level++)
        {
            var side = size >> level;
            glTexImage2D(Texture2D, level, Rgba8, side, side, 0, Rgba, UnsignedByte, blank);
        }
        glTexParameteri(Texture2D, MaxLevel, levels - 1);
        glTexParameteri(Texture2D, MinFilter, LinearMipmapLinear);
        glTexParameteri(Texture2D, MagFilter, Linear);
        glTexParameteri(Texture2D, WrapS, ClampToEdge);
        glTexParameteri(Texture2D, WrapT, ClampToEdge);
        glBindTexture(Texture2D, 0);
        return id;
    }

    /// <summary>Writes the square cell of <paramref name="size"/> texels at (x, y) of the largest level, its levels largest first.</summary>
    public static void Write(uint page, int x, int y, int size, byte[][] levels)
    {
        glBindTexture(Texture2D, page);
        for (var level = 0; level < levels.Length; level++)
        {
            var side = size >> level;
            glTexSubImage2D(Texture2D, level, x >> level, y >> level, side, side, Rgba, UnsignedByte, levels[level]);
        }
        glBindTexture(Texture2D, 0);
    }

    public static void Delete(uint page) => glDeleteTextures(1, ref page);

    [LibraryImport("libGL.so.1")]
    private static partial void glGenTextures(int n, ref uint textures);

    [LibraryImport("libGL.so.1")]
    private static partial void glDeleteTextures(int n, ref uint textures);

    [LibraryImport("libGL.so.1")]
    private static partial void glBindTexture(uint target, uint texture);

    [LibraryImport("libGL.so.1")]
    private static partial void glTexParameteri(uint target, uint name, int value);

    [LibraryImport("libGL.so.1")]
    private static partial void glTexImage2D(uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, byte[] pixels);

    [LibraryImport("libGL.so.1")]
    private static partial void glTexSubImage2D(uint target, int level, int x, int y, int width, int height, uint format, uint type, byte[] pixels);
}
