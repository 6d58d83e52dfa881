using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>While this lives, the signals that would end the process on the spot leave it time to save.</summary>
internal sealed class ProcessSignals : IDisposable
{
    /// <summary>Comes with a write beyond the user's limit on file sizes. The write then fails like any other.</summary>
    private const PosixSignal FileTooLarge = (PosixSignal)25;

    private readonly List<PosixSignalRegistration> _registrations = [];
    private volatile bool _askToClose;

    public ProcessSignals()
    {
        foreach (var signal in (ReadOnlySpan<PosixSignal>)[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
            _registrations.Add(PosixSignalRegistration.Create(signal, Close));
        if (!OperatingSystem.IsWindows())
            _registrations.Add(PosixSignalRegistration.Create(FileTooLarge, context => context.Cancel = true));
    }

    public bool AskToClose => _askToClose;

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    private void Close(PosixSignalContext context)
    {
        context.Cancel = true;
        _askToClose = true;
    }
}
