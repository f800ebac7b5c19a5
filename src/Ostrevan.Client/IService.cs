namespace Ostrevan.Client;

/// <summary>A member of the <see cref="Game"/> registry.</summary>
public interface IService
{
    /// <summary>Called once all services are registered: the place to look others up and subscribe to them.</summary>
    void HookIntoEvents(Game game) { }
}
