/*
 * Builds the support screen: a card for each help topic, then the player's own requests and the
 * account deletion button. A topic's tag picks the card's texts and, like its subject, is later
 * handed to the help desk. The template leaves the toolbar and cards in the fields below, where
 * the other half of the class subscribes to them.
 */
namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class SupportScreen
{
    [RegisterAs(ScreenIdentifier.Support)]
    public static readonly Template<SupportScreen> Template = new(
        "SupportScreen",
        screen =>
        {
            // Set first, because the toolbar below is created from this key.
            screen.translatableScreenNameKey = "support.title";
            // The subjects are for the help desk's staff, so they are not translated.
            var topics = new (Glyph Glyph, string Tag, string Subject)[]
            {
                (Glyph.HomeCityOutline, "properties", "Properties and rent"),
                (Glyph.GiftOutline, "rewards", "Coins and rewards"),
                (Glyph.AccountKeyOutline, "account", "Account and sign-in"),
                (Glyph.BugOutline, "bug", "Technical problem"),
                (Glyph.FlagOutline, "player", "Report a player"),
            };
            // Built into an array because the nodes are used twice, for finding the cards and for
            // the page. A lazy query would create a second set of cards, and the screen would
            // listen to ones that are not shown.
            Node[] topicNodes =
            [
                .. topics.Select(topic => TopicCard.Create(topic.Glyph, topic.Tag, topic.Subject, out _)),
            ];
            // The requests card is kept apart from these, since its tap has a handler of its own.
            screen.topicCards = [.. topicNodes.Select(node => node.RequireComponent<TopicCard>())];
            return Ui.Screen(
                SupportToolbar.Create(screen.TranslatableScreenNameKey).As(out screen.toolbar),
                Ui.Page([
                    Ui.Section("support.topics"),
                    .. topicNodes,
                    Ui.Section("support.yours"),
                    TopicCard
                        .Create(Glyph.EmailOutline, "requests", "", out screen.myTicketsCard)
                        .Named("MyTicketsCard"),
                    AccountDeletionTopicButton.Create("support.delete.account"),
                ])
            );
        }
    );

    private SupportToolbar toolbar = null!;
    private TopicCard[] topicCards = [];
    private TopicCard myTicketsCard = null!;
}
