/*
 * Takes a purchase of shares from the sheet's buy button to the certificate screen. A click first
 * passes checks that need no request, then a question; the confirmed order runs through
 * BuyUndisturbed, BuyShares, SendOrder and Order. The checks read _limits and _portfolioProperty,
 * which loading the venue fills, and buyPropertySharesRequest, which Order sets. After a
 * successful order the holding is read again, so that the certificate can show the new shares.
 */
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Screens.Certificate;
using Ostrevan.Client.UI.Screens.Shop;

namespace Ostrevan.Client.UI.Screens.BuyShares;

public sealed partial class BuyPropertiesBuySharesScreen
{
    /// <summary>
    /// The last order sent, null before the first. It is not cleared afterwards: a completed task,
    /// even a failed one, no longer blocks the next order.
    /// </summary>
    private Task? buyPropertySharesRequest;

    // The sheet's buttons are heard while the screen is shown.
    protected override void OnEnable()
    {
        base.OnEnable();
        buySharesController.OnBuyButtonClick += BuySharesController_OnBuyButtonClick;
        buySharesController.OnGlobalPropertyButtonClick += BuySharesController_OnGlobalPropertyButtonClick;
        // Each enabling needs its own removal; handlers left behind would add up, and one click
        // would then ask twice.
        WhenDeactivated(() =>
        {
            buySharesController.OnBuyButtonClick -= BuySharesController_OnBuyButtonClick;
            buySharesController.OnGlobalPropertyButtonClick -= BuySharesController_OnGlobalPropertyButtonClick;
        });
    }

    private static void BuySharesController_OnGlobalPropertyButtonClick(object? sender, string venueID) =>
        Screens.SlideBackTo(
            ScreenIdentifier.Shop,
            new ShopScreen.Payload(ShopScreen.ScreenTab.SpecialEvents, ShopScreen.Payload.ScrollToElement.Lootboxes)
        );

    private void BuySharesController_OnBuyButtonClick(object? sender, BuySharesControllerBuyButtonClickEventArgs args)
    {
        var order = args.Order;
        if (buyPropertySharesRequest is { IsCompleted: false })
        {
            Log.Warning("Currently waiting for results of buy property shares request, cannot trigger another one.");
            return;
        }

        // The lawyers' places and the holding's own paperwork are known before anything is asked: a purchase that the
        // server would refuse for either is not confirmed first.
        if (_limits is { } limits && limits.CurrentlyUnderConstruction >= limits.UnderConstructionLimit)
        {
            // Equality counts as reached: 3 purchases in paperwork with a limit of 3 stop here,
            // while 2 go on. Without loaded limits the check is skipped.
            Popups.ShowInfo(Texts.Get("service.properties.buy.property.shares.construction.limit.reached"));
            return;
        }
        if (_portfolioProperty?.PaperworkDetails is { IsPending: true })
        {
            Popups.ShowInfo(Texts.Get("service.properties.buy.property.shares.under.construction"));
            return;
        }

        // The wording depends on the coin price of the whole venue, not of this order, so a small
        // order whose coins print as 0 still gets the text with coins if the whole costs 1 or
        // more. A fraction of 0.125 prints as 12.5%.
        var question = Texts.Format(
            order.Valuation.CoinsPriceForWhole < 1
                ? "do.you.want.to.buy.x.shares.of.x.for.x"
                : "do.you.want.to.buy.x.shares.of.x.for.x.and.x.coins",
            $"<b>{order.Fraction * 100:0.##}%</b>",
            $"<b>{Markup.Literal(order.Venue.PropertyName)}</b>",
            $"<b>{Numbers.Cash(order.CashPrice)}</b>",
            $"<b>{order.CoinsPrice:n0}</b><sprite=0>"
        );
        Popups.ShowQuestion(question, Texts.Get("buy.shares"), () => BuyUndisturbed(sender, args).Forget());
    }

    // The second half of a double click on OK lands on the page, and would lead away from a purchase under way.
    private async Task BuyUndisturbed(object? sender, BuySharesControllerBuyButtonClickEventArgs args)
    {
        page.BlocksRays = false;
        try
        {
            await BuyShares(sender, args);
        }
        finally
        {
            // Runs after a refusal, an exception or too little money as well, or the page would
            // stay deaf to taps.
            page.BlocksRays = true;
        }
    }

    private async Task BuyShares(object? sender, BuySharesControllerBuyButtonClickEventArgs args)
    {
        var (order, cts) = (args.Order, Cts);
        // The order matters: an order that the player can't afford is never sent. Math.Round takes
        // halves to the even number, so a price of 2.5 is checked as 2 and 3.5 as 4.
        if (
            !CheckIfCanAfford((long)Math.Round(order.CashPrice), (long)Math.Round(order.CoinsPrice))
            || !await SendOrder(order, cts)
        )
            return;

        TrackPurchase(order);
        Toasts.ShowBottom(Texts.Get("property.bought"), shouldBeDeleted: false);
        // The shares are already bought here, so a failed reload only keeps the earlier holding
        // and the certificate still opens.
        var reloaded = await Portfolio.GetPortfolioSingleProperty(Venue.ID, cts).Wanted(cts);
        if (!reloaded.HandleFailure() && reloaded.Content is { } holding)
            _portfolioProperty = holding;

        var back = Data!.ScreenToGoBack;
        Screens.OpenScreen(
            ScreenIdentifier.CertificateShare,
            back == ScreenIdentifier.PropertyMap && Data.GetMapPayload is { } map
                ? new CertificateShareScreenCanvas.Payload(Holding, Venue, ScreenIdentifier.PropertyBought, back, map)
                : new CertificateShareScreenCanvas.Payload(Holding, Venue, ScreenIdentifier.PropertyBought, back)
        );
    }

    private static bool CheckIfCanAfford(long cashPrice, long coinsPrice) =>
        Popups.CheckIfCanAfford(cashPrice, coinsPrice);

    private Task<bool> SendOrder(ShareOrder order, CancellationTokenSource cts) =>
        Order(order, cts).Logged(false, "Caught an exception while buying property shares: {0}");

    private async Task<bool> Order(ShareOrder order, CancellationTokenSource cts)
    {
        var request = Properties.BuyPropertyShares(order.Venue.ID, order.SharesToBuy, Data!.BuyFromPropertyAgent, cts);
        // Stored before the await, so that a buy click during the request finds it unfinished and
        // is turned away.
        buyPropertySharesRequest = request;
        var result = await request;
        // The general error popup is held back because ShowRefusal below tells the player instead.
        if (!result.HandleFailure(displayErrorPopup: false))
            return true;

        Popups.ShowRefusal(
            result,
            BuyPropertySharesErrorCode.NotEnoughCoins,
            BuyPropertySharesErrorCode.NotEnoughCash,
            () => SetupBalance(cts).Forget()
        );
        return false;
    }

    private void TrackPurchase(ShareOrder order)
    {
        // Purchases from the global list send no event; those from the agent get their own name,
        // and the nearby list and the map share the other.
        if (Data!.GetEnterFrom == Payload.EnterFrom.GLOBAL_PROPERTIES)
            return;

        Track.Event(
            Data.GetEnterFrom == Payload.EnterFrom.PA ? "agent_property_from_bank_buy" : "property_from_bank_buy",
            [
                ("coins_spent", order.CoinsPrice),
                ("cash_spent", order.CashPrice),
                ("shares", order.SharesToBuy),
                .. Track.About(order.Venue),
            ]
        );
    }
}
