/*
 * Checks where the entries of a DebugLog go once LogOutput is attached to it: to a terminal
 * writer, filtered by the verbose switch, or to a file in a folder. The file tests share a scratch
 * folder, which Dispose removes after each test.
 */
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Tests;

public sealed class LogOutputTests : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("brasmoor-log-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Theory]
    [InlineData(false, "brasmoor: no audio device\nbrasmoor: saving failed\n")]
    [InlineData(true, "brasmoor: font: ipag.ttf\nbrasmoor: no audio device\nbrasmoor: saving failed\n")]
    public void The_terminal_gets_warnings_and_errors_and_with_verbose_everything(bool verbose, string expected)
    {
        // The line end is set so that the expected text matches on platforms that would write
        // \r\n.
        var errors = new StringWriter { NewLine = "\n" };
        var log = new DebugLog();
        LogOutput.ToTerminal(log, errors, verbose);
        log.Info("font: ipag.ttf");
        log.Warn("no audio device");
        log.Error("saving failed");
        Assert.Equal(expected, errors.ToString());
    }

    [Fact]
    public void The_file_starts_with_what_was_logged_before_it_opened()
    {
        var log = new DebugLog();
        log.Warn("save file set aside");
        // Leaving the block closes the file before it is read back.
        using (LogOutput.ToFile(log, scratch))
        {
            log.Info("window: 621x1104");
        }

        var lines = File.ReadAllLines(Path.Combine(scratch, LogOutput.FileName));
        // The entry from before the file opened carries no time, while the one logged afterwards
        // does.
        Assert.Equal("warn: save file set aside", lines[0]);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} info: window: 621x1104$", lines[1]);
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_is_one_warning()
    {
        var log = new DebugLog();
        // The folder is never created, so opening fails; the reason lands in the log itself.
        Assert.Null(LogOutput.ToFile(log, Path.Combine(scratch, "missing")));
        Assert.StartsWith("warn: cannot write the log file: ", Assert.Single(log.Recent));
    }
}
