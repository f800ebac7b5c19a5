namespace Ostrevan.Client;

/// <summary>The one object of the start-up scene. It brings the whole client up.</summary>
public class Bootstrap : Component
{
    /// <summary>Loading this scene again restarts the client.</summary>
    public const string SceneName = "Bootstrap";

    protected override void Awake()
    {
        GameSession.RegisterConfiguration(new Configs(CatalogueLoader.ProductionFolder));
        var game = GameSession.Game = new Game();
        game.State = Game.InitializationState.CRUCIAL_SERVICES_INITIALIZED;
        game.OnCrucialServicesInitialized?.Invoke();
    }
}
