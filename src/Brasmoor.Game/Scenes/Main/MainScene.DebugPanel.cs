/*
 * Builds the main scene's debug overlay, which the scene's Build adds as its last step and only
 * when runtime.Services.DebugPanel is set. A single bugScpiot component receives the presses: the
 * toggle and the grid's buttons are bound to its methods by name. The grid comes from one table,
 * so a new test button needs a row there and a method on that component.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.UiParts;

namespace Brasmoor.Game;

internal sealed partial class MainScene
{
    private static readonly Color DebugColor = new(0.2f, 0.3f, 0.55f, 0.95f);

    /// <summary>The debug panel: a toggle in the corner and, hidden until it is pressed, a grid of test buttons.</summary>
    private void BuildDebugPanel()
    {
        // Sort order 50 lies over the home base's layers (40 to 48) and under the ad loading cover
        // (95).
        var root = Canvas(runtime, "DebugCanvas", 50).Transform;
        var debug = runtime.CreateObject(nameof(bugScpiot), root).Add<bugScpiot>();
        debug.setting = hub;
        // Above the bottom ad banner.
        var toggle = Button(runtime, "DebugToggle", root, BottomLeft, new Vector2(20f, -180f), new Vector2(180f, 90f), "DEBUG", DebugColor, 44);
        toggle.Bind(debug, nameof(bugScpiot.ShowDebugButton));
        var panel = Panel(runtime, "DebugButtons", root, Centre, Vector2.Zero, new Vector2(1100f, 1500f), new Color(0f, 0f, 0f, 0.7f));
        debug.DebugButton = panel.Object;
        debug.difficultNum = Text(runtime, "DifficultNum", panel.Transform, Top, new Vector2(0f, 20f), new Vector2(1000f, 80f), "", 56, Color.White);
        (string Caption, string Method, int? Argument)[] buttons =
        [
            ("Reset data", nameof(bugScpiot.DetaReset), null),
            ("Low effects", nameof(bugScpiot.LowEffButton), null),
            ("Gold +10000", nameof(bugScpiot.AddGold), null),
            ("Clear points +1000", nameof(bugScpiot.AddCleaerPoint), null),
            ("Plans +1", nameof(bugScpiot.AddKoudouryoku), null),
            ("Reset plans", nameof(bugScpiot.PlanReset), null),
            ("Reset reward", nameof(bugScpiot.RewaerdReset), null),
            ("Day +1", nameof(bugScpiot.AddDay), 1),
            ("Day -1", nameof(bugScpiot.AddDay), -1),
            ("Clear day", nameof(bugScpiot.Clear), null),
            ("Hub day", nameof(bugScpiot.StageClear), null),
            ("Late-game save", nameof(bugScpiot.ClearData), null),
            ("Level +1", nameof(bugScpiot.DifficultChange), 1),
            ("Level -1", nameof(bugScpiot.DifficultChange), -1),
            ("Rank +1", nameof(bugScpiot.RunkUp), null),
            ("Relic ticket +1", nameof(bugScpiot.GatyaTicket), null),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (caption, method, argument) = buttons[i];
            // Fills two columns row by row: i = 5 is odd, so it goes right, at 130 + 5 / 2 * 165 =
            // 460 by integer division. The eighth row starts at 1285 and is 140 high, which leaves
            // no room for a ninth in the panel's 1500.
            var at = new Vector2(i % 2 == 0 ? -265f : 265f, 130f + i / 2 * 165f);
            // The argument is part of the name because AddDay and DifficultChange each have two
            // buttons, which would otherwise share one.
            var button = Button(runtime, "Debug_" + method + (argument is { } a ? Invariant.Text(a) : ""), panel.Transform, Top, at, new Vector2(500f, 140f), caption, DebugColor, 48);
            if (argument is { } value)
            {
                button.Bind(debug, method, value);
            }
            else
            {
                button.Bind(debug, method);
            }
        }
        // The toggle hangs on the canvas root, not on this panel, so it stays in view while the
        // panel is hidden.
        panel.Object.Hide();
    }
}
