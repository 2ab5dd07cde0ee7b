/*
 * Checks which cameras draw and in what order, which layers they see, how a shake displaces the
 * eye, and how lighting is reset between scenes. The tests build a runtime, change cameras or
 * lighting, and read the result back from the runtime's own collections and properties. Camera
 * changes show at once, while a shake advances frame by frame and a scene load needs a frame to
 * take effect.
 */
using System.Numerics;

namespace Brasmoor.Engine.Tests;

public class CameraSetTests
{
    [Fact]
    public void Cameras_draw_by_depth_and_only_while_enabled_on_active_objects()
    {
        Camera? world = null, interfaceCamera = null, overlay = null;
        var runtime = TestRuntime.Create(rt =>
        {
            world = rt.CreateObject("world").Add<Camera>();
            world.Depth = 1;
            interfaceCamera = rt.CreateObject("ui").Add<Camera>();
            interfaceCamera.Depth = -1;
            overlay = rt.CreateObject("overlay").Add<Camera>();
            overlay.Depth = 1;
        });
        // Lower depth draws first; world and overlay share depth 1 and keep the order they were
        // created in.
        Assert.Equal([interfaceCamera!, world!, overlay!], runtime.Cameras.InDrawOrder);

        // Two ways out of the list: hiding the object the camera is on, and disabling the camera
        // itself.
        overlay!.Object.Hide();
        world!.Enabled = false;
        Assert.Equal([interfaceCamera!], runtime.Cameras.InDrawOrder);

        world.Enabled = true;
        world.Depth = -5;
        // The destroyed object's camera is gone from the list without a frame being run.
        runtime.Destroy(interfaceCamera!.Object);
        Assert.Equal([world], runtime.Cameras.InDrawOrder);
    }

    [Fact]
    public void The_culling_mask_picks_the_layers_a_camera_draws()
    {
        var runtime = TestRuntime.Create();
        var camera = runtime.CreateObject("camera").Add<Camera>();
        var unit = runtime.CreateObject("unit");
        unit.Layer = 5;
        Assert.True(camera.Sees(unit));

        // Layer n is bit n of the mask, so 1 << 5 lets through layer 5 and refuses 0 and 32.
        camera.CullingMask = 1 << 5;
        Assert.True(camera.Sees(5));
        Assert.False(camera.Sees(0));
        Assert.False(camera.Sees(32));
    }

    [Fact]
    public void A_shake_moves_the_eye_within_a_decaying_bound_and_ends_on_time_even_when_paused()
    {
        var runtime = TestRuntime.Create();
        var camera = runtime.CreateObject("camera").Add<Camera>();
        var shake = camera.Object.Add<CameraShake>();
        camera.Transform.Position = new Vector3(0f, 5f, -10f);
        camera.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        runtime.Run(1);
        // With the time scale at 0 scaled time stands still, so the shake can only end if it
        // counts unscaled time.
        runtime.Time.TimeScale = 0f;

        shake.Shake(0.5f, 0.25f);
        var largest = 0f;
        for (var frame = 1; frame < 16; frame++)
        {
            runtime.Run(1, 1f / 64f);
            var offset = camera.EyePosition - camera.Transform.Position;
            // 0.25 s is 16 frames of 1/64 s, and the limit shrinks linearly from 0.5: at frame 8
            // it is 0.25. The small extra absorbs rounding.
            Assert.InRange(offset.Length(), 0f, 0.5f * (16 - frame) / 16f + 1e-5f);
            Assert.Equal(0f, offset.X, 5); // sideways for this camera is along world z
            largest = Math.Max(largest, offset.Length());
        }
        // Without this, a shake that never moved the eye would pass the bounds above.
        Assert.True(largest > 0.1f, $"the shake barely moved ({largest})");

        runtime.Run(1, 1f / 64f);
        Assert.False(shake.IsShaking);
        Assert.Equal(camera.Transform.Position, camera.EyePosition);
        // The shake shifts only the eye position; the transform keeps the place it was given.
        Assert.Equal(new Vector3(0f, 5f, -10f), camera.Transform.Position);
    }

    [Fact]
    public void Light_and_fog_go_back_to_the_defaults_when_a_scene_loads()
    {
        var runtime = TestRuntime.Create(rt =>
        {
            rt.Lighting.LightColor = new Color(1f, 0.5f, 0.2f);
            rt.Lighting.FogEnabled = true;
            // A zero vector has no direction and cannot be normalised, yet the value read back
            // must still have length 1.
            rt.Lighting.LightDirection = Vector3.Zero;
        });
        Assert.True(runtime.Lighting.FogEnabled);
        AssertUnit(runtime.Lighting.LightDirection);

        // The defaults are restored before the scene's builder runs, so the FogEnd it sets
        // survives the load.
        runtime.Scenes.Register("Home", rt => rt.Lighting.FogEnd = 40f);
        runtime.Scenes.Load("Home");
        runtime.Run(1);

        Assert.False(runtime.Lighting.FogEnabled);
        Assert.Equal(Color.White, runtime.Lighting.LightColor);
        Assert.Equal(40f, runtime.Lighting.FogEnd);
    }

    private static void AssertUnit(Vector3 direction) => Assert.Equal(1f, direction.Length(), 5);
}
