using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rent;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>Lists the managers for hire. What a choice leads to is up to whoever opened it.</summary>
public sealed class BuyIncomeManagerPopup : Popup<BuyIncomeManagerPopup.Payload>
{
    [RegisterAs(PopupIdentifier.BuyIncomeManager)]
    public static readonly Template<BuyIncomeManagerPopup> Template = new(
        "BuyIncomeManagerPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.PopupHeader(Ui.SoftDisc(Glyph.AccountTie, Role.Vip, 56), "income.manager")
                    .Set(header => popup.headerText = header.GetComponentInChildren<Label>()!),
                Ui.Column().As(out popup.layoutRT),
                Ui.CloseButton(popup).Pin(Anchor.TopRight, -4, -4)
            )
    );

    private SceneObject layoutRT = null!;
    private Label headerText = null!;

    public event Action<IAP, IncomeManagerType>? OnBuyManager;

    /// <summary>"Income manager" on two lines, as the popup and the shop's pane head it.</summary>
    public static string Title => Ui.BrokenAfterFirstWord("income.manager");

    protected override void Awake() => headerText.Text = Title;

    protected override void Setup(Payload payload)
    {
        foreach (var bundle in payload.RentManagerBundles.OfType<RentManagerIAP>())
        {
            var item = IncomeManagerItem.Template.Instantiate(layoutRT);
            item.Setup(bundle, payload.RevenueConfig);
            item.OnClickBuy += (chosen, type) =>
            {
                OnBuyManager?.Invoke(chosen, type);
                ClosePopup();
            };
        }
    }

    public sealed class Payload(List<RentManagerIAP>? rentManagerBundles, RevenueConfig? revenueConfig)
    {
        /// <summary>The bundles for hire; none when none were given.</summary>
        public readonly List<RentManagerIAP> RentManagerBundles = rentManagerBundles ?? [];
        public readonly RevenueConfig? RevenueConfig = revenueConfig;
    }
}
