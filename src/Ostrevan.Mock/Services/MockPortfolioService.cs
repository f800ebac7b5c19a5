using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Portfolio;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the portfolio: lists come unsorted and unfiltered, and no sale is announced.</summary>
public sealed class MockPortfolioService() : Twin<IPortfolioService>(new PortfolioService(), Cancellation.Dropped)
{
    /// <summary>Nobody hears of a sale in a mock run.</summary>
    public event EventHandler? OnPropertySold
    {
        add { }
        remove { }
    }

    public Task<HttpResponseWithContent<PortfolioProperty[], GetPortfolioErrorCode>> GetPortfolio(
        long page,
        string? playerID,
        GetPortfolioOptions? options,
        CancellationTokenSource? cts
    ) => Real.GetPortfolio(page, playerID, null, null);

    public Task<HttpResponseWithContent<PortfolioProperty[], GetPortfolioErrorCode>> GetOtherPlayerPortfolio(
        long page,
        string? playerID,
        GetPortfolioOptions? options,
        CancellationTokenSource? cts
    ) => Real.GetOtherPlayerPortfolio(page, playerID, null, null);
}
