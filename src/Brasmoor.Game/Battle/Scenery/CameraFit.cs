using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>Fits a camera made for a portrait reference screen to the screen the game really has.</summary>
internal static class CameraFit
{
    // A wider screen than the reference would shrink the battle view below this orthographic size.
    private const float MinWideSize = 2f;

    /// <summary>
    /// Scales the orthographic size (scene "Main") or the field of view (any other scene) by reference aspect over
    /// screen aspect, so the reference width stays in view. A screen without area (a minimised window) is skipped.
    /// </summary>
    public static void Fit(Camera camera, float width, float hight, Vector2 screen, bool battleScene)
    {
        if (screen.X <= 0f || screen.Y <= 0f || hight == 0f)
        {
            return;
        }
        var reference = width / hight;
        var actual = screen.X / screen.Y;
        if (reference == actual)
        {
            return;
        }
        var factor = reference / actual;
        if (battleScene)
        {
            camera.OrthographicSize *= factor;
            if (reference < actual && camera.OrthographicSize < MinWideSize)
            {
                camera.OrthographicSize = MinWideSize;
            }
            return;
        }
        camera.FieldOfView *= factor;
    }

    public static bool IsBattleScene(Runtime runtime) => runtime.Scenes.Current == GameScenes.Main;
}
