using Raylib_cs;

namespace Brasmoor.Desktop;

/// <summary>
/// The font for text drawn larger than the ordinary atlas holds it: a signed-distance atlas, made off the main
/// thread while the game starts, and the shader that draws it with edges one pixel soft at any size. Until it
/// is ready large text is drawn from the ordinary atlas, enlarged.
/// </summary>
internal sealed class LargeText : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            // 0.5 is the outline; the change across one window pixel sets how wide the smoothed edge is.
            float distance = texture(texture0, fragTexCoord).a - 0.5;
            float pixel = max(length(vec2(dFdx(distance), dFdy(distance))), 1e-4);
            float alpha = smoothstep(-pixel, pixel, distance);
            finalColor = vec4(fragColor.rgb, fragColor.a * alpha) * colDiffuse;
        }
        """;

    private Task<SdfAtlasBuild.Result>? build;

    private readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();

    public LargeText(Task<SdfAtlasBuild.Result>? build) => this.build = build;

    /// <summary>From the start of the build until it was taken up.</summary>
    public double SecondsTaken { get; private set; }

    /// <summary>Ready to draw with.</summary>
    public bool IsReady => Glyphs is not null;

    public GlyphTable? Glyphs { get; private set; }

    public Texture2D Texture { get; private set; }

    public Shader Shader { get; private set; }

    /// <summary>Takes the finished atlas onto the graphics card; call once a frame on the main thread. True when it just became ready.</summary>
    public bool TryFinish(out string? failure)
    {
        failure = null;
        if (build is not { IsCompleted: true } done)
        {
            return false;
        }

        build = null;
        SecondsTaken = clock.Elapsed.TotalSeconds;
        if (!done.IsCompletedSuccessfully)
        {
            failure = done.Exception?.GetBaseException().Message ?? "cancelled";
            return false;
        }
        var result = done.Result;
        var shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        // A shader that does not compile comes back as the library's own, which would draw the distances as they are.
        if (shader.Id == Rlgl.GetShaderIdDefault())
        {
            Raylib.UnloadImage(result.Atlas);
            failure = "the graphics driver did not take the shader";
            return false;
        }
        Texture = Raylib.LoadTextureFromImage(result.Atlas);
        Raylib.UnloadImage(result.Atlas);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Shader = shader;
        Glyphs = result.Glyphs;
        return true;
    }

    public void Dispose()
    {
        if (build is { IsCompletedSuccessfully: true } done)
        {
            Raylib.UnloadImage(done.Result.Atlas);
        }

        if (Glyphs is not null)
        {
            Raylib.UnloadTexture(Texture);
            Raylib.UnloadShader(Shader);
            Glyphs = null;
        }
    }
}
