using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The barricade repair: hit points for gold in steps of 10 % of the maximum, 1000 gold for a whole barricade less
/// the relic discount. Opening proposes the most the gold covers, up to filling the barricade.
/// </summary>
public sealed partial class GateCureWindow : Component
{
    private const int StepPercent = 10;
    private const int MaxPasses = 10;
    private const float WholeBarricadeGold = 1000f;

    /// <summary>[0] the hit points to restore, [1] the price.</summary>
    public Label?[] text = new Label?[2];

    public SettingManerger? setting;

    /// <summary>The amount in percent of the maximum; kept from one opening to the next.</summary>
    public int repearNum;

    public bool maxFlg;
    public int needGold;
    public int hp;

    /// <summary>The price's colour: [0] affordable, [1] too dear.</summary>
    public Color[] color = [];

    // A maximum of 0 (a damaged save) would divide by nothing.
    private static int Max => Math.Max(GlobalParam.MaxGateHP, 1);

    /// <summary>The gold price of <paramref name="h"/> hit points, the discount in percent taken off.</summary>
    public static int Price(int h)
    {
        var gold = (int)((float)h / Max * WholeBarricadeGold);
        gold -= (int)((float)(gold * GlobalParam.rericAbirty[RericAbirtyKind.SPECIALIST_DEPLOYED]) / 100f);
        return gold;
    }

    public void OpenWindow()
    {
        Object.Show();
        maxFlg = false;
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            var h = repearNum * Max / 100;
            if (GlobalParam.haveGold < Price(h))
            {
                // Never below nothing: a negative amount would take hit points and pay gold.
                repearNum = Math.Max(repearNum - StepPercent, 0);
                break;
            }
            if (h + GlobalParam.GateHP >= Max)
            {
                break;
            }
            repearNum += StepPercent;
        }
        CheckGold();
    }

    public void CheckGold()
    {
        var max = Max;
        hp = repearNum * max / 100;
        needGold = Price(hp);
        GameServices.Log.Info("repair " + Invariant.Text(repearNum) + "% " + Invariant.Text(hp));
        if (GlobalParam.GateHP + hp >= max)
        {
            hp = Math.Max(max - GlobalParam.GateHP, 0);
            needGold = Price(hp);
            maxFlg = true;
            GameServices.Log.Info("最大値まで回復");
        }
        GameServices.Log.Info("discount " + Invariant.Text(GlobalParam.rericAbirty[RericAbirtyKind.SPECIALIST_DEPLOYED]));
        if (text[0] is { } amount)
        {
            amount.Text = Invariant.Text(hp);
        }
        if (text[1] is { } price)
        {
            price.Text = "x" + Invariant.Text(needGold);
        }
        CheckButton();
    }

    public void CheckButton()
    {
        if (text[1] is { } price && color.Length > 1)
        {
            price.Color = color[GlobalParam.haveGold < needGold ? 1 : 0];
        }
    }

    public void PlusButton()
    {
        if (maxFlg || GlobalParam.haveGold < needGold)
        {
            return;
        }
        repearNum = Math.Min(repearNum + StepPercent, 100);
        CheckGold();
    }

    public void MuinasButton()
    {
        maxFlg = false;
        repearNum = Math.Max(repearNum - StepPercent, 0);
        CheckGold();
    }

    public void DoCureButton()
    {
        if (GlobalParam.haveGold < needGold)
        {
            setting?.ararrtControoler?.ShowArrart(ArrartId.NO_GOLD);
            return;
        }
        GlobalParam.GateHP += hp;
        GlobalParam.haveGold -= needGold;
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
        SaveStore.SetInt(SaveKeys.GateHP, GlobalParam.GateHP);
        Object.Hide();
        WindowLock.WindowOpen = false;
        var hub = setting?.homeControoler;
        hub?.InstanceText(InstanceTextKind.TEXT_GOLD, 0, -needGold, 0);
        hub?.InstanceText(InstanceTextKind.TEXT_GATE_HP, 0, hp, 0);
        if (hub is not null)
        {
            hub.HomeUIObj[1]?.Show();
            hub.HomeUIObj[2]?.Show();
            hub.aDController?.ShowAd();
        }
    }
}
