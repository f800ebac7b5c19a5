/*
 * Checks once whether the SDK's dependencies are usable and remembers the answer.
 * CheckDependencies acts on the shared status: a settled answer is returned at once, a running
 * check is waited for, and otherwise a new one starts. App is set only when the check succeeds.
 */
using Ostrevan.Platform.Core;

namespace Ostrevan.Client.Services.Devices;

public sealed class FirebaseDependenciesService : IFirebaseDependenciesService
{
    private const string Tag = "FirebaseDependencies";

    public enum Status
    {
        /// <summary>
        /// Has to stay first: a new service starts with the enum's zero value.
        /// </summary>
        UNINITIALISED,
        INITIALISING,
        INITIALISED,
        RESOLVED,
        NOT_RESOLVED,
    }

    public Status FirebaseStatus
    {
        get;
        private set
        {
            field = value;
            Log.Info($"{Tag}: Status changed: {value}");
        }
    }

    public bool AreDependenciesResolved => FirebaseStatus == Status.RESOLVED;
    public IDisposable? App { get; private set; }

    public async Task<bool> CheckDependencies(CancellationToken ct)
    {
        if (FirebaseStatus is Status.RESOLVED or Status.NOT_RESOLVED)
            Log.Warning($"{Tag}: PREVIOUSLY {FirebaseStatus}");
        else if (FirebaseStatus == Status.INITIALISING)
            await WaitForRunningCheck(ct);
        else
            await Check(ct);
        return AreDependenciesResolved;
    }

    private async Task WaitForRunningCheck(CancellationToken ct)
    {
        // Looks again every frame. If the running check is cancelled or throws, this ends too, and
        // the waiting caller gets false without starting a check of its own.
        while (FirebaseStatus == Status.INITIALISING && !ct.IsCancellationRequested)
        {
            await Wait.NextFrame();
            Log.Info($"{Tag}: INITIALISING...");
        }
    }

    private async Task Check(CancellationToken ct)
    {
        // Set before the first await, so that a call arriving meanwhile waits instead of starting
        // a second check.
        FirebaseStatus = Status.INITIALISING;
        try
        {
            var core = Runtime.Get<ISdkCore>();
            var dependencies = await core.CheckAndFixDependencies();
            // The token is not passed to the SDK, so cancellation takes effect only after its
            // answer. The default app is then disposed of, and the status is left for the finally
            // block to reset.
            if (ct.IsCancellationRequested)
            {
                core.DefaultApp?.Dispose();
                return;
            }

            FirebaseStatus = Status.INITIALISED;
            if (dependencies == DependencyStatus.Available)
            {
                // App is set before the status, so code that sees RESOLVED finds the app already
                // in place.
                App = core.DefaultApp;
                FirebaseStatus = Status.RESOLVED;
            }
            else
            {
                Log.Error($"Could not resolve all Firebase dependencies: {dependencies}");
                FirebaseStatus = Status.NOT_RESOLVED;
            }
        }
        finally
        {
            // A check that was cancelled or threw has settled nothing, so the next call asks again.
            if (FirebaseStatus == Status.INITIALISING)
                FirebaseStatus = Status.UNINITIALISED;
        }
    }
}
