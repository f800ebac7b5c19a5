/*
 * Offers a player's holdings, their counts, limits and taxes, and the two actions on them: selling
 * to the bank and finishing paperwork. Requests return a response with an error type suited to the
 * call, so callers check it for errors before they use the content.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Services.Portfolio;

public interface IPortfolioService
{
    /// <summary>
    /// Raised after a successful sale and before the seller gets the result; UserProfileService
    /// uses it to read the player again.
    /// </summary>
    event EventHandler? OnPropertySold;

    /// <summary>Pages count from 0. Without a player id the portfolio is the signed-in player's.</summary>
    Task<HttpResponseWithContent<PortfolioProperty[], GetPortfolioErrorCode>> GetPortfolio(
        long page,
        string? playerID,
        GetPortfolioOptions? options,
        CancellationTokenSource? cts
    );

    /// <summary>
    /// Here too, a null or empty player id means the signed-in player.
    /// </summary>
    Task<HttpResponseWithContent<PortfolioProperty[], GetPortfolioErrorCode>> GetOtherPlayerPortfolio(
        long page,
        string? playerID,
        GetPortfolioOptions? options,
        CancellationTokenSource? cts
    );

    /// <summary>A success without content when the player owns no share of the venue.</summary>
    Task<HttpResponseWithContent<PortfolioProperty, GetPortfolioSinglePropertyErrorCode>> GetPortfolioSingleProperty(
        string venueID,
        CancellationTokenSource? cts
    );

    /// <summary>
    /// The content is true on success; the reason for a refusal is in the error code.
    /// </summary>
    Task<HttpResponseWithContent<bool, FinishPaperworkErrorCode>> FinishPaperwork(
        string assetID,
        CancellationTokenSource? cts
    );

    /// <summary>
    /// A success may come without content, when the server accepts the sale but sends no record of
    /// it.
    /// </summary>
    Task<HttpResponseWithContent<SellPropertyToBankResult, SellPropertyToBankErrorCode>> SellPropertyToBank(
        string venueID,
        long shares,
        CancellationTokenSource? cts
    );

    Task<
        HttpResponseWithContent<long, GetPropertiesCountInPlayerPortfolioErrorCode>
    > GetPropertiesCountInPlayerPortfolio(string? playerID, CancellationTokenSource? cts);

    Task<HttpResponseWithContent<AssetsTaxes, GetAssetsTaxesErrorCode>> GetAssetsTaxes(CancellationTokenSource? cts);

    Task<HttpResponseWithContent<AssetsLimits, GetAssetsLimitsErrorCode>> GetAssetsLimits(CancellationTokenSource? cts);

    Task<
        HttpResponseWithContent<CategoryFilterCounter[], GetPortfolioCategoriesCountsErrorCode>
    > GetPortfolioCategoryCounts(string? playerID, CancellationTokenSource? cts);

    /// <summary>
    /// Uses the profile service's id as it stands at the moment of the call.
    /// </summary>
    Task<
        HttpResponseWithContent<CategoryFilterCounter[], GetPortfolioCategoriesCountsErrorCode>
    > GetSelfPortfolioCategoryCounts(CancellationTokenSource? cts);
}
