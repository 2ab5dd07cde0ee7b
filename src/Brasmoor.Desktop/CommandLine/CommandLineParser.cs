/*
 * Turns the argument list into one ParseResult in two passes. Parse walks the arguments, has Split
 * cut each into a name and an optional inline value, and sorts them into a set of switches and a
 * dictionary of raw values. Build then checks and converts those values, adds them to a
 * HostOptions step by step, and last checks which options may go together. The first problem found
 * ends the work with an Invalid result, so only one is reported.
 */
using System.Globalization;

namespace Brasmoor.Desktop;

/// <summary>
/// Reads the command line: "--name value" or "--name=value" for options with a value,
/// "--name" for switches. Anything unknown, repeated or malformed is an error.
/// </summary>
internal static class CommandLineParser
{
    /// <summary>
    /// The two sets must not share a name: Parse looks here first, so a name in both would be a
    /// switch and refuse a value.
    /// </summary>
    private static readonly HashSet<string> Switches = ["--headless", "--debug", "--verbose", "--help"];
    private static readonly HashSet<string> Valued =
        ["--scene", "--data-dir", "--lang", "--seed", "--frames", "--screenshot"];

    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var values = new Dictionary<string, string>();
        var switches = new HashSet<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            if (Switches.Contains(name))
            {
                // An empty inline value still counts as a value, so "--debug=" is refused just as
                // "--debug=1" is.
                if (inline is not null)
                {
                    return new ParseResult.Invalid($"{name} takes no value");
                }

                if (!switches.Add(name))
                {
                    return new ParseResult.Invalid($"{name} is given twice");
                }

                continue;
            }
            if (!Valued.Contains(name))
            {
                return new ParseResult.Invalid($"unknown option '{args[i]}'");
            }

            var value = inline;
            if (value is null)
            {
                if (i + 1 == args.Count)
                {
                    return new ParseResult.Invalid($"{name} needs a value");
                }

                // Takes the next argument whatever it looks like and moves the index past it, so
                // that it is not read as an option. This is what lets "--seed -5" work.
                value = args[++i];
            }
            if (!values.TryAdd(name, value))
            {
                return new ParseResult.Invalid($"{name} is given twice");
            }
        }

        // Help skips Build and so the checks on values: "--help --frames 0" shows the help. An
        // unknown or repeated option has already returned an error in the loop, even next to
        // --help.
        return switches.Contains("--help") ? new ParseResult.ShowHelp() : Build(values, switches);
    }

    private static (string Name, string? Value) Split(string arg)
    {
        // Cuts at the first '=' only, so "--data-dir=a=b" gives the value "a=b". An index above 2
        // demands at least one character after the dashes: "--=x" stays whole and Parse reports it
        // as unknown.
        var equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2
            ? (arg[..equals], arg[(equals + 1)..])
            : (arg, null);
    }

    private static ParseResult Build(Dictionary<string, string> values, HashSet<string> switches)
    {
        var options = new HostOptions
        {
            Headless = switches.Contains("--headless"),
            Debug = switches.Contains("--debug"),
            Verbose = switches.Contains("--verbose"),
        };

        if (values.TryGetValue("--scene", out var scene))
        {
            // Trimming serves only this test for blank text; the value is stored with its spaces.
            if (scene.Trim().Length == 0)
            {
                return new ParseResult.Invalid("--scene needs a scene name");
            }

            options = options with { Scene = scene };
        }
        if (values.TryGetValue("--data-dir", out var dataDir))
        {
            if (dataDir.Trim().Length == 0)
            {
                return new ParseResult.Invalid("--data-dir needs a folder");
            }

            options = options with { DataDirectory = dataDir };
        }
        if (values.TryGetValue("--lang", out var lang))
        {
            if (lang is not ("ja" or "en"))
            {
                return new ParseResult.Invalid($"--lang must be ja or en, not '{lang}'");
            }

            options = options with { Language = lang };
        }
        if (values.TryGetValue("--seed", out var seedText))
        {
            // Accepts digits with an optional leading sign, so "-5" passes, while " 5", "1,000"
            // and 2147483648, one above the int range, fail.
            if (!int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            {
                return new ParseResult.Invalid($"--seed must be a whole number, not '{seedText}'");
            }

            options = options with { Seed = seed };
        }
        if (values.TryGetValue("--frames", out var framesText))
        {
            // NumberStyles.None allows digits only, so "+5" fails in the parse; "0" parses and is
            // stopped by the lower bound.
            if (!int.TryParse(framesText, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
            {
                return new ParseResult.Invalid($"--frames must be a whole number of at least 1, not '{framesText}'");
            }

            options = options with { Frames = frames };
        }
        if (values.TryGetValue("--screenshot", out var shot))
        {
            // The extension alone is 4 characters, so a file name must be longer: "shots/.png" is
            // refused, "shots/a.png" passes.
            if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || Path.GetFileName(shot).Length <= 4)
            {
                return new ParseResult.Invalid($"--screenshot needs a file name ending in .png, not '{shot}'");
            }

            options = options with { ScreenshotPath = shot };
        }

        // These rules span several options, so they run once all values are set. Their order picks
        // the message: --headless with --screenshot but no --frames is told that --screenshot
        // needs --frames.
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            return new ParseResult.Invalid("--screenshot needs --frames");
        }

        if (options.Headless && options.Frames is null)
        {
            return new ParseResult.Invalid("--headless needs --frames");
        }

        if (options.Headless && options.ScreenshotPath is not null)
        {
            return new ParseResult.Invalid("--screenshot needs a window; it cannot be used with --headless");
        }

        return new ParseResult.Run(options);
    }
}
