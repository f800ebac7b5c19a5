/*
 * Builds the chain offer's banner: a picture behind an icon, the offer's name and a countdown. The
 * fields assigned here are written later by SetupTimerAndName and ShowPicture. When the countdown
 * ends the entry hides itself, until the bank reports a running offer again.
 */
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed partial class NavigationDrawerChainOffersButton
{
    /// <summary>
    /// Drawn at 0.4 opacity, so that the offer's own colour, set on the entry, shows through.
    /// </summary>
    private Image backgroundImage;
    private Label offerNameText;
    private TimerController timer;

    /// <summary>
    /// Shown from the start, and again when an offer's picture address is missing or malformed or
    /// its texture gives no sprite.
    /// </summary>
    private readonly Sprite? defaultBackground = Sprite.Load("common/sparkles");

    protected override SceneObject Layout() =>
        Ui.Row(
                new Image
                {
                    IsPicture = true,
                    Fit = SpriteFit.Cover,
                    Sprite = defaultBackground,
                    Alpha = 0.4f,
                    Radius = 12 * Ui.Dp,
                }
                    .Named("Picture")
                    .Fill()
                    .As(out backgroundImage),
                Ui.Icon(Glyph.LinkVariant, Role.OnDark).Margin(right: Ui.Gap),
                Ui.Label(TextStyle.Title with { Size = 15, Role = Role.OnDark }).Grow().As(out offerNameText),
                TimerController
                    .Create(TextStyle.Chip with { Role = Role.OnDark }, "<sprite name=ic_timer_gray> ")
                    // To the second, as the menu's promotions below it count.
                    .Set(countdown => countdown.SetFullLengthTimer(true))
                    .Set(countdown => countdown.OnTimerEnd += () => SetActiveChainOfferButton(false))
                    .As(out timer)
            )
            .Pad(14, 0, Ui.Margin, 0)
            .Height(48)
            .Margin(bottom: 6)
            .On(Role.Vip, 12)
            .With(new Clip());
}
