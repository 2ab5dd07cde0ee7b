using Brasmoor.Desktop.CommandLine;
using Brasmoor.Desktop.Platform;
using Brasmoor.Desktop.Text;

namespace Brasmoor.Desktop.Hosting;

/// <summary>
/// Checks the surroundings before anything is opened (data folder, scene, display) and hands
/// over to the windowed or the headless host. A problem found here is one clear line and exit code 2.
/// </summary>
internal static class Launcher
{
    public const int Unusable = 2;

    public static int Run(HostOptions options, TextWriter errors)
    {
        var folder = DataDirectory.Resolve(options.DataDirectory, Environment.GetEnvironmentVariable);
        if (folder is null)
        {
            errors.WriteLine("brasmoor: no data folder: HOME is not set; give one with --data-dir");
            return Unusable;
        }
        if (DataDirectory.Prepare(folder) is { } why)
        {
            errors.WriteLine($"brasmoor: cannot write to the data folder {folder}: {why}");
            return Unusable;
        }

        using var log = HostLog.Open(folder, errors, options.Verbose);
        try
        {
            return Start(options, folder, log);
        }
        catch (Exception e)
        {
            log.Info(e.ToString());
            log.Problem($"stopped by an internal error: {e.Message} (details in {Path.Combine(folder, HostLog.FileName)})");
            return 1;
        }
    }

    private static int Start(HostOptions options, string folder, HostLog log)
    {
        log.Info($"data folder: {folder}");
        log.Info($"language: {DeviceLanguage.Resolve(options.Language, Environment.GetEnvironmentVariable)}");
        if (options.Scene is { } scene && scene != StartupScreen.Name)
        {
            log.Problem($"there is no scene '{scene}'; the scenes are: {StartupScreen.Name}");
            return Unusable;
        }
        if (options.Headless)
            return HeadlessHost.Run(options, log);

        if (options.ScreenshotPath is { } shot && !Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(shot))))
        {
            log.Problem($"the folder for the screenshot {shot} does not exist");
            return Unusable;
        }
        if (!DisplayProbe.CanOpenWindow())
        {
            log.Problem("no display to open the window on: DISPLAY must name a running X server "
                + "(or use --headless --frames N)");
            return Unusable;
        }

        var settings = DesktopSettings.Load(folder, log);
        if (settings.FontPath is { } font && !File.Exists(font))
            log.Problem($"the font file in {DesktopSettings.FileName} does not exist: {font}; looking for another");
        var fonts = FontLocator.Candidates(settings.FontPath, FontLocator.FontconfigJapaneseFiles, File.Exists);
        return new DesktopHost(options, fonts, log).Run();
    }
}
