/*
 * Runs the built game under the dotnet host as a child process and hands back its exit code and
 * both output streams as text. Run is Start followed by Finish. A test that has to act while the
 * game is running calls the two itself, and then owns the Process and disposes it.
 * AssertOnlyOwnMessages is for the result, once the run has ended.
 */
using System.Diagnostics;

namespace Brasmoor.Desktop.Tests;

internal sealed record GameRun(int ExitCode, string Output, string Errors)
{
    /// <summary>Every line on stderr is the game's own, never a library's noise or a stack trace.</summary>
    public void AssertOnlyOwnMessages()
    {
        foreach (var line in Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.StartsWith("brasmoor: ", line);
        }

        Assert.DoesNotContain("Exception", Errors);
    }
}

/// <summary>Starts the built game (copied next to the tests) as a separate process.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static GameRun Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var process = Start(args, environment);
        return Finish(process);
    }

    /// <summary>Starts the game and leaves it running; <see cref="Finish"/> collects its end.</summary>
    public static Process Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "brasmoor.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            // The child starts with a copy of the test process's environment, so null is the way
            // to take an inherited variable away.
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        return Process.Start(start)!;
    }

    public static GameRun Finish(Process process)
    {
        // Both reads begin before the wait: a child that fills a pipe nobody drains blocks on its
        // next write and would never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            // Waiting for the output after a timeout could hang too, so the whole process tree is
            // ended first and Assert.Fail throws before the results are touched.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not stop within {Limit.TotalSeconds} s");
        }
        return new GameRun(process.ExitCode, output.Result, errors.Result);
    }
}
