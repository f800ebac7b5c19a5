namespace Ostrevan.Client.UI.Screens.Mailbox;

public sealed partial class MailboxScreen
{
    public sealed class Payload : IScreenPayload
    {
        /// <param name="tabIndex">0 for the activity, 1 for the offers received, 2 for the announcements.</param>
        public Payload(
            int tabIndex,
            IScreenPayload? screenToGoBackToPayload = null,
            ScreenIdentifier? screenToGoBackTo = null
        ) =>
            (TabIndex, ScreenToGoBackToPayload, ScreenToGoBackTo) = (
                tabIndex,
                screenToGoBackToPayload,
                screenToGoBackTo
            );

        public int TabIndex { get; set; }

        /// <summary>Carried for the opener; the screen counts the new items itself.</summary>
        public int NewOffersCount { get; set; }

        /// <inheritdoc cref="NewOffersCount"/>
        public int NewAnnouncementsCount { get; set; }

        public ScreenIdentifier? ScreenToGoBackTo { get; }
        public IScreenPayload? ScreenToGoBackToPayload { get; }
    }
}
