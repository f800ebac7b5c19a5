/*
 * Holds the frame and the flow of data that the coin and store offers share. Layout builds the
 * pane and stores its controls in the protected fields, taking the purchase part from the derived
 * popup's template, which also has to fill priceText and buyButton. The derived Setup then calls
 * SetupLootbox to put the config on screen. A press on buy runs HandleBuyButtonClick, which closes
 * the popup and calls the derived RaiseBuy; the info button reads its odds from Config, which the
 * derived popups take from the payload.
 */
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>
/// What the two lootbox offer popups share: the lootbox, its main and additional rewards, its odds behind an info button,
/// and a buy button that closes the popup before it hands the choice back.
/// </summary>
public abstract class LootboxOfferPopup<TPayload> : Popup<TPayload>
    where TPayload : class
{
    protected Image popupBackground = null!;
    protected Image rewardsBackground = null!;
    protected Image lootboxIcon = null!;
    protected Image mainRewardsBackground = null!;
    protected Label lootboxNameText = null!;
    /// <summary>
    /// A second copy of the name, a little lower and in another colour, that serves as its shadow,
    /// so both need the same text.
    /// </summary>
    protected Label lootboxNameShadowText = null!;
    protected Label mainRewardNameText = null!;
    protected Label mainRewardNameShadowText = null!;
    /// <summary>
    /// Not set by Layout: the coin offer makes it a label of its own, the store offer uses the
    /// label of the buy button.
    /// </summary>
    protected Label priceText = null!;
    protected SceneObject parentForMainRewards = null!;
    protected SceneObject parentForAdditionalRewards = null!;
    /// <summary>
    /// Attached to the info button; its option 0 carries the odds.
    /// </summary>
    protected TooltipLootboxProbabilityTrigger probabilitiesInfo = null!;
    /// <summary>
    /// Also left to the derived template; the coin offer switches it off when the player can't pay.
    /// </summary>
    protected TextButton buyButton = null!;

    private readonly List<Component> _spawnedIcons = [];

    /// <summary>
    /// Raised with the odds at a press of the info button, before the tooltip opens.
    /// </summary>
    public event Action<LootboxesConfig.RewardProbability[]>? OnClickInfo;
    public event Action? OnConfirm;

    /// <summary>
    /// Both popups take it from Data, so it can be read only once there is a payload.
    /// </summary>
    protected abstract LootboxesConfig.ShopLootboxConfig Config { get; }

    /// <summary>The popup's body, with the part that differs between the two in its middle.</summary>
    protected static SceneObject Layout(LootboxOfferPopup<TPayload> popup, Node purchase) =>
        Ui.Area(
            Ui.Box(Role.Veil)
                .Named("Background")
                .Object.Add(new Button { Colors = StateColors.Standard with { Pressed = Color.White } })
                .OnClick(popup.ClosePopup),
            Ui.Column(
                    Ui.Area(
                            new Image { IsPicture = true, Fit = SpriteFit.Cover }
                                .Named("PopupBackground")
                                .Fill()
                                .As(out popup.popupBackground),
                            Ui.TurningRays(40, 300).Colored(Role.OnDark, 0.25f).Pin(Anchor.Center),
                            Ui.Picture(130).Named("LootboxIcon").Pin(Anchor.Center).As(out popup.lootboxIcon),
                            Ui.CloseButton(popup, Role.OnDark).Pin(Anchor.TopRight, -4, -4)
                        )
                        .Named("Banner")
                        .Height(170)
                        .On(Role.Toolbar)
                        .Set(banner => banner.RequireComponent<Image>().Radius = Corners.Top(Ui.SheetRadius * Ui.Dp))
                        .With(new Clip()),
                    Ui.Column(
                            Ui.Overlay(
                                Ui.Label(TextStyle.Heading with { Role = Role.Divider, Lines = 1, Shrinks = true })
                                    .Centered()
                                    .Margin(top: 2)
                                    .As(out popup.lootboxNameShadowText),
                                Ui.Label(TextStyle.Heading with { Lines = 1, Shrinks = true })
                                    .Centered()
                                    .Named("LootboxName")
                                    .As(out popup.lootboxNameText)
                            ),
                            Ui.Column(
                                    Ui.Row(
                                        Ui.Overlay(
                                                Ui.Label(TextStyle.Strong with { Role = Role.Veil })
                                                    .Margin(top: 1)
                                                    .As(out popup.mainRewardNameShadowText),
                                                Ui.Label(TextStyle.Strong with { Role = Role.OnDark })
                                                    .As(out popup.mainRewardNameText)
                                            )
                                            .Grow(),
                                        Ui.RoundButton(Glyph.InformationOutline, Role.Brand)
                                            .Named("InfoButton")
                                            .OnClick(popup.HandleInfoButtonClick)
                                            .Set(info =>
                                                popup.probabilitiesInfo = TooltipLootboxProbabilityTrigger.On(info)
                                            )
                                    ),
                                    Ui.Area(
                                            new Image { IsPicture = true, Fit = SpriteFit.Cover }
                                                .Named("MainRewardsBackground")
                                                .Fill()
                                                .As(out popup.mainRewardsBackground),
                                            Ui.Row()
                                                .Named("MainRewards")
                                                .Justify(Align.Center)
                                                .Pad(Ui.Gap)
                                                .As(out popup.parentForMainRewards)
                                        )
                                        .With(new Clip())
                                        .With(new Image { Radius = 10 * Ui.Dp, IsPicture = true }),
                                    Ui.Row()
                                        .Named("AdditionalRewards")
                                        .Gap(6)
                                        .Justify(Align.Center)
                                        .As(out popup.parentForAdditionalRewards)
                                )
                                .Named("Rewards")
                                .Pad(Ui.Margin)
                                .On(Role.Well, 14)
                                .Set(rewards => popup.rewardsBackground = rewards.RequireComponent<Image>()),
                            purchase
                        )
                        .Gap(Ui.Margin)
                        .Pad(20, 14, 20, 20)
                )
                .Named("Pane")
                .On(Role.Card, Ui.SheetRadius)
                .Touchable()
                .Width(312)
                .Pin(Anchor.Center)
        );

    /// <summary>
    /// Expects the controls to be built already; the derived popups call it from Setup before they
    /// write the price.
    /// </summary>
    protected void SetupLootbox(LootboxesConfig.ShopLootboxConfig config)
    {
        popupBackground.Sprite = config.PopupBackground;
        rewardsBackground.Colored(config.PopupBackgroundColor);
        // Text and shadow are set in one statement, so that they can't drift apart. The label goes
        // through Markup.Literal, whereas the header below is looked up by its key.
        lootboxNameText.Text = lootboxNameShadowText.Text = Markup.Literal(config.Label);
        lootboxIcon.Sprite = config.Icon;
        mainRewardsBackground.Sprite = config.MainRewardsBackground;
        mainRewardNameText.Text = mainRewardNameShadowText.Text = Texts.Get(config.MainRewardsHeaderKey);

        // A null list counts as empty, but a null icon within it still takes a place, with the
        // default gift.
        foreach (var icon in config.MainRewardsIcons ?? [])
            _spawnedIcons.Add(LootboxMainRewardIconItem.Template.Instantiate(parentForMainRewards).Setup(icon));
        // Each additional icon gets its own background, the same one from the config, whereas the
        // main icons lie on one shared picture.
        foreach (var icon in config.AdditionalRewardsIcons ?? [])
            _spawnedIcons.Add(
                AdditionalRewardItem
                    .Template.Instantiate(parentForAdditionalRewards)
                    .Setup(config.AdditionalRewardIconBackground, icon)
            );

        // When there is no option 0, this step is skipped; otherwise the changed options go back
        // through UpdateTooltipOptions, so that the trigger is handed the new odds.
        if (probabilitiesInfo.GetTooltipOptions(0) is { } odds)
        {
            odds.Probabilities = config.RewardsProbabilities;
            probabilitiesInfo.UpdateTooltipOptions(odds, 0);
        }
    }

    /// <summary>
    /// Left to the derived popups because their events carry different things: a number of
    /// lootboxes or a store product.
    /// </summary>
    protected abstract void RaiseBuy();

    protected void HandleBuyButtonClick()
    {
        // Closing first means that a listener which opens another popup does so after this one was
        // told to close. RaiseBuy still reads Data afterwards, so ClosePopup has to leave it in
        // place.
        ClosePopup();
        RaiseBuy();
    }

    /// <summary>
    /// The other way round from buying: listeners are called before the popup is told to close.
    /// </summary>
    protected void HandleOnClickConfirmButton()
    {
        OnConfirm?.Invoke();
        ClosePopup();
    }

    /// <summary>
    /// The press is shown and tracked even when nobody listens to OnClickInfo.
    /// </summary>
    private void HandleInfoButtonClick()
    {
        OnClickInfo?.Invoke(Config.RewardsProbabilities);
        probabilitiesInfo.ShowTooltips();
        Track.Event("lootbox_tooltip_clicked", ("lootbox_type", Config.Type));
    }
}
