namespace Ostrevan.Client.UI.Navigation;

/// <summary>A screen's lifecycle as its tabs hear it.</summary>
public interface IScreenCanvasCallbackListener
{
    Action? OnScreenWillEnter { get; set; }
    Action? OnScreenEnter { get; set; }
    Action? OnScreenExit { get; set; }
    Action? OnScreenWillExit { get; set; }
}
