using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Mock.Config;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the bank: the scenario's platform, no coin promotion, and no chain offers announced.</summary>
public sealed class MockBankService() : Twin<IBankService>(new BankService(), Cancellation.Passed)
{
    // Unset until the service is hooked up, before which nothing asks for offers.
    private string? mockedPlatform;

    public bool IsCoinPromotion => false;
    public NonPayerOfferStatus NonPayerNotificationStatus { get; set; }

    /// <summary>Chain offers reach only those who read them from a result.</summary>
    public event Action<ChainIAP?>? OnGetChainOffers
    {
        add { }
        remove { }
    }

    public override void HookIntoEvents(Game game)
    {
        base.HookIntoEvents(game);
        mockedPlatform = MockedTestsConfiguration.GetConfig().platform[0];
    }

    public Task<HttpResponseWithContent<IAPs, GetIAPsErrorCode>> GetIAPs(
        string platform,
        CancellationTokenSource? cts
    ) => Real.GetIAPs(mockedPlatform!, cts);

    public Task<HttpResponseWithContent<LevelUpIAP, GetLevelUpOfferErrorCode>> GetLevelUpOffer(
        string platform,
        CancellationTokenSource? cts
    ) => Real.GetLevelUpOffer(mockedPlatform!, cts);
}
