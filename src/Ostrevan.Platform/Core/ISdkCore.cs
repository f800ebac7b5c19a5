namespace Ostrevan.Platform.Core;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableUpdateRequired,
}

/// <summary>The core that the analytics, push, remote-configuration, deep-link and crash SDKs share.</summary>
public interface ISdkCore
{
    IDisposable? DefaultApp { get; }

    Task<DependencyStatus> CheckAndFixDependencies();
}
