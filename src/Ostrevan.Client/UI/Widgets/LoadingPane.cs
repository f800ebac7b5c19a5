namespace Ostrevan.Client.UI.Widgets;

/// <summary>A popup's body that gives way to a spinner while it loads, and keeps its size meanwhile.</summary>
public sealed class LoadingPane : Component
{
    private readonly CanvasGroup _body = new();
    private readonly Loader _loader = Ui.Spinner();

    public bool IsLoading
    {
        get => _loader.Object.IsActive;
        set
        {
            _loader.SetActive(value);
            (_body.Alpha, _body.BlocksRays) = (value ? 0 : 1, !value);
        }
    }

    public static LoadingPane Create(params Node?[] body)
    {
        var pane = new LoadingPane { IsLoading = true };
        return Ui.Lines(Ui.Column(body).Gap(Ui.Margin).With(pane._body), pane._loader.Pin(Anchor.Center)).Add(pane);
    }
}
