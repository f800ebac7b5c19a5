using Ostrevan.Client.Services.Devices;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>The outside SDKs are always ready, a frame later.</summary>
public sealed class MockFirebaseDependenciesService : IFirebaseDependenciesService
{
    public async Task<bool> CheckDependencies(CancellationToken ct)
    {
        await Wait.NextFrame();
        return true;
    }
}
