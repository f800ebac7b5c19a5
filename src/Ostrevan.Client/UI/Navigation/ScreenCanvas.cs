using Ostrevan.Engine.Scenes;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>The base of every screen. An override calls its base first, so that the screen's tabs hear each step.</summary>
public abstract class ScreenCanvas : Component, IScreenCanvasCallbackListener
{
    public Action? OnScreenWillEnter { get; set; }
    public Action? OnScreenEnter { get; set; }
    public Action? OnScreenExit { get; set; }
    public Action? OnScreenWillExit { get; set; }

    public virtual void OnWillEnter(IScreenPayload? payload) => OnScreenWillEnter?.Invoke();

    public virtual void OnEnter(IScreenPayload? payload) => OnScreenEnter?.Invoke();

    public virtual void OnWillExit() => OnScreenWillExit?.Invoke();

    public virtual void OnExit() => OnScreenExit?.Invoke();

    public virtual void OnBackButtonPress() { }
}
