/*
 * Builds the upgrade pick's controls and returns the component with its window hidden until
 * OpenWindow shows it. Each slot's button, icon, name and mark share one index, which is also the
 * argument GetSkill receives and the offer's place in SkillDataList.
 */
using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

// The upgrade pick, over the battle view and its banners.
public sealed partial class SkillSlotWindow
{
    /// <summary>
    /// Must not exceed Slots, which sizes the arrays filled by index below.
    /// </summary>
    private const int UpgradeSlots = 3;

    internal static SkillSlotWindow Build(Runtime runtime, SettingManerger hub, Transform canvas)
    {
        var (window, sheet) = Modal(runtime, "SkillSlotWindow", canvas, new Vector2(1120f, 1500f));
        var pick = window.Add<SkillSlotWindow>();
        pick.setting = hub;
        // Kept in row order, because OpenWindow picks the sprite by upgrade ID.
        pick.skillSprite = [.. Enumerable.Range(0, PlayerData.SkillSlotDatas.GetLength(0)).Select(static id => new SpriteRef(IconAtlas.Upgrade, id))];
        Title(runtime, sheet, "アップグレード", "UPGRADE");
        for (var i = 0; i < UpgradeSlots; i++)
        {
            // Tops fall at 210, 540 and 870, so the last panel ends at 1170, just above the info
            // panel's top at 1500 - 60 - 260 = 1180.
            var offer = Panel(runtime, "UpgradeButton" + Invariant.Text(i), sheet, Top, new Vector2(0f, 210f + i * 330f), new Vector2(1000f, 300f), Pale);
            offer.Object.Add<Button>().Bind(pick, nameof(SkillSlotWindow.GetSkill), i);
            pick.skillSlotImage[i] = Icon(runtime, "Icon", offer.Transform, TopLeft, new Vector2(30f, 40f), new Vector2(220f, 220f));
            pick.skillNaneText[i] = Text(runtime, "Name", offer.Transform, TopLeft, new Vector2(290f, 20f), new Vector2(680f, 260f), "", 64, Ink, TextAlignment.MiddleLeft);
            var mark = Words(runtime, "Mark", offer.Transform, MiddleRight, new Vector2(-30f, 0f), new Vector2(220f, 160f), "獲得！", "GET!", 72, RedInk);
            mark.Object.Hide();
            pick.getMark[i] = mark.Object;
            pick.button[i] = offer.Object;
        }
        var info = Panel(runtime, "UpgradeInfo", sheet, Bottom, new Vector2(0f, -60f), new Vector2(1000f, 260f), Wood);
        // No field holds this label: GetSkill finds it by searching below infoTextObj.
        Text(runtime, "Text", info.Transform, Centre, Vector2.Zero, new Vector2(960f, 240f), "", 56, Color.White);
        info.Object.Hide();
        pick.infoTextObj = info.Object;
        window.Hide();
        return pick;
    }
}
