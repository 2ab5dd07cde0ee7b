using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>The current scene's light and fog, read by the renderer; back to the defaults whenever a scene loads.</summary>
public sealed class SceneLighting
{
    private static readonly Vector3 DefaultDirection = Vector3.Normalize(new Vector3(-0.3f, -1f, 0.6f));
    private Vector3 lightDirection;

    internal SceneLighting() => Reset();

    public Color LightColor { get; set; }

    /// <summary>The way the main light shines (unit length), in world space; a zero or broken vector gives the default.</summary>
    public Vector3 LightDirection
    {
        get => lightDirection;
        set => lightDirection = value.LengthSquared() is > 1e-12f and < float.PositiveInfinity ? Vector3.Normalize(value) : DefaultDirection;
    }

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; }

    /// <summary>Distance from the camera where fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>Distance from the camera where fog hides everything.</summary>
    public float FogEnd { get; set; }

    internal void Reset()
    {
        LightColor = Color.White;
        lightDirection = DefaultDirection;
        FogEnabled = false;
        FogColor = new Color(0.5f, 0.5f, 0.5f);
        FogStart = 0f;
        FogEnd = 300f;
    }
}
