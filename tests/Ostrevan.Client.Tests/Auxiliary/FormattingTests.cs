/*
 * Checks how numbers, cash, times, dates, coordinates and distances are turned into text or
 * values, with the edges where rounding, language or range changes the result. Pure formatters are
 * called directly under a fixed culture. Those that depend on the player's language, the clock or
 * the log run inside a TestGame or TestRun, which must be set up before the call because the
 * formatters read that shared state.
 */
using System.Globalization;
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Engine;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Text;
using Ostrevan.Platform;
using Ostrevan.Platform.Native;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Auxiliary;

public class FormattingTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each starts from this culture
    /// whatever the machine uses.
    /// </summary>
    public FormattingTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    // Fractions of a second are dropped, and a day or more leads with its count and sign.
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59.9, "00:00:59")]
    [InlineData(-1, "00:00:00")]
    [InlineData(86_400, "1d 00:00:00")]
    [InlineData(2 * 86_400 + 5 * 3600 + 3 * 60 + 1.4, "2d 05:03:01")]
    public void A_countdown_shows_whole_seconds_and_its_days_before_the_time_of_day(double seconds, string shown) =>
        Assert.Equal(shown, TimeFormat.GetFormatedTimeFromTimeSpan(TimeSpan.FromSeconds(seconds), "d"));

    // A header breaks after its first word only; anything absent leaves the text as it came.
    [Theory]
    [InlineData("Travel tickets", " ", "\n", "Travel\ntickets")]
    [InlineData("Buy travel tickets", " ", "\n", "Buy\ntravel tickets")]
    [InlineData("Tickets", " ", "\n", "Tickets")]
    [InlineData("Travel tickets", " ", " ", "Travel tickets")]
    [InlineData("Travel tickets", null, "\n", "Travel tickets")]
    [InlineData("Travel tickets", " ", null, "Travel tickets")]
    [InlineData(null, " ", "\n", null)]
    public void A_first_occurrence_alone_is_replaced(string? text, string? search, string? replace, string? result) =>
        Assert.Equal(result, text.ReplaceFirst(search, replace));

    /// <summary>
    /// The two forms differ in their bands: 9,999 is still written out by the first, while the
    /// second rounds 9.999 to 10K. Rounding does not move a number up a band, so 999,999 becomes
    /// 1000K and not 1M. The smallest long is included because it has no positive counterpart, so
    /// simply negating it would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(9_999, "9,999", "10K")]
    [InlineData(-12_340, "-12.34k", "-12.34K")]
    [InlineData(123_456, "123.5k", "123.46K")]
    [InlineData(999_999, "1000k", "1000K")]
    [InlineData(1_234_567, "1.23M", "1.23M")]
    [InlineData(2_500_000_000, "2500M", "2.5B")]
    [InlineData(1_000_000_000_000_000, "1000000000M", "1Qa")]
    [InlineData(long.MinValue, "-9223372036854.8M", "-9223.37Qa")]
    public void Numbers_shorten_by_band(long number, string formatted, string abbreviated) =>
        Assert.Equal((formatted, abbreviated), (Numbers.FormatNumber(number), Numbers.ToKMBTQ(number)));

    /// <summary>
    /// Without a caption the brackets go too, and the sprite follows the second part only.
    /// </summary>
    [Theory]
    [InlineData(12_500, '+', 1_250, null, "$12.5K + $1.25K<sprite name=vip>")]
    [InlineData(2_000_000, '-', 150, "Basic limit", "$2M (Basic limit) - $150<sprite name=vip>")]
    public void A_vip_breakdown_shows_both_parts_abbreviated(
        long plain,
        char sign,
        long vipPart,
        string? caption,
        string expected
    ) => Assert.Equal(expected, Numbers.VipBreakdown(plain, sign, vipPart, caption));

    /// <summary>
    /// The Arabic case expects Western digits and separators, while German swaps the comma and the
    /// point.
    /// </summary>
    [Theory]
    [InlineData("en", "$9,640", "-$5", "$0", "$1.5K")]
    [InlineData("de", "$9.640", "-$5", "$0", "$1,5K")]
    [InlineData("ar-EG", "$9,640", "-$5", "$0", "$1.5K")]
    public void Cash_reads_one_way_in_each_language(
        string language,
        string grouped,
        string negative,
        string nearlyNothing,
        string compact
    )
    {
        using var game = TestGame.Start();
        WrittenNumbers.Current.Follow(language);

        // Amounts round to whole dollars, and -0.4 must lose its sign, so it reads $0 and not -$0.
        // Cash puts the minus before the dollar sign, Dollars after it. A missing amount is a dash
        // in one form and a bare dollar sign in the other.
        Assert.Equal(
            [grouped, negative, nearlyNothing, compact, "-", "$", "$-5", "$0"],
            [
                Numbers.Cash(9_639.5m),
                Numbers.Cash(-4.6),
                Numbers.Cash(-0.4m),
                Numbers.CompactCash(1_500),
                Numbers.Cash((long?)null),
                Numbers.CashOrSign((long?)null),
                Numbers.Dollars(-4.6m),
                Numbers.Dollars(-0.4m),
            ]
        );
    }

    /// <summary>A decimal comma would run into the comma between the two, and a pair would turn round from the right.</summary>
    [Theory]
    [InlineData("en", "41.902500, 12.495750")]
    [InlineData("de", "41.902500, 12.495750")]
    [InlineData("ar", "\u200E41.902500, 12.495750")]
    public void A_place_is_written_one_way_in_each_language_and_in_a_land_offer_too(string language, string written)
    {
        using var game = TestGame.Start();
        game.Await(game.Service<ILocalizationService>().SetLanguage(language, new()));
        var offer = new LandOfferTerms
        {
            SellerID = "seller",
            BuyerID = "buyer",
            LocationName = "Roma",
            ContractorName = "Ann",
            Avatar = new(null, null),
            Lat = 41.9025,
            Lon = 12.49575,
        };

        // Both ways must give the same text, padded to six decimals. In Arabic it starts with a
        // left-to-right mark, which keeps latitude first.
        Assert.Equal((written, written), (Coordinates.Written(41.9025, 12.49575), offer.ProductName));
    }

    [Fact]
    public void Short_forms_take_the_decimal_sign_of_the_culture()
    {
        // This replaces the culture set by the constructor, so the decimal commas below come from
        // the current culture alone.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        // The size is 1.5 times 1,048,576 bytes and keeps two decimals, while the short number
        // forms drop the trailing zero.
        Assert.Equal(
            ["12,34k", "1,50 MB", "12,34K", "1,5", "1,5K", "920K", "12,35B"],
            [
                Numbers.FormatNumber(12_340),
                Bytes.ToUnit(1_572_864, Bytes.SizeUnits.MB, includeUnit: true),
                Numbers.ToKMBTQ(12_340),
                Numbers.ToKMBTQ(1.5m),
                StringFormat.ToKMBTQ(1_538),
                StringFormat.ToKMBTQ(920_000),
                StringFormat.ToKMBTQ(12_345_678_901),
            ]
        );
    }

    [Fact]
    public void A_span_outside_a_format_goes_to_its_neighbour()
    {
        using var game = TestGame.Start();

        // The rows sit on the edges between formats. Exactly 24 hours still reads "24h 0m" in the
        // first form, and five seconds more turn it into "1d 00h". In the last form a zero span
        // gives no text at all, and each piece ends in a space.
        foreach (
            var (text, mmss, ddhhmm, ddOnly, shortened) in new[]
            {
                ("0:00:00", "0m 0s", "0m 0s", "0m", ""),
                ("0:01:00", "1m 0s", "1m 0s", "1m", "1M "),
                ("0:02:00", "2min", "2min", "2m", "2M "),
                ("1:00:00", "1h 0m", "1h 0m", "1h", "1H "),
                ("2:00:05", "2h 0m", "2h 0m", "2h", "2H 0M 5S "),
                ("1.00:00:00", "24h 0m", "1d 00h 0m", "1d", "1D "),
                ("1.00:00:05", "1d 00h", "1d 00h 0m", "1d", "1D 0H 5S "),
                ("1.02:03:04", "1d 02h", "1d 02h 3m", "1d", "1D 2H 3M 4S "),
            }
        )
        {
            // In this notation the part before the point is days, so 1.02:03:04 is one day, two
            // hours, three minutes and four seconds.
            var span = TimeSpan.Parse(text, CultureInfo.InvariantCulture);
            Assert.Equal(
                [mmss, ddhhmm, ddOnly, shortened],
                [span.ToMMSS(), span.ToDDHHMM(), span.ToDDOnly(), span.ToShortenDDHHMMSS()]
            );
        }

        var full = new TimeSpan(1, 2, 3, 4);
        Assert.Equal("1d 02:03:04", full.ToDDHHMMSS());
        Assert.Equal("1d. 02h. : 03min. : 04sec.", full.ToDDHHMMSS(showTimeText: true));
    }

    [Theory]
    [InlineData("en", "2h 45m", "1d 02h", "3min", "1,234,567", "12.34k", "1.23M", "02h 05m", "1h 30min", "2h ")]
    [InlineData(
        "de",
        "2 h 45 min",
        "1 T 02 h",
        "3 min",
        "1.234.567",
        "12,34k",
        "1,23M",
        "02 h 05 min",
        "1 h 30 min",
        "2 h "
    )]
    [InlineData("ar", "2س 45د", "1ي 02س", "3 د", "1,234,567", "12.34k", "1.23M", "02س 05د", "1س 30 د", "2س ")]
    public void Times_and_numbers_are_written_in_the_players_language(
        string language,
        string hours,
        string days,
        string minutes,
        string grouped,
        string shortened,
        string abbreviated,
        string padded,
        string saving,
        string wholeHours
    )
    {
        // The language is saved before the game starts, so the game comes up in it as it would for
        // a returning player.
        using var game = TestGame.Start(
            Account.Guest,
            _ => PreferenceStore.Current.SetString(ISettingsService.LANGUAGE_SAVE_KEY, language)
        );
        game.Settle();

        // The plain "n0" number uses no game formatter, so it shows that the current culture
        // itself was switched. The padded form leaves out whole days: one day, two hours and five
        // minutes reads "02h 05m".
        Assert.Equal(
            [hours, days, minutes, grouped, shortened, abbreviated, padded, saving, wholeHours],
            [
                new TimeSpan(2, 45, 0).ToHHMM(),
                new TimeSpan(1, 2, 0, 0).ToDDHH(),
                TimeSpan.FromMinutes(3).ToMMSS(),
                $"{1_234_567:n0}",
                Numbers.FormatNumber(12_340),
                Numbers.ToKMBTQ(1_234_567),
                new TimeSpan(1, 2, 5, 0).ToPaddedHHMM(),
                DateAndTime.MinutesAsHoursAndMinutes(90),
                DateAndTime.MinutesAsHoursAndMinutes(120),
            ]
        );
    }

    [Fact]
    public void Dates_are_read_into_utc_from_their_offset_or_the_devices_zone()
    {
        using var run = new TestRun();
        // With a device zone of +3, a text without an offset loses three hours on the way to UTC,
        // so 10:00 becomes 07:00. A text with its own +02:00 ignores the zone and becomes 08:00.
        run.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East"));
        run.ExpectError("Exception when parsing to DateTime.");

        Assert.Equal(
            new DateTime(2024, 5, 1, 8, 0, 0),
            DateAndTime.DateTimeFromStringDate("2024-05-01T10:00:00+02:00", "start")
        );
        Assert.Equal(
            new DateTime(2024, 5, 1, 7, 0, 0),
            DateAndTime.DateTimeFromStringDate("2024-05-01T10:00:00", "start")
        );
        // An empty date counts as absent, so it gives null without a log line.
        Assert.Null(DateAndTime.DateTimeFromStringDate("", "start"));
        Assert.Empty(run.Log);
        Assert.Null(DateAndTime.DateTimeFromStringDate("soon", "start"));
        Assert.Null(DateAndTime.DateTimeFromStringDate("later", "start"));
        // Two unreadable texts for the same field leave one line between them, and that line has
        // no line break.
        Assert.Single(run.Log, entry => entry.Message.Contains("(the start)") && !entry.Message.Contains('\n'));
        // One tick is a ten-thousandth of a millisecond, so the result of 1 shows that parts of a
        // millisecond are rounded up.
        Assert.Equal(1, DateAndTime.GetTimeStampMsFromDate(DateTime.UnixEpoch.AddTicks(1)));
    }

    [Fact]
    public void A_date_that_no_calendar_holds_is_none_and_told_once_for_its_field()
    {
        using var run = new TestRun();

        // DateTime covers the years 1 to 9999. The texts and the two long timestamps fall just
        // outside, in year 0 and at the start of year 10000, and the extreme longs would overflow
        // careless arithmetic.
        var dates = new[]
        {
            DateAndTime.DateTimeFromStringDate("0000-01-01T00:00:00Z", "end"),
            DateAndTime.DateTimeFromStringDate("10000-01-01T00:00:00Z", "end"),
            DateAndTime.DateTimeFromTimestampMSOrNone(-62_167_219_200_000, "end"),
            DateAndTime.DateTimeFromTimestampMSOrNone(253_402_300_800_000, "end"),
            DateAndTime.DateTimeFromTimestampSecondsOrNone(long.MaxValue, "end"),
            DateAndTime.DateTimeFromTimestampMSOrNone(long.MinValue, "start"),
        };

        Assert.All(dates, Assert.Null);
        // Five of the values belong to "end" and one to "start", so there is one line for each
        // field, quoting the first value that failed.
        Assert.Equal(
            [
                "Time: the end '0000-01-01T00:00:00Z' lies past any date, so it is left out",
                "Time: the start -9223372036854775808 lies past any date, so it is left out",
            ],
            run.Log.Select(entry => entry.Message)
        );
        // A field that has been reported must still accept a good date.
        Assert.Equal(DateTime.UnixEpoch, DateAndTime.DateTimeFromStringDate("1970-01-01T00:00:00Z", "end"));
    }

    [Theory]
    [InlineData("pt-BR", "pt-BR")]
    [InlineData("en-QQ", "en")]
    [InlineData("no such thing", "")]
    [InlineData(" ", "")]
    public void The_culture_falls_back_from_locale_to_language_to_invariant(string code, string expected)
    {
        // The locale comes from the device info, so the platform has to be installed before its
        // code can be set.
        using var run = new TestRun();
        DesktopPlatform.Install(run.Runtime);
        Runtime.Get<DesktopDeviceInfo>().LocaleCode = code;
        run.ExpectError("Could not create culture info");

        // The invariant culture has an empty name, which is what the last two cases expect.
        Assert.Equal(expected, Culture.GetCultureInfo().Name);
    }

    [Fact]
    public void Currency_codes_match_exactly()
    {
        Assert.Equal("€", CurrencyCodeMapper.GetSymbol("EUR"));
        Assert.Throws<KeyNotFoundException>(() => CurrencyCodeMapper.GetSymbol("eur"));
    }

    /// <summary>
    /// The expected values fit a sphere of radius 6,371,000 metres: one degree along the equator is
    /// 111,195, and half the circumference is 20,015,087. The last two cases are opposite points,
    /// where rounding can push a sine or cosine just past 1 and yield no number.
    /// </summary>
    [Theory]
    [InlineData(40, -3, 40, -3, 0)]
    [InlineData(0, 0, 0, 1, 111_195)]
    [InlineData(90, 0, -90, 0, 20_015_087)]
    [InlineData(8, 0, -8, 180, 20_015_087)]
    public void Distances_follow_the_great_circle(double lat1, double lon1, double lat2, double lon2, double metres) =>
        Assert.Equal(
            metres,
            CalculateLatLonDistanceMeters.CalculateLatLonDistanceToMeters(lat1, lon1, lat2, lon2),
            tolerance: 1
        );

    /// <summary>
    /// A piece holds 600 characters on Android and 10,000 on the desktop. An exact multiple must
    /// not add an empty last piece, and an empty text logs none.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, 0, new int[0])]
    [InlineData(DevicePlatform.Android, 1_200, new[] { 600, 600 })]
    [InlineData(DevicePlatform.Android, 1_201, new[] { 600, 600, 1 })]
    [InlineData(DevicePlatform.Desktop, 10_000, new[] { 10_000 })]
    [InlineData(DevicePlatform.Desktop, 10_001, new[] { 10_000, 1 })]
    public void Long_texts_are_logged_in_numbered_pieces(DevicePlatform platform, int length, int[] pieces)
    {
        using var run = new TestRun(DeviceProfile.Phone with { Platform = platform });
        // The repeating alphabet makes a shifted or swapped piece differ from the expected one.
        var text = string.Concat(Enumerable.Range(0, length).Select(index => (char)('a' + index % 26)));
        ChunkLogger.PrintInChunks("Tag", text);

        var entries = run.Log.Where(entry => entry.Message.StartsWith("Tag:chunk:")).Select(entry => entry.Message);
        // Every piece before the last is full, so the first size times the number gives the
        // offset: piece 2 of 1,201 characters starts at 1,200.
        var expected = pieces.Select(
            (size, number) => $"Tag:chunk:{number}->\n{text.Substring(number * pieces[0], size)}"
        );
        Assert.Equal(expected, entries);
    }
}
