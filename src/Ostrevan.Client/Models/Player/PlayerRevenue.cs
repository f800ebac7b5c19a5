namespace Ostrevan.Client.Models.Player;

/// <summary>The last day's rent and costs. Costs are positive figures.</summary>
public sealed class PlayerRevenue
{
    public long BaseRent1D { get; set; }
    public long VipBonusRent1D { get; set; }
    public long BaseCost1D { get; set; }
    public long VipDecreaseCost1D { get; set; }
    public long Revenue1D { get; set; }
}
