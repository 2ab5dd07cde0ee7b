/*
 * Loads the scene and runs its frames in the order DesktopHost uses: the first frame comes before
 * the resume call, and the closing pause comes before the store is flushed.
 */
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>--headless: the game's frames with no window, each the same fixed length.</summary>
internal static class HeadlessRun
{
    public static int Run(Runtime runtime, string scene, int frames)
    {
        runtime.LoadFirstScene(scene);
        runtime.RunFrame(HeadlessHost.DefaultFrameSeconds);
        runtime.AppPause(false);
        // Frame 1 has already run above, so with a count of 1 this loop does nothing.
        for (var frame = 2; frame <= frames; frame++)
        {
            runtime.RunFrame(HeadlessHost.DefaultFrameSeconds);
        }

        runtime.AppPause(true);
        runtime.Store.Flush();
        runtime.Log.Info($"headless: ran {frames} frames of scene {runtime.Scenes.Current}");
        return 0;
    }
}
