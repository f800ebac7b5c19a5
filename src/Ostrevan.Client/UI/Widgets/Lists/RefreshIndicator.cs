using System.Numerics;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>
/// What a list's refresh loader and a popup's share: the loader above the list, its ring's colour in the current
/// mode, its progress, and the list whose drag steps it hears while it is enabled.
/// </summary>
public abstract class RefreshIndicator : Component
{
    /// <summary>Where the loader spins while code refreshes, and how far a pull goes to fill the progress.</summary>
    protected const float positionWhenActiveLoader = -200;

    private const string iconImageColorKey = Role.Card;
    private static readonly Color MissingRingColor = new(1 / 255f, 1 / 255f, 1 / 255f, 1 / 255f);

    /// <summary>The rate of the loader's picture sequence.</summary>
    private const int animationFPS = 30;

    protected readonly RefreshLoader refreshIcon = RefreshLoader.Create(animationFPS);
    protected CustomScrollRect? _customScrollRect;
    protected bool _ableToDrag;
    protected float _swipeProgress;
    private Color _ringImageColor;
    private IColorModesManagerService? _colorModes;

    /// <summary>Carries the action that ends the refresh. It always has a listener, one that does nothing.</summary>
    public event Action<Action> OnRefresh = _ => { };

    /// <summary>The loader's height, which is also its resting place above the list.</summary>
    protected float RestingY => refreshIcon.Height;

    protected bool IsLoaderOut => refreshIcon.Y < RestingY;

    protected override void OnAttach()
    {
        this.Holding(refreshIcon);
        refreshIcon.frameAnimationController.SetAnimationFPS(animationFPS);
    }

    protected override void OnEnable()
    {
        var colorModes = _colorModes = Service<IColorModesManagerService>();
        var list = _customScrollRect = GetComponentInChildren<CustomScrollRect>(includeInactive: true);
        list?.OnDragging += OnDragging;
        refreshIcon.Y = RestingY;
        _swipeProgress = 0;
        _ringImageColor = RingColor(MissingRingColor);
        refreshIcon.loaderIconCanvasGroup.Alpha = 0;
        refreshIcon.ringImage.Color = _ringImageColor;
        colorModes.OnChangeColorMode += ColorModesManagerService_OnChangeColorMode;
        WhenDeactivated(() =>
        {
            list?.OnDragging -= OnDragging;
            colorModes.OnChangeColorMode -= ColorModesManagerService_OnChangeColorMode;
        });
    }

    /// <summary>Answers whether the loader takes the step from the list.</summary>
    protected abstract bool OnDragging(Vector2 delta);

    protected void RaiseOnRefresh(Action done) => OnRefresh(done);

    /// <summary>Sets the progress, which the loader's opacity shows.</summary>
    protected void SetProgress(float progress)
    {
        _swipeProgress = progress;
        refreshIcon.loaderIconCanvasGroup.Alpha = progress;
    }

    /// <summary>The progress and opacity back to 0, once the loader is home, if it still exists.</summary>
    protected void HideWhenHome()
    {
        if (!refreshIcon.ringImage.Object.IsDestroyed)
            SetProgress(0);
    }

    private void ColorModesManagerService_OnChangeColorMode()
    {
        refreshIcon.loaderIconCanvasGroup.Alpha = _ringImageColor.A;
        _ringImageColor = RingColor(Color.White);
        refreshIcon.ringImage.Color = _ringImageColor;
    }

    private Color RingColor(Color missing)
    {
        if (_colorModes!.GetColor(iconImageColorKey) is { } color)
            return color;

        Log.Error($"Cannot find color: {iconImageColorKey} in mode {_colorModes.ActiveModeName}");
        return missing;
    }
}
