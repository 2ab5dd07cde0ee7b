using System.ComponentModel;
using System.Diagnostics;

namespace Brasmoor.Engine;

/// <summary>Opens a web page in the player's browser.</summary>
public interface IWebPageOpener
{
    /// <summary>False when the address is not an http or https address, or the browser could not be started.</summary>
    bool Open(string address);
}

/// <summary>The only addresses the game hands to a browser: absolute http and https ones.</summary>
public static class WebAddress
{
    /// <summary>The address in its escaped absolute form, or false when it is not http or https.</summary>
    public static bool TryNormalize(string? address, out string absolute)
    {
        absolute = "";
        if (string.IsNullOrWhiteSpace(address)
            || !Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || uri.Host.Length == 0)
        {
            return false;
        }
        absolute = uri.AbsoluteUri;
        return true;
    }
}

/// <summary>
/// Opens pages with the desktop's opener program. The address goes to it as one argument with no shell
/// in between, so nothing in an address can run as a command. <paramref name="starter"/> stands in for starting
/// the process, so that a test can see every start that was asked for.
/// </summary>
public sealed class XdgWebPageOpener(DebugLog log, string program = "xdg-open", Func<ProcessStartInfo, Process?>? starter = null) : IWebPageOpener
{
    public bool Open(string address)
    {
        if (!WebAddress.TryNormalize(address, out var target))
        {
            log.Warn($"Web page not opened: \"{address}\" is not an http or https address.");
            return false;
        }
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(target);
        try
        {
            using var process = (starter ?? Process.Start)(start);
            if (process is null)
            {
                log.Error($"Web page {target} not opened: {program} did not start.");
                return false;
            }
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            log.Error($"Web page {target} not opened: {program} could not be started ({error.Message}).");
            return false;
        }
        log.Info($"Opened {target} with {program}.");
        return true;
    }
}

/// <summary>Opens nothing: keeps each address that would have reached the browser, for tests and headless runs.</summary>
public sealed class RecordingWebPageOpener : IWebPageOpener
{
    private readonly List<string> opened = [];
    private readonly List<string> refused = [];

    public IReadOnlyList<string> Opened => opened;

    /// <summary>Addresses turned away because they were not http or https.</summary>
    public IReadOnlyList<string> Refused => refused;

    public bool Open(string address)
    {
        if (!WebAddress.TryNormalize(address, out var target))
        {
            refused.Add(address);
            return false;
        }
        opened.Add(target);
        return true;
    }
}
