using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// The gold held, shown on the home base and over its windows so a player never buys blind; it counts toward the
/// run's gold in the steps the battle view's counter takes.
/// </summary>
public sealed partial class GoldPlate : Component
{
    public Label? goldText;

    public int tmpGold;

    protected override void OnSceneStart()
    {
        tmpGold = GlobalParam.haveGold;
        Show();
    }

    protected override void OnFrame()
    {
        if (tmpGold != GlobalParam.haveGold)
        {
            tmpGold += GameView.GoldStep(GlobalParam.haveGold - tmpGold);
            Show();
        }
    }

    private void Show()
    {
        if (goldText is not null)
        {
            goldText.Text = Invariant.Text(tmpGold);
        }
    }
}
