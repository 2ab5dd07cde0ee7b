using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The home buttons of the home base (start, skip and the window openers) and the skip's gold on the battle view.
public sealed partial class HomeWindow
{
    /// <summary>The home buttons under the home canvas; the windows come with <see cref="BuildWindows"/>.</summary>
    internal static void BuildHomeButtons(Runtime runtime, HomeWindow home, Transform canvas)
    {
        var buttons = Stretch(runtime, "HomeButtons", canvas).Object;
        home.homeObj = buttons;
        var root = buttons.Transform;

        var strip = Panel(runtime, "DaysStrip", root, Top, new Vector2(0f, 230f), new Vector2(1100f, 130f), Sheet);
        home.lastDayText = Text(runtime, "LastDayText", strip.Transform, Centre, Vector2.Zero, new Vector2(1060f, 120f), "", 64, Ink);

        // The figures of the field's middle stay in view: START between the two soldiers in front of the barricade,
        // the window buttons above the first, the skip pair at the heroine's sides.
        Choice(runtime, "StartButton", root, Bottom, new Vector2(0f, -548f), new Vector2(640f, 170f), "出撃", "START", Red, 88)
            .Bind(home, nameof(HomeWindow.GameStart));
        BuildSkipButton(runtime, home, root);

        Choice(runtime, "PowerUpButton", root, BottomLeft, new Vector2(40f, -858f), new Vector2(360f, 170f), "強化", "POWER UP", Wood)
            .Bind(home, nameof(HomeWindow.OpenPowerUpWindow));
        var relic = Choice(runtime, "RelicButton", root, Bottom, new Vector2(0f, -858f), new Vector2(360f, 170f), "レリック", "RELIC", Wood);
        relic.Bind(home, nameof(HomeWindow.OpenRericWindow));
        var badge = Icon(runtime, "RelicBadge", relic.Transform, TopRight, new Vector2(20f, -20f), new Vector2(60f, 60f));
        badge.Color = Red;
        badge.Object.Hide();
        home.markObj = badge.Object;
        Choice(runtime, "LevelButton", root, BottomRight, new Vector2(-40f, -858f), new Vector2(360f, 170f), "LEVEL", "", Wood)
            .Bind(home, nameof(HomeWindow.OpenLevelChoiceWindow));

        // A row that closes up where the help button is hidden (in English).
        var row = Box(runtime, "TopRow", root, TopLeft, new Vector2(40f, 50f), new Vector2(700f, 130f));
        row.Object.Add<ButtonRow>();
        Choice(runtime, "SettingButton", row.Transform, TopLeft, Vector2.Zero, new Vector2(220f, 130f), "設定", "Settings", Wood, 48)
            .Bind(home, nameof(HomeWindow.OpenSettingWindow));
        var help = Choice(runtime, "HomeHelpButton", row.Transform, TopLeft, new Vector2(240f, 0f), new Vector2(220f, 130f), "ヘルプ", "Help", Wood, 48);
        help.Bind(home, nameof(HomeWindow.OpenHelpWindow));
        home.helpButton = help.Object;
        Choice(runtime, "PrivacyButton", row.Transform, TopLeft, new Vector2(480f, 0f), new Vector2(220f, 130f), "規約", "Privacy", Wood, 48)
            .Bind(home, nameof(HomeWindow.PrivacyPolicyJump));
    }

    /// <summary>The skip button: a face with an icon and two labels, the word and the ticket count.</summary>
    private static void BuildSkipButton(Runtime runtime, HomeWindow home, Transform root)
    {
        var face = Panel(runtime, "SkipButton", root, BottomLeft, new Vector2(40f, -150f), new Vector2(480f, 170f), Wood);
        face.Object.Add<Button>().Bind(home, nameof(HomeWindow.StageSkip));
        home.skipButton = face.Object;
        home.skipIcon = Icon(runtime, "SkipIcon", face.Transform, TopLeft, new Vector2(20f, 35f), new Vector2(100f, 100f));
        home.skipIcon.Sprite = new SpriteRef(IconAtlas.Ticket, 0);
        Words(runtime, "SkipLabel", face.Transform, TopLeft, new Vector2(130f, 15f), new Vector2(220f, 140f), "スキップ", "SKIP", 52, Color.White);
        home.skipCountText = Text(runtime, "SkipCountText", face.Transform, TopRight, new Vector2(-14f, 15f), new Vector2(110f, 140f), "", 52, Color.White);
        home.buttonColor = [Wood, Color.White, Grey, Ink];
        face.Object.Hide();
    }

    /// <summary>The skip's gold, on the battle view, which the skip shows in place of the home base.</summary>
    internal static void BuildSkipGold(Runtime runtime, HomeWindow home, Transform battleCanvas)
    {
        var holder = Panel(runtime, "SkipGold", battleCanvas, Centre, new Vector2(0f, 250f), new Vector2(600f, 160f), Sheet);
        home.skipGoldText = Text(runtime, "SkipGoldText", holder.Transform, Centre, Vector2.Zero, new Vector2(560f, 150f), "", 80, Ink);
        home.skipGoldTextObj = holder.Object;
        holder.Object.Hide();
    }
}
