using Brasmoor.Engine;
using Brasmoor.Game;

namespace Brasmoor.Desktop;

/// <summary>Where the showcase puts its pieces (reference pixels, top-left corners) and what they show.</summary>
internal static class ShowcaseLayout
{
    public const string Title = "<color=#ffcc66>UI</color> showcase ・ 画面見本";
    public const string Japanese = "バリケードを<color=#ffcc00>守り抜け</color>！\n魔物の群れが北から迫っている。\n<color=#66ccff>弓兵</color>と<color=#ff8866>魔術師</color>を配置せよ。";
    public const string English = "Hold the <color=#66ccff>barricade</color> until dawn.\nEnemies gather in the <color=#ff8866>north</color>:\nplace archers and mages.";
    public const string Probe = "HH■■■■■■■■■■■■■■■■HH";
    public const string BestFit = "Best fit shrinks this long line until it fits its box, 最適な大きさ";
    public const string ListRow = "Row {0}  ・ 行 {0}";
    public const string TopNote = "Canvas 10 ・ 上層";
    public const string Confirm = "決定";

    public static readonly Color Background = new(0.106f, 0.133f, 0.2f);
    public static readonly Color PanelColour = new(0.165f, 0.2f, 0.314f);
    public static readonly Color ProbeBack = new(0.063f, 0.075f, 0.118f);
    public static readonly Color PrimaryColour = new(0.227f, 0.482f, 0.835f);
    public static readonly Color SecondaryColour = new(0.878f, 0.627f, 0.188f);

    public static readonly UiRect TitleRect = new(60f, 40f, 1122f, 110f);
    public static readonly UiRect TextPanel = new(60f, 170f, 1122f, 470f);
    public static readonly UiRect JapaneseRect = new(90f, 190f, 1062f, 220f);
    public static readonly UiRect EnglishRect = new(90f, 420f, 1062f, 200f);

    /// <summary>Two labels of the probe text on a dark strip, one aligned left and one right in the same box.</summary>
    public static readonly UiRect ProbePanel = new(60f, 660f, 1122f, 190f);
    public static readonly UiRect ProbeLeft = new(90f, 670f, 1062f, 80f);
    public static readonly UiRect ProbeRight = new(90f, 760f, 1062f, 80f);
    public const int ProbeFontSize = 40;

    public static readonly UiRect BestFitRect = new(60f, 870f, 1122f, 90f);

    /// <summary>The primary button: a plain rectangle of <see cref="PrimaryColour"/> with its label in the middle.</summary>
    public static readonly UiRect PrimaryButton = new(60f, 990f, 340f, 130f);
    public static readonly UiRect SecondaryButton = new(450f, 990f, 340f, 130f);
    public static readonly UiRect DisabledButton = new(842f, 990f, 340f, 130f);
    public static readonly UiRect BannerButton = new(60f, 1150f, 340f, 110f);
    public static readonly UiRect InterstitialButton = new(450f, 1150f, 340f, 110f);
    public static readonly UiRect RewardedButton = new(842f, 1150f, 340f, 110f);

    public static readonly UiRect SliderRect = new(60f, 1290f, 560f, 56f);
    public static readonly UiRect StatusRect = new(640f, 1280f, 542f, 76f);

    /// <summary>Sprites of <see cref="SpriteAtlases"/> (rows) and ids 0 up (columns).</summary>
    public static readonly string[] SpriteAtlases = [IconAtlas.Relic, "face", "skill", "notice"];
    public const int SpriteColumns = 5;
    public const float SpriteSize = 100f;
    public const float SpriteGap = 12f;
    public static readonly UiRect SpriteGrid = new(60f, 1390f, SpriteColumns * (SpriteSize + SpriteGap) - SpriteGap, 4 * (SpriteSize + SpriteGap) - SpriteGap);

    public static readonly UiRect ListRect = new(640f, 1390f, 542f, 660f);
    public const int ListRows = 1000;
    public const float RowHeight = 92f;

    public static readonly UiRect RadialSprite = new(60f, 1850f, 180f, 180f);
    public static readonly UiRect RadialPanel = new(260f, 1850f, 180f, 180f);

    /// <summary>A letter over the radial panel, large enough to be drawn from the distance atlas.</summary>
    public const string Large = "H";
    public const int LargeSize = 180;
    public static readonly Color LargeColour = new(1f, 0.2f, 0.25f);
    public static readonly UiRect VerticalBar = new(460f, 1850f, 50f, 180f);
    public static readonly UiRect HorizontalBar = new(530f, 1850f, 90f, 50f);

    /// <summary>A canvas of higher order made before the main one, drawn over it all the same.</summary>
    public static readonly UiRect TopCanvasNote = new(842f, 50f, 340f, 90f);

    public static UiRect SpriteRect(int row, int column) =>
        new(SpriteGrid.X + column * (SpriteSize + SpriteGap), SpriteGrid.Y + row * (SpriteSize + SpriteGap), SpriteSize, SpriteSize);

    public static IEnumerable<string> Texts =>
        [Title, Japanese, English, Probe, BestFit, ListRow, TopNote, Confirm, .. ShowcaseView.Texts];
}
