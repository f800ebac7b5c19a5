/*
 * Lays out the coin shop as a banner with a close button above a scrolling list of packs. Taps
 * leave through two methods of the other half: RequestClose asks the opener to close, and Purchase
 * receives the tapped pack. The header label and the pane are captured here because the other half
 * fills them later.
 */
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Popups.Money;

public sealed partial class PurchaseCoinsPopupContent
{
    /// <summary>
    /// Carries no popup identifier of its own: Open passes it to ShowContent, which is given
    /// PopupIdentifier.PurchaseCoins.
    /// </summary>
    public static readonly Template<PurchaseCoinsPopupContent> Template = new(
        "PurchaseCoinsPopupContent",
        content =>
            Ui.Column(
                    Ui.Banner(
                            Role.Toolbar,
                            Ui.Row(
                                    Ui.Art("common/coin_pile", 96),
                                    Ui.Label(TextStyle.Heading with { Size = 26, Weight = 800, Role = Role.OnDark })
                                        .MaxWidth(150)
                                        .As(out content.purchaseCoinsHeaderText)
                                )
                                .Gap(Ui.Margin),
                            height: 124
                        )
                        .Margin(-20, -20, -20)
                        .Holding(
                            Ui.IconButton(Glyph.Close)
                                .Named("CloseButton")
                                .Pin(Anchor.TopRight)
                                .OnClick(content.RequestClose)
                        ),
                    Ui.Scroll(
                            CoinBundlesPane
                                .Create()
                                .Set(pane => pane.OnClick += (_, pack) => content.Purchase(pack))
                                .As(out content.coinBundlesPane)
                        )
                        .MaxHeight(440)
                        .Margin(-6, 0, -6, -6)
                )
                .Gap(14)
    );

    /// <summary>
    /// Narrow on purpose: Awake breaks its text after the first word.
    /// </summary>
    private Label purchaseCoinsHeaderText;
    private CoinBundlesPane coinBundlesPane;
}
