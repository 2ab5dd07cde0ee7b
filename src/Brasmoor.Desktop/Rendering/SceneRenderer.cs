using Brasmoor.Desktop.Hosting;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Rendering;

/// <summary>Draws whatever the current scene holds.</summary>
internal sealed class SceneRenderer(Canvas canvas, WorldPainter world)
{
    public void Draw(Runtime runtime, Letterbox letterbox)
    {
        canvas.Letterbox = letterbox;
        if (runtime.Objects.FindFirst<StartupView>() is { } startup)
            StartupPainter.Draw(startup, canvas, world);
    }
}
