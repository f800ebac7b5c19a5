/*
 * Tells the player that a hired manager has run out and offers to hire again. Setup derives both
 * the name and the portrait from the manager type in the payload. Hiring again opens the bank tab
 * of the shop and closes the popup, while declining only closes it.
 */
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.UI.Screens.Dashboard.Income;
using Ostrevan.Client.UI.Screens.Shop;

namespace Ostrevan.Client.UI.Popups.Rent;

public sealed class IncomeManagerTimeExpiredPopup : Popup<IncomeManagerTimeExpiredPopup.Payload>
{
    [RegisterAs(PopupIdentifier.IncomeManagerTimeExpired)]
    public static readonly Template<IncomeManagerTimeExpiredPopup> Template = new(
        "IncomeManagerTimeExpiredPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.PopupHeader(Ui.Picture(68).As(out popup.mangerImage), "manager.expired", out popup.headerText),
                Ui.Label(TextStyle.Hint).As(out popup.descriptionText),
                Ui.Grid(
                    2,
                    Ui.QuietButton("income.manager.not.now").Named("CloseButton").OnClick(popup.ClosePopup),
                    Ui.PositiveButton("income.manager.hire.again")
                        .Named("HireButton")
                        .OnClick(popup.HandleOnHireManager)
                )
            )
    );

    private Label headerText = null!;
    private Image mangerImage = null!;

    protected override void Awake() => headerText.Text = Ui.BrokenAfterFirstWord("manager.expired");

    private Label descriptionText = null!;

    public void HandleOnHireManager()
    {
        Screens.OpenScreen(ScreenIdentifier.Shop, new ShopScreen.Payload(ShopScreen.ScreenTab.Bank));
        ClosePopup();
    }

    /// <summary>
    /// Name and portrait treat an unexpected type differently: the name becomes "Unknown", while
    /// the portrait falls back to silver, so that there is a picture in every case.
    /// </summary>
    protected override void Setup(Payload payload)
    {
        descriptionText.Text =
            $"{Texts.Format("your.x.income.manager.expired", ExpiredNameOf(payload.ManagerType))}\n{Texts.Get("do.you.want.to.purchase.it.again")}";
        mangerImage.Sprite = ActiveIncomeManagerController.PortraitOf(
            payload.ManagerType == IncomeManagerType.Gold ? IncomeManagerType.Gold : IncomeManagerType.Silver
        );
    }

    // Only a manager hired for a time expires, so any other kind is one that this popup cannot name.
    private static string ExpiredNameOf(IncomeManagerType type) =>
        type is IncomeManagerType.Gold or IncomeManagerType.Silver
            ? ActiveIncomeManagerController.NameOf(type)
            : "Unknown";

    /// <summary>
    /// Can also be made from the type's name in any letter case: "GOLD" gives Gold, and "premium"
    /// gives Null, which Setup shows as "Unknown". Lowering is invariant because under a Turkish
    /// culture "SILVER" would get a dotless i and match nothing. The name must not be null.
    /// </summary>
    public sealed record Payload(IncomeManagerType ManagerType)
    {
        /// <summary>Only the managers that are hired for a time can expire.</summary>
        public Payload(string managerType)
            : this(
                managerType.ToLowerInvariant() switch
                {
                    "silver" => IncomeManagerType.Silver,
                    "gold" => IncomeManagerType.Gold,
                    _ => IncomeManagerType.Null,
                }
            ) { }
    }
}
