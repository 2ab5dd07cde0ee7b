using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// On the music object: the one a sound service creates (flag set) outlives scene loads; one placed in a
/// scene (flag clear) removes itself, so a single music object lives for the whole process.
/// </summary>
public sealed class AudioDontDestroy : Component
{
    public bool notDestroyFlg;

    protected override void OnSceneStart()
    {
        if (notDestroyFlg)
        {
            Object.MarkSurvivesSceneLoads();
        }
        else
        {
            Runtime.Destroy(Object);
        }
    }
}
