using System.Text.Json;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Platform;

/// <summary>
/// Optional player settings of the desktop build, read from settings.json in the data folder,
/// for example {"font": "/usr/share/fonts/my-font.ttf"}. A missing file means defaults.
/// </summary>
internal sealed record DesktopSettings(string? FontPath)
{
    public const string FileName = "settings.json";

    public static DesktopSettings Load(string folder, DebugLog log)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return new DesktopSettings(FontPath: null);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var font = document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("font", out var value)
                && value.ValueKind == JsonValueKind.String
                ? value.GetString()
                : null;
            return new DesktopSettings(string.IsNullOrWhiteSpace(font) ? null : font);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"ignoring {path}: {e.Message}");
            return new DesktopSettings(FontPath: null);
        }
    }
}
