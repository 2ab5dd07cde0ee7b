using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>What both story scenes set up around their stand-ins: the run state they need and the camera with the listener.</summary>
internal static class StoryStage
{
    /// <summary>
    /// Gets the run state ready for a story scene. The hub, which comes first in the game, writes the first-run
    /// defaults and loads the language; a story scene opened first of all (from the command line) does the same,
    /// so its volumes and its language are the ones the hub would have found. Each of them changes nothing when
    /// the hub came first. The story always runs at normal speed: no pause of a scene before it carries over.
    /// </summary>
    public static void Prepare(Runtime runtime)
    {
        if (!SaveStore.HasKey(SaveKeys.GameDataInstance))
        {
            GetState.GameDataInstance();
        }
        GlobalParam.langage = GameControoler.DeviceLangageOrSaved(runtime.Services.Language);
        runtime.Time.TimeScale = 1f;
    }

    /// <summary>A perspective camera at <paramref name="position"/> looking at <paramref name="target"/>, carrying the listener.</summary>
    public static Camera Camera(Runtime runtime, Vector3 position, Vector3 target, float fieldOfView, Color sky)
    {
        var obj = runtime.CreateObject("MainCamera");
        obj.Transform.Position = position;
        obj.Transform.LookAt(target);
        var camera = obj.Add<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.Near = 0.1f;
        camera.Far = 300f;
        camera.ClearColor = sky;
        // The sound switch of the other scenes holds here too.
        obj.Add<AudioListener>().Enabled = SaveStore.GetString(SaveKeys.Sound) != "Off";
        runtime.Ui.WorldCamera = camera;
        return camera;
    }
}
