/*
 * Builds the status window in code and hands its labels, pictures and tween to the
 * PlayerStatsuWindow component, whose OpenWindow and ShowSkills later fill them. Text is left
 * blank here except for the fixed captions. Presses on a slot or the level-up button go to that
 * component, while the close button goes to the hub controller, so hub.homeControoler must be set
 * before Build runs.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The heroine's status: her figures above, the equip slots, the level-up and close buttons.
public sealed partial class PlayerStatsuWindow
{
    internal static PlayerStatsuWindow Build(Runtime runtime, SettingManerger hub, Transform parent)
    {
        var controller = hub.homeControoler!;
        var window = runtime.CreateObject("PlayerStatsuWindow", parent);
        window.Add<RectBox>().StretchToParent();
        var status = window.Add<PlayerStatsuWindow>();
        status.setting = hub;
        // The camera looks at the heroine in the upper half; the sheet covers the lower half and takes its presses.
        Cover(runtime, "Backdrop", window.Transform, Color.Black with { A = 0f }).RaycastTarget = true;
        var sheet = Panel(runtime, "Sheet", window.Transform, Bottom, new Vector2(0f, -150f), new Vector2(1160f, 1240f), Sheet).Transform;
        (string Japanese, string English)[] rows = [("", ""), ("レベル", "Level"), ("連射", "Fire rate"), ("レベルアップ", "Level up"), ("毎日の収入", "Daily income"), ("レリック", "Relics")];
        for (var i = 0; i < rows.Length; i++)
        {
            // Row i feeds paramText[i], so the order of rows must match the indexes OpenWindow
            // writes. Tops run from 30 to 530; the last row, 90 high, ends at 620, where the slots
            // begin.
            var y = 30f + i * 100f;
            if (i > 0)
            {
                Words(runtime, "ParamLabel" + Invariant.Text(i), sheet, TopLeft, new Vector2(50f, y), new Vector2(420f, 90f), rows[i].Japanese, rows[i].English, 48, Ink);
            }
            status.paramText[i] = Text(runtime, "ParamText" + Invariant.Text(i), sheet, TopRight, new Vector2(-50f, y), new Vector2(600f, 90f), "", 56, Ink,
                i == 0 ? TextAlignment.MiddleCenter : TextAlignment.MiddleRight);
        }
        // ShowSkills loops over skillSprite.Length, so this count also decides how many equip keys
        // are read.
        var slots = 7;
        status.skillSprite = new Picture?[slots];
        status.skillNameText = new Label?[slots];
        for (var i = 0; i < slots; i++)
        {
            var at = new Vector2(40f + i % 4 * 275f, 620f + i / 4 * 200f);
            var slot = Panel(runtime, "SkillSlot" + Invariant.Text(i), sheet, TopLeft, at, new Vector2(260f, 190f), Pale);
            // The button sits on the tile, not on the icon or name that ShowSkills hides, so an
            // empty slot can still be pressed.
            slot.Object.Add<Button>().Bind(status, nameof(PlayerStatsuWindow.SetSkillButton), i);
            status.skillSprite[i] = Icon(runtime, "Icon", slot.Transform, Top, new Vector2(0f, 8f), new Vector2(100f, 100f));
            var name = Text(runtime, "Name", slot.Transform, Top, new Vector2(0f, 108f), new Vector2(250f, 44f), "", 32, Ink);
            name.BestFit = true;
            name.BestFitMin = 16;
            name.BestFitMax = 32;
            status.skillNameText[i] = name;
            // itemNumText has three entries, so slots 3 to 6 get no stock label.
            if (i < status.itemNumText.Length)
            {
                status.itemNumText[i] = Text(runtime, "Stock", slot.Transform, TopRight, new Vector2(-10f, 10f), new Vector2(90f, 40f), "", 32, Ink, TextAlignment.MiddleRight);
            }
        }
        var levelUp = Choice(runtime, "PlayerLevelUpButton", sheet, BottomLeft, new Vector2(60f, -40f), new Vector2(460f, 150f), "レベルアップ", "LEVEL UP", Red, 52);
        levelUp.Bind(status, nameof(PlayerStatsuWindow.OpenPlayerLevelUpWindow));
        var effect = Icon(runtime, "StatusLevelUpEff", sheet, TopRight, new Vector2(-60f, 110f), new Vector2(200f, 110f));
        effect.Color = Gold with { A = 0.5f };
        status.levelUpEff = PopIn(effect.Object, new Vector3(0.3f, 0.3f, 1f), 0.4f, onShow: false);
        // Stays hidden until a level is bought; OpenPlayerLevelUpWindow shows it, plays the tween
        // and schedules the hiding.
        effect.Object.Hide();
        Choice(runtime, "PlayerStatuCloseButton", sheet, BottomRight, new Vector2(-60f, -40f), new Vector2(420f, 150f), "閉じる", "CLOSE", Wood)
            .Bind(controller, nameof(HomeControoler.ClosePlayerStatuWindow));
        window.Hide();
        return status;
    }
}
