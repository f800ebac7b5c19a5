using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Utils;

/// <summary>Opens the links of the label on its object, and reports taps on them and beside them.</summary>
public sealed class TextOnClickListener : Component, IPressHandler
{
    public event Action? OnTextClickEvent;
    public event Action? OnLinkClickedEvent;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (RequireComponent<Label>().LinkAt(pointer.Position) is not { } id)
        {
            OnTextClickEvent?.Invoke();
            return;
        }

        OnLinkClickedEvent?.Invoke();
        var hasScheme =
            id.StartsWith("http", StringComparison.Ordinal) || id.StartsWith("mailto", StringComparison.Ordinal);
        OutsideLinks.Open(
            hasScheme ? id
            : id.Contains('@') ? $"mailto:{id}"
            : $"https://{id}"
        );
    }

    protected override void OnAttach() => this.Touchable();
}
