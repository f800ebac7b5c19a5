using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Utils;

/// <summary>
/// Reports a tapped link of the label on its object: its place among the label's links and its id. Opening it is the
/// listener's job.
/// </summary>
public sealed class TMPHyperlinkHandler : Component, IPressHandler
{
    public event Action<int, string>? OnHyperlinkClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (RequireComponent<Label>().LinkWithIndexAt(pointer.Position) is not (var linkIndex, var linkId))
            return;

        Log.Info($"Hyperlink click:{linkId}");
        OnHyperlinkClick?.Invoke(linkIndex, linkId);
    }

    protected override void OnAttach() => this.Touchable();
}
