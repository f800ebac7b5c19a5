namespace Ostrevan.Client.Services.Devices;

public interface IFirebaseDependenciesService : IService
{
    /// <summary>Whether the outside SDKs have what they need on this device. They are asked once.</summary>
    Task<bool> CheckDependencies(CancellationToken ct);
}
