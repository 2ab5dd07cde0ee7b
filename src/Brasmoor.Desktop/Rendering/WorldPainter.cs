using System.Numerics;
using Raylib_cs;

namespace Brasmoor.Desktop.Rendering;

/// <summary>
/// Draws lit stand-in shapes through a camera into the letterbox. Each shape is of unit size
/// and centred on its origin (box 1 x 1 x 1, sphere, cylinder and cone 1 across and 1 high,
/// upright), placed by a world matrix.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    private readonly LitShader shader = new();
    private readonly Dictionary<StandInShape, (Mesh Mesh, Matrix4x4 ToCentre)> meshes;
    private Material material;

    public WorldPainter()
    {
        var lift = Matrix4x4.CreateTranslation(0, -0.5f, 0);
        meshes = new()
        {
            [StandInShape.Box] = (Raylib.GenMeshCube(1, 1, 1), Matrix4x4.Identity),
            [StandInShape.Sphere] = (Raylib.GenMeshSphere(0.5f, 16, 16), Matrix4x4.Identity),
            [StandInShape.Cylinder] = (Raylib.GenMeshCylinder(0.5f, 1, 16), lift),
            [StandInShape.Cone] = (Raylib.GenMeshCone(0.5f, 1, 16), lift),
        };
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    public void Begin(WorldCamera camera, WorldLight light, Letterbox letterbox)
    {
        shader.SetLight(light);
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(letterbox.X, Raylib.GetRenderHeight() - letterbox.Y - letterbox.Height, letterbox.Width, letterbox.Height);

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        var aspect = (double)letterbox.Width / letterbox.Height;
        var top = camera.Orthographic
            ? camera.OrthographicSize
            : camera.Near * Math.Tan(camera.FieldOfView * Math.PI / 360);
        if (camera.Orthographic)
            Rlgl.Ortho(-top * aspect, top * aspect, -top, top, camera.Near, camera.Far);
        else
            Rlgl.Frustum(-top * aspect, top * aspect, -top, top, camera.Near, camera.Far);

        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Raymath.MatrixLookAt(camera.Position, camera.Target, camera.Up));
        Rlgl.EnableDepthTest();
    }

    /// <summary><paramref name="world"/> is a row-vector matrix (scale, then rotate, then translate).</summary>
    public unsafe void Draw(StandInShape shape, Matrix4x4 world, Color colour)
    {
        var (mesh, toCentre) = meshes[shape];
        material.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
        // The window library keeps its matrices transposed against System.Numerics.
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(toCentre * world));
    }

    public void End()
    {
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in meshes.Values)
            Raylib.UnloadMesh(mesh);
        Raylib.UnloadMaterial(material);
    }
}
