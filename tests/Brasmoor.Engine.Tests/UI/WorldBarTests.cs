using System.Numerics;
using static Brasmoor.Engine.Tests.UiBuild;

namespace Brasmoor.Engine.Tests;

public class WorldBarTests
{
    /// <summary>Looks down +z from the origin: a point (x, y, z) lands at (600 + 10 x, 1000 - 10 y), z in front.</summary>
    internal sealed class FlatCamera : Component, IWorldToScreen
    {
        public Vector3 WorldToScreen(Vector3 world) => new(600f + 10f * world.X, 1000f - 10f * world.Y, world.Z);
    }

    [Fact]
    public void A_bar_sits_over_its_world_point_and_hides_behind_the_camera()
    {
        WorldBar bar = null!;
        Picture fill = null!;
        FlatCamera camera = null!;
        var runtime = TestRuntime.Create(rt =>
        {
            camera = rt.CreateObject("camera").Add<FlatCamera>();
            bar = rt.CreateObject("bar", Canvas(rt, "damageCanvas").Transform).Add<WorldBar>();
            bar.Box.Size = new Vector2(80f, 10f);
            bar.Box.Position = new Vector2(0f, -20f);
            fill = Box(rt, "fill", bar, 0f, 0f, 40f, 10f).Object.Add<Picture>();
        });
        runtime.Ui.WorldCamera = camera;

        // The pivot (the centre) 20 pixels above the point's screen position (620, 980).
        bar.WorldPoint = new Vector3(2f, 2f, 5f);
        Assert.Equal(new UiRect(580f, 955f, 80f, 10f), bar.Box.ScreenRect);
        Assert.Equal(new UiRect(580f, 955f, 40f, 10f), Drawn(runtime, fill));

        bar.WorldPoint = new Vector3(-3f, 0f, 5f);
        Assert.Equal(new UiRect(530f, 975f, 40f, 10f), Drawn(runtime, fill));

        // A host screen of half the reference size: the point at (570, 1000) of its pixels is (1140, 2000) here.
        runtime.ScreenSize = ReferenceSpace.Size / 2f;
        Assert.Equal(new UiRect(1100f, 1975f, 40f, 10f), Drawn(runtime, fill));
        runtime.ScreenSize = ReferenceSpace.Size;

        bar.WorldPoint = new Vector3(-3f, 0f, -1f);
        Assert.Null(Drawn(runtime, fill));

        bar.WorldPoint = new Vector3(-3f, 0f, 5f);
        runtime.Destroy(camera.Object);
        Assert.Null(Drawn(runtime, fill));
    }

    private static UiRect? Drawn(Runtime runtime, Picture picture) =>
        runtime.Ui.DrawList().Where(i => i.Element == picture).Select(i => (UiRect?)i.Rect).SingleOrDefault();
}
