/*
 * Buys agent tickets with coins. BuyTicket asks the player to confirm, checks the price with
 * CheckIfCanAfford and sends the order while the shop is veiled; Bought then announces the ticket
 * and refreshes the tab, and a refusal ends in a popup.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Popups.Shop;

namespace Ostrevan.Client.UI.Screens.Shop;

public sealed partial class BankViewPagerTab
{
    public bool CheckIfCanAfford(long coinsPrice)
    {
        // Without a session the profile is not asked; the null falls to the default case, so an
        // unknown balance counts as not affordable.
        switch (
            GameSession.Exists ? Profile.CheckIfCanAfford(0, coinsPrice) : (IUserProfileService.CanAffordState?)null
        )
        {
            case IUserProfileService.CanAffordState.CanAfford:
                return true;
            case IUserProfileService.CanAffordState.NoCoins:
                Popups.ShowNotEnoughCoins(disableAllPopupsOnRefill: true);
                return false;
            default:
                Popups.ShowBalanceUnknown();
                return false;
        }
    }

    private async Task BuyTicket(Ticket ticket)
    {
        if (!await TicketPurchaseConfirmationPopup.Confirm(ticket) || !CheckIfCanAfford(ticket.CoinPrice))
            return;

        var cts = Cts;
        IsVinyetteActiveObservable.Set(true);
        var buying = Service<IPropertyAgentService>().BuyTicket(ticket.TicketKind, cts);
        await buying;
        IsVinyetteActiveObservable.Set(false);
        var result = await buying.Wanted(cts);
        // Bought runs only on a result without errors and always returns true, so success leaves
        // here and the lines below see failures only.
        if (result.HasNoErrors && Bought(ticket))
            return;

        result.HandleFailureWithoutContent(displayErrorPopup: false);
        Popups.ShowRefusal(result, BuyTicketErrorCode.NotEnoughCoins);
    }

    private bool Bought(Ticket ticket)
    {
        Popups.ShowInfo(
            Texts.Format("property.agent.purchased.ticket", TicketPurchaseConfirmationPopup.NameOf(ticket.TicketKind))
        );
        ExternalRefreshUI();
        return true;
    }
}
