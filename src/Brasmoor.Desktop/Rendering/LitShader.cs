/*
 * Compiles the GLSL program for the 3D scene and feeds it the values that change per camera. The
 * constructor needs a live graphics context; it looks up the uniform and attribute locations and
 * sets the ambient colours once. For each camera, Begin uploads the matrix, eye, light and fog and
 * leaves the program bound, and SetLit then chooses between shaded and plain colour for the draws
 * that follow. Vertex array setup takes its attribute slots from Position, Normal and Colour.
 */
using System.Numerics;
using Brasmoor.Engine;
using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// The window library draws 3D unlit; this shader gives the stand-in models the scene's directional light over a
/// sky and ground ambient, enough to read their form, and the scene's linear fog. Vertices come in world space
/// (see <see cref="MeshVertex"/>). Particles use it unlit: their colour as it is, fogged.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// The normal passes through untransformed because it is already in world space. fragDistance
    /// is measured straight from the eye, not as depth along the view, so turning the camera on the
    /// spot does not change the fog at a vertex.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec3 eye;
        out vec3 fragNormal;
        out vec4 fragColour;
        out float fragDistance;
        void main()
        {
            fragNormal = vertexNormal;
            fragColour = vertexColor;
            fragDistance = distance(vertexPosition, eye);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Ambient blends by the normal's height: n.y of 1 gives pure sky, 0 an even mix, -1 pure
    /// ground. Fog grows linearly between the two ends of fogRange: with 10 and 30, a fragment at
    /// distance 20 is half fogged. The max with 0.0001 avoids a division by zero when both ends are
    /// equal. Alpha is not fogged.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragColour;
        in float fragDistance;
        uniform float lit;
        uniform vec3 towardsLight;
        uniform vec3 lightColour;
        uniform vec3 skyColour;
        uniform vec3 groundColour;
        uniform float fogOn;
        uniform vec3 fogColour;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            vec3 colour = fragColour.rgb;
            if (lit > 0.5)
            {
                vec3 n = normalize(fragNormal);
                float diffuse = max(dot(n, towardsLight), 0.0);
                vec3 ambient = mix(groundColour, skyColour, n.y * 0.5 + 0.5);
                colour *= ambient + lightColour * diffuse;
            }
            float fog = fogOn * clamp((fragDistance - fogRange.x) / max(fogRange.y - fogRange.x, 0.0001), 0.0, 1.0);
            finalColor = vec4(mix(colour, fogColour, fog), fragColour.a);
        }
        """;

    private static readonly Vector3 SkyAmbient = new(0.35f, 0.4f, 0.5f);
    private static readonly Vector3 GroundAmbient = new(0.15f, 0.12f, 0.1f);

    private readonly Shader shader;
    /// <summary>
    /// Uniform locations are kept so that Begin and SetLit need no lookup by name.
    /// </summary>
    private readonly int mvp;
    private readonly int eye;
    private readonly int lit;
    private readonly int towardsLight;
    private readonly int lightColour;
    private readonly int fogOn;
    private readonly int fogColour;
    private readonly int fogRange;

    public LitShader()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        mvp = Raylib.GetShaderLocation(shader, "mvp");
        eye = Raylib.GetShaderLocation(shader, "eye");
        lit = Raylib.GetShaderLocation(shader, "lit");
        towardsLight = Raylib.GetShaderLocation(shader, "towardsLight");
        lightColour = Raylib.GetShaderLocation(shader, "lightColour");
        fogOn = Raylib.GetShaderLocation(shader, "fogOn");
        fogColour = Raylib.GetShaderLocation(shader, "fogColour");
        fogRange = Raylib.GetShaderLocation(shader, "fogRange");
        // Uniform values stay with the program between uses, so these two are set once and their
        // locations are not kept.
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "skyColour"), SkyAmbient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "groundColour"), GroundAmbient, ShaderUniformDataType.Vec3);
        Position = Raylib.GetShaderLocationAttrib(shader, "vertexPosition");
        Normal = Raylib.GetShaderLocationAttrib(shader, "vertexNormal");
        Colour = Raylib.GetShaderLocationAttrib(shader, "vertexColor");
    }

    /// <summary>Attribute locations for vertex arrays.</summary>
    public int Position { get; }

    public int Normal { get; }

    public int Colour { get; }

    /// <summary>Makes the shader current, seeing through <paramref name="camera"/> in <paramref name="lighting"/>.</summary>
    public void Begin(Camera camera, SceneLighting lighting)
    {
        // Row-vector matrices as the engine keeps them; the shader multiplies column vectors.
        Raylib.SetShaderValueMatrix(shader, mvp, Matrix4x4.Transpose(camera.View * camera.Projection));
        Raylib.SetShaderValue(shader, eye, camera.EyePosition, ShaderUniformDataType.Vec3);
        // Negated because the shader's dot product needs the direction to the light, not the way
        // the light travels.
        Raylib.SetShaderValue(shader, towardsLight, -lighting.LightDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightColour, Rgb(lighting.LightColor), ShaderUniformDataType.Vec3);
        // The flag multiplies the fog amount, so 0 turns fog off whatever the colour and range
        // hold.
        Raylib.SetShaderValue(shader, fogOn, lighting.FogEnabled ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, fogColour, Rgb(lighting.FogColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogRange, new Vector2(lighting.FogStart, lighting.FogEnd), ShaderUniformDataType.Vec2);
        Rlgl.EnableShader(shader.Id);
    }

    /// <summary>Shaded by the light (models) or drawn in their own colour (particles).</summary>
    public void SetLit(bool value) => Raylib.SetShaderValue(shader, lit, value ? 1f : 0f, ShaderUniformDataType.Float);

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// Drops alpha: light and fog only tint, and the vertex colour alone decides opacity.
    /// </summary>
    private static Vector3 Rgb(Engine.Color c) => new(c.R, c.G, c.B);
}
