/*
 * Fills one row of the clear-power shop and handles its buy button. ShowPlate reads the power's
 * level and table row, stores ID and needPoint, and then sets texts, button and icon; ByuButton
 * relies on those two fields, so a row must be filled before it is pressed. A press changes
 * neither points nor level here: it takes the WindowLock.Busy flag and passes the power and price
 * to the yes/no dialog.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>One row of the clear-power shop: name and level, description, effect now and next, price and the buy button.</summary>
public sealed class ClearPointPlate : Component
{
    /// <summary>
    /// Used for power 0 and indexed by its current level, so level 0 describes the second charge
    /// stage and level 3 says that the charge shots are all learned.
    /// </summary>
    private static readonly string[] ChargeTexts =
    [
        "2段階目までチャージ可能になり\n<color=#ffee88>触れると爆発する矢</color>を放てるようになる",
        "3段階目までチャージ可能になり\n<color=#ffee88>触れた敵を切り刻む矢</color>を放てるようになる",
        "4段階目までチャージ可能になり\n<color=#ffee88>5本の光の矢を３連射</color>するようになる",
        "全てのチャージショットを習得しました",
    ];

    /// <summary>
    /// Indexed by the table's powerID column, not by the row's id.
    /// </summary>
    private static readonly string[] EffectLabels = ["初期ゴールド:", "城壁耐久力:", "攻撃力:", "HP:", "攻撃力:", "最大チャージ:", "ゴールド収入:"];

    public int ID;
    public int needPoint;
    public SettingManerger? setting;

    /// <summary>[0] name (and level), [1] description, [2] effect now, [3] next, [4] price, [5] the effect's label.</summary>
    public Label?[] text = new Label?[6];

    public Button? button;
    public SceneObject? clearPowerTextObj;
    public SceneObject? koukaNumTextObj;
    public SceneObject? recomendMark;
    public Picture? iconSprite;

    /// <summary>The shop that handed the row out; its scroll position is kept at a press.</summary>
    public ClearPointWindow? shop;

    public void ShowPlate(int id)
    {
        var table = GameData.ClearPowerData;
        // The cast turns a negative id into a huge number, so one comparison rejects both ends;
        // the row then keeps what it showed before.
        if ((uint)id >= (uint)table.GetLength(0))
        {
            return;
        }
        var level = HubLimits.ClearPowerLevel(id);
        var max = table[id, ClearPowerColumn.powerMaxLevel];
        var kind = table[id, ClearPowerColumn.powerKind];
        var japanese = GlobalParam.langage == 0;
        ID = id;
        // Must come before ShowButton, which compares the balance with it.
        needPoint = GetState.GetNeedClearPowerPoints(id, level);
        recomendMark?.SetActive(id == 0 && level == 0);
        // The tables have no English names or descriptions yet: in English the Japanese ones stand in.
        var name = Text(japanese, GameData.ClearPowerNameEN, GameData.ClearPowerNameJP, id);
        Write(0, name);
        if (id == 0 && (uint)level < (uint)ChargeTexts.Length)
        {
            Write(1, ChargeTexts[level]);
        }
        else if (id != 0)
        {
            Write(1, Text(japanese, GameData.ClearPowerTextEN, GameData.ClearPowerTextJP, id));
        }
        ShowButton(level, max, japanese);
        // A power with a single level has no progress to show, so its level, effect label and
        // current effect are left out.
        if (max > 1)
        {
            if (level > 0)
            {
                Write(0, name + " Lv." + Invariant.Text(level));
            }
            koukaNumTextObj?.Show();
            Write(2, Effect(id, kind, level, next: false));
            Write(3, Effect(id, kind, level, next: true));
            var powerId = table[id, ClearPowerColumn.powerID];
            if ((uint)powerId < (uint)EffectLabels.Length)
            {
                Write(5, EffectLabels[powerId]);
            }
        }
        else
        {
            koukaNumTextObj?.Hide();
        }
        Write(4, Invariant.Text(needPoint));
        if (level < max)
        {
            clearPowerTextObj?.Show();
        }
        else
        {
            clearPowerTextObj?.Hide();
            Write(3, "-");
        }
        if (iconSprite is not null)
        {
            var value = table[id, ClearPowerColumn.powerValue];
            var faces = setting?.NPCFaceSprite ?? [];
            var icons = shop?.iconSprite ?? [];
            // An adviser's row takes the face numbered by the powerValue column; other rows take
            // the shop icon numbered by their id. A number outside the list gives no picture.
            iconSprite.Sprite = kind == ClearPowerKind.JOIN_ADVISER
                ? (uint)value < (uint)faces.Length ? faces[value] : null
                : (uint)id < (uint)icons.Length ? icons[id] : null;
        }
    }

    /// <summary>Asks the yes/no dialog to buy the next level; ignored while a popup or a purchase is under way.</summary>
    public void ByuButton()
    {
        if (WindowLock.Busy || WindowLock.CellsLocked)
        {
            return;
        }
        if (SaveStore.GetInt(SaveKeys.haveClearPoint) < needPoint)
        {
            setting?.soundController?.SoundPlay(SeIndex.SE_CLOSE);
            return;
        }
        // Set before the dialog opens, so a second press returns at the check above.
        WindowLock.Busy = true;
        setting?.homeControoler?.yesNoButtonControoler?.OpenWindow(YesNoType.BUY_CLEAR_POWER, ID, needPoint);
        setting?.soundController?.SoundPlay(SeIndex.SE_CLICK);
        if (shop is not null)
        {
            shop.scrollPos = shop.CurrentScroll;
        }
    }

    /// <summary>
    /// The full level is tested first, so a finished power never asks for points. A balance of
    /// exactly needPoint is enough to buy. A finished one-level power reads 獲得済み in Japanese and
    /// MAX in English.
    /// </summary>
    private void ShowButton(int level, int max, bool japanese)
    {
        var colors = setting?.ButtonColor ?? [];
        string label;
        bool enabled;
        if (level >= max)
        {
            enabled = false;
            label = max > 1 || !japanese ? "MAX" : "獲得済み";
        }
        else if (SaveStore.GetInt(SaveKeys.haveClearPoint) >= needPoint)
        {
            enabled = true;
            label = japanese ? "強化" : "Upgrade";
        }
        else
        {
            enabled = false;
            label = japanese ? "ポイント\n不足" : "Not\nenough\npoints";
        }
        if (button is null)
        {
            return;
        }
        button.Interactable = enabled;
        // Entry 0 colours an enabled button and entry 1 a disabled one; with fewer than two
        // colours it turns white.
        var color = colors.Length > 1 ? colors[enabled ? 0 : 1] : Color.White;
        if (button.Object.Find<Picture>() is { } face)
        {
            face.Color = color;
        }
        // The caption keeps its own ink: in the face's colour it could not be read.
        if (button.Object.FindBelow<Label>() is { } caption)
        {
            caption.Text = label;
        }
    }

    /// <summary>
    /// The arms are tried in order: the kind decides first, then the id. For a value of 30,
    /// GATE_MAX_HP gives 1030; outside the two named kinds, id 4 gives 30G, id 5 gives +30G and
    /// other ids give +30%.
    /// </summary>
    private static string Effect(int id, int kind, int level, bool next)
    {
        int F(int x) => GetState.GetClearPowerNum(id, x);
        return kind switch
        {
            ClearPowerKind.GATE_MAX_HP => Invariant.Text(F(next ? level + 1 : level) + 1000),
            ClearPowerKind.SKILL_LEVEL => "Lv." + Invariant.Text(next ? F(level + 2) : F(level) + 1),
            _ when id == 4 => Invariant.Text(F(next ? level + 1 : level)) + "G",
            _ => "+" + Invariant.Text(F(next ? level + 1 : level)) + (id == 5 ? "G" : "%"),
        };
    }

    /// <summary>
    /// An id past the end of the English list falls back to Japanese, and one past both gives empty
    /// text.
    /// </summary>
    private static string Text(bool japanese, IReadOnlyList<string> english, IReadOnlyList<string> jp, int id) =>
        !japanese && (uint)id < (uint)english.Count ? english[id] : (uint)id < (uint)jp.Count ? jp[id] : "";

    private void Write(int index, string value)
    {
        if ((uint)index < (uint)text.Length && text[index] is { } label)
        {
            label.Text = value;
        }
    }
}
