namespace Ostrevan.Client.Services.Messaging;

/// <summary>Push messages. The keys tell a message's kind; the types are the kinds that a player can switch off.</summary>
public interface IFirebaseCloudMessagesService : IService
{
    string OFFER_PROPERTY_TOAST_KEY => "offer.property.toast";
    string COUNTEROFFER_PROPERTY_TOAST_KEY => "counteroffer.property.toast";
    string DAILY_LOGIN_TOAST_KEY => "dailylogin.available.toast";
    string MARKETPLACE_OUTBID_TOAST_KEY => "marketplace.outbid.toast";
    string OFFER_ACCEPTED_PROPERTY_TOAST_KEY => "offeraccepted.property.toast";
    string COUNTEROFFER_ACCEPTED_PROPERTY_TOAST_KEY => "counterofferaccepted.property.toast";
    string MARKETPLACE_SOLD_TOAST_KEY => "marketplace.sold.toast";
    string SHARE_FRAGMENT_CLAIMED_PROPERTY_TOAST_KEY => "share.fragments.claimed.share.of.property.toast";
    string AGENT_DESTINATION_REACHED => "pa.destinationreached.toast";

    string MARKETPLACE_NOTIFICATION_TYPE => "Marketplace";
    string SPECIAL_OFFERS_NOTIFICATION_TYPE => "SpecialOffers";
    string PROPERTY_OFFERS_NOTIFICATION_TYPE => "PropertyOffers";
    string PROPERTY_AGENT_NOTIFICATION_TYPE => "PropertyAgent";
    string SHARE_FRAGMENT_NOTIFICATION_TYPE => "ShareFragments";

    event Action<FirebaseCloudMessagesService.MessageData>? OnCloudMessageReceived;

    string? FirebaseMessagingToken { get; }

    /// <summary>Ends only once the player is signed in and the device is registered.</summary>
    Task GetTokenAndSubscribe(CancellationTokenSource cts);

    /// <summary>Registers the device again, with the types that are switched on now.</summary>
    Task UpdateTopics(CancellationTokenSource cts);

    Task SubscribeToTopic(string topicId, CancellationTokenSource cts);

    Task UnsubscribeToTopic(string topicId, CancellationTokenSource cts);
}
