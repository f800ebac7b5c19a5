using Ostrevan.Client.Auxiliary.Caching;

namespace Ostrevan.Mock.Twins;

/// <summary>
/// The objects that twins register. The build writes one class for each twin, which implements the service's interface
/// and routes each member as <see cref="Twin{T}"/> says, so that no code is made while the game runs.
/// </summary>
internal static partial class TwinFaces
{
    /// <summary>What the production service is asked with in place of the caller's cache options.</summary>
    private static CacheOptions NoCache => new(OperationType.NONE, 0);

    /// <summary>The face of <paramref name="twin"/>.</summary>
    internal static partial IService For(ITwin twin);
}
