using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>The hub's difficulty choice: normal always, hard after the ending, extra hard after a cleared hard run.</summary>
public sealed partial class ModeChangeWindow : Component
{
    public SettingManerger? setting;

    /// <summary>The clear points a change collects.</summary>
    public Label? text;

    /// <summary>[0] normal, [1] hard, [2] extra hard.</summary>
    public Picture?[] button = [];

    public Label?[] buttonText = [];

    public void OpenWindow()
    {
        Object.Show();
        if (text is not null)
        {
            text.Text = Invariant.Text(GetState.GetClearPoints(GlobalParam.stageNum));
        }
        var current = SaveStore.GetInt(SaveKeys.DifficultLevel);
        var colors = setting?.ButtonColor ?? [];
        for (var i = 0; i < button.Length; i++)
        {
            if (button[i] is not { } face)
            {
                continue;
            }
            var offered = i == 0 || (i == 1 && SaveStore.GetInt(SaveKeys.EndingFlg) == 1)
                || (i == 2 && SaveStore.GetInt(SaveKeys.ClearDiificultLevel) > 0);
            face.Object.SetActive(offered);
            if (!offered)
            {
                continue;
            }
            var chosen = i == current;
            if (colors.Length > 1)
            {
                face.Color = colors[chosen ? 1 : 0];
            }
            if (face.Object.Find<Button>() is { } press)
            {
                press.Interactable = !chosen;
            }
        }
    }

    /// <summary>Asks whether to change to difficulty <paramref name="num"/>, collecting the run's clear points.</summary>
    public void Button(int num)
    {
        Object.Hide();
        setting?.homeControoler?.OpenYesNoWindow(YesNoType.MODE_CHANGE, num, GetState.GetClearPoints(GlobalParam.stageNum));
    }
}
