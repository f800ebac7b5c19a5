using Ostrevan.Client.Services.Ads;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>What screens, popups, toasts and widgets share: the controllers, and work that ends with them.</summary>
public abstract class View : Component
{
    private CancellationTokenSource? _cts;
    private CancellationToken _ctsScope;

    protected static IScreensControllerService Screens => Service<IScreensControllerService>();
    protected static IPopupsControllerService Popups => Service<IPopupsControllerService>();
    protected static IToastsControllerService Toasts => Service<IToastsControllerService>();
    protected static ISettingsService Settings => Service<ISettingsService>();

    /// <summary>The source for this view's requests. It is cancelled when <see cref="RequestScope"/> ends, and new in the next.</summary>
    protected CancellationTokenSource Cts => _cts is not null && _ctsScope == RequestScope ? _cts : RenewCts();

    protected virtual CancellationToken RequestScope => WhileActive;

    /// <summary>Drops the requests under way and gives a fresh <see cref="Cts"/>.</summary>
    protected CancellationTokenSource RenewCts()
    {
        var previous = _cts;
        _ctsScope = RequestScope;
        _cts = CancellationTokenSource.CreateLinkedTokenSource(_ctsScope);
        previous?.Cancel();
        return _cts;
    }

    /// <summary>Drops the requests under way, as a view does before it tells that it has gone.</summary>
    protected void CancelRequests() => _cts?.Cancel();

    /// <summary>Follows a value, starting with the present one, while the view is shown.</summary>
    protected void Watch<T>(ObservableProperty<T> property, Action<T> listener) => property.Watch(listener, WhileShown);

    /// <summary>
    /// Shows a rewarded video and waits until it has left the screen. A view that goes meanwhile ends the wait, and
    /// takes down its <paramref name="cover"/> all the same.
    /// </summary>
    protected Task<VideoResult> WatchRewardedVideo(
        string placement,
        Action<bool>? cover = null,
        Action? opened = null,
        Action<bool, string?>? answered = null
    ) => Service<IIronSourceService>().Watch(placement, WhileActive, cover, opened, answered);
}
