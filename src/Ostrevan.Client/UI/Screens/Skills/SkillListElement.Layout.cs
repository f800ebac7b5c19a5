/*
 * Lays out one skill's card and stores its changing parts in fields for the rest of the class to
 * fill. The upper row holds the icon, the texts and a countdown; the lower one holds the progress
 * and whichever of the buy button, promotional offer and top-level badge applies. A new cell shows
 * the plain buy button, while the countdown, offer and badge start hidden.
 */
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Skills;

public sealed partial class SkillListElement
{
    private const string NormalProgressColor = Role.Brand;
    /// <summary>
    /// Also colours the countdown's text, so a change here shows in both places.
    /// </summary>
    private const string PromoProgressColor = Role.Negative;

    /// <summary>
    /// Both buy buttons call the same Buy, so the handler must find out for itself whether a
    /// promotion applies.
    /// </summary>
    public static readonly Template<SkillListElement> Template = new(
        "SkillListElement",
        cell =>
            Ui.Card(
                Ui.Row(
                        Ui.Picture(48).As(out cell.icon),
                        Ui.Lines(
                                Ui.Label(TextStyle.Title).As(out cell.title),
                                Ui.Label(TextStyle.Caption).Lines(2).As(out cell.description)
                            )
                            .Grow(),
                        TimerController
                            .Create(TextStyle.Chip with { Role = PromoProgressColor }, "<sprite name=timer> ")
                            .AlignSelf(Align.Start)
                            .Hidden()
                            .As(out cell.countdown)
                    )
                    .Gap(Ui.Margin)
                    .Height(52),
                Ui.Row(
                        Ui.Bar(out cell.progress).Grow(),
                        Ui.Label(TextStyle.Strong).MinWidth(48).As(out cell.progressText),
                        Ui.PositiveButton()
                            .Small()
                            .Named("ButtonPositive_BuySkill")
                            .OnClick(cell.Buy)
                            .As(out cell.buyButton),
                        Ui.Row(
                                Ui.Label(TextStyle.Caption).As(out cell.oldPrice),
                                Ui.NegativeButton()
                                    .Small()
                                    .Named("PromoBuyButton")
                                    .OnClick(cell.Buy)
                                    .As(out cell.promoButton)
                            )
                            .Hidden()
                            .As(out cell.promoOffer),
                        Ui.Chip(Role.Coins, "skills.max.level")
                            .Height(26)
                            .MinWidth(84)
                            .Hidden()
                            .As(out cell.maxLevelBadge)
                    )
                    .Height(32)
            )
    );

    /// <summary>
    /// Set by the template's builder, like the fields below, and null before it has run.
    /// </summary>
    private Image icon;
    private Label title;
    private Label description;
    private TimerController countdown;
    private Image progress;
    private Label progressText;
    private TextButton buyButton;
    /// <summary>
    /// Holds the old price and the promotional button together, so that one call shows or hides
    /// both.
    /// </summary>
    private SceneObject promoOffer;
    private Label oldPrice;
    private TextButton promoButton;
    private Chip maxLevelBadge;
}
