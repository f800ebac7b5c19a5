namespace Ostrevan.Client;

/// <summary>The run's registry, catalogues and connection.</summary>
public static class GameSession
{
    public const long SERVER_TIMEOUT_MILLISECONDS = 20000;

    public static Game Game => Held.Game ?? throw NotStarted();
    public static Configs Configuration => Held.Configuration ?? throw NotStarted();
    public static IConnection ServerConnection => Held.Connection ?? throw NotStarted();

    /// <summary>False until start-up has created the registry.</summary>
    public static bool Exists => Held.Game is not null;

    private static Holder Held => Runtime.Local<Holder>();

    public static void RegisterConfiguration(Configs config) => Held.Configuration = config;

    public static void CreateSession(Game game, IConnection connection)
    {
        if (Held.Configuration is null)
        {
            throw new ArgumentNullException(
                nameof(Configuration),
                "Configuration has to be provided via RegisterConfiguration method before session can be created"
            );
        }

        // The outside SDKs outlive a restart of the client, and would go on calling the services of before.
        foreach (var service in Held.Game?.Services.OfType<IDisposable>() ?? [])
            service.Dispose();
        (Held.Game, Held.Connection) = (game, connection);
    }

    private static InvalidOperationException NotStarted() => new("The game session has not been created.");

    private sealed class Holder
    {
        public Game? Game { get; set; }
        public Configs? Configuration { get; set; }
        public IConnection? Connection { get; set; }
    }
}
