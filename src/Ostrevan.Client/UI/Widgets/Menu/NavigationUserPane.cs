/*
 * Shows the player's name, avatar and offer count, and passes on taps on the avatar and the
 * envelope. UpdateContent sets everything from freshly gathered data. Until the next such call,
 * each cloud message about an offer or counteroffer raises the count by one, as long as the pane
 * is enabled.
 */
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Messaging;

namespace Ostrevan.Client.UI.Widgets.Menu;

/// <summary>The head of the side menu: who is playing, and the mailbox with its count of new offers.</summary>
public sealed partial class NavigationUserPane : View
{
    private static readonly Sprite closeEnvelope = Sprite.Glyph(Glyph.Email);
    private static readonly Sprite openEnvelope = Sprite.Glyph(Glyph.EmailOpen);

    /// <summary>
    /// The base that messages count on from: after UpdateContent with 2, the next offer message
    /// stores and shows 3. UpdateCounter only displays a number and does not store it here.
    /// </summary>
    private long _announcementsOffersCount;

    /// <summary>A tap on the player's picture.</summary>
    public event Action? OnAvatarClick
    {
        add => avatarWithFrame.OnClick += value;
        remove => avatarWithFrame.OnClick -= value;
    }

    /// <summary>A tap on the envelope.</summary>
    public event Action? MailboxClick;

    private static IFirebaseCloudMessagesService Messages => Service<IFirebaseCloudMessagesService>();

    public void UpdateContent(PlayerDetails? details, long level, long announcementsOffersCount)
    {
        _announcementsOffersCount = announcementsOffersCount;
        // Missing details give an empty name, while the level and the count are still shown.
        playerNameText.Text = Markup.Literal(details?.Nickname ?? "");
        avatarWithFrame.Setup(details?.Avatar, details?.FrameID, level);
        UpdateCounter(announcementsOffersCount);
    }

    public void UpdateCounter(long count)
    {
        // Zero and negative counts give the closed envelope, 1 and above the open one.
        envelopeImage.Sprite = count < 1 ? closeEnvelope : openEnvelope;
        notificationCounter.ShowCount(count);
    }

    protected override void OnEnable()
    {
        // Kept in a local so that the handler is removed from the same service object it was added
        // to.
        var messages = Messages;
        messages.OnCloudMessageReceived += HandleMessage;
        WhenDeactivated(() => messages.OnCloudMessageReceived -= HandleMessage);
    }

    private void HandleMessage(FirebaseCloudMessagesService.MessageData message)
    {
        if (message.key == Messages.OFFER_PROPERTY_TOAST_KEY || message.key == Messages.COUNTEROFFER_PROPERTY_TOAST_KEY)
            UpdateCounter(++_announcementsOffersCount);
        else if (message.key == Messages.AGENT_DESTINATION_REACHED)
            Track.Event("agent_travel_end");
    }
}
