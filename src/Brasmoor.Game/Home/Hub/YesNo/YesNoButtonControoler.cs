/*
 * Asks the player one question at a time and holds the request until an answer comes. OpenWindow
 * stores the request code and its two numbers, writes the text that Question builds, then adjusts
 * the hub or the window locks for some requests. Button1 and Button2 read the same three fields
 * when pressed, so another OpenWindow call replaces the pending request. The private helpers reach
 * the hub and the sound through setting and do nothing while it is unset.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The hub's one confirmation dialog. A <see cref="YesNoType"/> request with two parameters picks the question
/// and what Yes and No do; the dialog also owns the black fade before a scene change and the clear-power flash.
/// </summary>
public sealed partial class YesNoButtonControoler : Component
{
    private static readonly string[] DifficultyNames = ["ノーマル", "ハード", "エクストラハード"];

    public Label? text;

    /// <summary>Set in the scene; nothing writes them.</summary>
    public Label?[] buttonLabel = [];

    public SettingManerger? setting;
    public int type;
    /// <summary>
    /// The meaning of both numbers depends on type: for GATE_CURE this is the price in gold and
    /// param2 the durability restored, while for MODE_CHANGE this is the new difficulty and param2
    /// the clear points granted on Yes.
    /// </summary>
    public int param1;
    public int param2;
    public SceneObject? clearPointObj;
    public Label? getClearPointText;
    public ShearButtonScript? shearButtonScript;
    public Tween? flashEff;
    public Tween? blackFeed;

    private HomeControoler? Hub => setting?.homeControoler;

    /// <summary>Shows the dialog for request <paramref name="_type"/>.</summary>
    public void OpenWindow(int _type, int _param1, int _param2)
    {
        Object.Show();
        clearPointObj?.Hide();
        text?.Object.Show();
        param1 = _param1;
        param2 = _param2;
        type = _type;
        if (Question(type, param1, param2) is { } question && text is not null)
        {
            text.Text = question;
        }
        switch (type)
        {
            case YesNoType.INCOME_UP:
                GameServices.Log.Info("レベル " + Invariant.Text(HubLimits.IncomeLevel()));
                break;
            case YesNoType.GIVE_UP:
                text?.Object.Hide();
                clearPointObj?.Show();
                if (getClearPointText is not null)
                {
                    // Worked out from param1 by the same call that Button1 uses to grant the
                    // points, so the number shown and the number paid follow one rule.
                    getClearPointText.Text = Invariant.Text(GetState.GetClearPoints(param1));
                }
                // These parts stay hidden while the question is up; No shows them again in
                // Button2, and Yes does so in RunReset.
                ShowHubUi(1, false);
                ShowHubUi(2, false);
                Hub?.goldPlate?.Hide();
                break;
            case YesNoType.BUY_CLEAR_POWER or YesNoType.AD_RELIC or YesNoType.AD_FINISH_PLAN:
                // Button1 and Button2 ignore presses while Busy is set, so it is cleared here or
                // the dialog could not be answered.
                WindowLock.Busy = false;
                break;
            case YesNoType.SHEAR or YesNoType.MODE_CHANGE:
                WindowLock.WindowOpen = true;
                break;
        }
    }

    /// <summary>
    /// The question of a request in the current language, or null where the label keeps what it showed: in English
    /// only the battle start has one.
    /// </summary>
    public static string? Question(int type, int p1, int p2)
    {
        if (GlobalParam.langage != 0)
        {
            // Both numbers count from zero and are shown from one: 0 and 4 read "1 - 5".
            return type == YesNoType.GO_TO_BATTLE
                ? "Do you want to start floor \n<color=#ffee88>" + Invariant.Text(p1 + 1) + " - " + Invariant.Text(p2 + 1) + "</color>？"
                : null;
        }
        var a = Invariant.Text(p1);
        var b = Invariant.Text(p2);
        return type switch
        {
            YesNoType.GO_TO_BATTLE => "防衛戦を開始しますか？",
            YesNoType.GATE_CURE => "<color=#ffcc00>" + a + "G</color>を払って城壁の耐久力を<color=#ffcc00>" + b + "</color>回復しますか?",
            YesNoType.UNIT_DISMISS => SaveStore.GetString(SaveKeys.UnitName_[p1]) + "を解雇しますか",
            YesNoType.INCOME_UP => IncomeQuestion(a),
            YesNoType.HEROINE_LEVEL_UP => "<color=#ffcc00>" + a + "G</color>でミュリエナのレベルを上げますか？",
            YesNoType.BUY_CLEAR_POWER => ClearPowerQuestion(p1),
            YesNoType.AD_RELIC => "動画広告を見て\n<color=#ffee88>レリックを一つ獲得</color>しますか？",
            YesNoType.AD_FINISH_PLAN => "動画広告を見て\n<color=#ffee88>" + Name(PlayerData.HomeNPCNameJP, p1) + "の提案を\nすぐに完了</color>しますか？",
            YesNoType.SHEAR => "今ツイートすると\n<color=#ffee88>雷神の印を100個</color>\nプレゼントいたします！\n\nツイートしますか？",
            YesNoType.MODE_CHANGE => "難易度を\n" + Name(DifficultyNames, p1) + "に変更しますか？",
            _ => null,
        };
    }

    private static string IncomeQuestion(string price)
    {
        // Reads the saved level, as BuyIncome does on Yes, so the two amounts differ by exactly
        // the rise announced after the purchase.
        var level = HubLimits.IncomeLevel();
        var now = Invariant.Text(GetState.GetUncomeGold(level));
        var next = Invariant.Text(GetState.GetUncomeGold(level + 1));
        return "<color=#ffcc00>" + price + "G</color>を払って\n毎日のゴールド収入を\n<color=#ffcc00>" + now + "G</color>から<color=#ffcc00>"
            + next + "G</color>に\n増やしますか？";
    }

    private static string? ClearPowerQuestion(int row)
    {
        // The unsigned cast rejects negative rows too: -1 becomes 4294967295, above any row count.
        if ((uint)row >= (uint)GameData.ClearPowerData.GetLength(0))
        {
            return null;
        }
        var level = HubLimits.ClearPowerLevel(row);
        var points = Invariant.Text(GetState.GetNeedClearPowerPoints(row, level));
        // Level 0 asks to unlock the power, a higher level to strengthen it.
        return "クリアパワーを\n<color=#ffee88>" + points + (level <= 0 ? "</color>使って\nこの力をアンロックしますか？" : "</color>使って\nこの力を強化しますか？");
    }

    private static string Name(IReadOnlyList<string> names, int id) => (uint)id < (uint)names.Count ? names[id] : "";

    private void ShowHubUi(int index, bool shown)
    {
        // An index outside HomeUIObj is skipped, as is an empty slot.
        if (Hub is { } hub && (uint)index < (uint)hub.HomeUIObj.Length)
        {
            hub.HomeUIObj[index]?.SetActive(shown);
        }
    }

    private void Play(int se) => setting?.soundController?.SoundPlay(se);

    private void Hide() => Object.Hide();
}
