namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>
/// The disc that comes down over a list while it reloads: a spinning mark on a ring whose colour its owner sets, in a
/// group whose opacity shows it. It rests just above the list, at its own height.
/// </summary>
public sealed class RefreshLoader : Component
{
    private const float Size = 40;

    public readonly CanvasGroup loaderIconCanvasGroup = new() { Alpha = 0, BlocksRays = false };
    public readonly Image ringImage = new Image { Radius = Size * Ui.Dp }.Named("Ring");
    private readonly Loader _spinner = Ui.Spinner(size: 26).Pin(Anchor.Center).Set(spinner => spinner.Enabled = false);

    /// <summary>The vertical anchored position; the loader rests at its own height.</summary>
    public float Y
    {
        get => Rect.AnchoredPosition.Y;
        set => Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = value };
    }

    public float Height => Rect.Size.Y;

    public bool IsPlaying => _spinner.Enabled;

    public static RefreshLoader Create()
    {
        var loader = new RefreshLoader();
        return new SceneObject("RefreshLoader")
            .Size(Size)
            .Pin(Anchor.Top, y: Size)
            .With(loader.loaderIconCanvasGroup)
            .Holding(
                loader.ringImage.Fill(),
                Ui.Box(Role.Divider, Size).Fill().Set(ring => ring.Outline = Ui.Dp),
                loader._spinner
            )
            .Object.Add(loader);
    }

    public void Play() => _spinner.Enabled = true;

    public void Stop() => _spinner.Enabled = false;
}
