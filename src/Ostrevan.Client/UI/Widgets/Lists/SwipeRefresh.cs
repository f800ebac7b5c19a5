using System.Numerics;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>Pull-to-refresh for the list inside it. Code starts the same loader for its own reloads.</summary>
public sealed class SwipeRefresh : Component
{
    public enum SwipeRefreshState
    {
        NONE,
        SHOULD_REFRESH,
        REFRESHING,
        FORCE_END,
    }

    private const float Mark = 240;
    private const float Resistance = 0.5f;

    private readonly RefreshLoader _loader = RefreshLoader.Create();
    private CustomScrollRect? _list;
    private bool _ableToDrag;

    /// <summary>Carries the action that ends the refresh.</summary>
    public event Action<Action>? OnRefresh;

    public SwipeRefreshState State { get; private set; }
    public bool IsRefreshing => State == SwipeRefreshState.REFRESHING;

    /// <summary>False in a popup, where only code starts the loader.</summary>
    public bool FollowsFinger { get; init; } = true;

    private bool IsAtTop => _list?.Position.Y <= 0.01f;

    public void RefreshProgrammatically()
    {
        if (IsRefreshing && FollowsFinger)
            Log.Warning("Trying to refresh while already refreshing!");
        else
            Refresh();
    }

    /// <summary>Shows the loader spinning, for work that is not a reload, until <see cref="StopAnimation"/>.</summary>
    public void StartAnimation()
    {
        State = SwipeRefreshState.REFRESHING;
        _loader.Spin();
    }

    /// <summary>Ends a refresh at once.</summary>
    public void ReleaseRefreshing()
    {
        State = SwipeRefreshState.NONE;
        _loader.Hide();
    }

    /// <summary>Ends a refresh with the loader's return.</summary>
    public void StopAnimation()
    {
        if (State == SwipeRefreshState.NONE)
            return;

        State = SwipeRefreshState.NONE;
        _loader.Return();
    }

    protected override void OnAttach() => this.Holding(_loader);

    protected override void Awake()
    {
        _list = FollowsFinger ? GetComponentInChildren<CustomScrollRect>(includeInactive: true) : null;
        _list?.OnBeginDragging += () => _ableToDrag = IsAtTop;
        _list?.OnDragging += Pull;
        _list?.OnEndDragging += LetGo;
    }

    // A pull that loses its screen never hears of its end.
    protected override void OnDisable()
    {
        if (!IsRefreshing)
            ReleaseRefreshing();
    }

    private void Refresh()
    {
        State = SwipeRefreshState.REFRESHING;
        _loader.Spin();
        OnRefresh?.Invoke(StopAnimation);
    }

    private bool Pull(Vector2 delta)
    {
        _ableToDrag &= IsAtTop;
        var down = -delta.Y;
        if (IsRefreshing || !_ableToDrag || (down <= 0 && _loader.Depth <= 0))
            return false;

        var beyond = Math.Min(_loader.Depth - Mark, RefreshLoader.ActiveDepth);
        var isPastMark = beyond > 0 && down >= 0;
        _loader.KillTweens();
        _loader.Depth = Math.Max(_loader.Depth + (isPastMark ? down / Math.Max(beyond * Resistance, 1) : down), 0);
        State = _loader.Depth > Mark && down >= 0 ? SwipeRefreshState.SHOULD_REFRESH : SwipeRefreshState.FORCE_END;
        return _loader.Depth > 0;
    }

    private void LetGo()
    {
        if (State == SwipeRefreshState.SHOULD_REFRESH)
            Refresh();
        else if (State == SwipeRefreshState.FORCE_END)
            StopAnimation();
    }
}
