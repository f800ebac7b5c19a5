using Ostrevan.Engine.Scenes;

namespace Ostrevan.Client.UI.Navigation;

public interface IToast
{
    event EventHandler? OnClose;

    ToastIdentifier Identifier { get; }
    SceneObject GameObjectReference { get; }

    /// <summary>Called when the toast's turn comes, right before it is activated.</summary>
    void OnInstantiated(object? payload);

    void CloseToast();
}
