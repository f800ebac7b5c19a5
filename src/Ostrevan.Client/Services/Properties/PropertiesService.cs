using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Properties.Wire;

namespace Ostrevan.Client.Services.Properties;

public sealed partial class PropertiesService : IPropertiesService, IService
{
    private readonly GameApi _api = new();
    /// <summary>
    /// Replaced as a whole by GetNearbyProperties, and empty until a search has succeeded.
    /// </summary>
    private NearbyProperty[] _nearbyProperties = [];
    /// <summary>
    /// Null until GetPropertiesBonuses has converted an answer. An empty set is not null, so "no
    /// bonuses" is remembered as well.
    /// </summary>
    private PropertiesBonuses? _propertiesBonuses;

    /// <summary>
    /// Each read builds a new array, so take it once before a loop.
    /// </summary>
    public NearbyProperty[] NearbyProperties => [.. _nearbyProperties];

    /// <summary>
    /// Asks GetProperties for a list of one, and so shares its request, caching and errors.
    /// </summary>
    public async Task<HttpResponseWithContent<Property, GetPropertiesErrorCode>> GetProperty(
        string propertyID,
        CancellationTokenSource? cts,
        CacheOptions cacheOptions = default
    )
    {
        var found = await GetProperties([propertyID], cts, cacheOptions);
        var result = new HttpResponseWithContent<Property, GetPropertiesErrorCode>(found);
        // Three outcomes: a failed fetch passes on its code and message; a first row with a venue
        // becomes the content; an empty list or a null first row becomes NullProperty, so a
        // success always carries a venue.
        if (!found.HasNoErrors)
            result.SetError(found.ErrorCode, found.UserFacingErrorMessage);
        else if (found.Content is [{ } property, ..])
            result.SetContent(property);
        else
            result.SetError(
                GetPropertiesErrorCode.NullProperty,
                $"Failed to GetProperty because property with ID:{propertyID} is null"
            );
        return result;
    }

    /// <summary>
    /// The ids travel in the body, which makes this a POST although it changes nothing; OnlyReads
    /// marks it so. Select keeps one entry per row, nulls included, so positions in the result
    /// match the rows of the answer. A missing answer counts as an empty list.
    /// </summary>
    public Task<HttpResponseWithContent<List<Property?>, GetPropertiesErrorCode>> GetProperties(
        List<string> propertiesIDs,
        CancellationTokenSource? cts,
        CacheOptions cacheOptions = default
    ) =>
        PropertyFactory.Fetch(
            _api.Post<VenueWithValuation?[]>($"/venues", cts)
                .OnlyReads()
                .Body(propertiesIDs)
                .Cached(cacheOptions, "GetProperty", renews: true)
                .WhenMissing([]),
            PropertiesErrors,
            cts,
            (rows, factory) => rows.Select(row => factory.ToProperty(row?.venue, row?.individualValuation)).ToList()
        );

    public Task<HttpResponseWithContent<PropertyOwner[], GetPropertyOwnersErrorCode>> GetPropertyOwners(
        string venueID,
        CancellationTokenSource? cts
    ) =>
        _api.Get<VenueOwnersResponse>($"/assets/{venueID}/owners", cts)
            .ToResult(OwnersErrors, answer => answer.owners.ConvertEach(ToPropertyOwner));

    public async Task<HttpResponseWithContent<NearbyProperty[], GetNearbyPropertiesErrorCode>> GetNearbyProperties(
        double lat,
        double lon,
        CancellationTokenSource? cts
    )
    {
        var call = _api.Post<NearbyPropertyResponse?[]>($"/assets/nearby", cts)
            .OnlyReads()
            .Body(new GetNearbyPropertiesRequest(new(lat, lon)));
        var result = await PropertyFactory.Fetch(call.WhenMissing([]), NearbyErrors, cts, ToNearbyProperties);
        // A search without content leaves the earlier result in place. The array is copied, so a
        // caller who sorts or overwrites the returned one doesn't disturb the stored one.
        if (result.Content is { } found)
            _nearbyProperties = [.. found];
        return result;
    }

    /// <summary>
    /// A purchase is sent as a GET, so ChangesTheWorld is needed to mark it as more than a read.
    /// The body of the answer doesn't matter: a missing one is replaced by true, and each success
    /// is reported as true. Refusals arrive as codes from BuyErrors, not as false.
    /// </summary>
    public Task<HttpResponseWithContent<bool, BuyPropertySharesErrorCode>> BuyPropertyShares(
        string venueID,
        long sharesAmount,
        bool buyFromPropertyAgent,
        CancellationTokenSource? cts
    ) =>
        _api.Get($"/assets/{venueID}/buy/{sharesAmount}", cts)
            .ChangesTheWorld()
            .Query("source", buyFromPropertyAgent ? "property-agent" : null)
            .WhenMissing(true)
            .ToResult(BuyErrors, _ => true);

    public Task<
        HttpResponseWithContent<SharesPurchasingCooldowns, GetSharesPurchasingCooldowsErrorCode>
    > GetSharesPurchasingCooldowns(CancellationTokenSource? cts) =>
        _api.Get<Server.Models.SharesPurchasingCooldowns>($"/shares-purchasing-cooldowns", cts)
            .ToResult(CooldownsErrors, ToSharesPurchasingCooldowns);

    /// <summary>
    /// The table is passed on unchanged. A category may be absent from it, and ShareCount then
    /// supplies the default.
    /// </summary>
    public Task<HttpResponseWithContent<Dictionary<string, long>, GetMaxSharesErrorCode>> GetMaxShares(
        CancellationTokenSource? cts,
        CacheOptions cacheOptions = default
    ) =>
        _api.Get<Dictionary<string, long>>($"/max-shares-by-category-id", cts)
            .Cached(cacheOptions, "GetMaxShares", renews: true)
            .ToResult(MaxSharesErrors, table => table);

    public Task<HttpResponseWithContent<PinnedPoints, GetPinnedPointsErrorCode>> GetPinnedPoints(
        CancellationTokenSource? cts,
        CacheOptions cacheOptions = default
    ) =>
        _api.Get<Server.Models.PinnedPoints>($"/pinned-points", cts)
            .Header("version", "1")
            .Cached(cacheOptions, "GetPinnedPoints")
            .ToResult(PinnedPointsErrors, ToPinnedPoints);

    /// <summary>
    /// With useCache a stored set is returned without a request, however old it is; otherwise the
    /// server is asked. The field is set inside the conversion, so a call that fails before that
    /// step leaves the earlier set available. A missing answer counts as no bonuses.
    /// </summary>
    public async Task<HttpResponseWithContent<PropertiesBonuses, GetPropertiesBonusesErrorCode>> GetPropertiesBonuses(
        CancellationTokenSource? cts,
        bool useCache
    ) =>
        useCache && _propertiesBonuses is not null
            ? new HttpResponseWithContent<PropertiesBonuses, GetPropertiesBonusesErrorCode>().Holding(
                _propertiesBonuses
            )
            : await _api.Get<Server.Models.PropertyBonus?[]>($"/assets/bonuses", cts)
                .WhenMissing([])
                .ToResult(BonusesErrors, records => _propertiesBonuses = ToPropertiesBonuses(records));

    /// <summary>
    /// Gives its own cache options for the share counts, where the nearby search takes Fetch's
    /// defaults. The result is not stored in NearbyProperties.
    /// </summary>
    public Task<HttpResponseWithContent<NearbyProperty[], GetGlobalPropertiesErrorCode>> GetGlobalProperties(
        CancellationTokenSource? cts
    ) =>
        PropertyFactory.Fetch(
            _api.Get<NearbyPropertyResponse?[]>($"/assets/global", cts).WhenMissing([]),
            GlobalErrors,
            cts,
            ToNearbyProperties,
            maxSharesCache: new(OperationType.NONE, 0)
        );

    /// <summary>
    /// The only call here that reads its answer without an envelope. A missing answer counts as an
    /// empty configuration, and so as no open windows.
    /// </summary>
    public Task<
        HttpResponseWithContent<List<GlobalCategoryAvailability>, GetGlobalCategoriesAvailabilityErrorCode>
    > GetGlobalCategoriesAvailability(CancellationTokenSource? cts) =>
        _api.Get<Server.Models.GlobalCategoriesAvailability>($"/assets/global/config", cts)
            .WithoutEnvelope()
            .WhenMissing(new([]))
            .ToResult(AvailabilityErrors, ToCategoriesAvailability);

    /// <summary>
    /// Shared by the nearby and the global search, so a change here affects both.
    /// </summary>
    private static NearbyProperty[] ToNearbyProperties(NearbyPropertyResponse?[] rows, PropertyFactory factory) =>
        rows.ConvertEach(factory.ToNearbyProperty);
}
