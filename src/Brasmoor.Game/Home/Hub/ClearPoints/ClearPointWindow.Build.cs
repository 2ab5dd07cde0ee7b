/*
 * Builds the hidden clear-power shop and the row template for its list. Build lays out the
 * balance, the tabs and the scroller and stores them in fields of ClearPointWindow; Row makes a
 * ClearPointPlate whose labels, holders and button ShowPlate later fills, shows or hides. The two
 * sides agree by position and by parent: the order of the text array decides which label ShowPlate
 * writes, and the object a label hangs on decides when it is hidden.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The clear-power shop: the balance, three tabs and a scrolling list of rows from one row template.
public sealed partial class ClearPointWindow
{
    public const string ClearPointCellName = "ClearPointPlate";
    /// <summary>
    /// Must hold the lowest piece of a row, the effect line, which ends at 235 + 70 = 305.
    /// </summary>
    private const float RowHeight = 330f;
    /// <summary>
    /// The position of a tab here is the number its button passes to ChageTab.
    /// </summary>
    private static readonly (string Japanese, string English)[] Tabs = [("強化", "Powers"), ("兵士", "Soldiers"), ("仲間", "Advisers")];

    /// <summary>The clear-power shop: three tabs over a scrolling list of rows, and the balance.</summary>
    internal static ClearPointWindow Build(Runtime runtime, SettingManerger hub, Transform parent)
    {
        // The hub's homeControoler must be set before Build runs, because the close button is
        // bound to it.
        var controller = hub.homeControoler!;
        var (obj, sheet) = Modal(runtime, "ClearPointWindow", parent, new Vector2(1160f, 2000f));
        var window = obj.Add<ClearPointWindow>();
        window.setting = hub;
        window.tabColor = [Wood, Pale];
        // One icon per table row, in id order, because ShowPlate looks the icon up by the power's
        // id.
        window.iconSprite = [.. Enumerable.Range(0, GameData.ClearPowerData.GetLength(0)).Select(id => new SpriteRef("clearpower", id))];
        Title(runtime, sheet, "クリアパワー", "CLEAR POWERS");
        Words(runtime, "BalanceLabel", sheet, TopLeft, new Vector2(60f, 170f), new Vector2(520f, 90f), "クリアポイント", "Clear points", 48, Ink);
        window.musouPoint = Text(runtime, "BalanceText", sheet, TopRight, new Vector2(-60f, 170f), new Vector2(400f, 90f), "", 64, Ink, TextAlignment.MiddleRight);
        window.tabSprite = new Picture?[Tabs.Length];
        window.tabText = new Label?[Tabs.Length];
        for (var j = 0; j < Tabs.Length; j++)
        {
            // The step of 365 leaves 20 between tabs 345 wide: they start at 40, 405 and 770, and
            // the last ends at 1115 in a window 1160 wide. A fourth would not fit.
            var tab = Button(runtime, "ClearPointTab" + Invariant.Text(j), sheet, TopLeft, new Vector2(40f + j * 365f, 280f), new Vector2(345f, 120f), "", Pale);
            tab.Bind(window, nameof(ClearPointWindow.ChageTab), j);
            window.tabSprite[j] = tab.Object.Find<Picture>();
            window.tabText[j] = Words(runtime, "Label", tab.Transform, Centre, Vector2.Zero, new Vector2(330f, 110f), Tabs[j].Japanese, Tabs[j].English, 52, Ink);
        }
        var list = Box(runtime, "ClearPointScroller", sheet, TopLeft, new Vector2(40f, 420f), new Vector2(1080f, 1330f));
        window.m_scroller = list.Object.Add<ScrollList>();
        window.m_cellTemplate = Row();
        CloseButton(runtime, "ClearPointCloseButton", sheet, controller, nameof(HomeControoler.CloseClearPointWindow));
        obj.Hide();
        return window;
    }

    /// <summary>One row: icon, name, description, effect now and next, the price and the buy button.</summary>
    private static ClearPointPlate Row()
    {
        var cell = ListCell(ClearPointCellName, RowHeight);
        var plate = cell.Add<ClearPointPlate>();
        var face = Templates.CreateChild(cell, "Face");
        face.Add<RectBox>().StretchToParent(8f);
        var facePicture = face.Add<Picture>();
        // Night-blue rows, so that the descriptions' yellow highlights read.
        facePicture.Color = GuidePanel;
        facePicture.RaycastTarget = false;

        plate.iconSprite = Child<Picture>(cell, "Icon", new Vector2(24f, 24f), new Vector2(130f, 130f));
        plate.iconSprite.RaycastTarget = false;
        // The badge and its text hang on one object, so ShowPlate hides both with one call.
        plate.recomendMark = Templates.CreateChild(cell, "RecomendMark");
        plate.recomendMark.Add<RectBox>().Place(TopLeft, new Vector2(14f, 160f), new Vector2(150f, 50f));
        plate.recomendMark.Add<Picture>().Color = Red;
        var mark = Templates.CreateChild(plate.recomendMark, "Text");
        mark.Add<RectBox>().StretchToParent();
        var markLabel = mark.Add<Label>();
        markLabel.Text = "おすすめ";
        markLabel.FontSize = 32;
        markLabel.Alignment = TextAlignment.MiddleCenter;
        markLabel.Color = Color.White;
        mark.Add<locaraizeText>().enText = "Pick";

        var name = RowText(cell, "Name", new Vector2(180f, 20f), new Vector2(560f, 70f), 48);
        var text = RowText(cell, "Description", new Vector2(180f, 95f), new Vector2(560f, 130f), 34);
        // Holder for the label, the current effect and the arrow, which ShowPlate hides together
        // for a power with a single level.
        var effects = Templates.CreateChild(cell, "Effects");
        effects.Add<RectBox>().StretchToParent();
        var label = RowText(effects, "EffectLabel", new Vector2(180f, 235f), new Vector2(260f, 70f), 36);
        var now = RowText(effects, "EffectNow", new Vector2(440f, 235f), new Vector2(150f, 70f), 36);
        RowText(effects, "Arrow", new Vector2(590f, 235f), new Vector2(50f, 70f), 36).Text = "→";
        // Placed on the cell and not in the holder, so the dash for a full level still shows when
        // the holder is hidden.
        var next = RowText(cell, "EffectNext", new Vector2(640f, 235f), new Vector2(150f, 70f), 36);
        // Has its own holder, so that the price disappears at full level.
        var prices = Templates.CreateChild(cell, "Price");
        prices.Add<RectBox>().StretchToParent();
        var price = RowText(prices, "PriceText", new Vector2(780f, 20f), new Vector2(260f, 70f), 48);
        price.Alignment = TextAlignment.MiddleRight;
        // ShowPlate writes by index, so this order must stay name, description, effect now, next,
        // price, label, although the label is built before the effects.
        plate.text = [name, text, now, next, price, label];
        plate.koukaNumTextObj = effects;
        plate.clearPowerTextObj = prices;

        var buy = Templates.CreateChild(cell, "ByuButton");
        buy.Add<RectBox>().Place(TopLeft, new Vector2(800f, 110f), new Vector2(250f, 190f));
        buy.Add<Picture>().Color = Wood;
        plate.button = buy.Add<Button>();
        plate.button.Bind(plate, nameof(ClearPointPlate.ByuButton));
        var caption = Templates.CreateChild(buy, "Text");
        caption.Add<RectBox>().StretchToParent(6f);
        var captionLabel = caption.Add<Label>();
        captionLabel.FontSize = 44;
        // Captions run from one word to three short lines, so the size may drop from 44 to 24.
        captionLabel.BestFit = true;
        captionLabel.BestFitMin = 24;
        captionLabel.BestFitMax = 44;
        captionLabel.Alignment = TextAlignment.MiddleCenter;
        captionLabel.Color = Color.White;
        return plate;
    }

    /// <summary>
    /// The least size is half the given one: a description of 34 can shrink to 17.
    /// </summary>
    private static Label RowText(SceneObject parent, string name, Vector2 at, Vector2 size, int fontSize)
    {
        var label = Child<Label>(parent, name, at, size);
        label.FontSize = fontSize;
        label.BestFit = true;
        label.BestFitMin = fontSize / 2;
        label.BestFitMax = fontSize;
        label.Alignment = TextAlignment.MiddleLeft;
        label.Color = Color.White;
        return label;
    }

    private static T Child<T>(SceneObject parent, string name, Vector2 at, Vector2 size) where T : Component, new()
    {
        var child = Templates.CreateChild(parent, name);
        child.Add<RectBox>().Place(TopLeft, at, size);
        return child.Add<T>();
    }

}
