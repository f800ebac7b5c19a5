/*
 * Keeps the player's balances, worth, rent boost, progress flags and consents in one mutable
 * object. The figures are stored independently, so setting PropertiesValue, for example, does not
 * change TotalEmpireValue or EmpireValue.
 */
namespace Ostrevan.Client.Models.Player;

/// <summary>The signed-in player's own record: who they are and what they are worth.</summary>
public sealed class PlayerSelf
{
    public string ID { get; set; } = "";
    public string? Nickname { get; set; }
    public decimal Coins { get; set; }
    public decimal TotalEmpireValue { get; set; }
    public decimal EmpireValue { get; set; }
    public decimal PropertiesValue { get; set; }
    public decimal LandsValue { get; set; }
    public decimal CashBalance { get; set; }
    /// <summary>
    /// Not nullable, so until it is set it holds DateTime.MinValue, which compares as long expired.
    /// </summary>
    public DateTime RentBoostExpiration { get; set; }
    public long RentBoostPriceDay { get; set; }
    public long RentBoostPriceWeek { get; set; }
    public bool TutorialCompleted { get; set; }
    public bool OnboardingCompleted { get; set; }
    public string? FirstPurchaseCity { get; set; }
    public string? CountryCode { get; set; }
    public long LandsLimit { get; set; }
    public DateTime? Joined { get; set; }
    public List<PlayerConsent> Consents { get; set; } = [];
    /// <summary>
    /// Null until assigned, so readers must check it before reaching for the level or the cash
    /// limits.
    /// </summary>
    public PlayerLevel? PlayerLevel { get; set; }
}
