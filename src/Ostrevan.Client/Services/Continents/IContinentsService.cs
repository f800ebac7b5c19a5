using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Services.Continents;

public enum GetContinentsErrorCode
{
    Unspecified,
}

public enum PostConvertToContinentErrorCode
{
    Unspecified,
}

public interface IContinentsService : IService
{
    /// <summary>The continent whose venue that is, if any. A failure is shown to the player and gives null.</summary>
    Task<Continent?> GetContinent(NearbyProperty property);

    Task<HttpResponseWithContent<List<Continent>, GetContinentsErrorCode>> GetContinents(CancellationTokenSource? cts);

    Task<HttpResponseWithContent<ConvertToContinent, PostConvertToContinentErrorCode>> PostConvertToContinent(
        ConvertToContinentRequestBody body,
        CancellationTokenSource? cts
    );
}
