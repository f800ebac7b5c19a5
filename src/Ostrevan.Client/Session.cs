namespace Ostrevan.Client;

/// <summary>The two look-ups that all of the client makes, in scope everywhere.</summary>
public static class Session
{
    public static T Service<T>()
        where T : class => GameSession.Game.GetService<T>();

    /// <summary>A catalogue that the caller cannot do without.</summary>
    public static T GetConfig<T>()
        where T : class =>
        GameSession.Configuration.GetConfig<T>()
        ?? throw new InvalidOperationException($"{typeof(T).Name} is missing.");
}
