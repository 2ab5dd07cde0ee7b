using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Destroys its object <see cref="selfdestruct_in"/> seconds after it starts; 0 keeps it.</summary>
public sealed class SelfDestruct : Component
{
    public float selfdestruct_in = 4f;

    protected override void OnSceneStart()
    {
        if (selfdestruct_in != 0f)
        {
            Runtime.Destroy(Object, selfdestruct_in);
        }
    }
}
