namespace Ostrevan.Client.UI.Screens.About;

/// <summary>One topic of the support screen: a tap asks for the help desk's form with the topic's tag and subject.</summary>
public sealed class TopicCard : Component
{
    private Button button = null!;
    private string topicTag = "";
    private string subject = "";

    public event Action<string, string> OnTopicCardClick = (_, _) => { };

    /// <summary>The card's texts are the keys' "support.{topic}.title" and "support.{topic}.text".</summary>
    public static Button Create(Glyph glyph, string topicTag, string subject, out TopicCard card)
    {
        card = new TopicCard { topicTag = topicTag, subject = subject };
        var titleKey = $"support.{topicTag}.title";
        var descriptionKey = $"support.{topicTag}.text";
        return Ui.Row(
                Ui.SoftDisc(glyph),
                Ui.Lines(
                        Ui.Text(titleKey, TextStyle.Strong).Named("Title"),
                        Ui.Text(descriptionKey, TextStyle.Caption).Named("Description")
                    )
                    .Gap(2)
                    .Grow(),
                Ui.Icon(Glyph.ChevronRight)
            )
            .Named("TopicCard")
            .Gap(Ui.Margin)
            .Pad(Ui.Margin)
            .OnCard()
            .Tappable()
            .As(out card.button)
            .With(card);
    }

    protected override void OnEnable()
    {
        button.Clicked += RaiseClick;
        WhenDeactivated(() => button.Clicked -= RaiseClick);
    }

    private void RaiseClick() => OnTopicCardClick(topicTag, subject);
}
