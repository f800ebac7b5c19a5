namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>A description that shows three lines, and all of itself after a tap.</summary>
public sealed class HideableDescriptionElement : Component
{
    private const int CollapsedLines = 3;
    private const float Seconds = 0.25f;

    public static readonly Template<HideableDescriptionElement> Template = new(
        "HideableDescription",
        element =>
            Ui.Lines(
                    Ui.Lines(element._messageText).With(new Clip()).Set(wrapper => element._wrapper = wrapper.Rect),
                    element._seeMoreText
                )
                .Gap(4)
                .Tappable()
                .OnClick(element.Toggle)
    );

    private readonly Label _messageText = Ui.Label(TextStyle.Hint);
    private readonly Label _seeMoreText = Ui.Label(TextStyle.Strong).Colored(Role.Brand);
    private UiRect _wrapper = null!;
    private bool _isExpanded;

    public bool IsExpandable => FullHeight > CollapsedHeight + 1;

    private float FullHeight => _messageText.PreferredHeight(_messageText.Text, _wrapper.Width);
    private float CollapsedHeight =>
        Math.Min(FullHeight, CollapsedLines * _messageText.PreferredHeight("", _wrapper.Width));

    public void Setup(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return;

        _messageText.Text = Markup.Literal(message);
        _wrapper.Object.KillTweens();
        _wrapper.Height = CollapsedHeight;
        _seeMoreText.SetActive(IsExpandable);
        _seeMoreText.Text = Texts.Get("property.card.tap.to.read.more");
        _isExpanded = false;
    }

    private void Toggle()
    {
        _isExpanded = !_isExpanded;
        _seeMoreText.Text = _isExpanded ? Texts.Get("global.hide") : Texts.Get("global.see.more") + "...";
        _wrapper.Object.KillTweens();
        _wrapper.Object.HeightTo(_isExpanded ? FullHeight : CollapsedHeight, Seconds);
    }
}
