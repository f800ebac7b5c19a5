namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>
/// The loader of a popup's reload, started from code only: it turns while the reload runs, and goes a moment after
/// the reload says it is done. Every start raises <see cref="OnRefresh"/>, also while one runs.
/// </summary>
public sealed class PopUpRefresh : Component
{
    private const double EndDelayMilliseconds = 200;

    private readonly Loader _loader;

    private PopUpRefresh(Loader loader) => _loader = loader;

    /// <summary>Carries the action that ends the refresh.</summary>
    public event Action<Action>? OnRefresh;

    /// <summary>A refresh indicator over <paramref name="loader"/>, hidden until a refresh starts.</summary>
    public static PopUpRefresh Over(Loader loader) => loader.Hidden().Object.Add(new PopUpRefresh(loader));

    public void RefreshProgrammatically()
    {
        _loader.SetActive(true);
        OnRefresh?.Invoke(StopAnimation);
    }

    public void StopAnimation() => End().Forget();

    public void DeleteAnimation() => _loader.SetActive(false);

    private async Task End()
    {
        await Wait.Milliseconds(EndDelayMilliseconds, UntilDestroyed);
        _loader.SetActive(false);
    }
}
