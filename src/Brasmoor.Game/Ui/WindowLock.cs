using Brasmoor.Engine;

namespace Brasmoor.Game;

/// <summary>
/// What a scene does around its windows, supplied by the scene: the buttons and plates a window covers, its
/// banner ad and its sounds.
/// </summary>
public interface IWindowSteps
{
    void PlaySound(int seIndex);

    /// <summary>Hides the scene's own controls that an open window covers.</summary>
    void HideBehind();

    void ShowBehind();

    void HideBanner();

    void ShowBanner();
}

/// <summary>
/// The window locks of <see cref="GlobalParam.windowOpenFlg"/> by name, and the one way a window of either scene
/// opens and closes: an opener refuses while a window is open, a closer while a popup or camera move is busy.
/// </summary>
public static class WindowLock
{
    private const int WindowFlag = 0;
    private const int BusyFlag = 1;
    private const int CellsFlag = 2;

    /// <summary>A window, dialog or tutorial page is open: every opener refuses.</summary>
    public static bool WindowOpen
    {
        get => GlobalParam.windowOpenFlg[WindowFlag];
        set => GlobalParam.windowOpenFlg[WindowFlag] = value;
    }

    /// <summary>A popup of the open window or a camera move is busy: closers and the buttons under it ignore presses.</summary>
    public static bool Busy
    {
        get => GlobalParam.windowOpenFlg[BusyFlag];
        set => GlobalParam.windowOpenFlg[BusyFlag] = value;
    }

    /// <summary>
    /// A clear-power purchase is under way, from the Yes press until it applies: the shop's buy buttons, and the
    /// skill cells that test it too, ignore presses.
    /// </summary>
    public static bool CellsLocked
    {
        get => GlobalParam.windowOpenFlg[CellsFlag];
        set => GlobalParam.windowOpenFlg[CellsFlag] = value;
    }

    /// <summary>
    /// The openers' pattern: refused (false) while a window is open; otherwise the window is shown and filled
    /// (<paramref name="show"/>), the lock taken, the click sounded, the scene's covered controls hidden, the
    /// opener's own extra step run, and the banner ad hidden last.
    /// </summary>
    public static bool Open(IWindowSteps steps, Action show, Action? beforeBanner = null)
    {
        if (WindowOpen)
        {
            return false;
        }
        show();
        WindowOpen = true;
        steps.PlaySound(SeIndex.SE_CLICK);
        steps.HideBehind();
        beforeBanner?.Invoke();
        steps.HideBanner();
        return true;
    }

    /// <summary>
    /// The closers' pattern: refused (false) while a popup is busy; otherwise <paramref name="window"/> is hidden,
    /// the lock released, the close sounded, the scene's covered controls shown, the closer's own extra step run, and
    /// the banner ad shown last.
    /// </summary>
    public static bool Close(IWindowSteps steps, SceneObject? window, Action? beforeBanner = null)
    {
        if (Busy)
        {
            return false;
        }
        window?.Hide();
        WindowOpen = false;
        steps.PlaySound(SeIndex.SE_CLOSE);
        steps.ShowBehind();
        beforeBanner?.Invoke();
        steps.ShowBanner();
        return true;
    }
}
