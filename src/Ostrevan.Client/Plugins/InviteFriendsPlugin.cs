using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

public sealed class InviteFriendsPlugin : Component
{
    public static void Invite(string? referralLink)
    {
        var title = Texts.Get("invite.friends.share.title");
        Runtime.Get<IShareSheet>().Invite(title, title, Texts.Format("invite.friends.message", referralLink));
    }
}
