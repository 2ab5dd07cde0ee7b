/*
 * Checks how the 1242 x 2208 reference picture is placed in a window. Letterbox.Fit yields the
 * scale and the centred box, and the later tests use that box to convert points and camera
 * viewports between window and reference. WindowSize.Fit is checked last, for the size of the
 * first window on a given screen.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The scale is the smaller of w / 1242 and h / 2208, and the spare room is halved. For 1000 x
    /// 1104 that is 0.5, and (1000 - 621) / 2 = 189.5 becomes a left bar of 189.
    /// </summary>
    [Theory]
    // window          scale      x    y    width height
    [InlineData(621, 1104, 0.5f, 0, 0, 621, 1104)]
    [InlineData(1242, 2208, 1f, 0, 0, 1242, 2208)]
    [InlineData(1000, 1104, 0.5f, 189, 0, 621, 1104)]   // wide window: bars left and right
    [InlineData(621, 1500, 0.5f, 0, 198, 621, 1104)]    // tall window: bars above and below
    [InlineData(900, 800, 800f / 2208, 225, 0, 450, 800)]
    public void Fits_the_reference_centred(int w, int h, float scale, int x, int y, int width, int height)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
    }

    [Theory]
    [InlineData(0, 1104)]
    [InlineData(621, 0)]
    [InlineData(-5, -5)]
    public void A_window_without_area_gets_an_empty_box(int w, int h)
    {
        var box = Letterbox.Fit(w, h);
        Assert.True(box.IsEmpty);
        // An empty box has no usable scale to divide by, so a point maps to zero.
        Assert.Equal(Vector2.Zero, box.ToReference(new Vector2(10, 10)));
    }

    [Fact]
    public void Window_points_map_to_reference_pixels_and_back()
    {
        var box = Letterbox.Fit(1000, 1104);   // x offset 189, half scale
        Assert.Equal(new Vector2(0, 0), box.ToReference(new Vector2(189, 0)));
        Assert.Equal(new Vector2(1242, 2208), box.ToReference(new Vector2(810, 1104)));
        Assert.Equal(new Vector2(200, 600), box.ToReference(new Vector2(289, 300)));
        // Points on the bars are not clamped: (0 - 189) / 0.5 = -378, so a caller can tell they
        // lie outside the picture.
        Assert.Equal(new Vector2(-378, 0), box.ToReference(new Vector2(0, 0)));   // on the left bar
        Assert.Equal(new Vector2(289, 300), box.ToWindow(new Vector2(200, 600)));
    }

    [Fact]
    public void A_camera_viewport_covers_its_share_of_the_letterbox_in_whole_pixels()
    {
        var box = Letterbox.Fit(1000, 1104);   // x offset 189, 621 x 1104
        Assert.Equal(new PixelArea(189, 0, 621, 1104), box.ToWindow(CameraViewport.Full));
        // 189 + 0.25 x 621 = 344.25 to 189 + 0.75 x 621 = 654.75; the lower half.
        var lowerMiddle = box.ToWindow(new CameraViewport(0.25f, 0.5f, 0.5f, 0.5f));
        Assert.Equal(new PixelArea(344, 552, 311, 552), lowerMiddle);

        // Unclipped it runs from x 654.75 to 965.25 and from y -276 to 276. Within cuts it at the
        // box's right edge, 189 + 621 = 810, and at the top, leaving 155 x 276.
        var overhanging = box.ToWindow(new CameraViewport(0.75f, -0.25f, 0.5f, 0.5f));
        Assert.Equal(new PixelArea(655, 0, 155, 276), overhanging.Within(box.ToWindow(CameraViewport.Full)));
        Assert.True(new PixelArea(0, 0, 100, 100).Within(new PixelArea(200, 0, 10, 10)).IsEmpty);
    }

    /// <summary>
    /// Where the height is short, 64 is taken off first: (1080 - 64) / 2208 x 1242 = 571.5, cut to
    /// 571.
    /// </summary>
    [Theory]
    [InlineData(1280, 1200, 621, 1104)]   // room for half the reference
    [InlineData(3840, 2160, 621, 1104)]   // never larger than half
    [InlineData(1920, 1080, 571, 1016)]   // 1080 - 64 kept for bars
    [InlineData(1366, 768, 396, 704)]
    [InlineData(0, 0, 621, 1104)]         // no monitor reported
    public void The_first_window_fits_the_screen(int screenW, int screenH, int w, int h) =>
        Assert.Equal((w, h), WindowSize.Fit(screenW, screenH));
}
