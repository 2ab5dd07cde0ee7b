/*
 * Creates the share button with its script on the same object, so hiding the script's object also
 * removes the button; a press calls OpenYesNowindow, which asks for confirmation before any bonus
 * is granted.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The share button, at the top right of the hub.
public sealed partial class ShearButtonScript
{
    internal static ShearButtonScript Build(Runtime runtime, SettingManerger hub, Transform parent)
    {
        var share = Choice(runtime, "ShareButton", parent, TopRight, new Vector2(-40f, 330f), new Vector2(300f, 150f), "シェア", "Share", Sky, 52, Ink);
        var script = share.Object.Add<ShearButtonScript>();
        script.setting = hub;
        script.textObj = [share.Object.FindBelow<Label>()!.Object];
        share.Bind(script, nameof(OpenYesNowindow));
        return script;
    }
}
