using Ostrevan.Engine.Scenes;

namespace Ostrevan.Client.UI.Navigation;

public sealed record ToastInstantiationData(
    ToastIdentifier Identifier,
    object? Payload,
    SceneObject ToastGameObject,
    bool HighPriority,
    bool ShouldBeDeleted
);

/// <summary>Shows toasts one at a time, in order of arrival, those of high priority first.</summary>
public interface IToastsControllerService
{
    /// <summary>The toasts of normal priority, showing or waiting.</summary>
    IReadOnlyList<ToastInstantiationData> InstantiatedToastsStack { get; }

    int GetDefaultSortOrder { get; }

    IToast? EnqueueToast(
        ToastIdentifier identifier,
        object? payload,
        bool highPriority = false,
        bool shouldBeDeleted = true
    );

    void ForceClearToasts();

    /// <summary>Removes the toasts that were enqueued as deletable.</summary>
    void ClearToasts();
}
