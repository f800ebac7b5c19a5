/*
 * Groups a player's level with its bonuses and limits. TotalCashLimit is stored, not summed, so
 * changing CashLimit or the VIP bonus leaves it as it was.
 */
namespace Ostrevan.Client.Models.Player;

public sealed class PlayerLevel
{
    public long Level { get; set; }
    public decimal CashLimit { get; set; }
    public decimal CashTankBonusFromVip { get; set; }

    /// <summary>The size of the cash tank.</summary>
    public decimal TotalCashLimit { get; set; }
    public decimal EmpireValueRequiredForNextLevel { get; set; }
    public decimal CoinsBonus { get; set; }
}
