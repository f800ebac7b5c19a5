using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

/// <summary>The phone's own sheet for inviting a friend, which the invite screen carries.</summary>
public sealed class InviteFriendsPlugin : Component
{
    public void Invite(string? referralLink)
    {
        var title = Texts.Get("invite.friends.share.title");
        Runtime.Get<IShareSheet>().Invite(title, title, Texts.Format("invite.friends.message", referralLink));
    }
}
