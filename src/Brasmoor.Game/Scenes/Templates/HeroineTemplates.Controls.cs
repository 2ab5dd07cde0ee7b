using System.Globalization;
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Shapes;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

/// <summary>The heroine's controls on the battle view: charge gauge, arrow count, mode and fire buttons, magic arrows and pause.</summary>
public static partial class HeroineTemplates
{
    /// <summary>The magic arrows: fire, undying, ice.</summary>
    private const int MagicArrowKinds = 3;

    /// <summary>The first below the heroine's row, the others above it.</summary>
    private static readonly Vector2[] MagicArrowPlaces = [new(-40f, -138f), new(-40f, -478f), new(-40f, -648f)];

    /// <summary>Builds the heroine's controls under the battle view's <paramref name="root"/>, the pause window under <paramref name="windows"/>.</summary>
    public static void BuildBattleControls(Runtime runtime, Transform root, PlayerControoler heroine, Transform? windows = null)
    {
        BuildChargeGauge(runtime, root, heroine);
        // A plate in the left column above the fire button: clear of the row the heroine walks along.
        var arrows = Panel(runtime, "BulletPlate", root, BottomLeft, new Vector2(40f, -638f), new Vector2(220f, 140f), Bark);
        arrows.RaycastTarget = false;
        Words(runtime, "BulletLabel", arrows.Transform, Top, new Vector2(0f, 6f), new Vector2(200f, 44f), "矢", "ARROWS", 34, Color.White);
        heroine.bulletNumText = Text(runtime, "BulletNum", arrows.Transform, Bottom, new Vector2(0f, -8f), new Vector2(200f, 80f),
            heroine.bulletNum.ToString(CultureInfo.InvariantCulture), 68, Color.White);

        // The lamp and the label take the mode's colour; the button's face stays dark, so both stay readable.
        // The left and right columns keep clear of the row the heroine walks along, above and below it.
        var auto = Button(runtime, "AutoButton", root, BottomLeft, new Vector2(40f, -148f), new Vector2(220f, 140f), "", Bark);
        auto.Bind(heroine, nameof(PlayerControoler.AutoButton));
        heroine.autoButotnColor = [Rgb(200, 190, 175), Gold];
        heroine.autoButton = Panel(runtime, "Lamp", auto.Transform, TopLeft, new Vector2(16f, 54f), new Vector2(32f, 32f), heroine.autoButotnColor[0]);
        heroine.autoButton.RaycastTarget = false;
        heroine.autoButtonImage = Words(runtime, "Label", auto.Transform, TopLeft, new Vector2(56f, 0f), new Vector2(160f, 140f), "オート", "AUTO", 48,
            heroine.autoButotnColor[0]);

        Choice(runtime, "SkillShotButton", root, BottomLeft, new Vector2(40f, -478f), new Vector2(220f, 140f), "発射", "FIRE", Wood)
            .Bind(heroine, nameof(PlayerControoler.SkillShotButton));
        BuildMagicArrows(runtime, root, heroine.skillControoler!);
        PouseWindow.Build(runtime, root, windows ?? root);
    }

    /// <summary>The gauge: the fill in the colour of the level being charged over an underlay in the colour of the last level.</summary>
    private static void BuildChargeGauge(Runtime runtime, Transform root, PlayerControoler heroine)
    {
        var frame = Panel(runtime, "ChargeGauge", root, Bottom, new Vector2(0f, -220f), new Vector2(700f, 56f), new Color(0.15f, 0.12f, 0.1f, 0.85f));
        var underlay = Stretch(runtime, "Underlay", frame.Transform).Object.Add<Picture>();
        underlay.Object.Hide();
        var fill = Stretch(runtime, "Fill", frame.Transform);
        var fillPicture = fill.Object.Add<Picture>();
        fillPicture.Color = ChargeColors[0];
        var slider = frame.Object.Add<Slider>();
        slider.Fill = fill;
        heroine.chageBar = slider;
        heroine.ChageBarImage = [fillPicture, underlay];
    }

    private static void BuildMagicArrows(Runtime runtime, Transform root, SkillControoler skills)
    {
        var kinds = MagicArrowKinds;
        skills.skillIcon = new Picture?[kinds];
        skills.timeCountText = new Label?[kinds];
        skills.iconColor = [Color.White, Grey];
        for (var kind = 0; kind < kinds; kind++)
        {
            var button = Button(runtime, "MagicArrow" + kind, root, BottomRight, MagicArrowPlaces[kind], new Vector2(150f, 150f), "", Color.White);
            button.Bind(skills, nameof(SkillControoler.SkillButton), kind);
            var icon = button.Object.Find<Picture>()!;
            icon.Sprite = new SpriteRef(IconAtlas.MagicArrow, kind);
            skills.skillIcon[kind] = icon;
            // The count on a dark disc at the icon's corner; a day starts with the stored stock.
            var disc = Panel(runtime, "CountDisc", button.Transform, BottomRight, new Vector2(14f, 14f), new Vector2(76f, 64f), Bark);
            disc.RaycastTarget = false;
            skills.timeCountText[kind] = Text(runtime, "Count", disc.Transform, Centre, Vector2.Zero, new Vector2(76f, 64f),
                SaveStore.GetInt(SaveKeys.haveItem_[kind]).ToString(CultureInfo.InvariantCulture), 44, Color.White);
        }
    }
}
