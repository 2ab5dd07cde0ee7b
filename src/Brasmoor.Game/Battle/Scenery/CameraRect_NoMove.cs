using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Fits its camera to the screen when created and keeps the fitted size for the battle settings' camera modes.</summary>
public sealed class CameraRect_NoMove : Component
{
    public float width = 1242f;
    public float hight = 2208f;
    public Camera? camera;

    protected override void OnSceneLoad()
    {
        if (camera is null)
        {
            return;
        }
        CameraFit.Fit(camera, width, hight, Runtime.ScreenSize, CameraFit.IsBattleScene(Runtime));
        GlobalParam.defaltCameraSize = camera.OrthographicSize;
    }
}
