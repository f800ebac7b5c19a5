/*
 * Answers dependency checks with a status set from outside, and creates the default app when that
 * status is Available.
 */
namespace Ostrevan.Platform.Core;

public sealed class DesktopSdkCore : ISdkCore
{
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>While set, every check throws it.</summary>
    public Exception? Fault { get; set; }

    public int Checks { get; private set; }
    public IDisposable? DefaultApp { get; private set; }

    public async Task<DependencyStatus> CheckAndFixDependencies()
    {
        // Counted before the fault is thrown, so failed checks count too.
        Checks++;
        await Later.Answer();
        if (Fault is not null)
            throw Fault;

        // Repeated checks keep the same app; once it is disposed, the next successful check makes
        // a new one.
        if (Status == DependencyStatus.Available)
            DefaultApp ??= new App(this);
        return Status;
    }

    private sealed class App(DesktopSdkCore core) : IDisposable
    {
        public void Dispose() => core.DefaultApp = null;
    }
}
