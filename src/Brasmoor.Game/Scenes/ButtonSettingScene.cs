using System.Runtime.CompilerServices;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// Scene "ButtonSetting", opened from the settings window: a screen of its own with a way back to the scene
/// it was opened from.
/// </summary>
public static class ButtonSettingScene
{
    public const string Name = "ButtonSetting";
    public const string BackButton = "BackButton";

    private const string FallbackScene = "Main";

    // The scene to go back to, per runtime: the scene that was current when this one was asked for.
    private static readonly ConditionalWeakTable<Runtime, string> Origins = [];

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    /// <summary>Loads the scene, remembering the current one as the way back.</summary>
    public static void Open(Runtime runtime)
    {
        Origins.AddOrUpdate(runtime, runtime.Scenes.Current ?? FallbackScene);
        runtime.Scenes.Load(Name);
    }

    private static void Build(Runtime runtime)
    {
        var canvas = runtime.CreateObject("Canvas").Add<Canvas>();
        var english = GlobalParam.langage != 0;
        var screen = Runtime.ReferenceScreenSize;
        ServiceUi.Box(runtime, "Background", canvas.Transform, 0f, 0f, screen.X, screen.Y).Object.Add<Picture>().Color = ServiceUi.Panel;
        ServiceUi.Text(runtime, "Title", canvas.Transform, english ? "Button settings" : "ボタン設定",
            0f, 300f, screen.X, 140f, 72, TextAlignment.MiddleCenter);
        var back = ServiceUi.Button(runtime, BackButton, canvas.Transform, english ? "Back" : "戻る", (screen.X - 400f) / 2f, 1700f, 400f, 140f);
        var way = back.Button.Object.Add<SceneReturn>();
        way.scene = Origins.TryGetValue(runtime, out var origin) ? origin : FallbackScene;
        back.Button.Bind(way, nameof(SceneReturn.Back));
    }

    /// <summary>The back button's target.</summary>
    private sealed class SceneReturn : Component
    {
        public string scene = FallbackScene;

        public void Back() => Runtime.Scenes.Load(scene);
    }
}
