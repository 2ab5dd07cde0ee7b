namespace Brasmoor.Desktop;

/// <summary>What the command line asked for; every value has been checked.</summary>
internal sealed record HostOptions
{
    public string? Scene { get; init; }
    public string? DataDirectory { get; init; }
    public string? Language { get; init; }
    public int? Seed { get; init; }
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public bool Headless { get; init; }
    public bool Debug { get; init; }
    public bool Verbose { get; init; }
}
