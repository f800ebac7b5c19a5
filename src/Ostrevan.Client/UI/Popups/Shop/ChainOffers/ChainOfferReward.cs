/*
 * Shows one reward as a small tile of picture and value whose look follows the state of its chain
 * step. The template builds all the layers at once and hands them to the private fields; Setup
 * then fills in the reward and switches the layers. Setup therefore needs a tile made from
 * Template, and it can be called again with another state, since it sets each layer to shown or
 * hidden.
 */
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Popups.Shop.ChainOffers;

/// <summary>One reward of a step of the chain, greyed while the step is locked.</summary>
public sealed class ChainOfferReward : Component
{
    private const string lockedTextColor = Role.SecondaryText;
    private const string normalTextColor = Role.Text;

    /// <summary>
    /// Order is depth here: the three grounds come first and lie under the row, while the vignette
    /// comes last and dims picture and text alike.
    /// </summary>
    public static readonly Template<ChainOfferReward> Template = new(
        "ChainOfferReward",
        tile =>
            Ui.Overlay(
                    Ui.Box(Role.Positive, 10, Ui.Wash).Fill().As(out tile.claimedBackground),
                    // On the open step's own picture, which is the same in both colour modes.
                    Ui.Box(Role.Card, 10, 0.9f).Fill().As(out tile.notClaimedBackground),
                    Ui.Box(Role.Well, 10).Fill().As(out tile.lockedBackground),
                    Ui.Row(
                            Ui.Overlay(
                                    Ui.Box(Role.Card, 13).Size(26).As(out tile.rewardImageBackground),
                                    Ui.Picture(24).Pin(Anchor.Center).As(out tile.rewardImage)
                                )
                                .Size(26),
                            Ui.Label(TextStyle.Caption with { Lines = 2, Shrinks = true })
                                .As(out tile.rewardValueText)
                                .Grow()
                        )
                        .Gap(6)
                        .Pad(6, 4),
                    Ui.Box(Role.Card, 10, 0.35f).Fill().Named("LockedVignette").As(out tile.lockedViniete)
                )
                .MinHeight(36)
    );

    private Image rewardImage = null!;
    private Image rewardImageBackground = null!;
    private Label rewardValueText = null!;
    private Image claimedBackground = null!;
    private Image notClaimedBackground = null!;
    private Image lockedBackground = null!;
    private Image lockedViniete = null!;

    public void Setup(IAPReward? reward, OfferState offerState)
    {
        // A missing reward and one of type Null are treated alike: the tile removes itself, and
        // the return keeps the lines below from reading it.
        if (reward is null or { RewardType: RewardType.Null })
        {
            Log.Error("Cannot setup unknown reward");
            Object.Destroy();
            return;
        }

        // Display data may be absent; the tile then stays, with no picture and an empty value.
        rewardImage.Sprite = reward.RewardDataToDisplay?.RewardImage;
        rewardValueText.Text = reward.RewardDataToDisplay?.Value ?? "";
        // The disc behind the picture appears only for a reward that has a tint.
        rewardImageBackground.SetActive(OfferLook.VenueTint(reward) is not null);
        if (OfferLook.VenueTint(reward) is { } tint)
            rewardImageBackground.Colored(tint);

        // The three grounds exclude one another: AVAILABLE turns on notClaimedBackground alone,
        // while LOCKED turns on lockedBackground and the vignette together.
        lockedBackground.SetActive(offerState == OfferState.LOCKED);
        lockedViniete.SetActive(offerState == OfferState.LOCKED);
        notClaimedBackground.SetActive(offerState == OfferState.AVAILABLE);
        claimedBackground.SetActive(offerState == OfferState.CLAIMED);
        rewardValueText.Colored(offerState == OfferState.LOCKED ? lockedTextColor : normalTextColor);
    }
}
