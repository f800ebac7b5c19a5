namespace Ostrevan.Client.UI.Navigation;

/// <summary>How an opener hears a popup it opened: for as long as the popup is open, and no longer.</summary>
public static class Closing
{
    /// <summary>
    /// Runs once, as the popup closes: what the opener does then, and the unsubscription of what it heard of the popup,
    /// kept beside the subscription as a view keeps its own in <c>WhenDeactivated</c>. A popup closes once and goes
    /// with its close, so this one is left to go with it.
    /// </summary>
    public static void WhenClosed(this IPopup popup, Action then) => popup.OnClose += (_, _) => then();
}
