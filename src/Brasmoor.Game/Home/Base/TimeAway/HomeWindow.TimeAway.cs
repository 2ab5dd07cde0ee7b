using System.Globalization;

namespace Brasmoor.Game;

// The gold earned while the application was away: reckoned on a resume, shown in its window, paid on the close.
public sealed partial class HomeWindow
{
    private const long TicksPerMinute = 600_000_000L;
    private const long MinutesCounted = 360L;
    private const float ResumeCheckDelay = 0.1f;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            SaveStore.SetString(SaveKeys.SleepBunasTime, TicksText.Encode(GameServices.LocalClock.Now));
        }
        else
        {
            Schedule(nameof(CallSleepBunasCheck), ResumeCheckDelay);
        }
    }

    public void CallSleepBunasCheck() => ChackSleepBunas();

    /// <summary>
    /// Pays a minute's share of the table's six-hour bonus for every whole minute away, up to six hours; less than a
    /// minute, or less than 2 gold, pays nothing and leaves the stored time as it was.
    /// </summary>
    public void ChackSleepBunas()
    {
        if (!TicksText.TryParse(SaveStore.GetString(SaveKeys.SleepBunasTime), out var since))
        {
            return;
        }
        var away = GameServices.LocalClock.Now.Ticks - since;
        if (away >= TicksPerMinute)
        {
            var minutes = away < (MinutesCounted + 1) * TicksPerMinute ? away / TicksPerMinute : MinutesCounted;
            var table = GameData.TimeBunasDatas;
            var full = table[Math.Clamp(SaveStore.GetInt(SaveKeys.ClearStageNum), 0, table.Length - 1)];
            var gold = (int)(minutes * full / MinutesCounted);
            if (gold < 2)
            {
                return;
            }
            // A bonus still stored from a resume during a battle is added to, never overwritten.
            SaveStore.SetString(SaveKeys.SleepBunasGold, Invariant.Text(StoredBonus() + gold));
            SaveStore.SetString(SaveKeys.SleepBunasTime, TicksText.Encode(GameServices.LocalClock.Now));
        }
        // During a battle the home base is hidden: the bonus stays stored until the home base is back.
        if (Object.IsActive)
        {
            ShowStoredBonus();
        }
    }

    /// <summary>
    /// Shows the stored bonus and writes it into the saved gold at once; the run's gold rises when the window is
    /// closed. A bonus that arrives while the window is still open is added to the one on show.
    /// </summary>
    public void ShowSleepBunas()
    {
        var pending = timeBunasWindow is { ActiveSelf: true } ? tmpTimeBunasGold : 0;
        timeBunasWindow?.Show();
        tmpTimeBunasGold = pending + StoredBonus();
        SetText(Entry(timeBunasText, 0), "+" + Invariant.Text(tmpTimeBunasGold));
        SetText(Entry(timeBunasText, 1), "+" + Invariant.Text(tmpTimeBunasGold * 2));
        SaveStore.SetInt(SaveKeys.haveGold, tmpTimeBunasGold + GlobalParam.haveGold);
        SaveStore.SetString(SaveKeys.SleepBunasGold, "0");
        Sound(SeIndex.SE_GOLD);
    }

    /// <summary>Closes the time-away window and pays its bonus into the run; the ads wrapper calls it after a video paid it again.</summary>
    public void CloseTimeBunasWindow()
    {
        if (timeBunasWindow is not { ActiveSelf: true } window)
        {
            return;
        }
        Sound(SeIndex.SE_CLOSE);
        window.Hide();
        GlobalParam.haveGold += tmpTimeBunasGold;
        tmpTimeBunasGold = 0;
        // The saved gold already holds this bonus; saving the run's gold keeps a video's second payment too.
        SaveStore.SetInt(SaveKeys.haveGold, GlobalParam.haveGold);
    }

    private void ShowStoredBonus()
    {
        if (StoredBonus() > 1)
        {
            ShowSleepBunas();
        }
    }

    // Unreadable text counts as no bonus.
    private static int StoredBonus() =>
        decimal.TryParse(SaveStore.GetString(SaveKeys.SleepBunasGold), NumberStyles.Number, CultureInfo.InvariantCulture, out var gold)
            ? (int)Math.Clamp(decimal.Truncate(gold), int.MinValue, int.MaxValue)
            : 0;

    private static T? Entry<T>(T?[] list, int index) where T : class => index < list.Length ? list[index] : null;
}
