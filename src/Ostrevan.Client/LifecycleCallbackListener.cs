namespace Ostrevan.Client;

/// <summary>The start-up component's lifecycle, for services that are not components themselves.</summary>
public interface LifecycleCallbackListener
{
    /// <summary>The component on which a service runs its routines.</summary>
    Component Context { get; }

    Action? OnUpdate { get; set; }
    Action? OnEnabled { get; set; }
    Action? OnDisabled { get; set; }
    Action? OnDestroyed { get; set; }
}
