using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Popups.Money;

namespace Ostrevan.Client.UI.Popups.Portfolio;

public sealed partial class SellPropertyPopup
{
    /// <summary>What the reports count for a listing, whatever its fee was.</summary>
    private const int ReportedListingCoins = 5;

    private Task sellToBankRequest = Task.CompletedTask;
    private Task listOnMarketplaceRequest = Task.CompletedTask;

    private static string Footnote(string text) => $"\n*<size=42>{text}</size>";

    /// <summary>What the bank pays is named with its tax taken off, so the note says so of that very amount.</summary>
    private string BankTaxNote() =>
        _sellToBankTax == 0
            ? ""
            : Footnote(Texts.Format("sell.to.bank.paid.after.tax", Numbers.Cash(BankPays), $"{_sellToBankTax:0.##}"));

    /// <summary>The marketplace's tax comes off the winning bid, which nobody knows yet.</summary>
    private string MarketplaceTaxNote() =>
        _listOnMarketplaceTax == 0
            ? ""
            : Footnote(Texts.Format("x.percent.tax.will.be.charged", $"{_listOnMarketplaceTax:0.##}"));

    private static bool IsWaitingFor(Task request, string name)
    {
        if (!request.IsCompleted)
            Log.Warning($"Currently waiting for results of {name} request, cannot start another one.");
        return !request.IsCompleted;
    }

    /// <summary>A deal that broke is reported like a refused one, and the popup stays open for another try.</summary>
    private static Task Attempt(Func<Task> deal, string activity) =>
        deal()
            .Logged(
                $"Caught an exception {activity}: {{0}}",
                () => Popups.ShowInfo(Texts.Get("sell.property.popup.failed"))
            );

    private string Question(string key) =>
        Texts.Format(
            key,
            $"<b>{ChosenPercentage}</b>",
            $"<b>{Markup.Literal(Holding.PropertyName)}</b>",
            $"<b>{Numbers.Cash(BankPays)}</b>"
        );

    private void HandleOnSellToBankButtonClick()
    {
        if (IsWaitingFor(sellToBankRequest, "sell to bank"))
            return;

        Popups.ShowQuestion(
            Question("do.you.want.to.sell.x.shares.of.x.to.bank.for.x") + BankTaxNote(),
            Texts.Get("sell.property"),
            () => sellToBankRequest = Attempt(SellPropertyToBank, "while selling to bank"),
            okButtonName: "Ok"
        );
    }

    private void HandleOnListOnMarketplaceButtonClick()
    {
        if (IsWaitingFor(listOnMarketplaceRequest, "list on marketplace"))
            return;

        // Below the level that opens the marketplace, the player learns which level it is before confirming anything.
        var unlockLevel = Service<IMarketplaceService>().MakeOfferLevelRequirement;
        if (Service<IUserProfileService>().Level < unlockLevel)
        {
            Popups.ShowInfo(Texts.Format("service.marketplace.create.auction.marketplace.locked.level", unlockLevel));
            return;
        }

        // One listing a property: the server would refuse a second after the question.
        if (_sharesOnAuction > 0)
        {
            Popups.ShowInfo(Texts.Get("service.marketplace.create.auction.property.already.on.market"));
            return;
        }

        var question = Question("do.you.want.to.list.x.shares.of.x.on.marketplace") + MarketplaceTaxNote();
        if (_listOnMarketplaceFee > 0)
            question += Footnote(Texts.Format("listing.on.marketplace.costs.x", $"{_listOnMarketplaceFee}<sprite=0>"));
        Popups.ShowQuestion(
            question,
            Texts.Get("list.on.marketplace"),
            () =>
            {
                // A second question answered while the first listing is on its way lists nothing more.
                if (!IsWaitingFor(listOnMarketplaceRequest, "list on marketplace"))
                    listOnMarketplaceRequest = Attempt(ListPropertyOnMarketplace, "listing on marketplace");
            }
        );
    }

    private async Task SellPropertyToBank()
    {
        var shares = _lastSellSharesAmount;
        var result = await Service<IPortfolioService>()
            .SellPropertyToBank(Holding.VenueID, shares, cts: ViewRequests.Untied);
        if (IsDestroyed || result.HandleFailure())
            return;

        var cashEarned = result.Content!.CashEarned;
        Track.Event(
            "property_to_bank_sell",
            [("cash_earned", cashEarned), ("shares", shares), .. Track.About(Holding)]
        );
        CloseWithInfo(Texts.Format("property.sold.popup.info", Numbers.Cash(cashEarned)));
    }

    private async Task ListPropertyOnMarketplace()
    {
        if (!Popups.CheckIfCanAfford(cash: 0, _listOnMarketplaceFee, asker: this))
            return;

        var (shares, askingPrice) = (_lastSellSharesAmount, _sharesMarketplaceValue);
        var result = await Service<IMarketplaceService>()
            .CreateAuction(Holding.VenueID, shares, cts: ViewRequests.Untied);
        if (IsDestroyed)
            return;

        if (!result.HandleFailure(displayErrorPopup: false))
        {
            Track.Event(
                "marketplace_list_property",
                [
                    ("coins_spent", ReportedListingCoins),
                    ("cash_asking_price", askingPrice),
                    ("shares", shares),
                    ("transaction_id", result.Content?.Id),
                    .. Track.About(Holding),
                ]
            );
            CloseWithInfo(Texts.Get("created.auction.popup.info"));
        }
        else
            Popups.ShowRefusal(result, CreateAuctionErrorCode.NotEnoughCoinsToPayAuctionFee);
    }
}
