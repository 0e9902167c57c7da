using System.Runtime.InteropServices;

namespace Korva.Desktop;

/// <summary>Turns SIGINT and SIGTERM into a request to quit in the game's own way, at the end of the frame.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly ManualResetEventSlim raised = new();

    public QuitSignals()
    {
        registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            raised.Set();
        }))];
    }

    public bool Requested => raised.IsSet;

    /// <summary>Sleeps for up to a while, waking at once when a signal comes.</summary>
    public void Wait(TimeSpan longest) => raised.Wait(longest);

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
        raised.Dispose();
    }
}
