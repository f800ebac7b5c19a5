/*
 * Lays out the coin offer: the reward, an explanation with links in it, and a button each for
 * refusing and accepting. The details sheet is built along with the popup but stays hidden until a
 * link asks for it. The background gets no action of its own.
 */
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Popups.Account;

public sealed partial class BrightSdkPremiumRewardPopup
{
    [RegisterAs(PopupIdentifier.BrightPremiumRewardPopup)]
    public static readonly Template<BrightSdkPremiumRewardPopup> Template = new(
        "BrightSdkPremiumRewardPopup",
        popup =>
            Ui.Moment(
                    popup,
                    Role.HeaderGlow,
                    Ui.Art("common/coin_pile", 130),
                    Ui.Text("premium.reward.title", TextStyle.Heading).Centered(),
                    Ui.Row(Ui.Art("common/coin", 30), Ui.Label(TextStyle.Hero).As(out popup.rewardText))
                        .Justify(Align.Center),
                    Ui.Label(TextStyle.Caption)
                        .Centered()
                        .With(new TMPHyperlinkHandler().As(out popup.explanationTextClickHandler))
                        .As(out popup.explanationText),
                    Ui.Grid(
                        2,
                        Ui.QuietButton().Named("NoThanksButton").OnClick(popup.ClosePopup).As(out popup.noThanksButton),
                        Ui.PositiveButton()
                            .Named("GetRewardButton")
                            .OnClick(popup.GetReward)
                            .As(out popup.getRewardButton)
                    )
                )
                .OnBackground(null)
                .Holding(BrightSdkPremiumRewardDetails.Template.Build().Hidden().As(out popup.details))
    );

    /// <summary>
    /// Empty until OnShow writes the amount from the remote config.
    /// </summary>
    private Label rewardText;
    private Label explanationText;
    /// <summary>
    /// Sits on the explanation label and reports taps on its links; OnEnable subscribes to it.
    /// </summary>
    private TMPHyperlinkHandler explanationTextClickHandler;
    /// <summary>
    /// Both buttons are built without a text, since OnShow words them by whether the reward was
    /// already claimed.
    /// </summary>
    private TextButton noThanksButton;
    private TextButton getRewardButton;
    private BrightSdkPremiumRewardDetails details;
}
