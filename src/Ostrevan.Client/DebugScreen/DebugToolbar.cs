using Ostrevan.Client.UI.Widgets.Toolbars;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen;

/// <summary>The debug screen's top bar, whose close button destroys the screen.</summary>
public sealed class DebugToolbar : Toolbar
{
    public Button closeButton { get; set; } = null!;

    public event Action? OnCloseButtonClick;

    public void HandleOnCloseClick() => OnCloseButtonClick?.Invoke();
}
