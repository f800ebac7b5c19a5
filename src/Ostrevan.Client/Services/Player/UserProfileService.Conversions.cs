/*
 * Converts the server's player records into the models that UserProfileService returns and keeps.
 * The service hands these methods to its requests, which apply them to the answer. ToPlayerSelf
 * also uses ToConsent and ToPlayerLevel, and the separate level request shares ToPlayerLevel, so a
 * level has the same shape from either source. Names pass through Rtl on the way.
 */
using Ostrevan.Client.Models.Player;
using PlayerSelfLevel = Ostrevan.Client.Server.Models.Player.PlayerSelfLevel;
using WireOtherPlayer = Ostrevan.Client.Server.Models.Player.OtherPlayer;
using WirePlayerBalance = Ostrevan.Client.Server.Models.Player.PlayerSelfBalance.Response;
using WirePlayerConsent = Ostrevan.Client.Server.Models.Player.PlayerSelf.PlayerConsent;
using WirePlayerDetails = Ostrevan.Client.Server.Models.Player.PlayerDetails;
using WirePlayerRevenue = Ostrevan.Client.Server.Models.Player.PlayerRevenue;
using WirePlayerSelf = Ostrevan.Client.Server.Models.Player.PlayerSelf.Response;

namespace Ostrevan.Client.Services.Player;

public sealed partial class UserProfileService
{
    private const string BrightConsent = "bright";
    private const string NamelessPlayer = "-";

    private static PlayerSelf ToPlayerSelf(WirePlayerSelf wire)
    {
        // The id comes from the details and the money from the statement, so a record without
        // either is refused as a whole. Limits and level may be absent.
        if (wire is not { details: { } details, statement: { } statement })
            throw new InvalidDataException("The player's record lacks its details or its statement.");

        // Missing parts end differently: no limits gives a LandsLimit of 0, no level gives a null
        // PlayerLevel, an unreadable boost end gives the default date and an unreadable join date
        // stays null.
        return new PlayerSelf
        {
            ID = details.id,
            Nickname = Rtl(details.firstName),
            Coins = statement.coins,
            TotalEmpireValue = statement.net,
            EmpireValue = statement.assets,
            PropertiesValue = statement.properties,
            LandsValue = statement.lands,
            CashBalance = statement.cash,
            // A boost whose end cannot be read is none.
            RentBoostExpiration =
                DateAndTime.DateTimeFromTimestampMSOrNone(details.rentBoostExpiry, "rent boost's end") ?? default,
            RentBoostPriceDay = wire.rentBoostPrice24h,
            RentBoostPriceWeek = wire.rentBoostPrice7d,
            TutorialCompleted = details.tutorialCompleted,
            OnboardingCompleted = details.onboardingCompleted,
            FirstPurchaseCity = details.firstPurchaseCity,
            CountryCode = details.countryCode,
            LandsLimit = wire.limits?.landsLimit ?? 0,
            Joined = DateAndTime.DateTimeFromTimestampMSOrNone(details.joined, "player's join date"),
            Consents = [.. wire.consents.ConvertEach(ToConsent)],
            PlayerLevel = wire.level is { } level ? ToPlayerLevel(level) : null,
        };
    }

    // Names are shaped here, once, so that every screen shows a right-to-left name the same way.
    private static string? Rtl(string? name) => Service<ILocalizationService>().SupportRTL(name);

    /// <summary>
    /// A subject other than "bright", compared exactly, gives null instead of a consent.
    /// </summary>
    private static PlayerConsent? ToConsent(WirePlayerConsent wire) =>
        wire.subject == BrightConsent ? new PlayerConsent(PlayerConsentSubject.Bright) : null;

    /// <summary>
    /// The total limit is worked out here: a limit of 1000 with a VIP bonus of 250 gives 1250, the
    /// figure IsCashTankFull compares the cash with.
    /// </summary>
    private static PlayerLevel ToPlayerLevel(PlayerSelfLevel wire) =>
        new()
        {
            Level = wire.currentLevel,
            CashLimit = wire.moneyLimit,
            CashTankBonusFromVip = wire.cashTankBonusFromVip,
            TotalCashLimit = wire.moneyLimit + wire.cashTankBonusFromVip,
            EmpireValueRequiredForNextLevel = wire.nextThreshold,
            CoinsBonus = wire.levelBonus,
        };

    private static PlayerSelfBalance ToPlayerBalance(WirePlayerBalance wire) => new(wire.cash, wire.coins);

    /// <summary>
    /// The time of the nickname's change is reduced to whether there is one: null means that the
    /// first change is still to come.
    /// </summary>
    private static PlayerDetails ToPlayerDetails(WirePlayerDetails wire) =>
        new()
        {
            PlayerID = wire.playerId,
            Nickname = Rtl(wire.nickname),
            FrameID = wire.frameId,
            Board = wire.bio,
            DoneFirstNameChange = wire.nicknameUpdateDateTime is not null,
            Avatar = new PlayerAvatar(wire.photo, wire.avatarId),
            PlayerLevel = wire.level,
        };

    /// <summary>
    /// Gives null when the answer has no recent day. The base cost loses its sign, so both -300 and
    /// 300 become 300, while the other figures are passed on as they came.
    /// </summary>
    private static PlayerRevenue? ToPlayerRevenue(WirePlayerRevenue wire) =>
        wire.recentRevenue is not { } day
            ? null
            : new PlayerRevenue
            {
                BaseRent1D = day.recentRent1d,
                VipBonusRent1D = day.vipRecentRentBonus1d,
                BaseCost1D = Math.Abs(day.recentCost1d),
                VipDecreaseCost1D = day.vipRecentCostDecrease1d,
                Revenue1D = day.profit1d,
            };

    /// <summary>
    /// The name is the first that is not empty: nickname "" with first name "Ana" gives "Ana", and
    /// if shaping gives null the name is "-". The photo is handed on only when there is no avatar
    /// id. A join date that is null, zero or negative is left empty without being parsed.
    /// </summary>
    private static OtherPlayer ToOtherPlayer(WireOtherPlayer wire) =>
        new()
        {
            PlayerId = wire.playerId,
            Nickname =
                Rtl(new[] { wire.nickname, wire.firstName }.FirstOrDefault(name => !string.IsNullOrEmpty(name)))
                ?? NamelessPlayer,
            FrameId = wire.frameId,
            Bio = wire.bio,
            Level = wire.level,
            Avatar = new PlayerAvatar(wire.avatarId is null ? wire.photo : null, wire.avatarId),
            Joined = wire.joined is long joined and > 0
                ? DateAndTime.DateTimeFromTimestampMSOrNone(joined, "other player's join date")
                : null,
            IsGuest = wire.isGuest,
        };
}
