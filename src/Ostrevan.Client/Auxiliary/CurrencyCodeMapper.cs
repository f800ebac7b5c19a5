using System.Collections.Frozen;
using System.Globalization;

namespace Ostrevan.Client.Auxiliary;

public static class CurrencyCodeMapper
{
    private static readonly FrozenDictionary<string, string> SymbolsByCode = CultureInfo
        .GetCultures(CultureTypes.SpecificCultures)
        .Select(culture => new RegionInfo(culture.Name))
        .DistinctBy(region => region.ISOCurrencySymbol)
        .ToFrozenDictionary(region => region.ISOCurrencySymbol, region => region.CurrencySymbol);

    /// <summary>The symbol of an ISO 4217 currency, as the first region that uses it writes it.</summary>
    public static string GetSymbol(string code) => SymbolsByCode[code];
}
