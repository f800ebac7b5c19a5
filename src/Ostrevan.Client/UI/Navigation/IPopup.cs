using Ostrevan.Engine.Scenes;

namespace Ostrevan.Client.UI.Navigation;

public interface IPopup
{
    PopupIdentifier Identifier { get; }
    SceneObject GameObjectReference { get; }

    event EventHandler? OnClose;

    /// <summary>Called once, right after creation, while the popup may still be hidden behind another.</summary>
    void OnInstantiated(object? payload);

    /// <summary>Called when the popup is stacked and each time it is shown again.</summary>
    void OnShow(object? payload);

    void ClosePopup();
}
