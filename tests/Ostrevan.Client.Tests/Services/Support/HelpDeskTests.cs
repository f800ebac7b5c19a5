/*
 * Checks the support desk service against the desktop SDK, which records requests and can be made
 * unreachable. Init is asynchronous and takes a callback to run once the desk is ready, so the
 * tests play frames or tap before reading what was recorded.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Services.Support;
using Ostrevan.Engine;
using Ostrevan.Platform.Support;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Support;

public sealed class HelpDeskTests
{
    private static DesktopHelpDeskSdk Sdk => Runtime.Get<DesktopHelpDeskSdk>();

    [Fact]
    public void A_request_names_its_player_even_when_filed_while_the_desk_is_starting()
    {
        using var game = TestGame.Start(Account.Guest);
        var desk = game.Service<IZendeskUnityService>();
        bool? taken = null;

        desk.Init(null);
        // Called while the first Init is still under way; its callback must wait for the desk and
        // not be lost.
        desk.Init(() => desk.SendAccountDeletionRequest(answer => taken = answer));
        game.PlayUntil(() => taken is true);

        var (request, ids) = (Sdk.Requests.Single(), game.Config<ZendeskConfig>());
        Assert.Equal("account_deletion", request.Tags);
        Assert.Equal(game.Server.Player.Id, request.Fields[ids.ZENDESK_PLAYER_FIELD_ID]);
        // A guest has no tier and no properties, and the fields are still sent, as an empty text
        // and a zero.
        Assert.Equal(
            ("", "0"),
            (request.Fields[ids.ZENDESK_VIP_TIER_FIELD_ID], request.Fields[ids.ZENDESK_LANDS_FIELD_ID])
        );
    }

    [Fact]
    public void A_desk_that_failed_to_start_opens_nothing_and_is_tried_again()
    {
        using var game = TestGame.Start(Account.Established);
        var desk = game.Service<IZendeskUnityService>();
        var events = new List<string>();
        desk.OnOpen += () => events.Add("open");
        desk.OnClose += () => events.Add("close");
        game.ExpectError("not initialised yet");

        Sdk.IsReachable = false;
        desk.Init(desk.Open);
        // Gives the start time to fail, so that the next call meets a desk that is not ready.
        game.Play(1);
        desk.OpenMyTickets();
        Assert.Empty(events);

        // The failure must not be remembered: a new Init starts the desk and runs its callback.
        Sdk.IsReachable = true;
        desk.Init(() => desk.OpenTag("rent", "Missing rent"));
        game.Tap("Note the request");

        Assert.Equal(["open", "close"], events);
        Assert.NotEqual("0", Sdk.Requests.Single().Fields[game.Config<ZendeskConfig>().ZENDESK_LANDS_FIELD_ID]);
    }
}
