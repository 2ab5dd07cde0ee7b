using System.Runtime.InteropServices;

namespace Brasmoor.Desktop;

/// <summary>
/// Ctrl+C or a termination request ends the main loop normally instead of killing the process,
/// so the game still gets its pause and the save its last flush.
/// </summary>
internal sealed class QuitSignal : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public QuitSignal() =>
        registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                requested = true;
            }))];

    public bool Requested => requested;

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }
}
