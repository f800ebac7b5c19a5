using Ostrevan.Platform;

namespace Ostrevan.Client.Services.Lootboxes;

/// <summary>The public service that tells a caller's country from its address. Its answer is bare.</summary>
public sealed class CountryLookupApi : ServerApi
{
    public override string BaseUrl => Runtime.Get<PlatformSettings>().CountryLookup.Text;

    protected internal override async Task<ApiAnswer<T>> Exchange<T>(ApiCall<T> call)
    {
        var (transport, payload) = await call.SendFor<T>();
        return new(transport, payload);
    }
}
