/*
 * Ties the server's errors to the error codes and text keys of the portfolio requests. Each table
 * starts with the key for an error it does not know; the paperwork and sale tables add entries
 * that pair a code with a more exact text. The requests in PortfolioService pass their table along
 * with the call, except the sale, which applies its table by hand.
 */
namespace Ostrevan.Client.Services.Portfolio;

public sealed partial class PortfolioService
{
    /// <summary>
    /// The tables down to the category counts have no entries, so their requests report no more
    /// than a general failure.
    /// </summary>
    private static readonly ErrorTable<GetPortfolioErrorCode> PortfolioErrors = new(
        "service.portfolio.get.player.portfolio.unkown.error"
    );
    private static readonly ErrorTable<GetPortfolioSinglePropertyErrorCode> SinglePropertyErrors = new(
        "service.portfolio.get.portfolio.single.property.unkown.error"
    );
    private static readonly ErrorTable<GetPropertiesCountInPlayerPortfolioErrorCode> CountErrors = new(
        "service.portfolio.get.properties.count.in.portfolio.unknown.error"
    );
    private static readonly ErrorTable<GetAssetsTaxesErrorCode> TaxesErrors = new(
        "service.portfolio.get.asset.taxes.unknown.error"
    );
    private static readonly ErrorTable<GetAssetsLimitsErrorCode> LimitsErrors = new(
        "service.portfolio.get.asset.limits.unknown.error"
    );
    private static readonly ErrorTable<GetPortfolioCategoriesCountsErrorCode> CategoryCountsErrors = new(
        "service.portfolio.get.category.counts.unknown.error"
    );

    /// <summary>
    /// Matched by the server's short error words. A new reason needs an entry here as well as a
    /// member in FinishPaperworkErrorCode, or it ends as the unknown error.
    /// </summary>
    private static readonly ErrorTable<FinishPaperworkErrorCode> PaperworkErrors = new(
        "service.portfolio.finish.paperwork.unkown.error"
    )
    {
        [ServerWords.AssetError] = (
            FinishPaperworkErrorCode.PropertyNotOwned,
            "service.portfolio.finish.paperwork.property.not.owned"
        ),
        [ServerWords.NonexistentPlayer] = (
            FinishPaperworkErrorCode.PlayerNotFound,
            "service.portfolio.finish.paperwork.player.not.found"
        ),
        [ServerWords.NotEnoughCoins] = (
            FinishPaperworkErrorCode.NotEnoughCoins,
            "service.portfolio.finish.paperwork.not.enough.coins"
        ),
    };

    /// <summary>
    /// Most reasons are recognised by the sentence in the server's message, so these strings are
    /// keys and not texts to polish. The level is the exception: it is known by its error word, and
    /// SellPropertyToBank withholds the message in that case so that the word decides.
    /// </summary>
    private static readonly ErrorTable<SellPropertyToBankErrorCode> SaleErrors = new(
        "service.portfolio.sell.property.to.bank.unknown.error"
    )
    {
        [new Sentence("Sorry, you don't own that many shares!")] = (
            SellPropertyToBankErrorCode.DontOwnThatManyShares,
            "service.portfolio.sell.property.to.bank.dont.own.enough.shares"
        ),
        [new Sentence("You can't sell that many shares because you have an active listing on the Marketplace!")] = (
            SellPropertyToBankErrorCode.AlreadyOnMarketplace,
            "service.portfolio.sell.property.to.bank.already.on.marketplace"
        ),
        [new Sentence("Sorry, you don't own this property!")] = (
            SellPropertyToBankErrorCode.DontOwnThisProperty,
            "service.portfolio.sell.property.to.bank.property.now.owned"
        ),
        [ServerWords.MinPlayerLevelRequired] = (
            SellPropertyToBankErrorCode.MinLevelRequired,
            "higher.level.required.to.sell.this.property"
        ),
    };
}
