/*
 * Takes checked options to a finished run and its exit code. Run sets up the log, the data folder,
 * the store and the settings, builds the runtime, and passes it to Start, which checks the scene
 * and picks the loop. Surroundings that cannot be used give 2, an exception gives 1, and otherwise
 * the loop's own code is returned.
 */
using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// Checks the surroundings before anything is opened (save folder, scene, display) and hands
/// over to the windowed or the headless loop. A problem found here is one clear line and exit code 2.
/// </summary>
internal static class Launcher
{
    public const int Unusable = 2;

    public static int Run(HostOptions options, TextWriter errors)
    {
        var log = new DebugLog();
        // Terminal output comes first so that a data folder that fails can still be reported; the
        // log file has to wait, as it lives in that folder.
        LogOutput.ToTerminal(log, errors, options.Verbose);
        string folder;
        FilePreferenceStore store;
        try
        {
            folder = DataFolder.Resolve(options.DataDirectory);
            store = new FilePreferenceStore(folder, log.Warn);
        }
        catch (StoreUnavailableException e)
        {
            log.Error(e.Message);
            return Unusable;
        }

        using var logFile = LogOutput.ToFile(log, folder);
        log.Info($"data folder: {folder}");
        var settings = GameSettings.Load(folder, log);
        // The sound back end needs the device the window opens; headless runs record instead.
        using var sound = options.Headless ? null : new RaylibAudioBackend();
        try
        {
            // The runtime is created inside the try, so a failure while scenes are being
            // registered is logged like one during the run.
            return Start(options, settings, RuntimeSetup.Create(options, store, log, settings, sound, folder));
        }
        catch (Exception e)
        {
            log.Info(e.ToString());
            log.Error($"stopped by an internal error: {e.Message} (details in {Path.Combine(folder, LogOutput.FileName)})");
            // An exception skips the flush at the end of either loop, so the store is flushed
            // here.
            store.Flush();
            return 1;
        }
    }

    private static int Start(HostOptions options, GameSettings settings, Runtime runtime)
    {
        var log = runtime.Log;
        var scene = options.Scene ?? RuntimeSetup.FirstScene;
        if (!runtime.Scenes.Contains(scene))
        {
            log.Error($"there is no scene '{scene}'; the scenes are: {string.Join(", ", runtime.Scenes.Names)}");
            return Unusable;
        }
        if (options.Headless)
        {
            // CommandLineParser refuses --headless without --frames, so the 1 matters only for
            // options made another way.
            return HeadlessRun.Run(runtime, scene, options.Frames ?? 1);
        }

        // The full path is needed for a bare name: "a.png" has an empty folder part, which
        // Directory.Exists would reject. Checking now spares a run whose picture, saved at the
        // last frame, would be lost.
        if (options.ScreenshotPath is { } shot && !Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(shot))))
        {
            log.Error($"the folder for the screenshot {shot} does not exist");
            return Unusable;
        }
        if (!DisplayProbe.CanOpenWindow())
        {
            log.Error("no display to open the window on: DISPLAY must name a running X server "
                + "(or use --headless --frames N)");
            return Unusable;
        }

        var chosenFont = string.IsNullOrWhiteSpace(settings.FontPath) ? null : settings.FontPath;
        // Unlike the checks above, a missing font file does not end the run; it is only warned
        // about.
        if (chosenFont is not null && !File.Exists(chosenFont))
        {
            log.Warn($"the font file in {GameSettings.FileName} does not exist: {chosenFont}; looking for another");
        }

        var fonts = FontLocator.Candidates(chosenFont, FontLocator.FontconfigJapaneseFiles, File.Exists);
        return new DesktopHost(options, runtime, fonts).Run(scene);
    }
}
