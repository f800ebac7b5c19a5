using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Quendrix.OwnedLand;

/// <summary>The owned-land screen's top bar: back, the title, and whatever the screen puts after it.</summary>
public sealed class OwnedLandToolbar : BackButtonToolbar
{
    public static OwnedLandToolbar Create(string titleKey, params Node?[] actions) =>
        Create(new OwnedLandToolbar(), titleKey, "OwnedLandToolbar", actions);
}
