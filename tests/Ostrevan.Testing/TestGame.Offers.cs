using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.OfflineServer.Bank;

namespace Ostrevan.Testing;

public sealed partial class TestGame
{
    /// <summary>Has the offline bank put its limited-time offers forward, as it does for a player.</summary>
    public void RunCampaigns(bool areRunning = true) => Server.World.State<Campaigns>().AreRunning = areRunning;

    /// <summary>The bank's offers as the client reads them now.</summary>
    public IAPs Catalogue() => Await(Service<IBankService>().GetIAPs(BankService.Platform, null)).Content!;

    public LootboxesConfig LootboxConfig() => Await(Service<ILootboxService>().GetLootboxConfig(null)).Content!;
}
