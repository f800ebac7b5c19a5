using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Inventory;
using Ostrevan.Engine;
using Ostrevan.Engine.Scenes;
using Ostrevan.Platform.Messaging;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;
using static Ostrevan.Client.Services.Messaging.FirebaseCloudMessagesService;

namespace Ostrevan.Client.Tests.Services.Messaging;

public class MessagingTests
{
    /// <summary>
    /// Registration is started while the authentication stub has no answer, and the empty request
    /// list proves that it waits. The sign-in data must therefore be set after that check, or the
    /// waiting would go untested.
    /// </summary>
    [Fact]
    public void The_device_registers_its_switches_once_the_player_is_signed_in()
    {
        using var run = new OutsideServicesRun();
        Runtime.Get<DesktopPushMessaging>().Token = "abc";
        run.Settings.SetValue(ISettingsService.PROPERTY_AGENT_NOTIFICATIONS, false);

        var registration = run.Get<IFirebaseCloudMessagesService>().GetTokenAndSubscribe(new());
        run.Play(1);
        Assert.Empty(run.Network.Requests);
        run.Authentication.Answers["UserAuthenticationData"] = new UserAuthenticationData(
            "player",
            "access",
            "refresh"
        );
        run.Await(registration);
        run.Play(1);

        var requests = run.Network.Sent("POST /push-notifications/register");
        Assert.Equal(6, requests.Count);
        Assert.Equal(
            """{"token":"abc","notificationTypes":["Marketplace","SpecialOffers","PropertyOffers","ShareFragments"]}""",
            requests[0].Body
        );
        // The header carries the id that DeviceId.FromPushToken gives for "abc", the same pair as
        // in the theory below.
        Assert.Equal("MTA5OTMxMzgzNA==", requests[0].Headers["DeviceId"]);
        Assert.True(run.HasLogged("Unsubscribed to PropertyAgent notifications."));
        // The push token itself must stay out of the log.
        Assert.False(run.HasLogged("abc"));
    }

    /// <summary>Every unit of the token counts, a NUL and those after it as well.</summary>
    [Theory]
    [InlineData("", "MzcxODU3MTUw")]
    [InlineData("abc", "MTA5OTMxMzgzNA==")]
    [InlineData("abc\0d", "MTkxNzYxODI0Ng==")]
    public void The_device_id_is_the_tokens_hash_in_base64(string token, string id) =>
        Assert.Equal(id, DeviceId.FromPushToken(token));

    /// <summary>
    /// Arguments are named by position, as player, property, cash, and the key decides how many are
    /// taken. The offer key takes two, so "5" is dropped and cash stays null; the sold key takes
    /// all three. With one argument for a two-argument key nothing is filled in, not even the
    /// player.
    /// </summary>
    [Theory]
    [InlineData("offer.property.toast", """["Noor","Arena","5"]""", "Noor", "Arena", null)]
    [InlineData("Marketplace.Sold.Toast", """["Noor","Arena","5"]""", "Noor", "Arena", "5")]
    [InlineData("offer.property.toast", """["Noor"]""", null, null, null)]
    public void A_messages_arguments_are_named_by_its_key(
        string key,
        string args,
        string? player,
        string? property,
        string? cash
    )
    {
        using var run = new OutsideServicesRun();
        MessageData? received = null;
        run.Get<IFirebaseCloudMessagesService>().OnCloudMessageReceived += message => received = message;

        Push(run, new() { ["key"] = key, ["args"] = args });

        // If no message arrived, received is null and the comparison fails, so this also proves
        // delivery.
        Assert.Equal(new MessageData.Args(player, property, cash), received?.args);
    }

    /// <summary>
    /// The toast stub hands out the banner as its scene object, so destroying the banner ends the
    /// toast without any close call. The second push comes while the banner lives and enqueues
    /// nothing; after Destroy the next push brings the count to two.
    /// </summary>
    [Fact]
    public void One_banner_shows_at_a_time_even_if_it_is_cleared_without_closing()
    {
        using var run = new OutsideServicesRun();
        var banner = new SceneObject("Banner");
        var toast = Stub.Of<IToast>();
        toast.Answers["GameObjectReference"] = banner;
        run.Toasts.Answers["EnqueueToast"] = toast;

        Push(run, new() { ["text"] = "first" });
        Push(run, new() { ["text"] = "second" });
        Assert.Single(run.Toasts.CallsOf("EnqueueToast"));
        banner.Destroy();
        Push(run, new() { ["text"] = "third" });

        Assert.Equal(2, run.Toasts.CallsOf("EnqueueToast").Count);
    }

    /// <summary>
    /// The first push has broken JSON in its args and the second lacks venueId and sharesAmount,
    /// which gives the two reports. The third is complete, and its "3" arrives in the popup payload
    /// as the number 3.
    /// </summary>
    [Fact]
    public void Redeemed_fragments_open_their_popup_and_malformed_messages_are_only_reported()
    {
        using var run = new OutsideServicesRun();
        List<Exception> reports = [];
        Runtime.Get<DesktopCrashReporter>().Reported += reports.Add;

        Push(run, new() { ["key"] = "offer.property.toast", ["args"] = "{" });
        Push(run, new() { ["key"] = "share_fragment_redeemed", ["args"] = "[]" });
        Push(
            run,
            new()
            {
                ["key"] = "share_fragment_redeemed",
                ["args"] = "[]",
                ["venueId"] = "arena",
                ["sharesAmount"] = "3",
            }
        );

        Assert.Equal(2, reports.Count);
        Assert.Empty(run.Toasts.CallsOf("EnqueueToast"));
        // Index 1 is the second argument of the recorded EnqueuePopup call, and Single fails if a
        // malformed message opened a popup too.
        Assert.Equal(new ClaimPropertyPopup.Payload("arena", 3), run.Popups.CallsOf("EnqueuePopup").Single()[1]);
    }

    /// <summary>
    /// The referral is read from the query and unescaped, so a%20b becomes "a b" whatever
    /// parameters stand before it. An empty referralId must hand on no value.
    /// </summary>
    [Theory]
    [InlineData("https://ostrevan.example/invite?from=x&referralId=a%20b", "a b")]
    [InlineData("https://ostrevan.example/invite?referralId=", null)]
    public void A_launch_link_hands_on_its_referral(string link, string? referral)
    {
        // The link has to be in the platform settings when the run is built, because Init picks it
        // up from there.
        using var run = new OutsideServicesRun(settings: new() { DeepLink = new Uri(link) });

        run.Get<IFirebaseDynamicLinksService>().Init();
        run.Step();

        Assert.Equal(referral, run.Referrals.CallsOf("SetReferralID").SingleOrDefault()?[0]);
    }

    /// <summary>
    /// The reminder is due after two hours, so skipping one leaves it scheduled and skipping three
    /// finds it delivered. Removal must work in both states.
    /// </summary>
    [Theory]
    [InlineData(1, NotificationStatus.Scheduled)]
    [InlineData(3, NotificationStatus.Delivered)]
    public void A_reminder_can_be_removed_before_or_after_it_is_due(int hoursLater, NotificationStatus status)
    {
        using var run = new OutsideServicesRun();
        var reminders = run.Get<ILocalNotificationsService>();
        var center = Runtime.Get<INotificationCenter>();
        var id = "";

        reminders.ScheduleNotification(new("Title", "Body", TimeSpan.FromHours(2), "channel"), given => id = given);
        run.Skip(TimeSpan.FromHours(hoursLater));
        // An id that does not parse must neither throw nor touch the reminder, which the status
        // check on the next line confirms.
        reminders.RemoveScheduledNotification("not a number");
        Assert.Equal(status, center.GetStatus(int.Parse(id)));
        reminders.RemoveScheduledNotification(id);

        Assert.Equal(NotificationStatus.Unknown, center.GetStatus(int.Parse(id)));
    }

    /// <summary>
    /// Delivers a message as the platform would and steps the run once, so that callers can check
    /// its effects straight away.
    /// </summary>
    private static void Push(TestRun run, Dictionary<string, string> data)
    {
        Runtime.Get<DesktopPushMessaging>().Deliver(new PushMessage(data));
        run.Step();
    }
}
