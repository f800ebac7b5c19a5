namespace Ostrevan.Client.UI.Screens.Mailbox;

public sealed partial class MailboxScreen
{
    /// <param name="TabIndex">0 for the activity, 1 for the offers received, 2 for the announcements.</param>
    public sealed record Payload(
        int TabIndex,
        IScreenPayload? ScreenToGoBackToPayload = null,
        ScreenIdentifier? ScreenToGoBackTo = null
    ) : IScreenPayload
    {
        /// <summary>Carried for the opener; the screen counts the new items itself.</summary>
        public int NewOffersCount { get; set; }

        /// <inheritdoc cref="NewOffersCount"/>
        public int NewAnnouncementsCount { get; set; }
    }
}
