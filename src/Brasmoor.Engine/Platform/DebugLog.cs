namespace Brasmoor.Engine;

/// <summary>Text lines for diagnostics; the host decides where they go.</summary>
public sealed class DebugLog
{
    private readonly List<Action<string>> sinks = [];
    private readonly Queue<string> recent = new();

    /// <summary>The last lines written, oldest first, for tests and crash reports.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    public int RecentCapacity { get; init; } = 200;

    public void AddSink(Action<string> sink) => sinks.Add(sink);

    public void Info(string line) => Write("info", line);

    public void Warn(string line) => Write("warn", line);

    public void Error(string line) => Write("error", line);

    private void Write(string level, string line)
    {
        var text = $"{level}: {line}";
        recent.Enqueue(text);
        while (recent.Count > RecentCapacity)
        {
            recent.Dequeue();
        }
        foreach (var sink in sinks)
        {
            try
            {
                sink(text);
            }
            catch (IOException)
            {
                // A full disk must not take the game down with its log.
            }
        }
    }
}
