namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>The spinning disc that comes down over a list while it reloads.</summary>
public sealed class RefreshLoader : Component
{
    /// <summary>How far the disc has come down while it spins, in canvas units.</summary>
    public const float ActiveDepth = 200;

    private const float Size = 40;
    private const float DegreesPerUnit = -2;

    private readonly CanvasGroup _group = new() { Alpha = 0, BlocksRays = false };
    private readonly Loader _spinner = Ui.Spinner(size: 26).Pin(Anchor.Center).Set(spinner => spinner.Enabled = false);

    /// <summary>Zero at its resting place above the list.</summary>
    public float Depth
    {
        get => -Rect.Shift.Y;
        set
        {
            Rect.Shift = Rect.Shift with { Y = -value };
            _group.Alpha = value / ActiveDepth;
            if (!_spinner.Enabled)
                _spinner.Rect.Rotation = value * DegreesPerUnit;
        }
    }

    public static RefreshLoader Create()
    {
        var loader = new RefreshLoader();
        return Ui.Box(Role.Card, Size)
            .Named("RefreshLoader")
            .Size(Size)
            .Pin(Anchor.Top, y: Size)
            .With(loader._group)
            .Holding(Ui.Box(Role.Divider, Size).Set(ring => ring.Outline = Ui.Dp), loader._spinner)
            .Object.Add(loader);
    }

    public void Spin()
    {
        this.KillTweens();
        _spinner.Enabled = true;
        Depth = Math.Max(Depth, ActiveDepth);
    }

    public void Return()
    {
        this.KillTweens();
        this.Animate(() => Depth, depth => Depth = depth, 0, 0.3f).SetDelay(0.2f).OnComplete(Hide);
    }

    public void Hide()
    {
        this.KillTweens();
        _spinner.Enabled = false;
        Depth = 0;
    }
}
