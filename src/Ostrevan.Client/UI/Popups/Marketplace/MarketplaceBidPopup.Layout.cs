/*
 * Lays out the bid popup and sets up the parts that the bidding code reads and changes. The
 * template builds the title row, the listing's figures, the quick bids, the amount field with its
 * button, and a loading overlay, storing the parts in the popup's fields on the way. Typing, focus
 * and clicks are tied to handlers in the other half of the class, which in turn recolours the
 * chips and fills the labels. Once the tree stands, Tutorial finds the pane and hangs the tutorial
 * on it.
 */
using System.Numerics;
using Ostrevan.Client.UI.Screens.Marketplace;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Tooltips;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Popups.Marketplace;

public sealed partial class MarketplaceBidPopup
{
    private static readonly TextStyle regularQuickBidFont = TextStyle.SmallButton with { Weight = 600 };
    private static readonly string regularQuickBidColor = Role.Text;
    private static readonly TextStyle activeQuickBidFont = TextStyle.SmallButton with { Weight = 800 };
    private static readonly string activeQuickBidColor = Role.Brand;
    /// <summary>
    /// ShowQuickBids puts this style on all four labels before the chosen one gets the active
    /// style, so a label never keeps an old highlight.
    /// </summary>
    private static TextStyle RegularQuickBid => regularQuickBidFont with { Role = regularQuickBidColor };

    /// <summary>
    /// The order of the parts matters, since C# evaluates arguments from left to right. The cash
    /// check under the amount field reads amountField, which the argument before it has just set,
    /// and the final step calls Tutorial only after the sections, field and button it points at
    /// have been stored.
    /// </summary>
    [RegisterAs(PopupIdentifier.MarketplaceBid)]
    public static readonly Template<MarketplaceBidPopup> Template = new(
        "MarketplaceBidPopup",
        popup =>
            Ui.Popup(
                    popup,
                    Ui.Row(
                            Ui.Label(TextStyle.Heading).Lines(1).Grow().As(out popup.titleText),
                            Ui.IconButton(Glyph.HelpCircleOutline, Role.Brand)
                                .Named("InfoButton")
                                .OnClick(() =>
                                    popup.marketplaceBidTutorial.Activate(popup.Data?.Auction, popup.CurrentValue)
                                )
                                .As(out popup.infoButton),
                            Ui.CloseButton(popup).Margin(right: -10).As(out popup.closeButton)
                        )
                        .Gap(0)
                        .Margin(top: -10, bottom: -6),
                    PropertyNameTitlePanel.Create(44).As(out popup.propertyNameTitlePanel),
                    Ui.Well(
                        Ui.Grid(
                            2,
                            ListingParts.Figure("marketplace.share.on.sale", out popup.sharesAmount),
                            ListingParts.Figure("marketplace.market.value", out popup.marketValueText),
                            ListingParts.Figure(
                                "marketplace.highest.bid",
                                out popup.highestBidCaption,
                                out popup.highestBidText
                            ),
                            ListingParts.Figure("marketplace.time.left", out popup.timerText)
                        ),
                        Ui.Row(
                                Ui.Label(TextStyle.Caption).Lines(1).As(out popup.bidsAmount),
                                Ui.Spacer(),
                                ListingParts.Link("MapButton", out popup.locationText, popup.ClickMap),
                                ListingParts.Link("SharesButton", out popup.shareholdersText, popup.ClickShareholders)
                            )
                            .Gap(12)
                    ),
                    Ui.Row(
                            QuickBid(popup, "5", "+5%", out popup.percents5),
                            QuickBid(popup, "10", "+10%", out popup.percents10),
                            QuickBid(popup, "25", "+25%", out popup.percents25),
                            QuickBid(popup, "max", null, out popup.percentsMax)
                        )
                        .Named("QuickBids")
                        .AsObject(out popup.optionsBidSection),
                    Ui.Column(
                            Ui.Field(
                                    "marketplace.bid.amount",
                                    TextStyle.Amount,
                                    leading: Ui.Icon(Glyph.Cash, Role.Positive, 20).Margin(right: 6)
                                )
                                .Named("AmountField")
                                .As(out popup.amountField)
                                .Set(field =>
                                {
                                    // Lets through only the digits 0 to 9, which are what
                                    // HandleAmountChanged can parse. char.IsDigit would also
                                    // accept digits of other scripts. An empty text passes, so the
                                    // field can be cleared.
                                    field.Filter = text => text.All(char.IsAsciiDigit);
                                    // At most 999,999,999,999,999, well inside the range of a
                                    // long, so a typed amount cannot overflow when parsed.
                                    field.CharacterLimit = 15;
                                    field.Presenter = new GroupedAmountInputFilter();
                                    field.TextChanged += popup.HandleAmountChanged;
                                    // Taking the focus drops the highlight of a quick bid, because
                                    // the amount may now be edited away from it.
                                    field.FocusChanged += popup.HandleAmountFocus;
                                }),
                            AboveCashCheck.Below(popup.amountField),
                            Ui.PositiveButton()
                                .Named("BidButton")
                                .Set(button => popup.bidButtonText = button.Label)
                                .Holding(
                                    Ui.Icon(Glyph.Crown, Role.OnFill, 18)
                                        .Named("VipSign")
                                        .Pin(Anchor.Left, x: 16)
                                        .Hidden()
                                        .As(out popup.buttonVipSign)
                                )
                                .As(out popup.bidButton)
                                .OnClick(popup.HandleOnClickBidButton)
                        )
                        .AsObject(out popup.submitBidSection),
                    Ui.Box(Role.Card, Ui.SheetRadius)
                        .Named("Overlay")
                        .Fill()
                        .Touchable()
                        .Fadable(out popup.overlay)
                        .Holding(Ui.Spinner().Pin(Anchor.Center).As(out popup.loadingIcon))
                )
                .Set(root => popup.Tutorial(root))
    );

    private Label titleText;
    private Button closeButton;
    private Button infoButton;
    private PropertyNameTitlePanel propertyNameTitlePanel;
    private Label sharesAmount;
    private Label marketValueText;
    private Label highestBidText;
    /// <summary>
    /// Filled together with highestBidText by ListingParts.ShowHighestBid, so the caption can
    /// follow the player's standing.
    /// </summary>
    private Label highestBidCaption;
    private Label bidsAmount;
    private Label timerText;
    private Label locationText;
    private Label shareholdersText;
    /// <summary>
    /// Hidden together with submitBidSection and the info button when the listing is the player's
    /// own.
    /// </summary>
    private SceneObject optionsBidSection;
    private SceneObject submitBidSection;
    private Label percents5;
    private Label percents10;
    private Label percents25;
    private Label percentsMax;
    /// <summary>
    /// QuickBid adds each chip while the template builds the row. ShowQuickBids later goes through
    /// the list to recolour the chips.
    /// </summary>
    private readonly List<Image> quickBidChips = [];
    /// <summary>
    /// This key and the next two are passed to ListingParts.ShowHighestBid as one tuple, in this
    /// order. All are strings, so swapping them would still compile but show the wrong colours.
    /// </summary>
    private readonly string highestBidderTextColorKey = Role.Positive;
    private readonly string overbidBidderTextColorKey = Role.Negative;
    private readonly string notBiddingTextColorKey = Role.Text;

    // The bid button's colour with and without free bidding; its pressed and disabled looks follow from it.
    private readonly string normalBuyButton = Role.Positive;
    private readonly string vipBuyButton = Role.Vip;
    /// <summary>
    /// Holds only the text. The amount that is checked and sent is CurrentValue, which typing and
    /// the quick bids keep up to date.
    /// </summary>
    private TextField amountField;
    private TextButton bidButton;
    private Label bidButtonText;
    private Image buttonVipSign;
    private CanvasGroup overlay;
    private Loader loadingIcon;
    /// <summary>
    /// Still null while the info button is built. The button's click handler therefore reads it
    /// through the popup at the time of the click.
    /// </summary>
    private MarketplaceBidTutorial marketplaceBidTutorial;

    /// <summary>
    /// The inner pane rather than the popup's root, and the part that LiftAboveKeyboard moves.
    /// </summary>
    private UiRect RootRT;

    /// <summary>
    /// Needs a child named "Pane" under the root, and fails without one. The tutorial is held by
    /// the pane, so it moves along when the keyboard lifts it. The last target is the parent of the
    /// highest bid's text, which takes in the whole figure instead of the number alone.
    /// </summary>
    private void Tutorial(SceneObject root) =>
        (RootRT = root.FindChild("Pane")!.Rect).Object.Holding(
            marketplaceBidTutorial = MarketplaceBidTutorial.Create(
                new(optionsBidSection.Rect, new Vector4(4), "marketplace.tutorial.quick.bids"),
                new(amountField.Rect, new Vector4(4), null),
                new(bidButton.Rect, new Vector4(4), "marketplace.tutorial.fee", TooltipPosition.Down),
                new(highestBidText.Rect.Object.Parent!.Rect, new Vector4(6), "marketplace.tutorial.highest.bid")
            )
        );

    /// <summary>
    /// The percents string names the chip and is also what a click passes on, so it must be one
    /// that SetActiveFastBidElement knows: "5", "10", "25" or "max". A null caption takes the
    /// translated text for the maximum, while any other is shown as given.
    /// </summary>
    private static Image QuickBid(MarketplaceBidPopup popup, string percents, string? caption, out Label label)
    {
        // The label must stay the first child, because ShowQuickBids finds a chip's label there to
        // tell whether it is the chosen one. An icon put before it would break the highlight.
        var chip = Ui.Row(
                (
                    caption is null
                        ? Ui.Text("marketplace.bid.max", RegularQuickBid)
                        : Ui.Label(RegularQuickBid).Set(text => text.Text = caption)
                )
                    .Centered()
                    .Grow()
                    .As(out label)
            )
            .Pad(4, 0)
            .Height(36)
            .Grow()
            .On(Role.Well, 18)
            .Named($"QuickBid{percents}");
        // The chip's background image, kept so that its colour can change with the choice.
        var ground = chip.RequireComponent<Image>();
        popup.quickBidChips.Add(ground);
        chip.Tappable().OnClick(() => popup.SetActiveFastBidElement(percents));
        return ground;
    }
}
