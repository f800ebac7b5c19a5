/*
 * Draws one step of a chain of offers and reports a tap on its button together with the offer.
 * Setup works out the state from the offer, picks the bridge, and fills in the level and rewards;
 * ShowState then does all the painting that depends on the state. SetClaimed goes through the same
 * painting, so a card can look taken before it is set up again with fresh data. While the card is
 * enabled, its button raises OnBuyOffer, and the listener does the rest.
 */
using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.UI.Popups.Shop.ChainOffers;

/// <summary>One step of the chain as a card: its level, its rewards, its state and the bridge on to the next step.</summary>
public sealed class ChainOfferElement : Component
{
    public const float CardWidth = 128;
    /// <summary>
    /// Serves both as the long side of a bridge and as the offset of its pin, so the two change
    /// together.
    /// </summary>
    public const float BridgeLength = 20;

    /// <summary>
    /// The roles used by ShowState. Some reach further than their names: claimedBackgroundColor and
    /// textColorClaimed also paint locked steps, and greenButtonNormalColor is used for every step
    /// not yet claimed.
    /// </summary>
    private const string claimedBackgroundColor = Role.Well;
    private const string notClaimedBorderColor = Role.Divider;
    private const string claimedBorderColor = Role.Positive;
    private const string greenButtonNormalColor = Role.Positive;
    private const string blueButtonNormalColor = Role.Brand;
    private const string textColorNotClaimed = Role.OnDark;
    private const string textColorClaimed = Role.SecondaryText;
    private const string claimedBridgeColor = Role.Positive;
    private const string normalBridgeColor = Role.OnDark;

    /// <summary>The ground and frame of the step that can be taken now, untinted.</summary>
    private static readonly Sprite? backgroundGradient = Sprite.Load("backdrops/chain_step");

    /// <summary>
    /// The frame is the image of the outer overlay, and the ground is a second image set in from it
    /// by a margin of 2. ShowState can therefore colour the border and the background separately.
    /// </summary>
    public static readonly Template<ChainOfferElement> Template = new(
        "ChainOfferElement",
        card =>
            Ui.Overlay(
                    Bridge(out card.rightBridge).Pin(Anchor.Right, BridgeLength),
                    Bridge(out card.leftBridge).Pin(Anchor.Left, -BridgeLength),
                    Bridge(out card.downBridge, vertical: true).Pin(Anchor.Bottom, 0, -BridgeLength),
                    Ui.Lines(
                            Ui.Area(Ui.TurningRays(30, 220).Colored(Role.Coins, 0.25f).Pin(Anchor.Center))
                                .Named("Rays")
                                .Fill()
                                .With(new Clip())
                                .As(out var rays),
                            Ui.Column(
                                    Ui.Label(TextStyle.Strong).Centered().As(out card.levelText),
                                    Ui.Column().Gap(4).Named("Rewards").As(out card.rewardsContainer),
                                    Ui.Spacer(),
                                    Ui.PositiveButton()
                                        .Small()
                                        .MinWidth(0)
                                        .Named("ChainStepButton")
                                        .As(out card.buyButton)
                                )
                                .Gap(6)
                                .Pad(8)
                                .Grow()
                        )
                        .On(Role.Card, 12)
                        .Set(ground => card.backgroundImage = ground.RequireComponent<Image>())
                        .Set(_ => card.raysImage = rays)
                        .Margin(2, 2, 2, 2),
                    Ui.Disc(Glyph.Lock, Role.SecondaryText, 24).Pin(Anchor.TopRight, 6, 6).As(out card.lockImage),
                    Ui.Disc(Glyph.Check, Role.Positive, 24).Pin(Anchor.TopRight, 6, 6).As(out card.tickImage)
                )
                .Width(CardWidth)
                .MinHeight(170)
                .On(Role.Divider, 14)
                .Set(frame => card.borderImage = frame.RequireComponent<Image>())
    );

    private SceneObject raysImage = null!;
    private Image lockImage = null!;
    private Image tickImage = null!;
    private Image backgroundImage = null!;
    private Image borderImage = null!;
    private Image leftBridge = null!;
    private Image rightBridge = null!;
    private Image downBridge = null!;
    private SceneObject rewardsContainer = null!;
    private TextButton buyButton = null!;
    private Label levelText = null!;
    /// <summary>
    /// The bridge picked by the last Setup, or null when the step has none. ShowState colours only
    /// this one.
    /// </summary>
    private Image? _bridge;

    public event Action<ChainIAP>? OnBuyOffer;

    /// <summary>
    /// Null until the first Setup.
    /// </summary>
    public ChainIAP? ChainIap { get; private set; }
    public bool IsLastOfferInChain { get; private set; }
    /// <summary>
    /// Worked out in Setup only, so after SetClaimed it still holds the earlier state.
    /// </summary>
    public OfferState OfferState { get; private set; }

    /// <summary>
    /// May be called again for another step, as everything shown is replaced. The state and the
    /// bridge must be settled before ShowState, which paints by the one and colours the other.
    /// </summary>
    public void Setup(ChainIAP chainIap, OfferBridgeLocation bridgeLocation, bool isLastElement)
    {
        (ChainIap, IsLastOfferInChain) = (chainIap, isLastElement);
        // Having been claimed outweighs CanClaim: a step claimed once is CLAIMED even if it could
        // be claimed again.
        OfferState =
            chainIap.ClaimedTimes >= 1 ? OfferState.CLAIMED
            : chainIap.CanClaim ? OfferState.AVAILABLE
            : OfferState.LOCKED;

        _bridge = bridgeLocation switch
        {
            OfferBridgeLocation.LEFT => leftBridge,
            OfferBridgeLocation.RIGHT => rightBridge,
            OfferBridgeLocation.DOWN => downBridge,
            _ => null,
        };
        // Visits all three, so that a bridge left from an earlier Setup is switched off. With no
        // bridge chosen, none matches and all are hidden.
        foreach (var bridge in new[] { leftBridge, rightBridge, downBridge })
            bridge.SetActive(bridge == _bridge);

        ShowState(OfferState, ButtonText(chainIap));
        levelText.Text = $"{Texts.Get("dashboard.level")} {chainIap.OfferLevel}";
        // Without this, a second Setup would add its rewards below the old ones.
        ClearRewards();
        foreach (var reward in chainIap.Rewards)
            ChainOfferReward.Template.Instantiate(rewardsContainer).Setup(reward, OfferState);
    }

    /// <summary>Shows the card as taken, without changing its state or its rewards.</summary>
    public void SetClaimed() => ShowState(OfferState.CLAIMED, Texts.Get("claimed"));

    public void ClearRewards() => rewardsContainer.DestroyChildren();

    /// <summary>
    /// A purchasable step shows its price even while locked. Among the others, one that can be
    /// claimed now invites to claim, and the rest just say that they are free.
    /// </summary>
    private static string ButtonText(ChainIAP step) =>
        step.IsPurchasable ? step.LocalizedPriceString
        : step.CanClaim ? Texts.Get("daily.reward.claim")
        : Texts.Get("global.free");

    /// <summary>
    /// Changes only the looks and whether the button responds, never OfferState. The text counts
    /// only for steps that are not claimed.
    /// </summary>
    private void ShowState(OfferState state, string text)
    {
        var isClaimed = state == OfferState.CLAIMED;
        var isOpen = state == OfferState.AVAILABLE;
        levelText.Colored(isOpen ? textColorNotClaimed : textColorClaimed);
        foreach (var image in new[] { backgroundImage, borderImage })
        {
            (image.Sprite, image.Fit) = (isOpen ? backgroundGradient : null, SpriteFit.Stretch);
            // White leaves the sprite's own colours as they are; otherwise the tint from an
            // earlier state would remain.
            if (isOpen)
                image.Colored(Color.White);
        }
        // With the sprite removed above, the plain colours carry the state. Locked and claimed
        // cards share the ground and differ in the frame.
        if (!isOpen)
        {
            backgroundImage.Colored(claimedBackgroundColor);
            borderImage.Colored(isClaimed ? claimedBorderColor : notClaimedBorderColor);
        }
        raysImage.SetActive(isClaimed);
        buyButton.Role = isClaimed ? blueButtonNormalColor : greenButtonNormalColor;
        buyButton.Interactable = isOpen;
        lockImage.SetActive(state == OfferState.LOCKED);
        tickImage.SetActive(isClaimed);
        // Overrides the text from Setup, which would be the price for a step that was bought.
        buyButton.Text = isClaimed ? Texts.Get("claimed") : text;
        _bridge?.Colored(isClaimed ? claimedBridgeColor : normalBridgeColor);
    }

    /// <summary>
    /// The handler is removed on deactivation, so showing the card again does not make one tap
    /// count twice.
    /// </summary>
    protected override void OnEnable()
    {
        buyButton.Clicked += HandleOnClick;
        WhenDeactivated(() => buyButton.Clicked -= HandleOnClick);
    }

    private void HandleOnClick()
    {
        // A tap on a card that was never set up has no offer to report.
        if (ChainIap is not null)
            OnBuyOffer?.Invoke(ChainIap);
    }

    /// <summary>
    /// Horizontal bridges measure 20 by 8, vertical ones 8 by 20.
    /// </summary>
    private static Image Bridge(out Image bridge, bool vertical = false) =>
        Ui.Box(normalBridgeColor, 3)
            .Size(vertical ? 8 : BridgeLength, vertical ? BridgeLength : 8)
            .Named("Bridge")
            .As(out bridge);
}
