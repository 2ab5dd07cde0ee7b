/*
 * Checks how a camera maps between world points, screen pixels and rays, for perspective and
 * orthographic views. Create builds a camera in a test runtime and applies the settings a test
 * needs; unless moved, it sits at the origin and looks along positive z. The expected pixels come
 * from the reference screen size, with y growing downwards and z carrying the depth in front of
 * the camera. Most mappings are also run backwards, and the last test compares the matrices with
 * the same mapping. AssertNear allows for rounding.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class CameraProjectionTests
{
    // The reference screen is 1242 x 2208, so the aspect is 0.5625. A 90 degree view sees as high as it is deep.
    [Theory]
    [InlineData(0f, 0f, 10f, 621f, 1104f)]
    [InlineData(0f, 10f, 10f, 621f, 0f)]
    [InlineData(5.625f, 0f, 10f, 1242f, 1104f)]
    [InlineData(-5.625f, -10f, 10f, 0f, 2208f)]
    [InlineData(1.40625f, 1.25f, 5f, 931.5f, 828f)]
    public void A_perspective_camera_maps_world_points_to_pixels(float x, float y, float z, float screenX, float screenY)
    {
        // At 90 degrees half the view's height equals the depth z, and half its width is 0.5625 z.
        // For (1.40625, 1.25, 5) the point is at 0.5 of the half width and 0.25 of the half
        // height: x = 621 * 1.5 = 931.5, y = 1104 * 0.75 = 828.
        var camera = Create(c => c.FieldOfView = 90f);
        var world = new Vector3(x, y, z);

        var screen = camera.WorldToScreen(world);

        AssertNear(new Vector3(screenX, screenY, z), screen);
        AssertNear(world, camera.ScreenToWorld(screen));
    }

    [Theory]
    [InlineData(2.8125f, 5f, 7f, 1242f, 0f)]
    [InlineData(0f, 0f, 4f, 621f, 1104f)]
    [InlineData(-1.40625f, -2.5f, 20f, 310.5f, 1656f)]
    public void An_orthographic_camera_sees_twice_its_size_in_height_at_every_depth(float x, float y, float z, float screenX, float screenY)
    {
        // Size 5 is half the height, so the half width is 5 * 0.5625 = 2.8125 at any depth. For
        // (-1.40625, -2.5) both shares are -0.5, giving 621 * 0.5 = 310.5 and 1104 * 1.5 = 1656.
        var camera = Create(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = 5f;
        });
        var world = new Vector3(x, y, z);

        var screen = camera.WorldToScreen(world);

        AssertNear(new Vector3(screenX, screenY, z), screen);
        AssertNear(world, camera.ScreenToWorld(screen));
    }

    [Fact]
    public void Rays_start_on_the_near_plane_and_run_through_the_pixel()
    {
        var perspective = Create(c => c.FieldOfView = 90f);
        // Pixel (0, 0) is the top left corner, so x is negative and y positive. The near plane is
        // at its default of 0.3, which scales the corner offset; the direction has length 1.
        var corner = perspective.ScreenPointToRay(Vector2.Zero);
        AssertNear(new Vector3(-0.5625f * 0.3f, 0.3f, 0.3f), corner.Origin);
        AssertNear(Vector3.Normalize(new Vector3(-0.5625f, 1f, 1f)), corner.Direction);

        var orthographic = Create(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = 5f;
        });
        // Orthographic rays are parallel: the pixel moves the origin across the full view area and
        // leaves the direction along z.
        var bottomLeft = orthographic.ScreenPointToRay(new Vector2(0f, 2208f));
        AssertNear(new Vector3(-2.8125f, -5f, 0.3f), bottomLeft.Origin);
        AssertNear(Vector3.UnitZ, bottomLeft.Direction);
    }

    [Fact]
    public void A_camera_looking_down_at_the_ground_finds_the_ground_under_the_centre()
    {
        var camera = Create(c =>
        {
            c.Transform.Position = new Vector3(0f, 10f, -10f);
            c.Transform.EulerAngles = new Vector3(45f, 0f, 0f);
        });

        // Ten up and ten back with a 45 degree downward pitch puts the world origin on the view
        // axis, at a distance of 10 * sqrt(2).
        var screen = camera.WorldToScreen(Vector3.Zero);
        AssertNear(new Vector3(621f, 1104f, 10f * MathF.Sqrt(2f)), screen);

        var ray = camera.ScreenPointToRay(new Vector2(621f, 1104f));
        // Solves origin.Y + distance * direction.Y = 0 for the ground plane y = 0; it needs a ray
        // that is not level.
        var distance = -ray.Origin.Y / ray.Direction.Y;
        AssertNear(Vector3.Zero, ray.GetPoint(distance));
    }

    [Fact]
    public void The_viewport_and_the_screen_size_shape_the_mapping()
    {
        var camera = Create(c =>
        {
            c.FieldOfView = 90f;
            c.Viewport = new CameraViewport(0.5f, 0f, 0.5f, 0.5f);
        });
        // Halving both sides keeps the aspect. The viewport's y is measured from the top, so its
        // centre is at 0.75 * 1242 = 931.5 and 0.25 * 2208 = 552.
        Assert.Equal(0.5625f, camera.Aspect, 5);
        AssertNear(new Vector3(931.5f, 552f, 10f), camera.WorldToScreen(new Vector3(0f, 0f, 10f)));

        camera.Viewport = CameraViewport.Full;
        camera.Runtime.ScreenSize = new Vector2(1000f, 1000f);
        Assert.Equal(1f, camera.Aspect);
        // With an aspect of 1 the half width at depth 10 is 10, so x = 10 lands on the right edge.
        AssertNear(new Vector3(1000f, 500f, 10f), camera.WorldToScreen(new Vector3(10f, 0f, 10f)));

        camera.Runtime.ScreenSize = Vector2.Zero; // a minimised window: fall back to the reference
        Assert.Equal(0.5625f, camera.Aspect, 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void View_times_projection_agrees_with_the_screen_mapping_and_spans_near_to_far(bool orthographic)
    {
        var camera = Create(c =>
        {
            c.Orthographic = orthographic;
            c.Near = 0.5f;
            c.Far = 50f;
            c.Transform.Position = new Vector3(3f, 4f, -8f);
            c.Transform.EulerAngles = new Vector3(20f, -30f, 0f);
        });
        // System.Numerics multiplies row vectors from the left, so the view matrix must come
        // first.
        var viewProjection = camera.View * camera.Projection;
        var world = camera.ScreenToWorld(new Vector3(400f, 700f, 12f));

        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        // Clip coordinates run from -1 to 1 with y up, so y is flipped before scaling by half the
        // screen, 621 by 1104.
        AssertNear(new Vector3(400f, 700f, 0f), new Vector3((ndc.X + 1f) * 621f, (1f - ndc.Y) * 1104f, 0f));

        // Takes a pixel at camera depth z back to the world and through the matrices. The divide
        // by W is needed for perspective; the near plane must give -1 and the far plane 1.
        float Depth(float z)
        {
            var p = Vector4.Transform(new Vector4(camera.ScreenToWorld(new Vector3(100f, 100f, z)), 1f), viewProjection);
            return p.Z / p.W;
        }
        Assert.Equal(-1f, Depth(0.5f), 3);
        Assert.Equal(1f, Depth(50f), 3);
    }

    /// <summary>
    /// The callback runs before TestRuntime.Create returns, so the camera is set by the time it is
    /// handed back.
    /// </summary>
    private static Camera Create(Action<Camera> setUp)
    {
        Camera? camera = null;
        TestRuntime.Create(rt =>
        {
            camera = rt.CreateObject("camera").Add<Camera>();
            setUp(camera);
        });
        return camera!;
    }

    /// <summary>
    /// One tolerance of 0.002 serves both pixels and world units, as a distance over all three
    /// axes.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"expected {expected}, got {actual}");
}
