/*
 * Builds the summon window once, hidden, and wires its parts to the fields that the other half of
 * the class uses. GetSkillGatya later fills the labels and icon by array position, so the order of
 * those arrays is a contract between the two halves.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The summon window's objects: the new skill's icon, name, texts, and the equip and close buttons.
public sealed partial class SkillGatyaWindow
{
    public const string WindowName = "SkillGatyaWindow";
    public const string EquipButtonName = "SkillEquipeButton";
    public const string CloseButtonName = "SkillGatyaCloseButton";

    internal static SkillGatyaWindow Build(Runtime runtime, SettingManerger hub, HomeControoler controller, Transform parent)
    {
        var (obj, sheet) = Modal(runtime, WindowName, parent, new Vector2(1100f, 1400f));
        var window = obj.Add<SkillGatyaWindow>();
        window.setting = hub;
        window.homeControoler = controller;
        window.window = obj;
        Title(runtime, sheet, "新たな神技", "NEW DIVINE SKILL");
        // SkillLooks.Dress scales this frame by rarity: at 4 the factor is 0.8 + 0.2 * 4 = 1.6, so
        // 340 becomes 544. It also replaces the gold tint.
        var ring = Icon(runtime, "Frame", sheet, Top, new Vector2(0f, 170f), new Vector2(340f, 340f));
        ring.Color = Gold with { A = 0.4f };
        var edge = Icon(runtime, "Edge", sheet, Top, new Vector2(0f, 180f), new Vector2(320f, 320f));
        edge.Color = Gold with { A = 0.25f };
        var icon = Icon(runtime, "Icon", sheet, Top, new Vector2(0f, 190f), new Vector2(300f, 300f));
        // Dress puts the sprite on entry 0, tints entries 1 and 2 and scales entry 1, so this
        // order differs from the order of creation.
        window.iconSprite = [icon, ring, edge];
        // GetSkillGatya restarts the tween itself for each summon, so showing the window need not
        // start it.
        window.tween = PopIn(icon.Object, new Vector3(0.2f, 0.2f, 1f), 0.5f, onShow: false);
        // The order follows the indices written by GetSkillGatya, not the height on the sheet: the
        // rarity is entry 2 though it stands above the effect.
        window.text =
        [
            Text(runtime, "Name", sheet, Top, new Vector2(0f, 530f), new Vector2(1000f, 100f), "", 64, Ink),
            Text(runtime, "Effect", sheet, Top, new Vector2(0f, 740f), new Vector2(1000f, 260f), "", 40, Ink),
            Text(runtime, "Rarity", sheet, Top, new Vector2(0f, 630f), new Vector2(1000f, 90f), "", 52, Ink),
            Text(runtime, "Attack", sheet, TopLeft, new Vector2(60f, 1010f), new Vector2(480f, 80f), "", 44, Ink, TextAlignment.MiddleLeft),
            Text(runtime, "Recharge", sheet, TopRight, new Vector2(-60f, 1010f), new Vector2(480f, 80f), "", 44, Ink, TextAlignment.MiddleRight),
        ];
        var equip = Choice(runtime, EquipButtonName, sheet, BottomLeft, new Vector2(60f, -50f), new Vector2(460f, 150f), "装備する", "EQUIP", Red);
        equip.Bind(window, nameof(EquipeButton));
        // Kept so that StartGetPark can hide the button and Reveal can show it after the delay.
        window.equipeButton = equip.Object;
        Choice(runtime, CloseButtonName, sheet, BottomRight, new Vector2(-60f, -50f), new Vector2(460f, 150f), "閉じる", "CLOSE", Wood)
            .Bind(window, nameof(CloseGatyaWindow));
        obj.Hide();
        return window;
    }
}
