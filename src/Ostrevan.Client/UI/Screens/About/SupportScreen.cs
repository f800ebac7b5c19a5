/*
 * Connects the support screen's cards to the help desk. A topic card opens the help desk with its
 * tag and subject, and the requests card opens the player's tickets. Both go through HelpDesk.Init
 * first and do their work in its callback. The back button is heard while the screen is enabled,
 * the cards between OnEnter and OnExit.
 */
using Ostrevan.Client.Services.Support;

namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class SupportScreen : AboutSubScreen
{
    private static IZendeskUnityService HelpDesk => Service<IZendeskUnityService>();

    protected override void Start() => toolbar.SetTranslatableTitle(TranslatableScreenNameKey);

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleBack;
        WhenDeactivated(() => toolbar.OnBackButtonClick -= HandleBack);
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        foreach (var card in topicCards)
            card.OnTopicCardClick += OnTopicCardClick;
        myTicketsCard.OnTopicCardClick += OpenMyTickets;
    }

    /// <summary>
    /// Mirrors OnEnter: a handler left on a card would run twice per tap after the next visit.
    /// </summary>
    public override void OnExit()
    {
        base.OnExit();
        foreach (var card in topicCards)
            card.OnTopicCardClick -= OnTopicCardClick;
        myTicketsCard.OnTopicCardClick -= OpenMyTickets;
    }

    private void HandleBack(object? sender, EventArgs e) => OnBackButtonPress();

    private static void OnTopicCardClick(string topicTag, string subject) =>
        HelpDesk.Init(() =>
        {
            ExternalLink.Report("help");
            HelpDesk.OpenTag(topicTag, subject);
        });

    /// <summary>
    /// The tag and subject go unused here; the parameters are there to fit the card's event.
    /// </summary>
    private static void OpenMyTickets(string topicTag, string subject) =>
        HelpDesk.Init(() =>
        {
            HelpDesk.OpenMyTickets();
            ExternalLink.Report("help");
        });
}
