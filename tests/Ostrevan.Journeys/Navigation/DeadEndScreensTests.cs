/*
 * Checks two screens a player cannot simply leave: the ban notice with its countdown and support
 * mail, and the unreachable-server screen with its copy button.
 */
using Ostrevan.Client.Models;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Connectivity;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Journeys.Navigation;

public sealed class DeadEndScreensTests
{
    [Fact]
    public void A_ban_counts_down_and_its_support_mail_names_the_player()
    {
        using var game = Quiet.Start();
        // The ampersand would cut the mail's text short if left raw; escaped, "#p&7" ends the link
        // as %23p%267.
        game.Service<ISettingsService>().SetValue(ISettingsService.PLAYER_ID_KEY, "p&7");
        var ban = new Ban(Time.Now.AddHours(2), "<b>Spam");
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Ban, new BanScreen.ScreenPayload(ban));

        // The reason must appear as written, its tag not taken for formatting.
        game.AssertShows("Reason: <b>Spam");
        game.Tap("SupportButton");
        Assert.EndsWith("player%20%23p%267", game.Shell.OpenedLinks.Single().AbsoluteUri);

        // Skips exactly to the ban's end, where the countdown must stand at zero.
        game.Skip(TimeSpan.FromHours(2));
        game.AssertShows("00:00:00");
    }

    [Fact]
    public void A_double_tap_copies_the_player_id_once()
    {
        using var game = Quiet.Start();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.ServerUnreachable);
        game.Settle();

        game.DoubleTap("CopyButton");

        Assert.Equal(game.Server.Player.Id, game.Shell.Clipboard);
        Assert.Single(game.Service<IToastsControllerService>().InstantiatedToastsStack);
    }
}
