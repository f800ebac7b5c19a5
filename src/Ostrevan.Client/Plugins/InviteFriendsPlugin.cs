using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

public sealed class InviteFriendsPlugin : Component
{
    private const string Title = "Invite Friends";
    private const string Invitation =
        "I'm buying up the places around me in Ostrevan, and collecting the rent.\n\n"
        + "Join with my link and start an empire of your own:\n";

    public static void Invite(string? referralLink) =>
        Runtime.Get<IShareSheet>().Invite(Title, Title, Invitation + referralLink);
}
