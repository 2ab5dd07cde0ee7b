/*
 * Checks the world renderer by drawing small scenes in a real window. One test reads the finished
 * picture back and compares pixels at the places the cameras predict; the other measures the
 * managed memory that repeated frames allocate. Both get their scene from NewRuntime, populate it
 * through Ball, and open a window and a renderer that are disposed when the test ends. Drawing
 * goes between FramePainter.Begin and End, either through Draw, which also captures the image, or
 * through the local Frame function.
 */
using System.Numerics;
using Brasmoor.Engine;
using Raylib_cs;

namespace Brasmoor.Desktop.Tests;

/// <summary>
/// The world renderer in a real window of this process (an X display is needed; ./test gives a virtual one):
/// what the engine's cameras say about screen points must match the drawn picture.
/// </summary>
public sealed class WorldPixelTests
{
    /// <summary>
    /// A layer number, not a mask: the culling masks shift it, so 1 &lt;&lt; 3 selects this layer
    /// alone and its complement selects the rest.
    /// </summary>
    private const int Hidden = 3;
    private static readonly Engine.Color Red = new(1, 0, 0);
    private static readonly Engine.Color Green = new(0, 1, 0);
    private static readonly Engine.Color Blue = new(0, 0, 1);
    private static readonly Engine.Color Yellow = new(1, 1, 0);
    private static readonly Engine.Color Cyan = new(0, 1, 1);

    /// <summary>
    /// Covers projection, lighting, fog, culling masks and a second camera in one picture. Each
    /// marker pairs a camera and a world point with the colour expected there.
    /// </summary>
    [Fact]
    public void Points_are_drawn_where_their_cameras_world_to_screen_puts_them()
    {
        // Fails with a clear message when there is no display, rather than being skipped or
        // breaking later when the window opens.
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "this test needs an X display");
        Camera main = null!, inset = null!;
        var markers = new List<(Camera Camera, Vector3 Point, Engine.Color Colour)>();
        var runtime = NewRuntime(rt =>
        {
            main = rt.CreateObject("main").Add<Camera>();
            main.FieldOfView = 55;
            main.ClearColor = Engine.Color.Black;
            main.CullingMask = ~(1 << Hidden);
            main.Transform.Position = new Vector3(0.5f, 3, -6);
            main.Transform.LookAt(new Vector3(0.3f, 1, 3));
            // Light from behind the eye: a surface facing the camera is fully lit, one facing away is not.
            rt.Lighting.LightDirection = main.Transform.Forward;
            // The coloured balls near the camera are at most about 11 units away, well short of
            // the fog's start at 20, so their colours stay pure.
            rt.Lighting.FogEnabled = true;
            rt.Lighting.FogColor = Cyan;
            rt.Lighting.FogStart = 20;
            rt.Lighting.FogEnd = 30;

            // An orthographic camera over the lower middle, drawn after the main one over its picture.
            inset = rt.CreateObject("inset").Add<Camera>();
            inset.Orthographic = true;
            inset.OrthographicSize = 2;
            inset.Depth = 1;
            // Keeps the main camera's colours in the inset's area; clearing colour too would wipe
            // out the blue ball.
            inset.Clear = CameraClear.DepthOnly;
            inset.CullingMask = 1 << Hidden;
            // Spans x from 0.25 to 0.75 and y from 0.5 to 1, with y counted from the top.
            inset.Viewport = new CameraViewport(0.25f, 0.5f, 0.5f, 0.5f);
            inset.Transform.Position = new Vector3(20, 0, -10);

            // Ball returns the position it was given, so creating the object and recording its
            // marker is one step. The order of the list matters, as the blue ball is looked up
            // later by index 2.
            markers.Add((main, Ball(rt, new Vector3(1.4f, 1.4f, 3), Red), Red));
            markers.Add((main, Ball(rt, new Vector3(-1.2f, 2.2f, 5), Green), Green));
            markers.Add((main, Ball(rt, new Vector3(0.4f, 0.2f, -1), Blue), Blue));      // low: inside the inset's area
            markers.Add((inset, Ball(rt, new Vector3(20.8f, -0.9f, 0), Yellow, Hidden), Yellow));
            Ball(rt, new Vector3(-1.2f, 1, 2), Yellow, Hidden);                                  // the main camera skips its layer
            // The ball is red, yet cyan is expected: at 40 units it lies beyond the fog's end at
            // 30 and takes the fog colour completely.
            markers.Add((main, Ball(rt, main.Transform.Position + 40 * main.Transform.Forward, Red), Cyan));   // past the fog's end
        });
        runtime.RunFrame(0);

        using var window = GameWindow.Open(60, verbose: false, new DebugLog());
        using var world = new WorldRenderer();
        var letterbox = Letterbox.Fit(window.Width, window.Height);
        var picture = Draw(runtime, world, letterbox);
        try
        {
            // Converts in three steps: the camera gives a screen point, dividing by ScreenSize
            // makes it a fraction, and scaling by the reference size gives the units the letterbox
            // maps into the window. A point halfway across the screen thus becomes half the
            // reference width before the letterbox is applied.
            Vector2 WindowPoint(Camera camera, Vector3 point)
            {
                var screen = camera.WorldToScreen(point);
                return letterbox.ToWindow(new Vector2(screen.X, screen.Y) / runtime.ScreenSize * ReferenceSpace.Size);
            }
            Pixel At(Camera camera, Vector3 point, Vector2 shift = default)
            {
                var at = WindowPoint(camera, point) + shift;
                return new Pixel(Raylib.GetImageColor(picture, (int)at.X, (int)at.Y));
            }

            foreach (var (camera, point, colour) in markers)
            {
                Assert.True(At(camera, point).Is(colour), $"{colour} at {point}: drawn {At(camera, point)}");
                // Each ball is about 40 pixels across: a little further off is background.
                foreach (var shift in new Vector2[] { new(32, 0), new(-32, 0), new(0, 32), new(0, -32) })
                {
                    // With a radius of about 20 pixels, a shift of 32 leaves some 12 to spare.
                    // Black on four sides shows that the ball is centred on the predicted point
                    // and not merely covering it.
                    Assert.True(At(camera, point, shift).IsBlack, $"beside {colour}: drawn {At(camera, point, shift)}");
                }
            }
            // The yellow ball on the hidden layer stands here, so black proves that the main
            // camera's mask left it out.
            Assert.True(At(main, new Vector3(-1.2f, 1, 2)).IsBlack);
            // The blue ball, drawn above, lies in the inset's area, which cleared only depth before drawing.
            var (blue, area) = (WindowPoint(main, markers[2].Point), letterbox.ToWindow(inset.Viewport));
            // Guards the test's own setup: if the blue ball lay outside the inset, its colour
            // check would say nothing about the depth-only clear.
            Assert.InRange(blue.X, area.X, area.X + area.Width);
            Assert.InRange(blue.Y, area.Y, area.Y + area.Height);
        }
        finally
        {
            // The image lives in native memory that the garbage collector does not free, so it is
            // released even when an assertion fails.
            Raylib.UnloadImage(picture);
        }
    }

    /// <summary>
    /// Counts managed allocations of this thread only, over both the scene update and the drawing;
    /// native memory does not show up in the figure.
    /// </summary>
    [Fact]
    public void Drawing_a_frame_allocates_nothing_once_warmed_up()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "this test needs an X display");
        var runtime = NewRuntime(rt =>
        {
            var camera = rt.CreateObject("camera").Add<Camera>();
            camera.Transform.Position = new Vector3(0, 2, -8);
            for (var i = 0; i < 50; i++)
            {
                // Lays out a grid, x from -5 to 4 and z from 0 to 4 by integer division: ball 37
                // goes to x 2, z 3.
                Ball(rt, new Vector3(i % 10 - 5, 0, i / 10), Red);
            }

            var sparks = rt.CreateObject("sparks").Add<ParticleEmitter>();
            // Looping keeps the emitter running through warm-up and measurement, so particles are
            // part of the measured work.
            sparks.Loop = true;
            sparks.Rate = 100;
        });
        using var window = GameWindow.Open(60, verbose: false, new DebugLog());
        using var world = new WorldRenderer();
        var letterbox = Letterbox.Fit(window.Width, window.Height);
        void Frame()
        {
            runtime.RunFrame(1 / 60f);
            FramePainter.Begin(letterbox);
            world.Draw(runtime, letterbox);
            FramePainter.End(letterbox);
        }
        // One-off costs such as JIT compilation and first-use buffers fall into these frames
        // instead of the measured ones.
        for (var i = 0; i < 30; i++)
        {
            Frame();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            Frame();
        }

        // The counter is read before Assert.Equal is entered, so the assertion's own allocations
        // are not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Draws one frame and returns its picture, which the caller must unload.
    /// </summary>
    private static Image Draw(Runtime runtime, WorldRenderer world, Letterbox letterbox)
    {
        FramePainter.Begin(letterbox);
        world.Draw(runtime, letterbox);
        // Raylib collects draw calls in a batch; flushing it here makes sure pending shapes are in
        // the image read on the next line.
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        FramePainter.End(letterbox);
        return picture;
    }

    private static Vector3 Ball(Runtime runtime, Vector3 position, Engine.Color colour, int layer = 0)
    {
        var model = runtime.CreateObject("ball").Add<StandInModel>();
        model.Shape = new ModelShape([new ModelPart(PrimitiveKind.Sphere, PosePart.Body, Vector3.Zero, new Vector3(0.3f), colour)]);
        model.Object.Layer = layer;
        model.Transform.Position = position;
        return position;
    }

    private static Runtime NewRuntime(Action<Runtime> scene)
    {
        // The in-memory store keeps saved preferences out of the test, and the fixed seed repeats
        // the same random sequence on every run.
        var runtime = new Runtime(new RuntimeServices { Store = new MemoryPreferenceStore(), Random = new SeededRandom(1) });
        runtime.Scenes.Register("Test", scene);
        runtime.LoadFirstScene("Test");
        return runtime;
    }

    private readonly record struct Pixel(Raylib_cs.Color Value)
    {
        public bool IsBlack => Value.R < 20 && Value.G < 20 && Value.B < 20;

        /// <summary>Fully lit in the marker's channels, dark in the others.</summary>
        public bool Is(Engine.Color colour) =>
            Channel(Value.R, colour.R) && Channel(Value.G, colour.G) && Channel(Value.B, colour.B);

        /// <summary>
        /// Values from 20 to 220 match neither case, so a half-lit or blended pixel fails. For red,
        /// (250, 5, 5) passes while (200, 5, 5) does not.
        /// </summary>
        private static bool Channel(byte drawn, float wanted) => wanted > 0.5f ? drawn > 220 : drawn < 20;
    }
}
