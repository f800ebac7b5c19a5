using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>
/// A popup's refresh loader, started from code only: it comes down under the popup's top bar and spins while the
/// reload runs, then slides back under the bar. Every start raises <see cref="RefreshIndicator.OnRefresh"/>, also
/// while one runs.
/// </summary>
public sealed class PopUpRefresh : RefreshIndicator
{
    private const double EndDelayMilliseconds = 200;
    private const float ReturnSeconds = 0.3f;

    private readonly Node upperBarTransformRect;

    /// <summary>A loader over the list inside its object, brought down under <paramref name="upperBar"/>.</summary>
    public PopUpRefresh(Node upperBar) => upperBarTransformRect = upperBar;

    /// <summary>The bar's lower edge, from the top of the loader's parent.</summary>
    private float UpperBarLowerEdge => upperBarTransformRect.Rect.WorldBounds.Min.Y - Rect.WorldBounds.Max.Y;

    /// <summary>The bar's own position, its upper edge, from the top of the loader's parent.</summary>
    private float UpperBarPosition => upperBarTransformRect.Rect.WorldBounds.Max.Y - Rect.WorldBounds.Max.Y;

    public void RefreshProgrammatically()
    {
        refreshIcon.Y = UpperBarLowerEdge + positionWhenActiveLoader;
        SetProgress(1);
        refreshIcon.Play();
        RaiseOnRefresh(StopAnimation);
    }

    public void StopAnimation() => EndRefresh().Forget();

    /// <summary>Stops the loader where it is, at once.</summary>
    public void DeleteAnimation()
    {
        refreshIcon.KillTweens();
        refreshIcon.Stop();
    }

    // Nothing lets a finger pull this loader.
    protected override bool OnDragging(Vector2 delta) => _ableToDrag;

    private async Task EndRefresh()
    {
        await Wait.Milliseconds(EndDelayMilliseconds, UntilDestroyed);
        if (IsLoaderOut)
            refreshIcon.MoveYTo(UpperBarPosition, ReturnSeconds).OnComplete(HideWhenHome);
        refreshIcon.Stop();
    }
}
