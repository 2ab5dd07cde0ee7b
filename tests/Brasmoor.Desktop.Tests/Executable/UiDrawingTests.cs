using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Desktop.Tests.ShowcaseShot;

namespace Brasmoor.Desktop.Tests;

/// <summary>
/// The showcase drawn in a real window (621 x 1104 under the virtual display, half the reference size), read back
/// pixel by pixel at the places its layout gives in reference pixels.
/// </summary>
public sealed class UiDrawingTests(ShowcaseShot shot) : IClassFixture<ShowcaseShot>
{
    private static readonly (int R, int G, int B) Background = Bytes(ShowcaseLayout.Background);

    [Fact]
    public void The_showcase_runs_cleanly_in_the_preferred_window()
    {
        Assert.Equal(0, shot.Run.ExitCode);
        shot.Run.AssertOnlyOwnMessages();
        Assert.Equal((621, 1104), (shot.Image.Width, shot.Image.Height));
        Assert.Matches(@"font: /\S+ \(\d+ glyphs\) in \d+ ms", shot.Log);
    }

    [Fact]
    public void A_button_shows_its_colour_over_its_rectangle_and_nowhere_beside_it()
    {
        var rect = ShowcaseLayout.PrimaryButton;
        var colour = Bytes(ShowcaseLayout.PrimaryColour);
        // Inside, clear of the rounded corners and of the label in the middle.
        foreach (var (fx, fy) in new[] { (0.1f, 0.2f), (0.1f, 0.8f), (0.9f, 0.2f), (0.9f, 0.8f), (0.5f, 0.1f), (0.5f, 0.9f) })
        {
            var at = new Vector2(rect.X + fx * rect.Width, rect.Y + fy * rect.Height);
            Assert.True(Distance(shot.ColourAt(at), colour) <= 6, $"{shot.ColourAt(at)} at {at}, expected {colour}");
        }
        var (left, top, right, bottom) = shot.Pixels(rect);
        var middle = (top + bottom) / 2;
        Assert.True(Distance(shot.Colour(left - 3, middle), Background) <= 6);
        Assert.True(Distance(shot.Colour(right + 2, middle), Background) <= 6);
        Assert.True(Distance(shot.Colour((left + right) / 2, bottom + 2), Background) <= 6);
    }

    [Fact]
    public void Text_ends_where_the_layout_measured_it_to_end()
    {
        // The same line aligned left and aligned right in boxes of one width: drawn with other widths than
        // those the layout measured, the right-aligned line would miss the right edge.
        var (leftInk, leftEnd) = InkColumns(ShowcaseLayout.ProbeLeft);
        var (rightStart, rightInk) = InkColumns(ShowcaseLayout.ProbeRight);
        var (boxLeft, _, boxRight, _) = shot.Pixels(ShowcaseLayout.ProbeLeft);

        Assert.InRange(leftInk, boxLeft - 1, boxLeft + 3);
        Assert.InRange(rightInk + 1, boxRight - 3, boxRight + 1);
        Assert.InRange(rightStart - leftInk, 100, boxRight - boxLeft);
        Assert.InRange(rightInk - rightStart - (leftEnd - leftInk), -1, 1);
    }

    [Fact]
    public void Large_text_is_drawn_from_the_distance_atlas_where_the_layout_put_it()
    {
        Assert.Matches(@"font: large text ready, \d+ glyphs", shot.Log);
        var panel = ShowcaseLayout.RadialPanel;
        var (left, top, right, bottom) = shot.Pixels(panel);
        var red = new List<(int X, int Y)>();
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var (r, g, b) = shot.Colour(x, y);
                if (r > 200 && g < 110 && b < 120)
                {
                    red.Add((x, y));
                }
            }
        }
        Assert.NotEmpty(red);
        // One letter centred in its box: its ink is centred too, and as wide as a letter, not as a glyph's box.
        var em = ShowcaseLayout.LargeSize * shot.Letterbox.Scale;
        var (inkLeft, inkRight) = (red.Min(p => p.X), red.Max(p => p.X) + 1);
        Assert.InRange((inkLeft + inkRight) / 2f, (left + right) / 2f - 2.5f, (left + right) / 2f + 2.5f);
        Assert.InRange(inkRight - inkLeft, 0.3f * em, 0.75f * em);
    }

    [Fact]
    public void Each_sprite_looks_different_and_shows_its_icons_tile()
    {
        var sprites = new List<(SpriteRef Sprite, (int R, int G, int B)[] Samples)>();
        for (var row = 0; row < ShowcaseLayout.SpriteAtlases.Length; row++)
        {
            for (var column = 0; column < ShowcaseLayout.SpriteColumns; column++)
            {
                var sprite = new SpriteRef(ShowcaseLayout.SpriteAtlases[row], column);
                var (left, top, right, bottom) = shot.Pixels(ShowcaseLayout.SpriteRect(row, column));
                var samples = new List<(int, int, int)>();
                for (var y = top; y < bottom; y++)
                {
                    for (var x = left; x < right; x++)
                    {
                        samples.Add(shot.Colour(x, y));
                    }
                }
                // The tile is its own colour halfway down, between the lighter top and the darker bottom.
                var fill = Bytes(IconBook.For(sprite).Tile);
                Assert.Contains(samples, c => Distance(c, fill) <= 12);
                sprites.Add((sprite, [.. samples]));
            }
        }
        for (var a = 0; a < sprites.Count; a++)
        {
            for (var b = a + 1; b < sprites.Count; b++)
            {
                var differing = sprites[a].Samples.Zip(sprites[b].Samples).Count(p => Distance(p.First, p.Second) > 60);
                Assert.True(differing > sprites[a].Samples.Length / 10, $"{sprites[a].Sprite} and {sprites[b].Sprite} look alike");
            }
        }
    }

    [Fact]
    public void A_scrolling_list_cuts_off_the_row_that_reaches_past_its_bottom()
    {
        var list = ShowcaseLayout.ListRect;
        // The eighth row runs from 644 to 736 below the list's top, past its bottom at 660.
        Assert.True(Distance(shot.ColourAt(new Vector2(list.X + 480f, list.Bottom + 12f)), Background) <= 6);
        Assert.True(Distance(shot.ColourAt(new Vector2(list.X + 480f, list.Bottom - 6f)), Background) > 20);
    }

    [Fact]
    public void A_canvas_of_higher_order_lies_over_one_made_after_it_and_the_banner_over_all()
    {
        var note = ShowcaseLayout.TopCanvasNote;
        // Its panel, 92 % opaque, over the main canvas's background.
        Assert.True(Distance(shot.ColourAt(new Vector2(note.X + 40f, note.Y + 12f)), (84, 50, 110)) <= 6);
        Assert.True(Distance(shot.ColourAt(new Vector2(600f, 2100f)), (244, 240, 230)) <= 6);
    }

    /// <summary>The first and last window column in the rectangle's rows with bright ink.</summary>
    private (int First, int Last) InkColumns(UiRect rect)
    {
        var (left, top, right, bottom) = shot.Pixels(rect);
        int first = int.MaxValue, last = int.MinValue;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left - 20; x < right + 20; x++)
            {
                var (r, g, b) = shot.Colour(x, y);
                if (r + g + b > 3 * 150)
                {
                    first = Math.Min(first, x);
                    last = Math.Max(last, x);
                }
            }
        }
        return (first, last);
    }
}
