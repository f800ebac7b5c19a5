/*
 * Shows toasts one at a time from two queues, the high-priority one first. EnqueueToast makes a
 * hidden toast and OpenToast queues it; ShowStackedToast gives the next in line its payload and
 * shows it. When a toast closes, HandleClose removes it, pauses and shows the next. The toast on
 * show stays in its queue until Dequeue takes it out and frees _activeToast. HookIntoEvents must
 * run before a toast is enqueued, as it loads the templates.
 */
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.UI.Toasts;

namespace Ostrevan.Client.UI.Navigation;

public sealed class ToastsControllerService : IToastsControllerService, IService
{
    private const int PauseMilliseconds = 300;

    private readonly Dictionary<ToastIdentifier, ITemplate<Toast>> toastPrefabs = [];
    private readonly List<ToastInstantiationData> highPrioriotyInstantiatedToastsStack = [];
    private readonly List<ToastInstantiationData> _normal = [];
    /// <summary>
    /// While this is set, no other toast is shown.
    /// </summary>
    private ToastInstantiationData? _activeToast;
    private ToastsConfig toastsConfig = null!;
    private ScreenTypeSortOrderConfig? _screenTypesSortOrderConfig;

    /// <summary>
    /// Holds the shown and the waiting toasts of the normal queue. High-priority ones are left out,
    /// so they do not hold back the back key.
    /// </summary>
    public IReadOnlyList<ToastInstantiationData> InstantiatedToastsStack => _normal;
    public int GetDefaultSortOrder =>
        ScreenTypeSortOrderConfig.OrderOf(
            _screenTypesSortOrderConfig,
            ScreenType.Toast,
            nameof(ToastsControllerService)
        );

    public void HookIntoEvents(Game game)
    {
        toastsConfig = GetConfig<ToastsConfig>();
        _screenTypesSortOrderConfig = GameSession.Configuration.GetConfig<ScreenTypeSortOrderConfig>();
        foreach (var (id, prefab) in toastsConfig.toasts)
            toastPrefabs.Add(id, prefab);
    }

    public IToast? EnqueueToast(
        ToastIdentifier identifier,
        object? payload,
        bool highPriority = false,
        bool shouldBeDeleted = true
    )
    {
        (identifier, payload) = ClearOfTheMascot(identifier, payload);
        // Looked up after the change of edge, so the template matches the payload's new type.
        if (!toastPrefabs.TryGetValue(identifier, out var prefab))
        {
            Log.Error($"Unable to find prefab for toast {identifier}!");
            return null;
        }

        // Made awake, as a template is, then hidden until its turn comes.
        var toast = prefab.Instantiate();
        toast.SetActive(false);
        return OpenToast(new ToastInstantiationData(identifier, payload, toast.Object, highPriority, shouldBeDeleted));
    }

    /// <summary>
    /// A word meant for the edge of the screen where the tutorial's mascot speaks comes from the other edge, so that it
    /// covers neither the mascot nor his words.
    /// </summary>
    private static (ToastIdentifier, object?) ClearOfTheMascot(ToastIdentifier identifier, object? payload)
    {
        // Only text can be rebuilt for the other edge; other payloads keep their toast.
        if (payload is not TextToastPayload text)
            return (identifier, payload);

        var speeches = Scene.Current.FindAll<OnboardingOrwickOverlay>().Where(overlay => overlay.IsActiveAndEnabled);
        // The edge changes at most once: with speeches at both edges, a TopToast still becomes a
        // BottomToast. Each kind has its own payload class, so the text and TTL are copied into a
        // new one.
        return identifier switch
        {
            ToastIdentifier.TopToast when speeches.Any(speech => speech.SpeaksFromAbove) => (
                ToastIdentifier.BottomToast,
                new BottomToast.Payload(text.TextValue, text.TTL)
            ),
            ToastIdentifier.BottomToast when speeches.Any(speech => speech.SpeaksFromBelow) => (
                ToastIdentifier.TopToast,
                new TopToast.Payload(text.TextValue, text.TTL)
            ),
            _ => (identifier, payload),
        };
    }

    /// <summary>Queues a toast made for it; one that has to wait is neither shown nor given its payload yet.</summary>
    private Toast OpenToast(ToastInstantiationData data)
    {
        var toast = data.ToastGameObject.RequireComponent<Toast>();
        (data.HighPriority ? highPrioriotyInstantiatedToastsStack : _normal).Add(data);
        // Subscribed before the toast can be shown, so that its closing is not missed.
        toast.OnClose += (_, _) => HandleClose(data).Forget();
        // This shows the head of the queues, which need not be the toast just added.
        if (_activeToast is null)
            ShowStackedToast();
        return toast;
    }

    public void ForceClearToasts() => Discard(_ => true);

    public void ClearToasts()
    {
        // Read before Discard, which clears _activeToast. If nothing was on show, a pause between
        // toasts may be running, and it is left to finish.
        var wasShowing = _activeToast is not null;
        // Entries not marked for deletion survive, and one of them on show stays there.
        Discard(entry => entry.ShouldBeDeleted);
        if (wasShowing)
            ShowStackedToast();
    }

    private async Task HandleClose(ToastInstantiationData data)
    {
        Dequeue(data);
        await Wait.Milliseconds(PauseMilliseconds);
        // A toast enqueued during the pause is not held back by it, as nothing is active then;
        // this call then finds one on show and does nothing.
        ShowStackedToast();
    }

    private void ShowStackedToast()
    {
        // A toast destroyed without CloseToast raises no OnClose; left in place, it would block
        // the queue for good.
        Discard(entry => entry.ToastGameObject.IsDestroyed);
        if (
            _activeToast is not null
            || (highPrioriotyInstantiatedToastsStack.FirstOrDefault() ?? _normal.FirstOrDefault()) is not { } next
        )
            return;

        // The payload comes while the toast is still hidden, so it is filled before the player
        // sees it. CloseToast does nothing at this point, as it needs an active object.
        Log.Guard(() => next.ToastGameObject.RequireComponent<IToast>().OnInstantiated(next.Payload));
        next.ToastGameObject.SetActive(true);
        _activeToast = next;
    }

    private void Discard(Func<ToastInstantiationData, bool> match)
    {
        // ToList makes a copy, since Dequeue changes the lists being read. Destroying directly
        // raises no OnClose, so no pause follows.
        foreach (var entry in highPrioriotyInstantiatedToastsStack.Concat(_normal).Where(match).ToList())
        {
            Dequeue(entry);
            entry.ToastGameObject.Destroy();
        }
    }

    private void Dequeue(ToastInstantiationData entry)
    {
        (entry.HighPriority ? highPrioriotyInstantiatedToastsStack : _normal).Remove(entry);
        // Removing a waiting toast leaves the one on show in place.
        if (_activeToast == entry)
            _activeToast = null;
    }
}
