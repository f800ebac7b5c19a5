using System.Diagnostics.CodeAnalysis;

namespace Ostrevan.Client.Auxiliary;

public static class CancellationTokenExtensions
{
    /// <summary>Cancels the work of a source and starts afresh: <c>_cts.Recreate(ref _cts)</c>.</summary>
    public static void Recreate(
        this CancellationTokenSource? cts,
        [NotNull] ref CancellationTokenSource? cancellationTokenSource
    )
    {
        cts?.Cancel();
        cancellationTokenSource = new CancellationTokenSource();
    }
}
