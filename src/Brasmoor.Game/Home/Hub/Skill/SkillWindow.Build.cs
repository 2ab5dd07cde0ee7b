/*
 * Builds the skill window once, hidden, with a cell for the equipped skill and a hidden
 * owned-skill list. Build makes the equipped cell from scene objects, then calls BuildList, which
 * has ListCell make the template that the scroller uses for its rows. Both cells are MaterialPlate
 * components, whose label and picture arrays are read by position, so their order here must match
 * that class.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The divine-skill window's objects: the equipped skill's cell with its take-out button, and the owned-skill list
// (with its sort and mode buttons), which nothing in the hub shows.
public sealed partial class SkillWindow
{
    public const string WindowName = "SkillWindow";
    public const string RemoveButtonName = "SkillRemoveButton";
    public const string CloseButtonName = "SkillCloseButton";

    internal static SkillWindow Build(Runtime runtime, SettingManerger hub, Transform parent)
    {
        var (obj, sheet) = Modal(runtime, WindowName, parent, new Vector2(1100f, 1000f));
        var window = obj.Add<SkillWindow>();
        window.setting = hub;
        Title(runtime, sheet, "神技", "DIVINE SKILL");

        var cellPanel = Panel(runtime, "EquipSkillPlate", sheet, Top, new Vector2(0f, 180f), new Vector2(1020f, 560f), Pale with { A = 0.6f });
        var cell = cellPanel.Object.Add<MaterialPlate>();
        // MaterialPlate reads its settings from its own field, not through the window, so both are
        // set.
        cell.setting = hub;
        cell.skillWindow = window;
        var t = cellPanel.Transform;
        var ring = Icon(runtime, "Frame", t, TopLeft, new Vector2(20f, 20f), new Vector2(220f, 220f));
        // InstanceEquipPlate sets only the sprite and does not call Dress, so these faint gold
        // tints are what the equipped cell shows, whatever the rarity.
        ring.Color = Gold with { A = 0.35f };
        ring.RaycastTarget = false;
        var edge = Icon(runtime, "Edge", t, TopLeft, new Vector2(26f, 26f), new Vector2(208f, 208f));
        edge.Color = Gold with { A = 0.2f };
        edge.RaycastTarget = false;
        var icon = Icon(runtime, "Icon", t, TopLeft, new Vector2(30f, 30f), new Vector2(200f, 200f));
        // Entry 0 takes the sprite and entries 1 and 2 are the frames, although the frames are
        // created first.
        cell.iconSprite = [icon, ring, edge];
        var name = Text(runtime, "Name", t, TopLeft, new Vector2(260f, 40f), new Vector2(730f, 100f), "", 60, Ink, TextAlignment.MiddleLeft);
        var effect = Text(runtime, "Effect", t, TopLeft, new Vector2(30f, 250f), new Vector2(960f, 190f), "", 40, Ink, TextAlignment.UpperLeft);
        // Effect texts vary in length, so the size may drop from 40 to 24 to fit the box.
        effect.BestFit = true;
        effect.BestFitMin = 24;
        effect.BestFitMax = 40;
        var recharge = Text(runtime, "Recharge", t, TopLeft, new Vector2(260f, 150f), new Vector2(730f, 80f), "", 40, Ink, TextAlignment.MiddleLeft);
        // InstanceEquipPlate writes entries 0 and 1; the recharge label in entry 2 is written only
        // by InstancePlate.
        cell.MagicText = [name, effect, recharge];
        var remove = Choice(runtime, RemoveButtonName, t, Bottom, new Vector2(0f, -20f), new Vector2(460f, 110f), "外す", "REMOVE", Red, 52);
        // The press reaches MaterialPlate.Button, which takes the skill out only if
        // InstanceEquipPlate has marked the cell as equipped.
        remove.Bind(cell, nameof(MaterialPlate.Button));
        cell.buttonObj = remove.Object;
        cell.button = remove.Object.FindBelow<Label>();
        // The sale price and its gold coin belong to the list's sell mode, which this cell never shows.
        var gold = Icon(runtime, "GoldIcon", t, BottomRight, new Vector2(-30f, -20f), new Vector2(90f, 90f)).Object;
        var price = Text(runtime, "Price", gold.Transform, Centre, Vector2.Zero, new Vector2(200f, 80f), "", 40, Ink);
        gold.Hide();
        cell.goldTextObj = gold;
        // Entry 0 is the same label as cell.button: one field is used to set the caption, the
        // other to show the label's object.
        cell.buttonText = [cell.button, price];
        window.equipSkillPlate = cell;

        BuildList(runtime, window, sheet);
        // A lambda is used because CloseSkillWindow takes an argument: true here, while the cells
        // pass false after they equip or take out a skill.
        Choice(runtime, CloseButtonName, sheet, Bottom, new Vector2(0f, -50f), new Vector2(420f, 150f), "閉じる", "CLOSE", Wood)
            .Bind(() => window.CloseSkillWindow(true));
        obj.Hide();
        return window;
    }

    /// <summary>
    /// Everything hangs under one stretched object, so the list, its sort text and its buttons are
    /// hidden or shown together.
    /// </summary>
    private static void BuildList(Runtime runtime, SkillWindow window, Transform sheet)
    {
        var list = Stretch(runtime, "SkillList", sheet).Object;
        window.sortText = Text(runtime, "SortText", list.Transform, TopLeft, new Vector2(40f, 760f), new Vector2(500f, 60f), "", 36, Ink);
        Choice(runtime, "SortButton", list.Transform, TopRight, new Vector2(-40f, 760f), new Vector2(240f, 70f), "並び替え", "Sort", Wood, 36)
            .Bind(window, nameof(SortButton));
        var mode = Choice(runtime, "WindowModeChangeButton", list.Transform, TopRight, new Vector2(-300f, 760f), new Vector2(240f, 70f), "売却", "Remove", Wood, 36);
        mode.Bind(window, nameof(WindowModeChangeButton));
        // Kept so that the window can change the caption of the mode button.
        window.parkChangeButtonLabel = mode.Object.FindBelow<Label>();
        var scrollerObj = Box(runtime, "SkillScroller", list.Transform, TopLeft, new Vector2(40f, 840f), new Vector2(1020f, 10f)).Object;
        var scroller = scrollerObj.Add<SkillScrollerController>();
        scroller.m_scroller = scrollerObj.Add<ScrollList>();
        // The controller keeps the plate to read the row height from its RectBox, while the scroll
        // list gets the plate's object as the template for its cells.
        scroller.m_cellTemplate = ListCell(window);
        scroller.m_scroller.CellTemplate = scroller.m_cellTemplate.Object;
        scroller.skillWindow = window;
        window.scrollerController = scroller;
        // As built, nothing opens the owned-skill list.
        list.Hide();
    }

    /// <summary>
    /// Makes the row template from template objects rather than scene ones. GetCellView supplies
    /// the slot, mode and settings of each row when it is filled.
    /// </summary>
    private static MaterialPlate ListCell(SkillWindow window)
    {
        var cell = WindowParts.ListCell("SkillListCell", 200f);
        var plate = cell.Add<MaterialPlate>();
        plate.skillWindow = window;
        plate.setting = window.setting;
        Label Line(string name, float y)
        {
            var child = Templates.CreateChild(cell, name);
            child.Add<RectBox>().Place(TopLeft, new Vector2(200f, y), new Vector2(600f, 60f));
            var label = child.Add<Label>();
            label.FontSize = 36;
            label.Color = Ink;
            return label;
        }
        // The lines start at 10, 70 and 130 and are 60 high each, so they end at 190, within the
        // 200 given for the cell. Their order is the one InstancePlate writes: name, effect,
        // recharge.
        plate.MagicText = [Line("Name", 10f), Line("Effect", 70f), Line("Recharge", 130f)];
        Picture Picture(string name, float inset)
        {
            var child = Templates.CreateChild(cell, name);
            // The inset moves the corner in and takes twice as much off the size, so the pictures
            // share a centre: inset 0 gives 160 at 20, 6 gives 148 at 26 and 10 gives 140 at 30.
            child.Add<RectBox>().Place(TopLeft, new Vector2(20f + inset, 20f + inset), new Vector2(160f - 2f * inset, 160f - 2f * inset));
            return child.Add<Picture>();
        }
        // No tint is set on the frames, since Dress colours them by rarity at each fill. They are
        // created before the icon, which is made inside the array below.
        var ringPicture = Picture("Frame", 0f);
        var edgePicture = Picture("Edge", 6f);
        plate.iconSprite = [Picture("Icon", 10f), ringPicture, edgePicture];
        var goldObj = Templates.CreateChild(cell, "GoldIcon");
        goldObj.Add<RectBox>().Place(TopRight, new Vector2(-220f, 60f), new Vector2(80f, 80f));
        goldObj.Add<Picture>();
        // The price label is a child of this object, so when InstancePlate hides the coin the
        // price goes with it.
        plate.goldTextObj = goldObj;
        var button = Templates.CreateChild(cell, "Button");
        button.Add<RectBox>().Place(TopRight, new Vector2(-20f, 40f), new Vector2(180f, 120f));
        button.Add<Picture>().Color = Wood;
        button.Add<Button>().Bind(plate, nameof(MaterialPlate.Button));
        var caption = Templates.CreateChild(button, "Text");
        caption.Add<RectBox>().StretchToParent();
        plate.button = caption.Add<Label>();
        plate.button.Alignment = TextAlignment.MiddleCenter;
        plate.button.Color = Color.White;
        // InstancePlate looks on this object for the Button and Picture to lock or tint, and hides
        // it outside the hub, so both components must stay on it.
        plate.buttonObj = button;
        var priceObj = Templates.CreateChild(goldObj, "Price");
        priceObj.Add<RectBox>().StretchToParent();
        plate.buttonText = [plate.button, priceObj.Add<Label>()];
        return plate;
    }
}
