namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>Passes on the app's pauses (true) and resumptions (false), across scene loads.</summary>
public sealed class LocalizationListener : Component
{
    public event Action<bool>? OnApplicationPauseAction;

    protected override void Awake() => Object.SurvivesSceneLoad = true;

    protected override void OnPause(bool paused) => OnApplicationPauseAction?.Invoke(paused);
}
