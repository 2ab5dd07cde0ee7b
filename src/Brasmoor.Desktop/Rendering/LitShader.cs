using System.Numerics;
using Raylib_cs;

namespace Brasmoor.Desktop.Rendering;

/// <summary>
/// The window library draws 3D unlit; this shader gives the stand-in shapes one directional
/// light over a sky/ground ambient, enough to read their form. The material it is given to
/// unloads it.
/// </summary>
internal sealed class LitShader
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 towardsLight;
        uniform vec3 lightColour;
        uniform vec3 skyColour;
        uniform vec3 groundColour;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            float diffuse = max(dot(n, towardsLight), 0.0);
            vec3 ambient = mix(groundColour, skyColour, n.y * 0.5 + 0.5);
            finalColor = vec4(colDiffuse.rgb * (ambient + lightColour * diffuse), colDiffuse.a);
        }
        """;

    private readonly int towardsLight;
    private readonly int lightColour;
    private readonly int skyColour;
    private readonly int groundColour;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        towardsLight = Raylib.GetShaderLocation(Shader, "towardsLight");
        lightColour = Raylib.GetShaderLocation(Shader, "lightColour");
        skyColour = Raylib.GetShaderLocation(Shader, "skyColour");
        groundColour = Raylib.GetShaderLocation(Shader, "groundColour");
    }

    public Shader Shader { get; }

    public void SetLight(WorldLight light)
    {
        Raylib.SetShaderValue(Shader, towardsLight, Vector3.Normalize(-light.Direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColour, light.Colour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, skyColour, light.SkyAmbient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, groundColour, light.GroundAmbient, ShaderUniformDataType.Vec3);
    }
}
