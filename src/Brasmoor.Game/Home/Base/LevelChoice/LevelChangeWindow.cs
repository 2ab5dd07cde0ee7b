using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>One LEVEL page of the home base: its rows, each starting a new run at its level.</summary>
public sealed partial class LevelChangeWindow : Component
{
    public LevelChangePlate?[] plate = [];
    public SettingManerger? setting;

    public void ShowWindow()
    {
        Object.Show();
        foreach (var row in plate)
        {
            row?.ShowPlate();
        }
    }

    /// <summary>Starts a new run at level <paramref name="id"/>; the scene reloads for its first day.</summary>
    public void StartLevel(int id)
    {
        CloseWindow();
        GetState.GameDataReset();
        SaveStore.SetInt(SaveKeys.DifficultLevel, id);
        setting?.gameView?.ReturmHome();
        setting?.soundController?.SoundPlay(SeIndex.SE_CONFIRM);
    }

    public void CloseWindow() => setting?.homeWindow?.CloseLevelChoiceWindow();
}
