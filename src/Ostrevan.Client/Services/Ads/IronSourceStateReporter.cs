namespace Ostrevan.Client.Services.Ads;

/// <summary>Tells the advert SDK when the app goes to the background and comes back.</summary>
public sealed class IronSourceStateReporter : Component
{
    private readonly IIronSourceService _ironSourceService = Service<IIronSourceService>();

    protected override void Awake() => Object.SurvivesSceneLoad = true;

    protected override void OnPause(bool paused) => _ironSourceService.OnApplicationPauseReport(paused);
}
