/*
 * Fetches the upgrade catalogue, joins a venue's upgrades to it and buys upgrades. GetUpgrades
 * keeps the converted catalogue in _catalogue, and GetUpgradesForProperty fills it first when it
 * is empty, since ToVenueUpgrades finds each row's upgrade there by id. HookIntoEvents has to run
 * before the first catalogue is converted, because ToUpgrade writes the icon address into each
 * entry. The purchase and the list of eligible venues do without the catalogue.
 */
using Ostrevan.Client.Models.Upgrades;
using Ostrevan.Client.Server.Models.Upgrades;
using PropertyEligibleForUpgrade = Ostrevan.Client.Models.Upgrades.PropertyEligibleForUpgrade;
using Upgrade = Ostrevan.Client.Models.Upgrades.Upgrade;
using VenueUpgrade = Ostrevan.Client.Models.Upgrades.VenueUpgrade;
using WireEligible = Ostrevan.Client.Server.Models.Upgrades.PropertyEligibleForUpgrade;
using WireUpgrade = Ostrevan.Client.Server.Models.Upgrades.Upgrade;
using WireVenueUpgrade = Ostrevan.Client.Server.Models.Upgrades.VenueUpgrade;

namespace Ostrevan.Client.Services.Upgrades;

public sealed class UpgradeService : IUpgradeService, IService
{
    private static readonly ErrorTable<GetUpgradesErrorCode> CatalogueErrors = new(
        "services.upgrade.get.upgrades.unknown.error"
    );
    private static readonly ErrorTable<GetPropertiesForUpgradeErrorCode> EligibleErrors = new(
        "services.upgrade.get.properties.for.upgrade.unknown.error"
    );

    private static readonly ErrorTable<GetUpgradesForPropertyErrorCode> VenueErrors = new(
        "services.upgrade.get.upgrades.for.property.unknown.error"
    )
    {
        [ServerWords.AssetError] = (
            GetUpgradesForPropertyErrorCode.AssetDoesntExist,
            "services.upgrade.get.upgrades.for.property.asset.not.found"
        ),
    };

    /// <summary>
    /// Three refusals have a code of their own, so that a caller can tell an upgrade already owned
    /// from too few coins. A new server word needs an entry here as well as a code in the enum.
    /// </summary>
    private static readonly ErrorTable<BuyUpgradeErrorCode> BuyErrors = new(
        "services.upgrade.buy.upgrade.unknown.error"
    )
    {
        [ServerWords.AssetError] = (
            BuyUpgradeErrorCode.AssetDoesntExist,
            "services.upgrade.buy.upgrade.asset.not.found"
        ),
        [ServerWords.UpgOwned] = (BuyUpgradeErrorCode.UpgradeOwned, "services.upgrade.buy.upgrade.upgrade.owned"),
        [ServerWords.NotEnoughCoins] = (
            BuyUpgradeErrorCode.NotEnoughCoins,
            "services.upgrade.buy.upgrade.not.enough.coins"
        ),
    };

    // Class-wide, as the conversion of a catalogue entry is.
    private static string UPGRADE_ICON_URL = "";

    private readonly GameApi _api = new();
    /// <summary>
    /// Empty until a catalogue has been converted, then replaced as a whole and not changed in
    /// place.
    /// </summary>
    private Upgrade[] _catalogue = [];

    /// <summary>
    /// GetConfig throws when the configuration is missing, so the lack shows here and not later as
    /// broken icon addresses.
    /// </summary>
    public void HookIntoEvents(Game game) => UPGRADE_ICON_URL = GetConfig<ServerConnectionConfig>().UpgradeIconsUrl;

    /// <summary>
    /// Built anew on each read, so a caller with many look-ups should keep the result. ToDictionary
    /// throws on a repeated key, hence DistinctBy, which keeps the first: ids a, b, a give two
    /// entries, with the earlier a.
    /// </summary>
    public Dictionary<string, Upgrade> Upgrades =>
        _catalogue.DistinctBy(upgrade => upgrade.ID).ToDictionary(upgrade => upgrade.ID);

    /// <summary>
    /// The catalogue is stored inside the conversion, so an answer that never gets that far leaves
    /// the previous one in place. The caller gets a copy of the array and can sort it without
    /// disturbing _catalogue, though the entries are shared.
    /// </summary>
    public Task<HttpResponseWithContent<Upgrade[], GetUpgradesErrorCode>> GetUpgrades(CancellationTokenSource? cts) =>
        _api.Get<WireUpgrade?[]>($"/info/upgrades", cts)
            .RequirePayload()
            .ToResult(CatalogueErrors, rows => (_catalogue = rows.ConvertEach(ToUpgrade)).ToArray());

    public async Task<
        HttpResponseWithContent<PropertyUpgrades, GetUpgradesForPropertyErrorCode>
    > GetUpgradesForProperty(string venueID, CancellationTokenSource? cts)
    {
        // The caller's cts is not passed on, so cancelling the venue's request does not cancel the
        // catalogue that later calls use too.
        if (_catalogue is [])
            await GetUpgrades(null);

        // The two lists have the same row type, so isPurchased alone records which one an upgrade
        // came from. A list that is null stays null and does not become empty.
        return await _api.Get<VenueUpgradesResponse>($"/assets/{venueID}/upgrades", cts)
            .RequirePayload()
            .ToResult(
                VenueErrors,
                answer => new PropertyUpgrades(
                    answer.fsVenueId,
                    ToVenueUpgrades(answer.available, isPurchased: false),
                    ToVenueUpgrades(answer.bought, isPurchased: true)
                )
            );
    }

    /// <summary>
    /// The content is true on every success, whatever the server sent, so a refusal shows only in
    /// the error code.
    /// </summary>
    public Task<HttpResponseWithContent<bool, BuyUpgradeErrorCode>> BuyUpgrade(
        string venueID,
        string upgradeID,
        CancellationTokenSource? cts
    ) =>
        _api.Get($"/assets/{venueID}/upgrades/{upgradeID}/buy", cts)
            .ChangesTheWorld()
            .WhenMissing(true)
            .ToResult(BuyErrors, _ => true);

    public Task<
        HttpResponseWithContent<PropertyEligibleForUpgrade[], GetPropertiesForUpgradeErrorCode>
    > GetPropertiesForUpgrade(string upgradeID, CancellationTokenSource? cts) =>
        _api.Get<WireEligible?[]>($"/upgrades/{upgradeID}", cts)
            .RequirePayload()
            .ToResult(
                EligibleErrors,
                rows => rows.ConvertEach(row => new PropertyEligibleForUpgrade(row.FsVenueId, row.Price))
            );

    /// <summary>
    /// The slash is added here, so the configured address is expected without one at its end: an
    /// icon "a.png" becomes the address, "/" and "a.png". A missing id or name becomes empty text,
    /// not null.
    /// </summary>
    private static Upgrade ToUpgrade(WireUpgrade row) =>
        new(row.id ?? "", row.name ?? "", row.priceFactor, $"{UPGRADE_ICON_URL}/{row.icon}")
        {
            Color = Color.ParseOrClear(row.colour),
            TextColor = Color.ParseOrClear(row.textColour),
        };

    /// <summary>An upgrade that the catalogue lacks is left out.</summary>
    private VenueUpgrade[]? ToVenueUpgrades(WireVenueUpgrade?[]? rows, bool isPurchased) =>
        rows?.ConvertEach(row =>
            Array.Find(_catalogue, upgrade => upgrade.ID == row.upgradeId) is { } upgrade
                ? new VenueUpgrade(row.price, upgrade, isPurchased)
                : null
        );
}
