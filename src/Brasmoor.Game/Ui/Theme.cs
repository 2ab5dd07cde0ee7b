using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The one palette and the sizes every window and view of the game is drawn with.</summary>
public static class Theme
{
    /// <summary>The cover under a modal window: it dims the scene and takes every press meant for it.</summary>
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);

    /// <summary>The paper of windows, strips and the battle's top bar.</summary>
    public static readonly Color Sheet = new(0.97f, 0.93f, 0.84f);

    public static readonly Color Ink = new(0.12f, 0.1f, 0.08f);

    /// <summary>The face of ordinary buttons.</summary>
    public static readonly Color Wood = new(0.48f, 0.33f, 0.2f);

    /// <summary>The face of a button whose label lights up gold: dark enough for gold and paper text alike.</summary>
    public static readonly Color Bark = new(0.26f, 0.17f, 0.1f);

    /// <summary>Gold as text on paper: an affordable price.</summary>
    public static readonly Color GoldInk = new(0.45f, 0.3f, 0.02f);

    /// <summary>Red as text on paper: a price out of reach.</summary>
    public static readonly Color RedInk = new(0.62f, 0.1f, 0.08f);

    /// <summary>Gold, affordable prices, a lit lamp, the clear banners and the combo count.</summary>
    public static readonly Color Gold = new(0.95f, 0.72f, 0.18f);

    /// <summary>Locked or disabled controls.</summary>
    public static readonly Color Grey = new(0.55f, 0.53f, 0.5f);

    /// <summary>Tabs, bars and the shade of list rows.</summary>
    public static readonly Color Pale = new(0.8f, 0.78f, 0.74f);

    /// <summary>The start of a day, unaffordable prices and alerts.</summary>
    public static readonly Color Red = new(0.8f, 0.18f, 0.14f);

    /// <summary>Filled bars.</summary>
    public static readonly Color Sky = new(0.2f, 0.6f, 0.9f);

    /// <summary>Ad offers: a deeper sky, so their white captions read.</summary>
    public static readonly Color AdSky = new(0.1f, 0.42f, 0.7f);

    /// <summary>Healing and repair, on icons.</summary>
    public static readonly Color Leaf = new(0.2f, 0.48f, 0.26f);

    /// <summary>The hub's plans in progress, apart from the blue of offers.</summary>
    public static readonly Color Green = new(0.25f, 0.6f, 0.3f);

    /// <summary>The empty part of a status bar's bars.</summary>
    public static readonly Color BarBack = new(0.25f, 0.2f, 0.15f);

    /// <summary>The shade of a row in a window's list.</summary>
    public static readonly Color Row = Pale with { A = 0.6f };

    // The guide's own look (tutorial pages, hints and help): night-blue panels with gold buttons.
    public static readonly Color GuidePanel = new(0.09f, 0.11f, 0.2f);
    public static readonly Color GuideButton = new(0.85f, 0.68f, 0.25f);
    public static readonly Color GuideInk = new(0.1f, 0.07f, 0.02f);
    public static readonly Color HintFrame = new(1f, 0.85f, 0.2f, 0.35f);

    // The services' own look (settings window, button settings): slate panels, white text.
    public static readonly Color ServicePanel = new(0.12f, 0.13f, 0.17f);
    public static readonly Color ServiceButton = new(0.22f, 0.25f, 0.33f);
    public static readonly Color ServiceInk = Color.White;

    public const int TitleSize = 80;
    public const int ChoiceSize = 60;
    public const int WordsSize = 56;
    public const int SmallSize = 48;

    /// <summary>The sheet of a full window of the home base.</summary>
    public static readonly Vector2 WindowSize = new(1120f, 1600f);

    public static readonly Vector2 TitleBox = new(1000f, 120f);
    public static readonly Vector2 CloseButtonSize = new(420f, 150f);
    public static readonly Vector2 GuideButtonSize = new(300f, 130f);
}
