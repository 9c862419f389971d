using System.Runtime.InteropServices;

namespace Kelvadi.Desktop.Launch;

/// <summary>Catches the system's requests to end the process, so that the game can finish its frame and save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Requests = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasArrived;

    public QuitSignals() =>
        _registrations = [.. Requests.Select(signal => PosixSignalRegistration.Create(signal, Catch))];

    public bool HasArrived => _hasArrived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Catch(PosixSignalContext signal) => _hasArrived = signal.Cancel = true;
}
