using Ostrevan.Engine.Scenes;

namespace Ostrevan.Client.UI.Navigation;

public interface IToast
{
    ToastIdentifier Identifier { get; }
    SceneObject GameObjectReference { get; }

    event EventHandler? OnClose;

    /// <summary>Called when the toast's turn comes, right before it is activated.</summary>
    void OnInstantiated(object? payload);

    void CloseToast();
}
