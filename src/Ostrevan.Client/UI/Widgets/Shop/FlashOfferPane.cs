/*
 * Draws one flash offer on an OfferBanner and opens its popup when tapped. Setup starts
 * SetupAsync, which skips an offer that is already drawn, clears the old content, hides the pane
 * for a missing or ended offer, and otherwise fills it in two stages, before and after the picture
 * load. The template assigns the fields that the other methods write to, so it has to be built
 * first. _flashOfferIap links the two halves: SetupAsync stores it and HandleOnClick hands it to
 * the popup. Hosts learn of the countdown's end and of a purchase through the two events.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>One flash offer in the shop: its name, its first rewards in two columns, its countdown and its price.</summary>
public sealed class FlashOfferPane : OfferBanner
{
    /// <summary>
    /// SetupTimer picks this height when the timer is hidden, 28 less than the timed one.
    /// </summary>
    private const float heightNoTimer = 168;
    private const float heightWithTimer = 196;
    /// <summary>
    /// Counts the closing "and more" tile too, so a longer list shows five rewards and that tile.
    /// </summary>
    private const int MostTiles = 6;

    public static readonly Template<FlashOfferPane> Template = new(
        "FlashOfferPane",
        pane =>
            Frame(
                    pane,
                    "FlashOfferPane",
                    Ui.Column(
                            Ui.Label(TextStyle.Title with { Role = Role.OnDark, Shrinks = true })
                                .Named("OfferName")
                                .Margin(right: 64)
                                .As(out pane.offerName),
                            Ui.Row(
                                    Ui.Column().Gap(4).Named("RewardsLeftColumn").Grow().As(out pane.rewardsLeftColumn),
                                    Ui.Column()
                                        .Gap(4)
                                        .Named("RewardsRightColumn")
                                        .Grow()
                                        .As(out pane.rewardsRightColumn)
                                )
                                .Gap(Ui.Margin)
                                .Grow(),
                            Ui.Row(
                                    Ui.Row(
                                            Ui.Icon(Glyph.ClockOutline, Role.OnDark, 16).As(out pane.animatedClock),
                                            TimerController
                                                .Create(TextStyle.Chip with { Role = Role.OnDark })
                                                .As(out pane.timerController)
                                        )
                                        .Gap(4),
                                    Ui.Spacer(),
                                    Ui.Row(
                                            Ui.Label(TextStyle.Chip with { Role = Role.OnDark })
                                                .As(out pane.purchasesLeftValue)
                                        )
                                        .Pad(8, 2)
                                        .On(Role.OnDark, 9, Ui.Wash)
                                        .As(out pane.purchaseLeftRT),
                                    Ui.Button(null, Role.Coins)
                                        .Small()
                                        .Named("FlashOfferButton")
                                        .OnClick(pane.HandleOnClick)
                                        .As(out pane.button)
                                )
                                .Gap(Ui.Gap)
                        )
                        .Gap(Ui.Gap)
                        .Pad(14)
                )
                .Height(heightWithTimer)
    );

    /// <summary>
    /// Shown from Clear until the offer's own picture arrives, and put back when loading fails.
    /// </summary>
    private static readonly Sprite? defaultBackground = Sprite.Load("backdrops/teal_wide");

    private Label offerName = null!;
    private SceneObject rewardsLeftColumn = null!;
    private SceneObject rewardsRightColumn = null!;
    private Image animatedClock = null!;
    private TimerController timerController = null!;
    private SceneObject purchaseLeftRT = null!;
    private Label purchasesLeftValue = null!;
    private TextButton button = null!;
    /// <summary>
    /// The offer last drawn, null until the first one that can be shown. SetupAsync compares
    /// against it to skip a repeat.
    /// </summary>
    private FlashOfferIAP? _flashOfferIap;

    public event Action? OnOfferEnd;
    /// <summary>
    /// Relayed from the popup that a tap opens, so a tap alone does not raise it.
    /// </summary>
    public event Action? OnIapPurchased;

    public float HeightNoTimer => heightNoTimer;
    public float HeightWithTimer => heightWithTimer;

    private Label price => button.Label;

    /// <summary>
    /// Returns at the first real wait inside SetupAsync. For a new offer the name, price and
    /// visibility are set by then, while rewards, stripe, timer and claims may still follow once
    /// the picture is done.
    /// </summary>
    public void Setup(FlashOfferIAP? offer) => SetupAsync(offer).Forget();

    // While shown, the pane hears the end of its countdown.
    protected override void OnEnable()
    {
        base.OnEnable();
        timerController.OnTimerEnd += HandleOnTimerEnd;
        // Pairs with the line above, so that showing the pane again does not leave two handlers
        // and raise OnOfferEnd twice.
        WhenDeactivated(() => timerController.OnTimerEnd -= HandleOnTimerEnd);
    }

    private void HandleOnTimerEnd()
    {
        // Disabled before hosts are told. A host that answers by setting up a new offer gets the
        // button enabled again, and this order keeps that from being undone.
        button.Interactable = false;
        OnOfferEnd?.Invoke();
    }

    private async Task SetupAsync(FlashOfferIAP? offer)
    {
        // Hidden during the load, so that a half-filled pane offers nothing to tap. The repeat
        // path and the last step show it again.
        button.SetActive(false);
        // Two offers count as the same when both ProductId and BundleName match. The tiles,
        // countdown and price then stay as drawn.
        if (
            offer is not null
            && offer.ProductId == _flashOfferIap?.ProductId
            && offer.BundleName == _flashOfferIap.BundleName
        )
        {
            Log.Info("It's already spawned");
            button.SetActive(true);
            return;
        }

        // Comes before the check for an ended offer, so a pane that gets hidden keeps no old tiles
        // and no running countdown.
        Clear();
        if (offer is null || OfferLook.HasEnded(offer))
        {
            this.SetActive(false);
            return;
        }

        _flashOfferIap = offer;
        button.Interactable = true;
        this.SetActive(true);
        offerName.Text = Markup.Literal(offer.UntranslatedName ?? "");
        price.Text = OfferLook.PriceText(offer);
        await OfferLook
            .ShowPicture(
                background,
                offer.BackgroundHorizontallUrl,
                defaultBackground,
                "FlashOfferPane - Flash Offer image url is not properly formated",
                Cts,
                fallBackOnMissing: false
            )
            .Logged("Failed to setup background. {0}", () => background.Sprite = defaultBackground);

        SpawnRewards(offer.Rewards);
        SetStripe(offer);
        SetupTimer(offer.OfferExpire);
        // A null text means there is no limit to show, and the chip is hidden rather than left
        // empty.
        var claimsLeft = OfferLook.ClaimsLeftText(offer.ClaimsLeft);
        purchaseLeftRT.SetActive(claimsLeft is not null);
        purchasesLeftValue.Text = claimsLeft ?? "";
        button.SetActive(true);
    }

    private void Clear()
    {
        rewardsLeftColumn.DestroyChildren();
        rewardsRightColumn.DestroyChildren();
        timerController.StopTimer();
        price.Text = offerName.Text = "";
        background.Sprite = defaultBackground;
    }

    private void SetupTimer(DateTime? end)
    {
        // A null end compares as false, so an offer without an expiry is treated as untimed, just
        // like one whose end has passed.
        var isTimed = end > Time.UtcNow;
        animatedClock.SetActive(isTimed);
        timerController.SetActive(isTimed);
        if (isTimed)
            timerController.Setup(end);
        else
            timerController.ClearTimer();
        Object.Height(isTimed ? heightWithTimer : heightNoTimer);
    }

    private void SpawnRewards(IAPReward[] rewards)
    {
        // With eight rewards, positions 0 to 4 show the first five in order and position 5 shows
        // the "and more" text for the other three. With exactly six, position 5 shows the sixth
        // reward itself.
        var ordered = OfferLook.Ordered(rewards, [.. OfferLook.Currencies, RewardType.vip]);
        for (var position = 0; position < Math.Min(ordered.Count, MostTiles); position++)
        {
            // One or two rewards stay together on the left. From three on, positions 0, 1 and 4 go
            // left and 2, 3 and 5 go right, so five rewards split three to two and six split
            // evenly.
            var column = ordered.Count <= 2 || position is 0 or 1 or 4 ? rewardsLeftColumn : rewardsRightColumn;
            var tile = Reward.Template.Instantiate(column);
            if (position == MostTiles - 1 && ordered.Count > MostTiles)
                tile.Setup(null, $"{Texts.Get("and.more").ToUpperInvariant()}!");
            else
                tile.Setup(ordered[position]);
        }
    }

    private void HandleOnClick()
    {
        if (_flashOfferIap is null)
        {
            Popups.ShowInfo(Texts.Get("failed.to.load.offer"));
            return;
        }

        // If the result is not a FlashOfferPopup, no purchase is relayed. The lambda reads
        // OnIapPurchased when the purchase happens, so a host that subscribes after the tap still
        // hears it.
        if (
            Popups.EnqueuePopup(PopupIdentifier.FlashOffer, new FlashOfferPopup.Payload(_flashOfferIap))
            is FlashOfferPopup popup
        )
            popup.OnIapPurchased += () => OnIapPurchased?.Invoke();
    }
}
