using Brasmoor.Engine;

namespace Brasmoor.Desktop.Hosting;

/// <summary>
/// The first scene while the game's own scenes do not exist yet: the game's name, a line in
/// both languages and a few lit shapes, slowly turning.
/// </summary>
internal static class StartupScene
{
    public const string Name = "Startup";
    public const string Title = "Brasmoor";
    public const string Subtitle = "バリケードを守り抜け\n<color=#ffcc66>Hold the barricade</color>";

    public static IEnumerable<string> Texts => [Title, Subtitle];

    public static void Register(Runtime runtime) =>
        runtime.Scenes.Register(Name, rt => rt.CreateObject("Startup").Add<StartupView>());
}

/// <summary>The start-up scene's state that its picture depends on.</summary>
internal sealed class StartupView : Component
{
    private const float TurnPerSecond = 0.4f;

    /// <summary>Radians the shapes have turned.</summary>
    public float Turn { get; private set; }

    protected override void OnFrame() => Turn += Runtime.Time.DeltaTime * TurnPerSecond;
}
