using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>
/// Pull-to-refresh for the list inside it: at the list's top a further pull brings the loader down, and a release past
/// twice its height refreshes. Code starts the same loader for its own reloads.
/// </summary>
public sealed class SwipeRefresh : RefreshIndicator
{
    public enum SwipeRefreshState
    {
        NONE = 0,
        SHOULD_REFRESH = 1,
        REFRESHING = 2,
        FORCE_END = 3,
    }

    private const float TopTolerance = 0.01f;
    private const float ReturnDelaySeconds = 0.2f;
    private const float ReturnSeconds = 0.3f;

    private Tween? _yPosAnimation;

    public SwipeRefreshState State { get; private set; }
    public bool IsRefreshing => State == SwipeRefreshState.REFRESHING;

    private bool IsContentAtTop => _customScrollRect is { } list && list.Position.Y <= TopTolerance;

    public void RefreshProgrammatically()
    {
        if (IsRefreshing)
            Log.Warning("Trying to refresh while already refreshing!");
        else
            Refresh(setPosition: true);
    }

    /// <summary>Shows the loader spinning, for work that is not a reload, until <see cref="StopAnimation"/>.</summary>
    public void StartAnimation(bool setPosition)
    {
        State = SwipeRefreshState.REFRESHING;
        if (setPosition)
            refreshIcon.Y = positionWhenActiveLoader;
        SetProgress(1);
        refreshIcon.Play();
    }

    /// <summary>Ends a refresh at once; screens call it when they are left.</summary>
    public void ReleaseRefreshing()
    {
        if (IsRefreshing)
            Kill();
    }

    /// <summary>Ends a refresh with the loader's return.</summary>
    public void StopAnimation() =>
        GoHome(
            ReturnSeconds,
            ReturnDelaySeconds,
            () =>
            {
                HideWhenHome();
                refreshIcon.Stop();
            }
        );

    protected override void OnEnable()
    {
        base.OnEnable();
        // A pull cut off by leaving never hears its finger lift, and would refresh at the next tap anywhere.
        WhenDeactivated(() =>
        {
            if (!IsRefreshing)
                State = SwipeRefreshState.NONE;
        });
    }

    protected override void Update()
    {
        var finger = InputState.Current;
        if (finger.WentDown)
            OnTouchStart();
        if (finger.WentUp)
            OnTouchEnd();
    }

    protected override bool OnDragging(Vector2 delta)
    {
        var d = delta.Y;
        if (!IsContentAtTop)
            _ableToDrag = false;
        if (IsRefreshing || !_ableToDrag)
            return false;
        if (!(IsContentAtTop && d < 0) && !IsLoaderOut)
            return false;

        var p = Math.Clamp(refreshIcon.Y + RestingY, positionWhenActiveLoader, 0);
        if (p < 0 && d < 0)
        {
            State = SwipeRefreshState.SHOULD_REFRESH;
            // Never above one to one: just past the mark the distance nears 0 and would fling the loader away.
            d /= Math.Max(p * -0.5f, 1);
        }
        else
            State = SwipeRefreshState.FORCE_END;

        refreshIcon.Y += d;
        SetProgress(Math.Clamp(_swipeProgress + d / positionWhenActiveLoader, 0, 1));
        return IsLoaderOut;
    }

    private void OnTouchStart()
    {
        if (IsRefreshing)
            return;

        SetProgress(0);
        _ableToDrag = IsContentAtTop;
    }

    private void OnTouchEnd()
    {
        if (State == SwipeRefreshState.FORCE_END)
            StopAnimation();
        else if (State == SwipeRefreshState.SHOULD_REFRESH)
            Refresh(setPosition: false);
    }

    private void Refresh(bool setPosition)
    {
        StartAnimation(setPosition);
        RaiseOnRefresh(StopAnimation);
    }

    private void Kill() => GoHome(0, 0, () => { });

    private void GoHome(float seconds, float delay, Action arrived)
    {
        if (State == SwipeRefreshState.NONE)
            return;

        State = SwipeRefreshState.NONE;
        if (!IsLoaderOut)
            return;

        _yPosAnimation?.Kill();
        _yPosAnimation = refreshIcon
            .MoveYTo(RestingY, seconds)
            .SetDelay(delay)
            .OnKill(() => _yPosAnimation = null)
            .OnComplete(() =>
            {
                _yPosAnimation = null;
                arrived();
            });
    }
}
