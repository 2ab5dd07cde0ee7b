using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The power-up window of the home base: gold buys permanent fire rate, fire power and ammunition levels. It also
/// shows the rank and the EXP toward the next one. Every opening and purchase works everything out afresh.
/// </summary>
public sealed partial class PowerUpWindow : Component
{
    private const int AmmoCap = 190;

    /// <summary>[0] fire rate, [1] its price, [2] fire power, [3] its price, [6] ammunition, [7] its price, [9] to [11] the price labels.</summary>
    public Label?[] paramText = new Label?[12];

    /// <summary>[0] fire rate, [1] fire power, [2] ammunition.</summary>
    public Button?[] button = new Button?[3];

    public SettingManerger? setting;

    /// <summary>[0] EXP "/" requirement, [1] the rank.</summary>
    public Label?[] expBarText = new Label?[2];

    public Slider? expSlider;

    /// <summary>A price's colour when it can be paid.</summary>
    public Color goldColor;

    /// <summary>The ammunition button's label, "MAX" at the cap.</summary>
    public Label? bulletUpGreadText;

    public void OpenWindow()
    {
        var next = GetState.GetNextEXP();
        SetText(expBarText, 0, Invariant.Text(GlobalParam.nowExp) + "/" + Invariant.Text(next));
        SetText(expBarText, 1, Invariant.Text(SaveStore.GetInt(SaveKeys.Rank) + 1));
        if (expSlider is not null)
        {
            expSlider.Max = next;
            expSlider.Value = GlobalParam.nowExp;
        }
        Object.Show();

        var p0 = GetState.GetPlayerLevelUpCost(0);
        var p1 = GetState.GetPlayerLevelUpCost(1);
        var p2 = GetState.GetPlayerLevelUpCost(2);
        var english = GlobalParam.langage != 0;
        SetText(paramText, 0, Invariant.Text(SaveStore.GetInt(SaveKeys.FireRate)) + (english ? " bps" : "発/秒"));
        var ammo = Invariant.Text(50 + 5 * SaveStore.GetInt(SaveKeys.BulletNum));
        SetText(paramText, 6, english ? ammo : ammo + "発");
        SetText(paramText, 1, Invariant.Text(p0));
        SetText(paramText, 2, Invariant.Text(GetState.GetPlayerStatsu()[2] * 10f) + "%");
        SetText(paramText, 3, Invariant.Text(p1));
        SetText(paramText, 7, Invariant.Text(p2));

        ShowRow(0, 1, 9, GlobalParam.haveGold >= p0);
        ShowRow(1, 3, 10, GlobalParam.haveGold >= p1);
        if (SaveStore.GetInt(SaveKeys.BulletNum) >= AmmoCap)
        {
            ShowRow(2, 7, 11, affordable: false);
            if (bulletUpGreadText is not null)
            {
                bulletUpGreadText.Text = "MAX";
            }
            SetText(paramText, 7, "-");
        }
        else
        {
            ShowRow(2, 7, 11, GlobalParam.haveGold >= p2);
        }
    }

    public void DoFireRateUp()
    {
        Buy(0, SaveKeys.FireRate);
        setting?.gameControoler?.tyuotorealMove?.SetShown(HintOverlay.HINT_FIRE_RATE, false);
        setting?.soundController?.SoundPlay(SeIndex.SE_POWER_UP);
    }

    public void DoFirePowerUp()
    {
        Buy(1, SaveKeys.FirePower);
        setting?.soundController?.SoundPlay(SeIndex.SE_POWER_UP);
    }

    public void DoBulletNumUp()
    {
        Buy(2, SaveKeys.BulletNum);
        setting?.soundController?.SoundPlay(SeIndex.SE_POWER_UP);
    }

    // A disabled button cannot be pressed, so the purchase itself tests neither the gold nor the cap.
    private void Buy(int kind, string key)
    {
        GlobalParam.haveGold -= GetState.GetPlayerLevelUpCost(kind);
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        SaveStore.AddInt(key, 1);
        OpenWindow();
    }

    private void ShowRow(int row, int price, int label, bool affordable)
    {
        if (setting is null || row >= button.Length || button[row] is not { } buy)
        {
            return;
        }
        buy.Interactable = affordable;
        var images = buy.Object.FindAllBelow<Picture>(includeHidden: true);
        var colors = setting.ButtonColor;
        if (colors.Length > 3)
        {
            for (var i = 0; i < Math.Min(images.Count, 2); i++)
            {
                images[i].Color = colors[(affordable ? 0 : 2) + i];
            }
        }
        SetColor(price, affordable ? goldColor : setting.noGoldColor);
        SetColor(label, affordable ? setting.defaltTextColor : setting.noGoldColor);
    }

    private void SetColor(int index, Color color)
    {
        if (index < paramText.Length && paramText[index] is { } text)
        {
            text.Color = color;
        }
    }

    private static void SetText(Label?[] labels, int index, string text)
    {
        if (index < labels.Length && labels[index] is { } label)
        {
            label.Text = text;
        }
    }
}
