using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Utils;

/// <summary>Reports the id of a tapped link of the label on its object. Opening it is the listener's job.</summary>
public sealed class TMPHyperlinkHandler : Component, IPressHandler
{
    public event Action<string>? OnHyperlinkClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (RequireComponent<Label>().LinkAt(pointer.Position) is not { } id)
            return;

        Log.Info($"Hyperlink click:{id}");
        OnHyperlinkClick?.Invoke(id);
    }

    protected override void OnAttach() => this.Touchable();
}
