using Brasmoor.Engine;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// Draws the world through each camera in depth order, into the camera's viewport within the letterbox: the
/// stand-in models as one call per primitive kind, then the particles as one call. The engine's matrices are
/// used as they stand, so a point lands where the camera's WorldToScreen says. Their view is left-handed, which
/// mirrors the winding of every triangle on screen; so front faces are culled here rather than back faces.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly LitShader shader = new();
    private readonly ModelBatcher models = new();
    private readonly ParticleBatcher particles = new();
    private readonly GpuBatch[] modelBuffers;
    private readonly GpuBatch particleBuffer;

    public WorldRenderer()
    {
        modelBuffers = [.. models.Batches.Select(_ => new GpuBatch(shader))];
        particleBuffer = new GpuBatch(shader);
    }

    public void Draw(Runtime runtime, Letterbox letterbox)
    {
        var cameras = runtime.Cameras.InDrawOrder;
        if (cameras.Count == 0 || letterbox.IsEmpty)
        {
            return;
        }
        // Whatever was drawn before goes first.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        var screen = new PixelArea(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height);
        int? gatheredMask = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            var area = letterbox.ToWindow(camera.Viewport);
            var visible = area.Within(screen);
            if (area.IsEmpty || visible.IsEmpty)
            {
                continue;
            }

            Rlgl.Viewport(area.X, FromBottom(area), area.Width, area.Height);
            Rlgl.Scissor(visible.X, FromBottom(visible), visible.Width, visible.Height);
            Clear(camera);

            shader.Begin(camera, runtime.Lighting);
            // Cameras that see the same layers see the same models: gathered and uploaded once.
            if (gatheredMask != camera.CullingMask)
            {
                models.Gather(runtime.Models, camera);
                for (var kind = 0; kind < modelBuffers.Length; kind++)
                {
                    modelBuffers[kind].Upload(models.Batches[kind]);
                }

                gatheredMask = camera.CullingMask;
            }
            DrawModels();
            particles.Gather(runtime.Particles, camera);
            particleBuffer.Upload(particles.Batch);
            DrawParticles();
        }
        Restore(screen);
    }

    public void Dispose()
    {
        foreach (var buffer in modelBuffers)
        {
            buffer.Dispose();
        }

        particleBuffer.Dispose();
        shader.Dispose();
    }

    private static int FromBottom(PixelArea area) => Raylib.GetRenderHeight() - area.Y - area.Height;

    private static void Clear(Camera camera)
    {
        if (camera.Clear == CameraClear.Color)
        {
            var c = camera.ClearColor;
            Rlgl.ClearColor(Channel(c.R), Channel(c.G), Channel(c.B), 255);
            Rlgl.ClearScreenBuffers();
            return;
        }
        // Clearing honours the colour mask: with it shut only the depth is cleared.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);

    private void DrawModels()
    {
        shader.SetLit(true);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        foreach (var buffer in modelBuffers)
        {
            buffer.Draw();
        }
    }

    /// <summary>Blended over the models, tested against their depth but not writing it, from either side.</summary>
    private void DrawParticles()
    {
        shader.SetLit(false);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        particleBuffer.Draw();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Back to the window library's 2D state: whole-window viewport, letterbox scissor, no depth test.</summary>
    private static void Restore(PixelArea screen)
    {
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.Scissor(screen.X, FromBottom(screen), screen.Width, screen.Height);
    }
}
