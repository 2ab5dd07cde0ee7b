using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The carrier of a volley of shots created as one object: it arms its shots before they start.</summary>
public sealed class ShotGruupe : Component
{
    private const float LifeSeconds = 3f;

    public int ATK;
    public bool playerShotFlg;
    public SettingManerger? setting;
    public SohtObjScript?[] obj = [];

    // Starts run parent first, so the shots are armed before their own start reads these.
    protected override void OnSceneStart()
    {
        foreach (var shot in obj)
        {
            if (shot is null)
            {
                continue;
            }
            shot.ATK = ATK;
            shot.playerShotFlg = playerShotFlg;
            shot.setting = setting;
        }
        Runtime.Destroy(Object, LifeSeconds);
    }
}
