/*
 * Enabling the row fetches the player's choice and sets the switch from it, and Apply sends a
 * changed choice back.
 */
using Ostrevan.Client.Services.Friends;

namespace Ostrevan.Client.UI.Screens.Preferences;

/// <summary>On means that friend requests are blocked. The server holds the choice.</summary>
public sealed class FriendRequestSwitchElement : SwitchElement
{
    /// <summary>
    /// The fetch is not awaited, so the switch keeps its present state until the answer arrives,
    /// and also if the fetch fails.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Load().Forget();
    }

    protected override Task Apply(bool isOn) =>
        Send(isOn).Logged("Caught an exception while changing block friend preferences: {0}");

    private async Task Send(bool isOn) =>
        (await Service<IFriendsService>().UpdatePlayerPreferences(isOn, Cts)).HandleFailure();

    private async Task Load()
    {
        if ((await Service<IFriendsService>().GetPlayerPreferences(Cts)).TryGetContent(out var preferences))
            SwitchButton.IsChecked = preferences.blockFriendshipRequests;
    }
}
