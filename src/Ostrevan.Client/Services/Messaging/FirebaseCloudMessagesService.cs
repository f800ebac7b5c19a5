/*
 * Registers the device for push messages and presents those that arrive. HookIntoEvents has to run
 * first, as it fetches the services and starts listening; GetTokenAndSubscribe then obtains the
 * token without which registering throws. A registration sends the whole list of switched-on
 * types, read from the settings, so the topic methods differ just in what they log. An incoming
 * message is parsed, raised as an event, and then shown as a claim popup or as a banner, with one
 * banner at a time.
 */
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.UI.Popups.Inventory;
using Ostrevan.Client.UI.Toasts;
using Ostrevan.Platform.Messaging;
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Client.Services.Messaging;

public sealed partial class FirebaseCloudMessagesService : IFirebaseCloudMessagesService, IDisposable
{
    private const string TAG = "FirebaseCloudMessagesService";
    /// <summary>
    /// Compared with exact case, unlike the sold key, for which MessageData.From ignores case.
    /// </summary>
    private const string ShareFragmentRedeemedKey = "share_fragment_redeemed";

    /// <summary>
    /// The name is passed twice when a channel is registered, as its id and as its visible name, so
    /// rewording one also changes the id.
    /// </summary>
    private static readonly (string Name, string Description)[] Channels =
    [
        ("Property Offers", "Updates about the offers"),
        ("Marketplace", "Updates from Marketplace"),
        ("Special Offer", "Updates about Special Offers"),
        ("Property Agent", "Updates about the Property Agent"),
        ("Share fragments", "Updates about Share Fragments"),
    ];

    /// <summary>
    /// Null until HookIntoEvents has run; ReadSwitches relies on it.
    /// </summary>
    private ISettingsService _settings = null!;
    private ICloudMessagesService _server = null!;
    /// <summary>
    /// The banner last enqueued, or null once it has been closed.
    /// </summary>
    private IToast? _banner;

    public event Action<MessageData>? OnCloudMessageReceived;

    /// <summary>
    /// Set by GetTokenAndSubscribe; Register throws while it is null.
    /// </summary>
    public string? FirebaseMessagingToken { get; private set; }

    /// <summary>
    /// The keys and types are default members of the interface, which C# lets even this class reach
    /// only through the interface type.
    /// </summary>
    private IFirebaseCloudMessagesService Names => this;

    public void HookIntoEvents(Game game)
    {
        _settings = game.GetService<ISettingsService>();
        _server = game.GetService<ICloudMessagesService>();
        Runtime.Get<IPushMessaging>().MessageReceived += OnMessageReceived;
    }

    /// <summary>
    /// Without this the platform's messaging object would keep the service alive and go on calling
    /// it.
    /// </summary>
    public void Dispose() => Runtime.Get<IPushMessaging>().MessageReceived -= OnMessageReceived;

    public async Task GetTokenAndSubscribe(CancellationTokenSource cts)
    {
        var token = await Runtime.Get<IPushMessaging>().GetToken();
        Log.Info("Notifications: Received Registration Token: ");
        // Must be stored before Register runs, since Register reads the token from here.
        FirebaseMessagingToken = token;

        // The id goes into the settings and the default headers before the device is registered,
        // so the header is in place when that request is made.
        var deviceId = DeviceId.FromPushToken(token);
        _settings.SetValue(ISettingsService.DEVICE_ID, deviceId);
        GameSession.ServerConnection.SetDefaultHeader("DeviceId", deviceId);
        Log.Info("Device ID: " + deviceId);

        await Register(cts);
        foreach (var (name, description) in Channels)
            Runtime.Get<INotificationCenter>().RegisterChannel(new(name, name, description));
        // Not awaited: the caller waits for the first registration and the channels, while the
        // registrations per switch run on afterwards.
        FollowSwitches(cts).Forget();
    }

    public Task UpdateTopics(CancellationTokenSource cts) => Register(cts);

    /// <summary>
    /// The id is used for the log alone. What the server gets comes from the settings, so the
    /// switch must be turned on before this call.
    /// </summary>
    public async Task SubscribeToTopic(string topicId, CancellationTokenSource cts)
    {
        await Register(cts);
        Log.Info($"Subscribed to {topicId} notifications.");
    }

    /// <summary>
    /// Likewise sends whatever is still switched on, so the switch must be turned off beforehand.
    /// </summary>
    public async Task UnsubscribeToTopic(string topicId, CancellationTokenSource cts)
    {
        await Register(cts);
        Log.Info($"Unsubscribed to {topicId} notifications.");
    }

    private async Task Register(CancellationTokenSource cts)
    {
        if (FirebaseMessagingToken is not { } token)
            throw new InvalidOperationException($"{TAG}: Register called but there is no FirebaseMessagingToken!");

        // With Marketplace and PropertyAgent on and the rest off, this gives ["Marketplace",
        // "PropertyAgent"]. Types that are off are left out of the list.
        string[] typeNames = [.. ReadSwitches().Where(entry => entry.IsOn).Select(entry => entry.Type)];
        var authentication = Service<IAuthenticationService>();
        // Holds the registration back until the player has an access token, which may be long
        // after the push token arrived.
        await Wait.Until(() => !string.IsNullOrEmpty(authentication.UserAuthenticationData?.AccessToken));
        // Checked after the wait, so a cancellation during sign-in means that no request is sent.
        if (!cts.IsCancellationRequested)
            await _server.RegisterDeviceToken(token, typeNames, cts);
    }

    /// <summary>
    /// Goes through the switches one after another, and each step registers the device again with
    /// the full list.
    /// </summary>
    private async Task FollowSwitches(CancellationTokenSource cts)
    {
        foreach (var (type, isOn) in ReadSwitches())
            await (isOn ? SubscribeToTopic(type, cts) : UnsubscribeToTopic(type, cts));
    }

    /// <summary>
    /// A switch without a stored value counts as on, so a player who has not touched the settings
    /// gets all five types.
    /// </summary>
    private (string Type, bool IsOn)[] ReadSwitches() =>
        [
            (Names.MARKETPLACE_NOTIFICATION_TYPE, _settings.GetValue(ISettingsService.MARKETPLACE_NOTIFICATIONS, true)),
            (
                Names.SPECIAL_OFFERS_NOTIFICATION_TYPE,
                _settings.GetValue(ISettingsService.SPECIAL_OFFERS_NOTIFICATIONS, true)
            ),
            (
                Names.PROPERTY_OFFERS_NOTIFICATION_TYPE,
                _settings.GetValue(ISettingsService.PROPERTY_OFFERS_NOTIFICATIONS, true)
            ),
            (
                Names.PROPERTY_AGENT_NOTIFICATION_TYPE,
                _settings.GetValue(ISettingsService.PROPERTY_AGENT_NOTIFICATIONS, true)
            ),
            (
                Names.SHARE_FRAGMENT_NOTIFICATION_TYPE,
                _settings.GetValue(ISettingsService.SHARE_FRAGMENT_NOTIFICATIONS, true)
            ),
        ];

    private void OnMessageReceived(PushMessage? message)
    {
        // Parsing can throw on malformed arguments, and so can a subscriber of the event. Either
        // is reported instead of escaping into the platform's callback.
        try
        {
            Trace("Custom::OnMessageReceived::Trying to read the received notification");
            if (message is null)
                return;

            Describe(message);
            // The sold key tells the parser for which kind of message the third argument is a cash
            // value.
            var messageData = MessageData.From(message, Names.MARKETPLACE_SOLD_TOAST_KEY);
            Log.Info("Cloud message received - " + messageData.key);
            OnCloudMessageReceived?.Invoke(messageData);
            // Data is null unless the message had both an amount and a venue id. A redeemed
            // message without them ends in the catch below, after subscribers have already been
            // told of it.
            if (messageData.key == ShareFragmentRedeemedKey)
                OfferClaim(
                    messageData.data ?? throw new InvalidOperationException("The message names no share fragments.")
                );
            else
                ShowBanner(messageData);
        }
        catch (Exception exception)
        {
            CrashReporter.Log("Custom::OnMessageReceived::Exception while reading notification.");
            CrashReporter.LogException(exception);
        }
    }

    private void OfferClaim(MessageData.Data fragments) =>
        Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.ClaimPropertyForShareFragments,
                new ClaimPropertyPopup.Payload(fragments.venueId, fragments.amount),
                PopupPriority.Low
            );

    private void ShowBanner(MessageData message)
    {
        // Clearing the toasts destroys a banner without closing it, and must not silence all later ones.
        if (_banner is not null && _banner.GameObjectReference.IsAlive())
            return;

        _banner = Service<IToastsControllerService>()
            .EnqueueToast(
                ToastIdentifier.CloudMessagesToast,
                new CloudMessagesToast.Payload(message),
                highPriority: false,
                shouldBeDeleted: false
            );
        // EnqueueToast may return null, and then there is nothing to follow. Otherwise closing the
        // banner clears the field, which lets the next message show one.
        _banner?.OnClose += (_, _) => _banner = null;
    }

    /// <summary>
    /// Key and value pairs go to the log alone, while the lines written through Trace also reach
    /// the crash reporter. A message without data adds no pairs.
    /// </summary>
    private static void Describe(PushMessage message)
    {
        Trace("Notifications: MessageType: " + message.MessageType);
        Trace("Notifications: Received a new message from: " + message.From);
        Trace("Notifications: From: " + message.From);
        foreach (var (key, value) in message.Data?.AsEnumerable() ?? [])
            Log.Info($"Notifications: Key: {key}, Value: {value}");
    }

    /// <summary>
    /// Writes to both places, so that a crash report shows the steps that led up to it.
    /// </summary>
    private static void Trace(string line)
    {
        CrashReporter.Log(line);
        Log.Info(line);
    }
}
