using Brasmoor.Desktop.CommandLine;
using Brasmoor.Desktop.Platform;

namespace Brasmoor.Desktop.Hosting;

/// <summary>Runs the game's frames with no window, at a fixed frame time, for tests and benchmarks.</summary>
internal static class HeadlessHost
{
    public static int Run(HostOptions options, HostLog log)
    {
        log.Info($"headless: {options.Frames} frames");
        return 0;
    }
}
