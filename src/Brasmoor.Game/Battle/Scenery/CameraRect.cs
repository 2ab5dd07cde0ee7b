using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Fits its camera to the screen when created and notes the heroine and its depth gap to her.</summary>
public sealed class CameraRect : Component
{
    public float width = 1242f;
    public float hight = 2208f;
    public Transform? _transForm;
    public Camera? camera;
    public SettingManerger? setting;
    public float Zmargin;
    public Transform? targetTransForm;

    protected override void OnSceneLoad()
    {
        if (camera is not null)
        {
            CameraFit.Fit(camera, width, hight, Runtime.ScreenSize, CameraFit.IsBattleScene(Runtime));
        }
        if (setting?.playerControoler is { IsAlive: true } heroine)
        {
            targetTransForm = heroine.Transform;
            Zmargin = (_transForm ?? Transform).Position.Z - heroine.Transform.Position.Z;
        }
    }
}
