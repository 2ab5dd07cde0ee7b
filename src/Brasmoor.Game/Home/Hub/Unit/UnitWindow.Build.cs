/*
 * Builds the roster window in one of two forms, chosen by levelUp, and returns it hidden. Build
 * makes the frame, the group buttons of the level-up form and one row per soldier type, while Row
 * creates a UnitPlate and puts its labels into the slots that UnitPlate.ShowUnit writes by index.
 * The texts that vary start empty until ShowUnit runs. Row does not set unitID, setting or the
 * mode flags, which must be in place before a row is filled or its buttons are used, as an unset
 * unitID means type 0.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The roster's objects: one window of nine soldier rows, as the hire window or as the group level-up window.
public sealed partial class UnitWindow
{
    public const string HireWindowName = "UnitWindow";
    public const string LevelUpWindowName = "UnitUpGreadWindow";

    private const float RowTop = 430f;
    private const float RowHeight = 160f;

    internal static UnitWindow Build(Runtime runtime, SettingManerger hub, HomeControoler controller, Transform parent, bool levelUp)
    {
        // The component sits on the outer object, which is what gets hidden, while the visible
        // controls go on the inner sheet.
        var (obj, sheet) = Modal(runtime, levelUp ? LevelUpWindowName : HireWindowName, parent, new Vector2(1180f, 2060f));
        var window = obj.Add<UnitWindow>();
        window.setting = hub;
        // The price reads in ink, or in red when short of gold, so the button behind it is pale.
        window.textColor = [Ink, RedInk];
        Title(runtime, sheet, levelUp ? "部隊強化" : "兵士の雇用", levelUp ? "TRAIN" : "HIRE");
        window.infoText = Text(runtime, "InfoText", sheet, Top, new Vector2(0f, 160f), new Vector2(1000f, 120f), "", 44, Ink);
        if (levelUp)
        {
            (string Japanese, string English)[] groups = [("歩兵強化", "Infantry"), ("弓兵強化", "Archers")];
            for (var group = 0; group < groups.Length; group++)
            {
                var button = Choice(runtime, "GroopeLevelUpButton" + Invariant.Text(group), sheet, TopLeft, new Vector2(60f + group * 540f, 290f),
                    new Vector2(500f, 120f), groups[group].Japanese, groups[group].English, Pale, 48, Ink);
                // The group number is passed to GroopeLevelUp on a press and also indexes the
                // price label below, so the order of groups must match the two plate groups set
                // further down: 0 infantry, 1 archers.
                button.Bind(window, nameof(GroopeLevelUp), group);
                if (button.Object.FindBelow<Label>() is { } caption)
                {
                    // The caption is narrowed and moved left to make room for the 190-wide price
                    // at the button's right edge.
                    caption.Box.Size = new Vector2(300f, 110f);
                    caption.Box.Position = new Vector2(-90f, 0f);
                }
                window.unitLevelUpGoldText[group] = Text(runtime, "Price", button.Transform, MiddleRight, new Vector2(-10f, 0f), new Vector2(190f, 110f), "", 44, Ink);
            }
        }
        // Sized by the rows of NPCDatas, so the index of a plate is its soldier type.
        window.unitPlate = new UnitPlate?[PlayerData.NPCDatas.GetLength(0)];
        for (var type = 0; type < window.unitPlate.Length; type++)
        {
            window.unitPlate[type] = Row(runtime, window, sheet, type, levelUp);
        }
        // The group rows are the rows themselves, so a group level-up raises the types the rows show.
        window.HoheiUnitPlate = window.unitPlate[..3];
        // Types 0 to 2 are infantry and 3 to 6 archers; later types belong to neither group. A
        // range copies the array but not the plates, so both arrays share the row objects, though
        // an entry replaced later in unitPlate would not reach its group. NPCDatas needs at least
        // seven rows, or the range throws.
        window.ArcherUnitPlate = window.unitPlate[3..7];
        CloseButton(runtime, (levelUp ? "UnitUpGread" : "Unit") + "CloseButton", sheet, window, nameof(CloseUnitWindow));
        obj.Hide();
        return window;
    }

    private static UnitPlate Row(Runtime runtime, UnitWindow window, Transform sheet, int type, bool levelUp)
    {
        // Each row starts 160 below the last, so type 3 sits at 910; the panel is 12 shorter than
        // that pitch, which leaves a gap between rows.
        var row = Panel(runtime, "UnitPlate" + Invariant.Text(type), sheet, TopLeft, new Vector2(40f, RowTop + type * RowHeight), new Vector2(1100f, RowHeight - 12f), Pale with { A = 0.55f });
        var plate = row.Object.Add<UnitPlate>();
        // These must be the same four types that UnitAddButton adds up for the front row, as this
        // flag decides which total is held against the limit.
        plate.frontUnitFlg = type is UnitType.FIGHTER or UnitType.DEFENDER or UnitType.SISTER or UnitType.GUNNER;
        // One parent for the row's contents lets ShowUnit swap them all for the lock cover with a
        // single call.
        var content = Stretch(runtime, "Content", row.Transform).Object;
        var t = content.Transform;
        // The sprite index follows the type but stops at the last NPCJobJP entry, so any types
        // beyond it share that face.
        Icon(runtime, "Face", t, TopLeft, new Vector2(10f, 14f), new Vector2(120f, 120f)).Sprite = new SpriteRef("notice", 22 + Math.Min(type, PlayerData.NPCJobJP.Length - 1));
        var job = Text(runtime, "Job", t, TopLeft, new Vector2(140f, 6f), new Vector2(240f, 70f), "", 44, Ink, TextAlignment.MiddleLeft);
        var level = Text(runtime, "Level", t, TopLeft, new Vector2(380f, 6f), new Vector2(150f, 70f), "", 40, Ink, TextAlignment.MiddleLeft);
        Words(runtime, "HPLabel", t, TopLeft, new Vector2(140f, 76f), new Vector2(90f, 64f), "HP", "HP", 34, Wood);
        var hp = Text(runtime, "HP", t, TopLeft, new Vector2(230f, 76f), new Vector2(140f, 64f), "", 38, Ink, TextAlignment.MiddleLeft);
        Words(runtime, "AtkLabel", t, TopLeft, new Vector2(370f, 76f), new Vector2(110f, 64f), "攻撃", "ATK", 34, Wood);
        var atk = Text(runtime, "ATK", t, TopLeft, new Vector2(480f, 76f), new Vector2(120f, 64f), "", 38, Ink, TextAlignment.MiddleLeft);
        var priceLabel = Words(runtime, "PriceLabel", t, TopLeft, new Vector2(610f, 6f), new Vector2(130f, 64f), "価格", "Price", 34, Wood);
        var price = Text(runtime, "Price", t, TopLeft, new Vector2(610f, 70f), new Vector2(190f, 70f), "", 42, Ink, TextAlignment.MiddleLeft);
        var count = Text(runtime, "Count", t, TopLeft, new Vector2(790f, 40f), new Vector2(110f, 70f), "", 44, Ink);
        // The indices are a contract with UnitPlate, which writes by number. Slots left null are
        // skipped there, so a missing label is harmless but a misplaced one shows the wrong
        // figure.
        plate.statuText = new Label?[10];
        plate.statuText[0] = job;
        plate.statuText[1] = hp;
        plate.statuText[2] = atk;
        plate.statuText[6] = count;
        plate.statuText[7] = level;
        // The level-up window's rows carry no price of their own: the group buttons show it.
        if (!levelUp)
        {
            plate.statuText[5] = price;
            plate.statuText[9] = priceLabel;
        }
        else
        {
            // Hidden and left out of statuText, so ShowUnit's price text and colour find slot 5
            // empty and do nothing.
            price.Object.Hide();
            priceLabel.Object.Hide();
        }

        // Plus and minus share a parent so that ShowUnit can show or hide both at once.
        var buttons = Stretch(runtime, "UnitAddButtons", t).Object;
        var minus = Button(runtime, "UnitRemoveButton", buttons.Transform, TopRight, new Vector2(-110f, 24f), new Vector2(90f, 100f), "-", Wood, 64);
        minus.Bind(plate, nameof(UnitPlate.UnitRemoveButton));
        var plus = Button(runtime, "UnitAddButton", buttons.Transform, TopRight, new Vector2(-10f, 24f), new Vector2(90f, 100f), "+", Red, 64);
        plus.Bind(plate, nameof(UnitPlate.UnitAddButton));
        plate.unitAddButtons = buttons;

        var locked = Panel(runtime, "LockCover", row.Transform, TopLeft, Vector2.Zero, new Vector2(1100f, RowHeight - 12f), Grey with { A = 0.85f });
        Words(runtime, "LockText", locked.Transform, Centre, Vector2.Zero, new Vector2(1000f, 100f), "未解放", "Locked", 52, Ink);
        locked.Object.Hide();
        // The order matters: ShowUnit treats [0] as the content and [1] as the cover, and shows
        // one or the other.
        plate.unitPlateObj = [content, locked.Object];

        var pop = row.Object.Add<PunchTween>();
        pop.Duration = 0.25f;
        // A single tween fills both slots, so a hire, a dismissal and a level-up all pop the row
        // the same way.
        plate.tw = [pop, pop];
        var effect = Text(runtime, "LevelUpEff", row.Transform, Centre, Vector2.Zero, new Vector2(600f, 120f), "LEVEL UP!", 72, Gold);
        // DoUpGread shows and restarts this, then OffLevelUpEff hides it a second later.
        plate.levelUpEff = PopIn(effect.Object, new Vector3(0.3f, 0.3f, 1f), 0.4f, onShow: false);
        effect.Object.Hide();
        return plate;
    }
}
