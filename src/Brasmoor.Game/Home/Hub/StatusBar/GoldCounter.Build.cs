/*
 * Assembles the bar's panel and widgets under the given parent and stores in the component's
 * fields the labels, sliders and tween that its other half writes to. The panel and the component
 * are also handed to the hub's controller. The number labels start empty, since OnSceneStart fills
 * the gold, barricade, faith and level texts.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The status bar: gold, the barricade's bar, the faith bar and the heroine's level.
public sealed partial class GoldCounter
{
    /// <summary>The status bar: gold, the barricade's hit points and the faith bar with the heroine's level.</summary>
    internal static GoldCounter Build(Runtime runtime, SettingManerger hub, Transform parent)
    {
        // The hub must already hold its homeControoler: the ! only silences the compiler, and a
        // null would throw once the panel is stored below.
        var controller = hub.homeControoler!;
        var plate = Panel(runtime, "GoldPlate", parent, Top, new Vector2(0f, 40f), new Vector2(1160f, 260f), Sheet);
        controller.goldPlate = plate.Object;
        var t = plate.Transform;
        var counter = plate.Object.Add<GoldCounter>();
        controller.goldCounter = counter;
        Words(runtime, "GateLabel", t, TopLeft, new Vector2(30f, 14f), new Vector2(330f, 50f), "城壁", "Barricade", 40, Ink);
        counter.gateHPBarSlider = UiParts.Bar(runtime, "GateHPBar", t, TopLeft, new Vector2(30f, 70f), new Vector2(640f, 54f), BarBack, new Color(0.75f, 0.2f, 0.16f));
        // Being a child of the slider with the same 640 by 54 size, the text lies centred over its
        // bar and moves with it. The faith text below is built the same way.
        counter.gateHPText = Text(runtime, "GateHPText", counter.gateHPBarSlider.Transform, Centre, Vector2.Zero, new Vector2(640f, 54f), "", 40, Color.White);
        Words(runtime, "FaithLabel", t, TopLeft, new Vector2(30f, 134f), new Vector2(330f, 50f), "信仰", "Faith", 40, Ink);
        counter.carisumaBarSlider = UiParts.Bar(runtime, "FaithBar", t, TopLeft, new Vector2(30f, 190f), new Vector2(640f, 54f), BarBack, Sky);
        counter.carisumaText = Text(runtime, "FaithText", counter.carisumaBarSlider.Transform, Centre, Vector2.Zero, new Vector2(640f, 54f), "", 40, Color.White);
        Text(runtime, "LevelLabel", t, TopLeft, new Vector2(700f, 134f), new Vector2(120f, 50f), "Lv.", 44, Ink);
        counter.carisumaLevelText = Text(runtime, "LevelText", t, TopLeft, new Vector2(700f, 184f), new Vector2(120f, 64f), "", 60, Ink);
        var effect = Icon(runtime, "LevelUpEff", t, TopLeft, new Vector2(690f, 130f), new Vector2(140f, 120f));
        effect.Color = Gold with { A = 0.5f };
        // The effect stays hidden until CarisumaLevelUp shows its object, resets this tween and
        // plays it.
        counter.levelUpEff = PopIn(effect.Object, new Vector3(0.3f, 0.3f, 1f), 0.4f, onShow: false);
        effect.Object.Hide();
        Words(runtime, "GoldLabel", t, TopRight, new Vector2(-30f, 14f), new Vector2(300f, 50f), "ゴールド", "Gold", 40, Ink);
        counter.goldText = Text(runtime, "GoldText", t, TopRight, new Vector2(-30f, 70f), new Vector2(300f, 80f), "", 64, Ink, TextAlignment.MiddleRight);
        // Despite the differing names, this label shows the remaining plans: DoLastDayCounter
        // writes GlobalParam.planPower into it.
        counter.lastDayText = Text(runtime, "PlanPowerText", t, TopRight, new Vector2(-30f, 184f), new Vector2(300f, 60f), "", 40, Ink, TextAlignment.MiddleRight);
        return counter;
    }
}
