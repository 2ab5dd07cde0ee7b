/*
 * Checks the icons both by their descriptions and by their painted pixels. Painted looks a sprite
 * up with IconBook.For and lets IconArt.Paint fill a buffer, which the tests over IconBook.Atlases
 * then hash or scan pixel by pixel. The remaining tests compare only the picture and tile kind
 * that IconBook.For returns.
 */
using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Game;

namespace Brasmoor.Desktop.Tests;

/// <summary>The icons the game names: each a picture of its own, in ink that stands out from its tile.</summary>
public class IconBookTests
{
    private static byte[] Painted(SpriteRef sprite)
    {
        // Four bytes a pixel, R, G, B and alpha, in a new buffer for each call, so nothing of an
        // earlier icon can remain in it.
        var pixels = new byte[IconArt.Size * IconArt.Size * 4];
        IconArt.Paint(IconBook.For(sprite), pixels);
        return pixels;
    }

    [Fact]
    public void No_two_icons_of_an_atlas_look_alike()
    {
        foreach (var (atlas, count) in IconBook.Atlases)
        {
            // Started anew for each atlas, so two atlases may share a picture; the value is the id
            // that had the hash first, for the message.
            var seen = new Dictionary<string, int>();
            for (var id = 0; id < count; id++)
            {
                // Arrays compare by reference, so the pixels are turned into a hash string that
                // works as a key by content.
                var key = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Painted(new SpriteRef(atlas, id))));
                Assert.True(seen.TryAdd(key, id), $"{atlas} {id} looks like {atlas} {seen.GetValueOrDefault(key)}");
            }
        }
    }

    [Fact]
    public void Every_icon_shows_a_picture_in_its_ink_with_contrast_to_its_tile()
    {
        foreach (var (atlas, count) in IconBook.Atlases)
        {
            for (var id = 0; id < count; id++)
            {
                var icon = IconBook.For(new SpriteRef(atlas, id));
                var inked = 0;
                var pixels = Painted(new SpriteRef(atlas, id));
                for (var at = 0; at < pixels.Length; at += 4)
                {
                    var c = new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]) / 255f;
                    // Only opaque pixels within 0.02 of the ink count, which leaves out blended
                    // edges. One channel 5 steps off still counts (5 / 255 = 0.0196), 6 steps off
                    // does not (0.0235).
                    if (pixels[at + 3] == 255 && Vector3.Distance(c, new Vector3(icon.Ink.R, icon.Ink.G, icon.Ink.B)) < 0.02f)
                    {
                        inked++;
                    }
                }
                // A pictogram covers a good part of its tile: more than a twentieth, less than two thirds.
                Assert.InRange(inked, IconArt.Size * IconArt.Size / 20, IconArt.Size * IconArt.Size * 2 / 3);
                Assert.True(Contrast(icon.Ink, icon.Tile) >= 3f, $"{atlas} {id}: ink on tile {Contrast(icon.Ink, icon.Tile):F2}:1");
            }
        }
    }

    [Fact]
    public void Sprites_of_atlases_still_to_come_draw_pictures_too()
    {
        var icon = IconBook.For(new SpriteRef("skill", 7));
        Assert.Equal(IconTile.Square, icon.Kind);
        Assert.NotEqual(IconBook.For(new SpriteRef("skill", 7)).Picture, IconBook.For(new SpriteRef("skill", 8)).Picture);
    }

    [Fact]
    public void The_sound_switch_shows_the_speaker_with_and_without_sound()
    {
        Assert.NotEqual(IconBook.For(new SpriteRef(IconAtlas.Sound, 0)).Picture, IconBook.For(new SpriteRef(IconAtlas.Sound, 1)).Picture);
        Assert.Equal(IconTile.Round, IconBook.For(new SpriteRef(IconAtlas.Sound, 1)).Kind);
    }

    private static float Contrast(Color a, Color b)
    {
        // Relative luminance: Lin undoes the sRGB curve of each channel before the weights, which
        // add up to 1, are applied. White on black gives (1 + 0.05) / (0 + 0.05) = 21, equal
        // colours give 1, and the order of the two colours does not matter.
        static float L(Color c) => 0.2126f * Lin(c.R) + 0.7152f * Lin(c.G) + 0.0722f * Lin(c.B);
        static float Lin(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        var (x, y) = (L(a), L(b));
        return (Math.Max(x, y) + 0.05f) / (Math.Min(x, y) + 0.05f);
    }
}
