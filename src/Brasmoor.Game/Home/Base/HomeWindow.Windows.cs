/*
 * Each opener passes a show action, and sometimes a step to run before the banner changes, to
 * Open, which hands them to WindowLock together with this object. The lock reaches the sound, the
 * home buttons and the banner ad through the IWindowSteps members at the end. Moving between the
 * two level pages bypasses the lock, because the level choice stays open throughout.
 */
using Brasmoor.Engine;

namespace Brasmoor.Game;

// The windows of the home base, opened and closed through the window lock with the home base's own steps: the home
// buttons go under a window, and so does the banner ad. The alert box takes no part in the locks.
public sealed partial class HomeWindow
{
    private const int RedZoneLevel = 4;

    public void OpenPowerUpWindow() => Open(
        () =>
        {
            powerUPWindow?.Object.Show();
            powerUPWindow?.OpenWindow();
        },
        beforeBanner: () =>
        {
            // The hint moves on only if it is showing, so a player who opens the window without it
            // gets no fire rate hint either.
            if (Hints is { } hints && hints.IsShown(HintOverlay.HINT_POWER_UP))
            {
                hints.SetShown(HintOverlay.HINT_POWER_UP, false);
                hints.SetShown(HintOverlay.HINT_FIRE_RATE, true);
            }
        });

    public void ClosePowerUpWindow() => Close(powerUPWindow?.Object);

    public void OpenRericWindow() => Open(() =>
    {
        itemWindow?.Object.Show();
        itemWindow?.OpenWindow();
    });

    public void CloseRericWindow() => Close(itemWindow?.Object, beforeBanner: () =>
    {
        // The badge goes only when the last ticket is spent: with two tickets, one draw leaves it
        // in place.
        if (SaveStore.GetInt(SaveKeys.RericTiket) == 0)
        {
            markObj?.Hide();
        }
    });

    public void OpenLevelChoiceWindow()
    {
        // A refused open must stop here, or the next-area button would be restyled with no window
        // opened.
        if (!Open(() => levelChoiceWindow?.ShowWindow()))
        {
            return;
        }
        var cleared = SaveStore.GetInt(SaveKeys.ClearDifficultLevel);
        GameServices.Log.Info("ClearDifficultLevel " + Invariant.Text(cleared));
        // Indices 2 and 3 of ButtonColor are read below, hence the length check. A cleared level
        // of 3 gives the locked look, 4 leaves the button as built. The button is only recoloured,
        // so a press still reaches NextLevelButton, which makes its own check.
        if (cleared < RedZoneLevel && setting is { ButtonColor.Length: > 3 } hub)
        {
            if (nextAreaButton is not null)
            {
                nextAreaButton.Color = hub.ButtonColor[2];
            }
            foreach (var label in nextAreaText)
            {
                if (label is not null)
                {
                    label.Color = hub.ButtonColor[3];
                }
            }
            nextArrow?.Hide();
        }
    }

    /// <summary>
    /// The second page is hidden as well, since NextLevelButton shows it outside the lock.
    /// </summary>
    public void CloseLevelChoiceWindow() => Close(levelChoiceWindow?.Object, beforeBanner: () => levelChoiceWindow2?.Object.Hide());

    /// <summary>Leads to the RED ZONE page once the fourth level is cleared.</summary>
    public void NextLevelButton()
    {
        if (SaveStore.GetInt(SaveKeys.ClearDifficultLevel) < RedZoneLevel)
        {
            OpenArrartWindow(ArrartId.RED_ZONE_LOCKED);
            return;
        }
        nextLevelWindow?.Object.Show();
        levelChoiceWindow?.Object.Hide();
        levelChoiceWindow2?.ShowWindow();
        Sound(SeIndex.SE_CLICK);
    }

    public void BackLevelButton()
    {
        nextLevelWindow?.Object.Hide();
        levelChoiceWindow?.Object.Show();
    }

    public void OpenSettingWindow() => Open(() => settingWindow?.OpenWindow());

    public void CloseSettingWindow() => Close(settingWindow?.Object);

    public void OpenHelpWindow() => Open(() => helpControoler?.ShowHelpList());

    public void CloseHelpWindow() => Close(helpControoler?.helpListWindow);

    /// <summary>Shows the alert box with an alert code.</summary>
    public void OpenArrartWindow(int arrarID) => setting?.ararrtControoler?.ShowArrart(arrarID);

    public void CloseArrartWindow() => arartWindow?.Hide();

    private bool Open(Action show, Action? beforeBanner = null) => WindowLock.Open(this, show, beforeBanner);

    private void Close(SceneObject? window, Action? beforeBanner = null) => WindowLock.Close(this, window, beforeBanner);

    void IWindowSteps.PlaySound(int seIndex) => Sound(seIndex);

    void IWindowSteps.HideBehind() => homeObj?.Hide();

    void IWindowSteps.ShowBehind() => homeObj?.Show();

    void IWindowSteps.HideBanner() => setting?.adControoler?.HideAd();

    void IWindowSteps.ShowBanner() => setting?.adControoler?.ShowAd();
}
