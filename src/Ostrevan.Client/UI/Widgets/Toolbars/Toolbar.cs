namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>A screen's top bar. A separated one is rounded and casts a shadow.</summary>
public abstract class Toolbar : View
{
    public bool isSeparated { get; set; }
    public float lightweightRadius { get; init; } = 72;
    public Label titleText { get; set; } = null!;

    private Image Background => RequireComponent<Image>();

    protected override void OnAttach() => SetSeparation(isSeparated);

    public void SetTitle(string? text)
    {
        // The layout's own title would otherwise come back each time the screen is shown.
        titleText.GetComponent<TranslatableTMProUGUI>()?.DestroyComponent();
        titleText.Text = text;
    }

    public void SetTranslatableTitle(string key) => SetTitle(Texts.Get(key));

    public void SetSeparation(bool isSeparated)
    {
        this.isSeparated = isSeparated;
        Background.Shadow = isSeparated ? Ui.ShadowDepth : 0;
        Background.Radius = Corners.Bottom(isSeparated ? lightweightRadius : 0);
    }

    /// <summary>Flattens the corners, from not at all at 0 to wholly at 1.</summary>
    public void SetRoundness(float percent)
    {
        if (isSeparated)
            Background.Radius = Corners.Bottom(lightweightRadius * (1 - Math.Clamp(percent, 0, 1)));
        else
            Log.Warning("Couldn't set toolbar roundness because it's not separated and it must have hard edges.");
    }

    public virtual void ShowMenuButton(bool value) { }
}
