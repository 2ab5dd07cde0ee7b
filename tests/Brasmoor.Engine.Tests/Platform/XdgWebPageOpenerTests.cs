/*
 * Checks that XdgWebPageOpener hands an address to an external program unchanged, refuses one that
 * is not http or https, and reports failure by returning false and logging one entry. The first
 * test runs a real shell script and waits for the file it writes; the others replace the start
 * function or name a missing program. xUnit makes a new instance for each test, so folder and log
 * start empty, which the Assert.Single calls on the log need.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Brasmoor.Engine.Tests;

// The opener is the desktop's, which runs on Linux only.
[SupportedOSPlatform("linux")]
public sealed class XdgWebPageOpenerTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly DebugLog log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A stand-in opener program that writes how many arguments it got, then each one on a line.</summary>
    private string FakeOpener(out string output)
    {
        output = folder.File("arguments.txt");
        var script = folder.File("fake-opener");
        // The script writes to a .part file and then renames it, because WaitForLines reads as
        // soon as the final name exists and could otherwise see only some of the lines.
        File.WriteAllText(script, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > '{output}.part' && mv '{output}.part' '{output}'\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return script;
    }

    private static string[] WaitForLines(string path)
    {
        // Polls for up to 100 x 50 ms, about 5 seconds; if the file never appears, ReadAllLines
        // throws and the test fails.
        for (var i = 0; i < 100 && !File.Exists(path); i++)
        {
            Thread.Sleep(50);
        }
        return File.ReadAllLines(path);
    }

    [Fact]
    public void The_address_reaches_the_program_as_one_argument_with_no_shell_in_between()
    {
        var opener = new XdgWebPageOpener(log, FakeOpener(out var output));
        // A shell would split this at ';' and '&' and run the '$(id)'.
        const string address = "https://a.example/p?x=1;id&y=$(id)'q'";

        Assert.True(opener.Open(address));

        Assert.Equal(["1", address], WaitForLines(output));
        Assert.StartsWith("info:", Assert.Single(log.Recent));
    }

    [Fact]
    public void A_refused_address_starts_nothing_and_is_logged()
    {
        var starts = new List<ProcessStartInfo>();
        var opener = new XdgWebPageOpener(log, "xdg-open", start =>
        {
            starts.Add(start);
            return null;
        });

        Assert.False(opener.Open("file:///etc/passwd"));

        Assert.Empty(starts);
        Assert.Contains("not an http or https address", Assert.Single(log.Recent));
    }

    [Fact]
    public void A_missing_program_is_logged_and_reported_as_not_opened()
    {
        var opener = new XdgWebPageOpener(log, folder.File("no-such-opener"));

        Assert.False(opener.Open("https://a.example/"));

        var line = Assert.Single(log.Recent);
        Assert.StartsWith("error:", line);
        Assert.Contains("could not be started", line);
    }
}
