namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class SupportScreen
{
    [RegisterAs(ScreenIdentifier.Support)]
    public static readonly Template<SupportScreen> Template = new(
        "SupportScreen",
        _ =>
            Ui.Screen(
                Ui.Toolbar("support.title"),
                Ui.Page(
                    Ui.Section("support.topics"),
                    Topic(Glyph.HomeCityOutline, "properties", "Properties and rent"),
                    Topic(Glyph.GiftOutline, "rewards", "Coins and rewards"),
                    Topic(Glyph.AccountKeyOutline, "account", "Account and sign-in"),
                    Topic(Glyph.BugOutline, "bug", "Technical problem"),
                    Topic(Glyph.FlagOutline, "player", "Report a player"),
                    Ui.Section("support.yours"),
                    TopicCard(Glyph.EmailOutline, "requests").Named("MyTicketsCard").OnClick(OpenMyTickets),
                    Ui.LinkButton("support.delete.account", Role.Negative)
                        .Named("AccountDeletionButton")
                        .Height(Ui.TouchSize)
                        .OnClick(RequestAccountDeletion)
                )
            )
    );

    // The subject is for the help desk's staff, so it is not translated.
    private static Button Topic(Glyph glyph, string topicTag, string subject) =>
        TopicCard(glyph, topicTag).OnClick(() => OnTopicCardClick(topicTag, subject));

    private static Button TopicCard(Glyph glyph, string topic) =>
        Ui.Row(
                Ui.SoftDisc(glyph),
                Ui.Lines(
                        Ui.Text($"support.{topic}.title", TextStyle.Strong),
                        Ui.Text($"support.{topic}.text", TextStyle.Caption)
                    )
                    .Gap(2)
                    .Grow(),
                Ui.Icon(Glyph.ChevronRight)
            )
            .Named("TopicCard")
            .Gap(Ui.Margin)
            .Pad(Ui.Margin)
            .OnCard()
            .Tappable();
}
