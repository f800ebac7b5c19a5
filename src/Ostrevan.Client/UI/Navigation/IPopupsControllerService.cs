using Ostrevan.Engine.Scenes;

namespace Ostrevan.Client.UI.Navigation;

public enum PopupPriority
{
    Low,
    Regular,
    High,
}

public sealed record PopupInstantiationData(
    PopupIdentifier Identifer,
    object? Payload,
    SceneObject PopupGameObject,
    PopupPriority Priority
);

/// <summary>Stacks popups by priority and shows the newest of the highest. The last entry of a stack is its top.</summary>
public interface IPopupsControllerService
{
    IReadOnlyList<PopupInstantiationData> HighPrioriotyInstantiatedPopupsStack { get; }
    IReadOnlyList<PopupInstantiationData> InstantiatedPopupsStack { get; }
    IReadOnlyList<PopupInstantiationData> LowPriorityInstantiatedPopupStack { get; }
    int GetDefaultSortOrder { get; }

    IPopup? EnqueuePopup(
        PopupIdentifier identifier,
        object? payload = null,
        PopupPriority priority = PopupPriority.Regular
    );

    /// <summary>Destroys the high and regular popups without closing them.</summary>
    void ClearPopups();
}
