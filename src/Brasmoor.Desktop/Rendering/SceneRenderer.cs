using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>Draws whatever the current scene holds: its world through its cameras, with a scene's 2D layers around it.</summary>
internal sealed class SceneRenderer(ReferenceCanvas canvas, WorldRenderer world)
{
    public void Draw(Runtime runtime, Letterbox letterbox)
    {
        canvas.Letterbox = letterbox;
        var startup = runtime.Objects.FindFirst<StartupView>() is not null;
        if (startup)
        {
            StartupPainter.DrawBackground(canvas);
        }

        world.Draw(runtime, letterbox);
        if (startup)
        {
            StartupPainter.DrawTitles(canvas);
        }
    }
}
