namespace Ostrevan.Client.UI.Widgets.Filters;

/// <summary>
/// A part of a filter popup that opens, by its header, to a scrolling body of choices. Opening it first tells the popup,
/// which closes the other parts, so that one is open at a time.
/// </summary>
public abstract class FilterSection : Component
{
    private SceneObject body = null!;
    private Image arrowIcon = null!;
    private Label? emptyText;

    public event Action? OnExpand;

    public bool IsCollapsed
    {
        get => !body.IsActive;
        set => SetElementCollapsed(value);
    }

    public void SetElementCollapsed(bool collapsed)
    {
        body.SetActive(!collapsed);
        arrowIcon.Rect.Rotation = collapsed ? 90 : 270;
    }

    /// <param name="emptyKey">What the body says when it has no choices; none says nothing.</param>
    /// <param name="maxHeight">In dp. More choices than fit in it scroll.</param>
    protected static T Layout<T>(
        T section,
        Glyph glyph,
        string titleKey,
        string buttonName,
        Node choices,
        string? emptyKey,
        float maxHeight
    )
        where T : FilterSection =>
        Ui.Lines(
                Ui.Row(
                        Ui.Icon(glyph, Role.Brand, 20),
                        Ui.Text(titleKey).Grow(),
                        Ui.Icon(Glyph.ChevronLeft).As(out section.arrowIcon)
                    )
                    .Pad(4, 0)
                    .Height(Ui.TouchSize)
                    .Tappable()
                    .Named(buttonName)
                    .OnClick(section.HandleArrow),
                Ui.Scroll(
                        Ui.Lines(
                            choices,
                            emptyKey is null
                                ? null
                                : section.emptyText = Ui.Text(emptyKey, TextStyle.Hint).Centered().Hidden()
                        )
                    )
                    .MaxHeight(maxHeight)
                    .AsObject(out section.body)
            )
            .Add(section)
            .Set(_ => section.SetElementCollapsed(true));

    protected void ShowEmpty(bool isEmpty) => emptyText?.SetActive(isEmpty);

    /// <summary>The height in dp that the open section's list may take before it scrolls.</summary>
    public void SetExpandedHeight(float height) => body.Rect.MaxHeight = height * Ui.Dp;

    private void HandleArrow()
    {
        var opens = IsCollapsed;
        if (opens)
            OnExpand?.Invoke();
        SetElementCollapsed(!opens);
    }
}
