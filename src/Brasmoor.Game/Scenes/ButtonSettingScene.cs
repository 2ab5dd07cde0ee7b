using System.Numerics;
using System.Runtime.CompilerServices;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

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
        var screen = ReferenceSpace.Size;
        Box(runtime, "Background", canvas.Transform, TopLeft, new Vector2(0f, 0f), new Vector2(screen.X, screen.Y)).Object.Add<Picture>().Color = ServicePanel;
        Text(runtime, "Title", canvas.Transform, TopLeft, new Vector2(0f, 300f), new Vector2(screen.X, 140f), english ? "Button settings" : "ボタン設定",
            72, ServiceInk);
        var back = ServiceChoice(runtime, BackButton, canvas.Transform, new Vector2((screen.X - 400f) / 2f, 1700f), new Vector2(400f, 140f), english ? "Back" : "戻る");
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
