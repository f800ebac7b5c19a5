/*
 * Builds one flag entry for each code in CountryCodeEmoji when the catalogue is created, and finds
 * flags by two-letter code.
 */
using Ostrevan.Client.Emoji;

namespace Ostrevan.Client.Config;

public sealed record CountryFlagIcon(string CountryCode, Sprite? Icon);

[AuthoredInCode]
public sealed class CountriesFlagConfig : Catalogue
{
    public List<CountryFlagIcon> CountryFlagIcons { get; init; } =
    [
        .. CountryCodeEmoji.Codes.Select(code => new CountryFlagIcon(
            code,
            Sprite.Emoji(CountryCodeEmoji.GetCountryFlagEmojiCode(code))
        )),
    ];

    public Sprite? GetFlagByCode(string? countryCode)
    {
        // The pattern turns away null as well as any other length, so the upper-casing below has a
        // string to work on.
        if (countryCode is not { Length: 2 })
        {
            Log.Warning($"Wrong country code: {countryCode}");
            return null;
        }

        // The entries are compared exactly, so "pl" has to become "PL" to match; this relies on
        // the codes in the list being upper case.
        var code = countryCode.ToUpperInvariant();
        var flag = CountryFlagIcons.Find(entry => entry.CountryCode == code);
        if (flag is null)
            Log.Warning($"Could not find flag for code: {code}");
        return flag?.Icon;
    }
}
