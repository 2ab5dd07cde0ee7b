/*
 * Builds the plans-in-progress window and the row template that its list repeats. Build puts the
 * window component on a hidden modal and gives the scroll list a template from Cell; OpenWindow
 * later collects the advisers and reloads the list, whose rows the window fills through
 * ActiveMissionPlate. Line and Child place the template's pieces.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The plans-in-progress window: a scrolling list of one row per adviser away.
public sealed partial class ActiveMissionWindow
{
    public const string CellName = "ActiveMissionPlate";
    /// <summary>
    /// Must hold the lowest piece of the row, the icon, which ends at 24 + 180 = 204.
    /// </summary>
    private const float RowHeight = 230f;

    internal static ActiveMissionWindow Build(Runtime runtime, SettingManerger hub, HomeControoler controller, Transform parent)
    {
        var (obj, sheet) = Modal(runtime, "ActiveMissionWindow", parent, new Vector2(1140f, 1700f));
        var window = obj.Add<ActiveMissionWindow>();
        window.setting = hub;
        Title(runtime, sheet, "進行中の計画", "PLANS IN PROGRESS");
        var list = Box(runtime, "ActiveMissionScroller", sheet, TopLeft, new Vector2(40f, 190f), new Vector2(1060f, 1280f));
        window.m_scroller = list.Object.Add<ScrollList>();
        window.m_cellTemplate = Cell();
        window.m_scroller.CellTemplate = window.m_cellTemplate.Object;
        // Closing goes through the controller rather than straight to this window's own
        // CloseWindow.
        CloseButton(runtime, "ActiveMissionCloseButton", sheet, controller, nameof(HomeControoler.CloseActiveMissionWindow));
        obj.Hide();
        return window;
    }

    private static ActiveMissionPlate Cell()
    {
        var cell = ListCell(CellName, RowHeight);
        var plate = cell.Add<ActiveMissionPlate>();
        var face = Templates.CreateChild(cell, "Face");
        face.Add<RectBox>().StretchToParent(8f);
        plate.button = face.Add<Picture>();
        plate.button.Color = Pale with { A = 0.6f };
        face.Add<Button>().Bind(plate, nameof(ActiveMissionPlate.CallReturnNPCButton));
        plate.icon = Child<Picture>(cell, "Icon", new Vector2(24f, 24f), new Vector2(180f, 180f));
        // Lets a press on the icon reach the button on the face behind it.
        plate.icon.RaycastTarget = false;
        // The order is the contract with ShowPlate, which writes name, activity and days by index.
        plate.text =
        [
            Line(cell, "Name", new Vector2(230f, 20f), new Vector2(500f, 70f), 50),
            Line(cell, "Activity", new Vector2(230f, 100f), new Vector2(800f, 100f), 40),
            Line(cell, "Days", new Vector2(740f, 20f), new Vector2(300f, 70f), 40),
        ];
        return plate;
    }

    /// <summary>
    /// Text shrinks to half its size at the least, so the name runs from 50 down to 25.
    /// </summary>
    private static Label Line(SceneObject parent, string name, Vector2 at, Vector2 size, int fontSize)
    {
        var label = Child<Label>(parent, name, at, size);
        label.FontSize = fontSize;
        label.BestFit = true;
        label.BestFitMin = fontSize / 2;
        label.BestFitMax = fontSize;
        label.Alignment = TextAlignment.MiddleLeft;
        label.Color = Ink;
        return label;
    }

    private static T Child<T>(SceneObject parent, string name, Vector2 at, Vector2 size) where T : Component, new()
    {
        var child = Templates.CreateChild(parent, name);
        child.Add<RectBox>().Place(TopLeft, at, size);
        return child.Add<T>();
    }
}
