using Ostrevan.Client.Services.Friends;

namespace Ostrevan.Client.UI.Screens.Preferences;

/// <summary>On means that friend requests are blocked. The server holds the choice.</summary>
public sealed class FriendRequestSwitchElement : SwitchElement
{
    protected override void OnEnable() => Load().Forget();

    protected override async Task Apply(bool isOn)
    {
        try
        {
            (await Service<IFriendsService>().UpdatePlayerPreferences(isOn, Cts)).HandleFailure();
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while changing block friend preferences: {exception}");
        }
    }

    private async Task Load()
    {
        if ((await Service<IFriendsService>().GetPlayerPreferences(Cts)).TryGetContent(out var preferences))
            SwitchButton.SetSilently(preferences.blockFriendshipRequests);
    }
}
