using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>While its object is shown, the scene's light takes the flash's colour; hidden again, the light goes back.</summary>
public sealed class LightFlash : Component
{
    public Color flashColor = Color.White;

    private Color? before;

    protected override void OnEnable()
    {
        before ??= Runtime.Lighting.LightColor;
        Runtime.Lighting.LightColor = flashColor;
    }

    protected override void OnDisable()
    {
        if (before is { } color)
        {
            Runtime.Lighting.LightColor = color;
        }
        before = null;
    }
}
