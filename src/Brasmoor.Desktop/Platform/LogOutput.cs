using Brasmoor.Engine;

namespace Brasmoor.Desktop;

/// <summary>
/// Where the debug log goes: warnings and errors always to stderr (with --verbose every line),
/// and every line to a log file in the data folder, rewritten each run.
/// </summary>
internal static class LogOutput
{
    public const string FileName = "brasmoor.log";

    public static void ToTerminal(DebugLog log, TextWriter errors, bool verbose) =>
        log.AddSink(line =>
        {
            if (verbose || !line.StartsWith("info: ", StringComparison.Ordinal))
            {
                errors.WriteLine($"brasmoor: {line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..]}");
            }
        });

    /// <summary>Starts the file with the lines logged so far; a file that cannot be written is said once.</summary>
    public static IDisposable? ToFile(DebugLog log, string folder)
    {
        StreamWriter writer;
        try
        {
            writer = new StreamWriter(Path.Combine(folder, FileName), append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"cannot write the log file: {e.Message}");
            return null;
        }
        foreach (var line in log.Recent)
        {
            writer.WriteLine(line);
        }

        log.AddSink(line => writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}"));
        return writer;
    }
}
