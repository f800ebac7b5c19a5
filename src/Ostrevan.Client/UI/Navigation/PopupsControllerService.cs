/*
 * Creates popups from the configured templates, keeps them in one stack per priority and decides
 * which is visible. HookIntoEvents has to run first, since it fills the template table that
 * EnqueuePopup reads. A new popup hides those of its own priority and below, then is stacked and
 * given its payload; its close event takes it off the stack and, after a pause, brings up the top
 * of the highest stack that still holds a live popup.
 */
namespace Ostrevan.Client.UI.Navigation;

public sealed class PopupsControllerService : IPopupsControllerService, IService
{
    private const int PauseMilliseconds = 300;

    private readonly Dictionary<PopupIdentifier, ITemplate<Popup>> _popupPrefabs = [];
    private readonly List<PopupInstantiationData> _high = [];
    private readonly List<PopupInstantiationData> _regular = [];
    private readonly List<PopupInstantiationData> _low = [];

    private PopupsConfig _popupsConfig = null!;
    private ScreenTypeSortOrderConfig? _screenTypesSortOrderConfig;

    public IReadOnlyList<PopupInstantiationData> HighPrioriotyInstantiatedPopupsStack => _high;
    public IReadOnlyList<PopupInstantiationData> InstantiatedPopupsStack => _regular;
    public IReadOnlyList<PopupInstantiationData> LowPriorityInstantiatedPopupStack => _low;
    public int GetDefaultSortOrder =>
        ScreenTypeSortOrderConfig.OrderOf(
            _screenTypesSortOrderConfig,
            ScreenType.Popup,
            nameof(PopupsControllerService)
        );

    public void HookIntoEvents(Game game)
    {
        _screenTypesSortOrderConfig = GameSession.Configuration.GetConfig<ScreenTypeSortOrderConfig>();
        _popupsConfig = GetConfig<PopupsConfig>();
        // Add throws on a repeated identifier, so the config may list each only once.
        foreach (var (id, prefab) in _popupsConfig.popups)
            _popupPrefabs.Add(id, prefab);
    }

    public IPopup? EnqueuePopup(
        PopupIdentifier identifier,
        object? payload = null,
        PopupPriority priority = PopupPriority.Regular
    )
    {
        if (!_popupPrefabs.TryGetValue(identifier, out var prefab))
        {
            Log.Error($"Unable to find prefab for popup {identifier}!");
            return null;
        }

        // Made awake, as a template is, then hidden until its priority shows it.
        var popup = prefab.Instantiate();
        popup.SetActive(false);
        // A popup destroyed while waking was never stacked and has no close handler here, so the
        // stacks are refreshed directly.
        if (popup.IsDestroyed)
        {
            ShowStackedPopups();
            return null;
        }

        OpenPopup(popup, new PopupInstantiationData(identifier, payload, popup.Object, priority));
        return popup;
    }

    public void ClearPopups()
    {
        foreach (var entry in _high.Concat(_regular).ToList())
            entry.PopupGameObject.Destroy();
        _high.Clear();
        _regular.Clear();
    }

    private void OpenPopup(Popup popup, PopupInstantiationData data)
    {
        popup.SetActive(
            data.Priority == PopupPriority.High || (data.Priority == PopupPriority.Regular && _high.Count == 0)
        );
        // The comparison relies on the enum running from Low to High. The new entry is not stacked
        // yet, or it would hide itself.
        foreach (
            var entry in _high.Concat(_regular).Concat(_low).Where(entry => entry.Priority <= data.Priority).ToList()
        )
            entry.PopupGameObject.SetActive(false);

        // Stacking and subscribing come before OnInstantiated, because a popup may close itself
        // there and HandleClose must find its entry.
        StackOf(data.Priority).Add(data);
        popup.OnClose += (_, _) => HandleClose(data).Forget();
        popup.OnInstantiated(data.Payload);
        if (!popup.IsDestroyed)
            popup.OnShow(data.Payload);
    }

    private async Task HandleClose(PopupInstantiationData data)
    {
        // Removed before the pause, so a popup enqueued meanwhile sees the right stacks. That
        // newcomer may then be the top and get OnShow again.
        StackOf(data.Priority).Remove(data);
        await Wait.Milliseconds(PauseMilliseconds);
        ShowStackedPopups();
    }

    private void ShowStackedPopups()
    {
        // Entries whose object is gone are dropped on the way: with a destroyed A in high and B, C
        // in regular, A is removed and C is shown.
        while ((_high.LastOrDefault() ?? _regular.LastOrDefault() ?? _low.LastOrDefault()) is { } top)
        {
            if (top.PopupGameObject is { IsDestroyed: false } popupObject)
            {
                popupObject.SetActive(true);
                popupObject.GetComponent<IPopup>()?.OnShow(top.Payload);
                return;
            }
            StackOf(top.Priority).Remove(top);
        }
    }

    private List<PopupInstantiationData> StackOf(PopupPriority priority) =>
        priority switch
        {
            PopupPriority.High => _high,
            PopupPriority.Regular => _regular,
            _ => _low,
        };
}
