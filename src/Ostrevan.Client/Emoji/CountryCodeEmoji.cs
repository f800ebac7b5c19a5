/*
 * Turns a two-letter country code into its flag emoji by mapping each letter to a regional
 * indicator symbol, a pair of which is displayed as a flag. Only codes in the table are converted,
 * whatever case they come in; null and unknown codes give an empty string.
 */
namespace Ostrevan.Client.Emoji;

public static class CountryCodeEmoji
{
    /// <summary>
    /// The symbol for A; the other letters follow in order. For "fr", F adds 5 and R adds 17,
    /// giving 0x1F1EB and 0x1F1F7.
    /// </summary>
    private const int RegionalIndicatorA = 0x1F1E6;

    /// <summary>
    /// Keep the codes in capitals, as the lookup uppercases its input, and one space apart, as
    /// Split() keeps empty entries.
    /// </summary>
    private const string CodeTable = """
        AC AD AE AF AG AI AL AM AO AQ AR AS AT AU AW AX AZ BA BB BD BE BF BG BH BI BJ BL BM BN BO BQ BR BS BT BV BW BY
        BZ CA CC CD CF CG CH CI CK CL CM CN CO CP CR CU CV CW CX CY CZ DE DG DJ DK DM DO DZ EA EC EE EG EH ER ES ET EU
        FI FJ FK FM FO FR GA GB GD GE GF GG GH GI GL GM GN GP GQ GR GS GT GU GW GY HK HM HN HR HT HU IC ID IE IL IM IN
        IO IQ IR IS IT JE JM JO JP KE KG KH KI KM KN KP KR KW KY KZ LA LB LC LI LK LR LS LT LU LV LY MA MC MD ME MF MG
        MH MK ML MM MN MO MP MQ MR MS MT MU MV MW MX MY MZ NA NC NE NF NG NI NL NO NP NR NU NZ OM PA PE PF PG PH PK PL
        PM PN PR PS PT PW PY QA RE RO RS RU RW SA SB SC SD SE SG SH SI SJ SK SL SM SN SO SR SS ST SV SX SY SZ TA TC TD
        TF TG TH TJ TK TL TM TN TO TR TT TV TW TZ UA UG UM UN US UY UZ VA VC VE VG VI VN VU WF WS XK YE YT ZA ZM ZW
        """;

    /// <summary>The two-letter codes that have a flag, in alphabetical order.</summary>
    public static IReadOnlyList<string> Codes { get; } = CodeTable.Split();

    /// <summary>The flag as text, or "" for a code that has none.</summary>
    public static string GetCountryFlagEmojiCode(string? countryCode) =>
        countryCode?.ToUpperInvariant() is { } code && Codes.Contains(code)
            ? string.Concat(code.Select(letter => char.ConvertFromUtf32(RegionalIndicatorA + letter - 'A')))
            : "";
}
