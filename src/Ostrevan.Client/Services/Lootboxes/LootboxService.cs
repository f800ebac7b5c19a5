/*
 * Fetches the lootbox configuration, finds and opens lootboxes, reads their history and checks
 * whether the player's country restricts them. Each request pairs an API call with an error table
 * and a converter from wire records to client models. The configuration is the state that ties
 * them together: GetLootboxConfig stores it, and the nearby search needs it to recognise types,
 * loading it first if there is none. Opening and history requests share ToOpened and differ only
 * in where the opening time comes from. Rewards go through LootboxRewardReader.
 */
using System.Globalization;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Lootboxes.Wire;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Platform;

namespace Ostrevan.Client.Services.Lootboxes;

public sealed class LootboxService : ILootboxService
{
    private const string FinalizeErrorKey = "service.lootbox.post.finalize.lootbox";
    private const string NoLootboxKey = "no.lootbox.for.player.error";

    /// <summary>
    /// Two-letter ISO codes in upper case. The comparison is case-sensitive and relies on
    /// CountryCode returning the same form.
    /// </summary>
    private static readonly string[] RestrictedCountries = ["BE", "NL", "SK", "AT"];

    private static readonly ErrorTable<GetLootboxConfigErrorCode> ConfigErrors = new(
        "service.lootbox.get.config.unkown.error"
    );
    private static readonly ErrorTable<PostSearchLootboxErrorCode> SearchErrors = new(
        "service.lootbox.post.search.unkown.error"
    );
    private static readonly ErrorTable<GetCoinLootboxHistoryErrorCode> CoinHistoryErrors = new(
        "service.lootbox.get.coin.lootbox.history"
    );
    private static readonly ErrorTable<GetIapLootboxHistoryErrorCode> IapHistoryErrors = new(
        "service.lootbox.get.iap.lootbox.history"
    );
    /// <summary>
    /// Opening a nearby lootbox and opening a coin lootbox show the same texts, but each has its
    /// own table because the error enums differ.
    /// </summary>
    private static readonly ErrorTable<PostFinalizeNearbyLootboxErrorCode> OpenNearbyErrors = new(FinalizeErrorKey)
    {
        [ServerWords.NoLootboxConfiguredForPlayerLevel] = (
            PostFinalizeNearbyLootboxErrorCode.NoLootboxForPlayer,
            NoLootboxKey
        ),
    };
    private static readonly ErrorTable<PostFinalizeCoinLootboxErrorCode> OpenCoinErrors = new(FinalizeErrorKey)
    {
        [ServerWords.NoLootboxConfiguredForPlayerLevel] = (
            PostFinalizeCoinLootboxErrorCode.NoLootboxForPlayer,
            NoLootboxKey
        ),
    };

    private static readonly ErrorTable<GetLootboxRestrictionsErrorCode> RestrictionErrors = new(
        "service.lootbox.get.restrictions.unkown.error"
    );

    private readonly GameApi _api = new();
    private readonly CountryLookupApi _countryLookup = new();

    /// <summary>
    /// Null until a configuration has been read. It is built for the player's level at that moment,
    /// so a later change of level shows only after GetLootboxConfig runs again.
    /// </summary>
    private LootboxesConfig? _config;

    /// <summary>
    /// Changes only after a successful country lookup. A failed one leaves the previous value in
    /// place, so read the returned response to tell the two apart.
    /// </summary>
    public ObservableProperty<bool> LootboxRestricted { get; } = new();
    public LootboxesConfig? LootboxesConfig => _config;

    private static LootboxAssetsConfigBridge Art => GetConfig<LootboxAssetsConfigBridge>();

    /// <summary>
    /// Flattens the records into one list in server order. A missing list counts as empty, and
    /// OfType skips null entries. The spread enumerates the reader's lazy results here, so icon
    /// lookups and error logs happen during this call.
    /// </summary>
    public static List<LootboxFinalizeReward> ToLootboxFinalize(
        IEnumerable<FinalizeSingleLootbox.Reward?>? rewards,
        LootboxAssetsConfigBridge bridge
    ) => [.. (rewards ?? []).OfType<FinalizeSingleLootbox.Reward>().SelectMany(new LootboxRewardReader(bridge).Read)];

    /// <summary>The server names shipped art by an address: its last segment, up to the first dot.</summary>
    public static string? GetNameFromUrl(string? url)
    {
        // For example, boxes/gold.v2.png gives gold. An address that ends in a slash gives an
        // empty string rather than null.
        if (!string.IsNullOrEmpty(url))
            return url.Split('/')[^1].Split('.')[0];

        Log.Error("Cannot get image name because URL is null or empty");
        return null;
    }

    public async Task<HttpResponse<GetLootboxRestrictionsErrorCode>> GetLootboxRestrictions()
    {
        var result = await _countryLookup
            .Get<IpInfo>($"", null)
            .WithoutDefaultHeaders()
            .Plain()
            .ToResult(RestrictionErrors, info => CountryCode(info.Country));
        // Content is null when the country could not be recognised, so that case takes the failure
        // branch even if the request itself succeeded.
        if (result is { HasNoErrors: true, Content: { } country })
            LootboxRestricted.Set(RestrictedCountries.Contains(country));
        else
        {
            Log.Warning("Could not look up the country of this device");
            // Marks the response as failed, so that a caller does not take an unknown country for
            // an unrestricted one.
            result.SetError(GetLootboxRestrictionsErrorCode.Unspecified);
        }
        return result;
    }

    public async Task<HttpResponseWithContent<LootboxesConfig, GetLootboxConfigErrorCode>> GetLootboxConfig(
        CancellationTokenSource? cts
    )
    {
        // Set only when the converter runs. It separates an answer without a body, which is logged
        // below, from a null that ToLootboxesConfig returned after logging its own reason.
        var answered = false;
        var result = await _api.Get<LootboxesConfigResponse>($"/lootboxes/ui/config", cts)
            .ToResult(
                ConfigErrors,
                wire =>
                {
                    answered = true;
                    return ToLootboxesConfig(wire);
                }
            );
        if (result.HasNoErrors && !answered)
            Log.Error("Lootbox Config response is null");
        // A failed request keeps the configuration already held. A successful one replaces it with
        // whatever the converter gave, including null when the player's level is unknown.
        if (result.HasNoErrors)
            _config = result.Content;
        return result;
    }

    /// <summary>
    /// Opens one lootbox at the given position. The answer is an array, and a missing one is read
    /// as empty, so the converter has no null array to handle. The results are stamped with the
    /// current time, not with the server's finalizeAt.
    /// </summary>
    public Task<
        HttpResponseWithContent<List<LootboxFinalize>, PostFinalizeNearbyLootboxErrorCode>
    > PostFinalizeNearbyLootbox(string lootboxId, double lat, double lon, CancellationTokenSource? cts) =>
        _api.Post<FinalizeSingleLootbox?[]>($"/lootbox/nearby/finalize", cts)
            .Body(new LootboxNearbyFinalizeBody(lootboxId, new(lat, lon)))
            .WhenMissing([])
            .ToResult(OpenNearbyErrors, rows => ToLootboxFinalize(rows));

    /// <summary>
    /// Takes the same path as the nearby version, but the lootbox is chosen by the coin amount
    /// instead of an id and position.
    /// </summary>
    public Task<
        HttpResponseWithContent<List<LootboxFinalize>, PostFinalizeCoinLootboxErrorCode>
    > PostFinalizeCoinLootbox(int amount, CancellationTokenSource? cts) =>
        _api.Post<FinalizeSingleLootbox?[]>($"/lootbox/coin/finalize", cts)
            .Body(new LootboxCoinFinalizeBody(amount))
            .WhenMissing([])
            .ToResult(OpenCoinErrors, rows => ToLootboxFinalize(rows));

    public Task<HttpResponseWithContent<LootboxNearby[], PostSearchLootboxErrorCode>> PostNearbyLootbox(
        double lat,
        double lon,
        CancellationTokenSource? cts
    ) =>
        _api.Post<LootboxSearch?[]>($"/lootbox/nearby", cts)
            .Body(new LootboxSearchRequestBody(new(lat, lon)))
            .WhenMissing([])
            .ToResultAsync(
                SearchErrors,
                async rows =>
                {
                    // Each row is matched by type against the configuration, so it must be there
                    // before the conversion. Later searches reuse it. If it still cannot be
                    // loaded, the converter returns null.
                    if (_config is null)
                        await GetLootboxConfig(cts);
                    return ToLootboxesNearby(rows)!;
                }
            );

    /// <summary>
    /// Past openings take their time from the server's finalizeAt, unlike the lootboxes opened just
    /// now.
    /// </summary>
    public Task<HttpResponseWithContent<List<LootboxFinalize>, GetIapLootboxHistoryErrorCode>> GetIapLootboxHistory(
        CancellationTokenSource? cts
    ) =>
        _api.Get<FinalizeSingleLootbox?[]>($"/lootbox/iap/history", cts)
            .WhenMissing([])
            .ToResult(IapHistoryErrors, ToLootboxFinalizeHistory);

    public Task<HttpResponseWithContent<List<LootboxFinalize>, GetCoinLootboxHistoryErrorCode>> GetCoinLootboxHistory(
        CancellationTokenSource? cts
    ) =>
        _api.Get<FinalizeSingleLootbox?[]>($"/lootbox/coin/history", cts)
            .WhenMissing([])
            .ToResult(CoinHistoryErrors, ToLootboxFinalizeHistory);

    private static string? CountryCode(string? country)
    {
        try
        {
            // RegionInfo throws an ArgumentException for a missing or unknown region, which the
            // catch turns into null. Valid input is brought to one form: be gives BE.
            return new RegionInfo(country ?? "").TwoLetterISORegionName.ToUpperInvariant();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Level 0 is valid. A null or negative level counts as unknown, and no configuration is built,
    /// since the reader selects by level.
    /// </summary>
    private static LootboxesConfig? ToLootboxesConfig(LootboxesConfigResponse wire)
    {
        if (Service<IUserProfileService>().Level is >= 0 and var level)
            return new LootboxConfigReader(Art, level).Read(wire);

        Log.Error("Cannot get lootboxes config because player level is unknown");
        return null;
    }

    /// <summary>
    /// Null, not an empty array, when the server found nothing or no configuration is held. Callers
    /// must allow for both.
    /// </summary>
    private LootboxNearby[]? ToLootboxesNearby(LootboxSearch?[] rows) =>
        rows.Length > 0 && _config is { } config ? rows.ConvertEach(row => ToLootboxNearby(row, config)) : null;

    /// <summary>
    /// Turns a search row into a map entry, or null if it should not be shown. A row with any
    /// finalizeAt counts as already claimed, whatever that text says.
    /// </summary>
    private static LootboxNearby? ToLootboxNearby(LootboxSearch wire, LootboxesConfig config)
    {
        // An unreadable expiry is treated like a past one, and a lootbox that expires at exactly
        // the current time is already gone.
        if (
            DateAndTime.DateTimeFromStringDate(wire.expireAt, "lootbox's end") is not { } expiry
            || expiry <= Service<IDateTimeService>().UtcNow
        )
            return null;

        if (string.IsNullOrEmpty(wire.type))
        {
            Log.Warning("Skipped lootbox with empty type.");
            return null;
        }

        // The configuration holds only what the player's level allows, which keeps the other types off the map.
        return config.GetNearbyLootboxByType(wire.type) is { } kind
            ? new(
                wire.lootboxId,
                wire.type,
                wire.location.lat,
                wire.location.lon,
                expiry,
                wire.claimable,
                isClaimed: wire.finalizeAt is not null,
                kind
            )
            : null;
    }

    /// <summary>Lootboxes opened just now, all stamped with one time.</summary>
    private static List<LootboxFinalize> ToLootboxFinalize(FinalizeSingleLootbox?[] rows)
    {
        var now = Service<IDateTimeService>().UtcNow;
        return ToOpened(rows, _ => now);
    }

    /// <summary>
    /// An unreadable date becomes DateTime.MinValue, which keeps the lootbox and its rewards in the
    /// history but places it before all others when sorted by time.
    /// </summary>
    private static List<LootboxFinalize> ToLootboxFinalizeHistory(FinalizeSingleLootbox?[] rows) =>
        ToOpened(
            rows,
            row => DateAndTime.DateTimeFromStringDate(row.finalizeAt, "opened lootbox's end") ?? DateTime.MinValue
        );

    /// <summary>
    /// Shared by fresh openings and history, with the source of the time passed in as openedAt. A
    /// row without rewards still gives an opened lootbox, with an empty list.
    /// </summary>
    private static List<LootboxFinalize> ToOpened(
        FinalizeSingleLootbox?[] rows,
        Func<FinalizeSingleLootbox, DateTime> openedAt
    ) => [.. rows.ConvertEach(row => new LootboxFinalize(ToLootboxRewards(row) ?? [], row.type, openedAt(row)))];

    /// <summary>The rewards of one opened lootbox.</summary>
    private static List<LootboxFinalizeReward>? ToLootboxRewards(FinalizeSingleLootbox? row)
    {
        if (row is null)
        {
            Log.Error("Lootbox rewards response is null");
            return null;
        }
        return ToLootboxFinalize(row.rewards, Art);
    }
}
