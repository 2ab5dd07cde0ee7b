using System.Numerics;
using Brasmoor.Engine;
using Brasmoor.Engine.UI;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

internal sealed partial class MainScene
{
    /// <summary>What the home base hands the other builders.</summary>
    private readonly record struct HomeBaseParts(Picture SoundButton);

    /// <summary>
    /// The home base of scene "Main" (the step machine's canvas [1]), shown at the start of every day: the
    /// home buttons and the sound switch. The overlay's windows come with <see cref="HomeBaseWindows.BuildWindows"/>.
    /// </summary>
    private HomeBaseParts BuildHomeBase()
    {
        var canvas = Canvas(runtime, "HomeCanvas", 10);
        var root = canvas.Transform;
        hub.homeWindow = canvas.Object.Add<HomeWindow>();
        HomeBaseWindows.BuildHomeButtons(runtime, hub.homeWindow, root);
        var sound = Button(runtime, "SoundButton", root, TopRight, new Vector2(-40f, 60f), new Vector2(150f, 150f), "", Wood);
        controller.canvas[1] = canvas.Object;
        return new HomeBaseParts(sound.Find<Picture>()!);
    }
}
