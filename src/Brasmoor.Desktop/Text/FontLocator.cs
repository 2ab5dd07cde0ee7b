using System.Diagnostics;

namespace Brasmoor.Desktop;

/// <summary>A font file to try, and the face to use when the file is a collection.</summary>
internal sealed record FontCandidate(string Path, int Face = 0);

/// <summary>
/// Where to look for a Japanese font, in order: the settings, fontconfig's list of fonts that
/// cover Japanese, then the files of the usual Debian packages.
/// </summary>
internal static class FontLocator
{
    public static readonly IReadOnlyList<string> KnownPaths =
    [
        "/usr/share/fonts/truetype/vlgothic/VL-Gothic-Regular.ttf",
        "/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
    ];

    /// <summary>Existing files only, each once, in the order above.</summary>
    public static IReadOnlyList<FontCandidate> Candidates(
        string? fromSettings, Func<IEnumerable<string>> fontconfigFiles, Func<string, bool> fileExists)
    {
        var paths = new List<string>();
        if (fromSettings is not null)
        {
            paths.Add(fromSettings);
        }

        paths.AddRange(fontconfigFiles());
        paths.AddRange(KnownPaths);
        return [.. paths.Where(fileExists).Distinct().Select(path => new FontCandidate(path))];
    }

    /// <summary>The files of `fc-list :lang=ja file`; none when fontconfig is missing or fails.</summary>
    public static IEnumerable<string> FontconfigJapaneseFiles()
    {
        var start = new ProcessStartInfo("fc-list")
        {
            ArgumentList = { ":lang=ja", "file" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return [];
            }

            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            {
                process.Kill(entireProcessTree: true);
                return [];
            }
            if (process.ExitCode != 0)
            {
                return [];
            }

            return ParseFontconfigList(output.Result);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return [];
        }
    }

    /// <summary>fc-list prints one "path: " line per font.</summary>
    public static IEnumerable<string> ParseFontconfigList(string output) =>
        output.Split('\n')
            .Select(line => line.Trim().TrimEnd(':').TrimEnd())
            .Where(line => line.Length > 0);
}
