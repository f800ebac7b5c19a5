/*
 * Keeps services in the order in which they were added and hands them out by type. AddServices
 * stores the new ones first and then hooks up the whole list, so that a service can already find
 * the others through GetService in its own HookIntoEvents.
 */
namespace Ostrevan.Client;

/// <summary>The registry of services.</summary>
public sealed class Game
{
    public enum InitializationState
    {
        NONE,
        CRUCIAL_SERVICES_INITIALIZED,
        ALL_SERVICES_FULLY_INITIALIZED,
    }

    private readonly List<IService> _services = [];
    private readonly Dictionary<Type, object> _found = [];

    public Action? OnCrucialServicesInitialized { get; set; }
    public InitializationState State { get; set; }
    public bool AreCrucialServicesInitialized => State != InitializationState.NONE;
    public IReadOnlyList<IService> Services => _services;

    public void AddServices(params IService[] servicesToAdd)
    {
        _services.AddRange(servicesToAdd);
        HookIntoEvents();
    }

    /// <summary>
    /// A service must not add another from its hook, since List.ForEach throws when the list
    /// changes under it.
    /// </summary>
    public void HookIntoEvents() => _services.ForEach(service => service?.HookIntoEvents(this));

    /// <summary>The first registered service of that type.</summary>
    public T GetService<T>()
        where T : class
    {
        // A failed lookup is not remembered, so the type can be found once its service is added.
        if (!_found.TryGetValue(typeof(T), out var service))
        {
            _found[typeof(T)] = service =
                _services.OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"Service typeof:{typeof(T).FullName} not found!");
        }
        return (T)service;
    }
}
