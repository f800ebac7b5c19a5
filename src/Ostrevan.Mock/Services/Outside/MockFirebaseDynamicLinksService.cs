using System.Web;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.Services.Referrals;
using Ostrevan.Mock.Config;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Opens the scenario's referral link, if it has one, as though the game had been started from it.</summary>
public sealed class MockFirebaseDynamicLinksService : IFirebaseDynamicLinksService
{
    private const string TAG = nameof(MockFirebaseDynamicLinksService);

    public ObservableProperty<Uri?> ReferralLink { get; } = new();

    public void Init()
    {
        Log.Info($"{TAG}: Init");
        if (MockedTestsConfiguration.GetConfig().referrals is not { useReferral: true, referralLink: { } link })
            return;

        var uri = new Uri(link);
        if (HttpUtility.ParseQueryString(uri.Query)["referralId"] is { Length: > 0 } referralId)
        {
            ReferralLink.Set(uri);
            Service<IReferralService>().SetReferralID(referralId);
        }
    }
}
