namespace Brasmoor.Desktop.Platform;

/// <summary>
/// The debug log: one file per run in the data folder, and stderr as well with --verbose.
/// Problems the player should know about always reach stderr, once each.
/// </summary>
internal sealed class HostLog : IDisposable
{
    public const string FileName = "brasmoor.log";

    private readonly TextWriter? file;
    private readonly TextWriter errors;
    private readonly bool verbose;
    private readonly Lock gate = new();

    private HostLog(TextWriter? file, TextWriter errors, bool verbose)
    {
        this.file = file;
        this.errors = errors;
        this.verbose = verbose;
    }

    /// <summary>Opens the log file in the folder; without a folder only stderr is used.</summary>
    public static HostLog Open(string? folder, TextWriter errors, bool verbose)
    {
        StreamWriter? writer = null;
        if (folder is not null)
        {
            try
            {
                writer = new StreamWriter(Path.Combine(folder, FileName), append: false) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                errors.WriteLine($"brasmoor: cannot write the log file: {e.Message}");
            }
        }
        return new HostLog(writer, errors, verbose);
    }

    public void Info(string message) => Write(message, toErrors: verbose);

    public void Problem(string message) => Write(message, toErrors: true);

    private void Write(string message, bool toErrors)
    {
        lock (gate)
        {
            file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {message}");
            if (toErrors)
                errors.WriteLine($"brasmoor: {message}");
        }
    }

    public void Dispose() => file?.Dispose();
}
