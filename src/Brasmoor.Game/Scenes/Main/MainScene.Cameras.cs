using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

internal sealed partial class MainScene
{
    // The battle camera looks over the heroine's shoulder down the field; at the reference aspect its view is
    // a little wider than the battlefield.
    private static readonly Vector3 CameraPosition = new(0f, 28f, -21f);
    private static readonly Vector3 CameraTarget = new(0f, 0f, 12f);
    private const float CameraSize = 14.5f;

    /// <summary>The orthographic battle camera, fitted to the screen, with its shake, its heavy-shot nudge and the listener.</summary>
    private Camera BuildCameras()
    {
        var obj = runtime.CreateObject("MainCamera");
        obj.Transform.Position = CameraPosition;
        obj.Transform.LookAt(CameraTarget);
        var camera = obj.Add<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = CameraSize;
        camera.Near = 0.3f;
        camera.Far = 200f;
        camera.ClearColor = Shapes.Rgb(142, 178, 214);
        obj.Add<CameraRect_NoMove>().camera = camera;
        obj.Add<CameraShake>();
        obj.Add<AudioListener>();
        var nudge = obj.Add<PunchTween>();
        nudge.Property = PunchProperty.Position;
        nudge.Rest = CameraPosition;
        nudge.Amount = new Vector3(0f, 0f, 0.4f);
        nudge.Duration = 0.25f;
        nudge.Vibrato = 2f;
        runtime.Ui.WorldCamera = camera;
        return camera;
    }
}
