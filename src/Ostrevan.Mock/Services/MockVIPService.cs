using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Vip;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the VIP service; its status is never kept, so every reader asks again.</summary>
public sealed class MockVIPService() : Twin<IVIPService>(new VIPService(), Cancellation.Passed)
{
    public ObservableProperty<VIPStatus?> VipStatus => new();
}
