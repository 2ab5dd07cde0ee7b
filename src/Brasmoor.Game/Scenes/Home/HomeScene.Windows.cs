using System.Numerics;
using Brasmoor.Engine;
using static Brasmoor.Game.Theme;
using static Brasmoor.Game.UiParts;
using static Brasmoor.Game.WindowParts;

namespace Brasmoor.Game;

internal sealed partial class HomeScene
{
    private const int DialogSortOrder = 40;
    private const int FadeSortOrder = 85;

    /// <summary>The hub's own windows: the dialog, the repair, the status, the shop, the difficulty, the reward and the event.</summary>
    private void BuildWindows()
    {
        var windows = Windows;
        controller.yesNoButtonControoler = BuildYesNoDialog();
        controller.gateCureWindow = BuildGateCureWindow(windows);
        controller.playerStatsuWindow = BuildPlayerStatusWindow(windows);
        controller.clearPointWindow = BuildClearPointWindow(windows);
        controller.modeChangeWindow = BuildModeChangeWindow(windows);
        BuildRewardWindow(windows);
        controller.debuffWindow = BuildEventWindow(windows);
    }

    /// <summary>The yes/no dialog over every window, the clear-power flash, and the fade that covers the screen before a scene change.</summary>
    private YesNoButtonControoler BuildYesNoDialog()
    {
        var layer = Layer(runtime, "YesNoLayer", null, DialogSortOrder).Transform;
        var (window, sheet) = Modal(runtime, "YesNoWindow", layer, new Vector2(1000f, 900f));
        var dialog = window.Add<YesNoButtonControoler>();
        dialog.setting = hub;
        dialog.shearButtonScript = shareButton;
        dialog.text = Text(runtime, "Question", sheet, Top, new Vector2(0f, 60f), new Vector2(920f, 560f), "", 60, Ink);
        dialog.text.BestFit = true;
        dialog.text.BestFitMin = 30;
        dialog.text.BestFitMax = 60;
        var points = Stretch(runtime, "ClearPointPanel", sheet).Object;
        Words(runtime, "ClearPointLabel", points.Transform, Top, new Vector2(0f, 80f), new Vector2(900f, 200f), "降伏して\nクリアポイントを獲得しますか？",
            "Give up and take\nthese clear points?", 56, Ink);
        dialog.getClearPointText = Text(runtime, "GetClearPointText", points.Transform, Top, new Vector2(0f, 320f), new Vector2(900f, 200f), "", 120, Red);
        points.Hide();
        dialog.clearPointObj = points;
        var yes = Choice(runtime, "YesButton", sheet, BottomLeft, new Vector2(60f, -60f), new Vector2(400f, 160f), "はい", "YES", Red);
        yes.Bind(dialog, nameof(YesNoButtonControoler.Button1));
        var no = Choice(runtime, "NoButton", sheet, BottomRight, new Vector2(-60f, -60f), new Vector2(400f, 160f), "いいえ", "NO", Wood);
        no.Bind(dialog, nameof(YesNoButtonControoler.Button2));
        dialog.buttonLabel = [yes.Object.FindBelow<Label>(), no.Object.FindBelow<Label>()];
        window.Hide();

        var flash = Cover(runtime, "ClearPowerFlash", Layer(runtime, "FlashLayer", null, FadeSortOrder - 1).Transform, Color.White with { A = 0f });
        flash.RaycastTarget = false;
        var glow = flash.Object.Add<ColorTween>();
        glow.From = Color.White with { A = 0.9f };
        glow.To = Color.White with { A = 0f };
        glow.Duration = 1.5f;
        flash.Object.Hide();
        dialog.flashEff = glow;

        // The fade takes every press, so nothing can be started while the next scene is on its way.
        var fade = Cover(runtime, "BlackFeed", Layer(runtime, "FadeLayer", null, FadeSortOrder).Transform, Color.Black with { A = 0f });
        var dark = fade.Object.Add<ColorTween>();
        dark.From = Color.Black with { A = 0f };
        dark.To = Color.Black;
        fade.Object.Hide();
        dialog.blackFeed = dark;
        return dialog;
    }

    private GateCureWindow BuildGateCureWindow(Transform parent)
    {
        var (obj, sheet) = Modal(runtime, "GateCureWindow", parent, new Vector2(1000f, 1100f));
        var window = obj.Add<GateCureWindow>();
        window.setting = hub;
        window.color = [Ink, Red];
        Title(runtime, sheet, "城壁修理", "REPAIR");
        Words(runtime, "AmountLabel", sheet, TopLeft, new Vector2(60f, 220f), new Vector2(400f, 100f), "回復量", "Restores", 56, Ink);
        var amount = Text(runtime, "AmountText", sheet, TopRight, new Vector2(-60f, 220f), new Vector2(400f, 100f), "", 72, Ink, TextAlignment.MiddleRight);
        Words(runtime, "PriceLabel", sheet, TopLeft, new Vector2(60f, 360f), new Vector2(400f, 100f), "価格", "Price", 56, Ink);
        var price = Text(runtime, "PriceText", sheet, TopRight, new Vector2(-60f, 360f), new Vector2(400f, 100f), "", 72, Ink, TextAlignment.MiddleRight);
        window.text = [amount, price];
        Choice(runtime, "RepairMinusButton", sheet, TopLeft, new Vector2(60f, 520f), new Vector2(260f, 160f), "-", "", Wood, 90)
            .Bind(window, nameof(GateCureWindow.MuinasButton));
        Choice(runtime, "RepairPlusButton", sheet, TopRight, new Vector2(-60f, 520f), new Vector2(260f, 160f), "+", "", Wood, 90)
            .Bind(window, nameof(GateCureWindow.PlusButton));
        Choice(runtime, "RepairButton", sheet, Bottom, new Vector2(0f, -240f), new Vector2(520f, 160f), "修理する", "REPAIR", Red)
            .Bind(window, nameof(GateCureWindow.DoCureButton));
        CloseButton(runtime, "GateCureCloseButton", sheet, controller, nameof(HomeControoler.CloseGateCureWindow));
        obj.Hide();
        return window;
    }

    private PlayerStatsuWindow BuildPlayerStatusWindow(Transform parent)
    {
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
            var y = 30f + i * 100f;
            if (i > 0)
            {
                Words(runtime, "ParamLabel" + Invariant.Text(i), sheet, TopLeft, new Vector2(50f, y), new Vector2(420f, 90f), rows[i].Japanese, rows[i].English, 48, Ink);
            }
            status.paramText[i] = Text(runtime, "ParamText" + Invariant.Text(i), sheet, TopRight, new Vector2(-50f, y), new Vector2(600f, 90f), "", 56, Ink,
                i == 0 ? TextAlignment.MiddleCenter : TextAlignment.MiddleRight);
        }
        var slots = 7;
        status.skillSprite = new Picture?[slots];
        status.skillNameText = new Label?[slots];
        for (var i = 0; i < slots; i++)
        {
            var at = new Vector2(40f + i % 4 * 275f, 640f + i / 4 * 230f);
            var slot = Panel(runtime, "SkillSlot" + Invariant.Text(i), sheet, TopLeft, at, new Vector2(260f, 215f), Pale);
            slot.Object.Add<Button>().Bind(status, nameof(PlayerStatsuWindow.SetSkillButton), i);
            status.skillSprite[i] = Icon(runtime, "Icon", slot.Transform, Top, new Vector2(0f, 10f), new Vector2(110f, 110f));
            status.skillNameText[i] = Text(runtime, "Name", slot.Transform, Top, new Vector2(0f, 125f), new Vector2(250f, 50f), "", 32, Ink);
            if (i < status.itemNumText.Length)
            {
                status.itemNumText[i] = Text(runtime, "Stock", slot.Transform, Bottom, new Vector2(0f, -4f), new Vector2(250f, 40f), "", 32, Ink);
            }
        }
        var levelUp = Choice(runtime, "PlayerLevelUpButton", sheet, BottomLeft, new Vector2(60f, -40f), new Vector2(460f, 150f), "レベルアップ", "LEVEL UP", Red, 52);
        levelUp.Bind(status, nameof(PlayerStatsuWindow.OpenPlayerLevelUpWindow));
        var effect = Icon(runtime, "StatusLevelUpEff", sheet, TopRight, new Vector2(-60f, 110f), new Vector2(200f, 110f));
        effect.Color = Gold with { A = 0.5f };
        status.levelUpEff = PopIn(effect.Object, new Vector3(0.3f, 0.3f, 1f), 0.4f, onShow: false);
        effect.Object.Hide();
        Choice(runtime, "PlayerStatuCloseButton", sheet, BottomRight, new Vector2(-60f, -40f), new Vector2(420f, 150f), "閉じる", "CLOSE", Wood)
            .Bind(controller, nameof(HomeControoler.ClosePlayerStatuWindow));
        window.Hide();
        return status;
    }

    private ModeChangeWindow BuildModeChangeWindow(Transform parent)
    {
        var (obj, sheet) = Modal(runtime, "ModeChangeWindow", parent, new Vector2(1000f, 1300f));
        var window = obj.Add<ModeChangeWindow>();
        window.setting = hub;
        Title(runtime, sheet, "難易度", "DIFFICULTY");
        Words(runtime, "PointsLabel", sheet, TopLeft, new Vector2(60f, 200f), new Vector2(520f, 100f), "獲得クリアポイント", "Clear points", 48, Ink);
        window.text = Text(runtime, "PointsText", sheet, TopRight, new Vector2(-60f, 200f), new Vector2(300f, 100f), "", 64, Ink, TextAlignment.MiddleRight);
        (string Japanese, string English)[] names = [("ノーマル", "NORMAL"), ("ハード", "HARD"), ("エクストラハード", "EXTRA HARD")];
        window.button = new Picture?[names.Length];
        window.buttonText = new Label?[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var choice = Choice(runtime, "ModeButton" + Invariant.Text(i), sheet, Top, new Vector2(0f, 360f + i * 210f), new Vector2(760f, 170f), names[i].Japanese, names[i].English, Wood);
            choice.Bind(window, nameof(ModeChangeWindow.Button), i);
            window.button[i] = choice.Object.Find<Picture>();
            window.buttonText[i] = choice.Object.FindBelow<Label>();
        }
        CloseButton(runtime, "ModeChangeCloseButton", sheet, controller, nameof(HomeControoler.CloseModeChangeWindow));
        obj.Hide();
        return window;
    }

    /// <summary>The run-clear reward: the clear points of the run, collected with a new run, or a change of difficulty first.</summary>
    private void BuildRewardWindow(Transform parent)
    {
        var (obj, sheet) = Modal(runtime, "ClearRewordWindow", parent, new Vector2(1000f, 1200f));
        var title = Text(runtime, "ClearTitle", sheet, Top, new Vector2(0f, 60f), new Vector2(940f, 140f), "", 68, Ink);
        title.BestFit = true;
        title.BestFitMax = 68;
        Words(runtime, "ClearPointLabel", sheet, Top, new Vector2(0f, 240f), new Vector2(900f, 90f), "クリアポイント", "Clear points", 52, Ink);
        var points = Text(runtime, "ClearPointText", sheet, Top, new Vector2(0f, 340f), new Vector2(900f, 180f), "", 120, Red);
        controller.clearText = [points, title];
        Choice(runtime, "ClearWindowButton1", sheet, Bottom, new Vector2(0f, -420f), new Vector2(640f, 160f), "受け取る", "COLLECT", Red)
            .Bind(controller, nameof(HomeControoler.ClearWindowButton1));
        Choice(runtime, "ClearModeChangeButton", sheet, Bottom, new Vector2(0f, -230f), new Vector2(640f, 160f), "難易度を変える", "DIFFICULTY", Wood, 52)
            .Bind(controller, nameof(HomeControoler.OpenModeChangeWindow), 1);
        Choice(runtime, "ClearWindowButton2", sheet, Bottom, new Vector2(0f, -50f), new Vector2(640f, 140f), "次の難易度へ", "NEXT DIFFICULTY", Grey, 48)
            .Bind(controller, nameof(HomeControoler.ClearWindowButton2));
        obj.Hide();
        controller.ClearRewordWindow = obj;
    }

    private DebuffWindow BuildEventWindow(Transform parent)
    {
        var (obj, sheet) = Modal(runtime, "DebuffWindow", parent, new Vector2(1000f, 800f));
        var window = obj.Add<DebuffWindow>();
        window.text =
        [
            Text(runtime, "EventTitle", sheet, Top, new Vector2(0f, 60f), new Vector2(900f, 130f), "", 80, Red),
            Text(runtime, "EventText", sheet, Top, new Vector2(0f, 240f), new Vector2(900f, 300f), "", 56, Ink),
        ];
        Choice(runtime, "DebuffCloseButton", sheet, Bottom, new Vector2(0f, -50f), new Vector2(420f, 150f), "OK", "", Wood)
            .Bind(window, nameof(DebuffWindow.CloseWindow));
        obj.Hide();
        return window;
    }
}
