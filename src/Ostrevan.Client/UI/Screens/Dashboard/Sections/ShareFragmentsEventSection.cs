/*
 * Fills a card with a share-fragment event's pictures, title, collected count and remaining time.
 * The template builds the parts and stores them in the fields, and Setup then writes one event
 * into them. The event brings its own text and bar colours, which replace those of the template.
 * The time slider and the timer both end at the event's end, and the timer's end is passed on as
 * OnEventFinished.
 */
using Ostrevan.Client.Models.Inventory;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

/// <summary>The card of a running share-fragment event.</summary>
public sealed class ShareFragmentsEventSection : View
{
    public static readonly Template<ShareFragmentsEventSection> Template = new(
        "ShareFragmentsEventSection",
        card =>
            Ui.Row(
                    new Image { Fit = SpriteFit.Cover, Radius = Ui.CardRadius * Ui.Dp }
                        .Fill()
                        .As(out card.background),
                    Ui.Picture(56).As(out card.fragment),
                    Ui.Column(
                            Ui.Row(
                                Ui.Label(TextStyle.Strong with { Shrinks = true }).Grow().As(out card.header),
                                Ui.Label(TextStyle.Figure).As(out card.collected)
                            ),
                            Ui.Row(
                                    Ui.Icon(Glyph.ClockOutline, size: 14)
                                        .Named("ProgressBarStart")
                                        .As(out card.progressBarStart),
                                    TimeSlider.Create().Grow().As(out card.progress)
                                )
                                .Gap(4),
                            Ui.Row(
                                Ui.Text("dashboard.time.left", TextStyle.Caption).Grow().As(out card.timeLeft),
                                TimerController.Create(TextStyle.SmallButton).As(out card.timer)
                            )
                        )
                        .Gap(5)
                        .Grow()
                )
                .Gap(Ui.Margin)
                .Pad(Ui.Margin)
                .On(Role.Toolbar, Ui.CardRadius)
    );

    private Image background = null!;
    private Image fragment = null!;
    private Label header = null!;
    private Label collected = null!;
    private Label timeLeft = null!;
    private TimeSlider progress = null!;
    private Image progressBarStart = null!;
    private TimerController timer = null!;

    /// <summary>
    /// Handlers are attached straight to the timer, so the template must have filled that field
    /// before anyone subscribes.
    /// </summary>
    public event Action? OnEventFinished
    {
        add => timer.OnTimerEnd += value;
        remove => timer.OnTimerEnd -= value;
    }

    public void Setup(ShareFragmentsEvent running)
    {
        (background.Sprite, fragment.Sprite) = (running.BackgroundImage, running.ShareFragmentImage);
        // An event may come without a background picture; the image is then switched off instead
        // of being drawn empty.
        background.Enabled = background.Sprite is not null;
        header.Text = Texts.Get(running.HeaderTextTranslationKey);
        // A count below 1 leaves the label blank, so 0 shows nothing and 3 shows "3".
        collected.Text = running.CollectedFragments < 1 ? "" : $"{running.CollectedFragments}";
        // The timer's own label is coloured along with the rest, so that the whole text follows
        // the event's colour.
        foreach (var label in new[] { header, collected, timeLeft, timer.TimerText })
            label.Colored(running.TextColor);

        // Hides the card when the start is not before the end, or when now lies outside the two.
        // Both ends belong to the event: for one from 10:00 to 12:00, exactly 10:00 and exactly
        // 12:00 still pass. A valid event leaves the card's active state as it was.
        if (
            running.EventStart >= running.EventEnd
            || running.EventStart > Time.UtcNow
            || running.EventEnd < Time.UtcNow
        )
            this.SetActive(false);
        progress.SetProgresBarColor(running.ProgressBarColor);
        progressBarStart.Colored(running.ProgressBarColor);
        // The slider needs both ends to work out how much of the event has passed; the timer needs
        // just the end.
        progress.Setup(running.EventStart, running.EventEnd);
        timer.Setup(running.EventEnd);
    }
}
