/*
 * Requests portfolio data from the game's server and carries out sales and paperwork. Listings and
 * single holdings go through PropertyFactory.Fetch, which supplies the factory that converts them;
 * the simpler requests convert their answer with the small methods at the end of the class. A sale
 * is sent and read step by step, because it has to choose between two error sources and raise
 * OnPropertySold. The service keeps no portfolio data, so every call asks the server again.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Properties;
using PortfolioCategoryCount = Ostrevan.Client.Server.Models.Portfolio.PortfolioCategoryCount;
using PortfolioPropertiesCount = Ostrevan.Client.Server.Models.Portfolio.PortfolioPropertiesCount;
using WireHolding = Ostrevan.Client.Server.Models.Portfolio.PortfolioProperty;
using WireSale = Ostrevan.Client.Server.Models.SellProperty.SellPropertyToBank;
using WireTaxes = Ostrevan.Client.Server.Models.SellProperty.AssetsTaxes;

namespace Ostrevan.Client.Services.Portfolio;

public sealed partial class PortfolioService : IPortfolioService, IService
{
    private readonly GameApi _api = new();

    /// <summary>
    /// SellPropertyToBank is the one place that raises this; finishing paperwork does not.
    /// </summary>
    public event EventHandler? OnPropertySold;

    /// <summary>
    /// Both names lead to the same request, and the player id alone decides whose portfolio is
    /// read.
    /// </summary>
    public Task<HttpResponseWithContent<PortfolioProperty[], GetPortfolioErrorCode>> GetPortfolio(
        long page,
        string? playerID,
        GetPortfolioOptions? options,
        CancellationTokenSource? cts
    ) => GetOtherPlayerPortfolio(page, playerID, options, cts);

    public Task<HttpResponseWithContent<PortfolioProperty[], GetPortfolioErrorCode>> GetOtherPlayerPortfolio(
        long page,
        string? playerID,
        GetPortfolioOptions? options,
        CancellationTokenSource? cts
    )
    {
        // No options means the defaults: no search, no filter, no sort key and ascending order.
        options ??= new();
        // Other kinds of filter are passed over. Two category filters "1" and "2" are sent as
        // "1,2".
        var categories = options
            .Filters.FindAll(filter => filter.FilterBy == FilterCriteria.Category)
            .ConvertAll(filter => filter.Value);
        var call = string.IsNullOrEmpty(playerID)
            ? _api.Get<WireHolding?[]>($"/portfolio", cts)
            : _api.Get<WireHolding?[]>($"/portfolio/{playerID}", cts);
        // Switches are given as true or null, never false, and blank text or an empty list also
        // becomes null. The result of the chain is dropped, so this relies on these methods
        // changing the call itself. A missing answer becomes an empty array.
        call.Query("my-bids", options.OnlyMyBids ? true : null)
            .FormQuery("categories", categories is [] ? null : string.Join(',', categories))
            .Query("sort", SortKey(options.SortBy))
            .Query("descending", options.SortDir == SortingDirection.Descending ? true : null)
            .FormQuery("search", string.IsNullOrWhiteSpace(options.SearchString) ? null : options.SearchString)
            .Query("page", page)
            .ApiVersion2()
            .WhenMissing([]);
        // The conversion needs the factory as well as the rows, which is why this goes through
        // Fetch and not straight to ToResult.
        return PropertyFactory.Fetch(
            call,
            PortfolioErrors,
            cts,
            (rows, factory) => rows.ConvertEach(factory.ToPortfolioProperty)
        );
    }

    /// <summary>
    /// The record is converted by the same factory method as a row of the listing, so a holding
    /// reads alike in both.
    /// </summary>
    public Task<
        HttpResponseWithContent<PortfolioProperty, GetPortfolioSinglePropertyErrorCode>
    > GetPortfolioSingleProperty(string venueID, CancellationTokenSource? cts) =>
        PropertyFactory.Fetch(
            _api.Get<WireHolding>($"/portfolio?venueId={venueID}", cts).ApiVersion2(),
            SinglePropertyErrors,
            cts,
            (record, factory) => factory.ToPortfolioProperty(record),
            asksWhenMissing: true
        );

    /// <summary>
    /// The request is a Get by name but has an effect on the server, hence ChangesTheWorld. The
    /// payload is ignored: a success gives true even when the answer is missing.
    /// </summary>
    public Task<HttpResponseWithContent<bool, FinishPaperworkErrorCode>> FinishPaperwork(
        string assetID,
        CancellationTokenSource? cts
    ) =>
        _api.Get($"/assets/{assetID}/complete", cts)
            .ChangesTheWorld()
            .WhenMissing(true)
            .ToResult(PaperworkErrors, _ => true);

    public async Task<
        HttpResponseWithContent<SellPropertyToBankResult, SellPropertyToBankErrorCode>
    > SellPropertyToBank(string venueID, long shares, CancellationTokenSource? cts)
    {
        // Send gives the raw answer, since ToResult would leave no room for choosing the error
        // source or for raising the event.
        var answer = await _api.Get<WireSale>($"/assets/{venueID}/sell/{shares}", cts).ChangesTheWorld().Send();
        var result = new HttpResponseWithContent<SellPropertyToBankResult, SellPropertyToBankErrorCode>(
            answer.Transport
        );
        if (!result.HasNoErrors)
        {
            // The level is the one reason that outranks the server's sentence.
            SaleErrors.Apply(
                result,
                answer.Error,
                answer.Error == ServerWords.MinPlayerLevelRequired ? null : answer.Message
            );
            return result;
        }

        // Handlers run here one after another, before the caller gets its result, so they should
        // return quickly and not throw. UserProfileService only starts its refresh here and does
        // not hold up the sale.
        OnPropertySold?.Invoke(this, EventArgs.Empty);
        // The sale has succeeded even if no payload came; the content is then null, and callers
        // must allow for that.
        result.SetContent(answer.Payload is { } sale ? ToSellPropertyToBankResult(sale) : null);
        return result;
    }

    /// <summary>
    /// The count is taken out of its record, so callers get a bare number.
    /// </summary>
    public Task<
        HttpResponseWithContent<long, GetPropertiesCountInPlayerPortfolioErrorCode>
    > GetPropertiesCountInPlayerPortfolio(string? playerID, CancellationTokenSource? cts) =>
        _api.Get<PortfolioPropertiesCount>($"/players/{playerID}/portfolio/count", cts)
            .ToResult(CountErrors, count => count.OwnedProperties);

    public Task<HttpResponseWithContent<AssetsTaxes, GetAssetsTaxesErrorCode>> GetAssetsTaxes(
        CancellationTokenSource? cts
    ) => _api.Get<WireTaxes>($"/assets/tax", cts).ToResult(TaxesErrors, ToAssetTaxes);

    public Task<HttpResponseWithContent<AssetsLimits, GetAssetsLimitsErrorCode>> GetAssetsLimits(
        CancellationTokenSource? cts
    ) => _api.Get<Server.Models.AssetsLimits>($"/assets/limits", cts).ToResult(LimitsErrors, ToAssetLimits);

    public Task<
        HttpResponseWithContent<CategoryFilterCounter[], GetPortfolioCategoriesCountsErrorCode>
    > GetPortfolioCategoryCounts(string? playerID, CancellationTokenSource? cts)
    {
        if (playerID is null)
            Log.Error("Cannot get portfolio of player with null player ID");

        return _api.Get<PortfolioCategoryCount?[]>($"/portfolio/{playerID}/category/count", cts)
            .ApiVersion2()
            .WhenMissing([])
            .ToResult(CategoryCountsErrors, rows => rows.ConvertEach(ToCategoryFilterCounter));
    }

    /// <summary>
    /// The id is read anew for each call, so a registration or an answer that changes it takes
    /// effect at once.
    /// </summary>
    public Task<
        HttpResponseWithContent<CategoryFilterCounter[], GetPortfolioCategoriesCountsErrorCode>
    > GetSelfPortfolioCategoryCounts(CancellationTokenSource? cts) =>
        GetPortfolioCategoryCounts(Service<IUserProfileService>().ID, cts);

    /// <summary>
    /// Arguments go by position, so their order must follow the constructor of AssetsLimits and not
    /// that of the server's record.
    /// </summary>
    private static AssetsLimits ToAssetLimits(Server.Models.AssetsLimits limits) =>
        new(
            limits.ownedAssetsLimit,
            limits.underConstructionLimit,
            limits.ownedAssets,
            limits.auctionsWherePlayerWins,
            limits.currentlyUnderConstruction
        );

    /// <summary>
    /// The sale tax comes first, then the purchase tax.
    /// </summary>
    private static AssetsTaxes ToAssetTaxes(WireTaxes taxes) =>
        new(taxes.saleTaxPercentage, taxes.purchaseTaxPercentage);

    private static SellPropertyToBankResult ToSellPropertyToBankResult(WireSale sale) => new(sale.venueId, sale.earned);

    private static CategoryFilterCounter ToCategoryFilterCounter(PortfolioCategoryCount row) =>
        new(row.categoryId, row.count);

    /// <summary>
    /// None has no key and gives null. A new criterion needs its own line here, or it would be
    /// treated like None without any error.
    /// </summary>
    private static string? SortKey(SortingCriteria criteria) =>
        criteria switch
        {
            SortingCriteria.Valuation => "by-value",
            SortingCriteria.PurchaseDate => "by-purchase-date",
            SortingCriteria.Shares => "by-shares",
            SortingCriteria.Profit => "by-profit",
            _ => null,
        };
}
