namespace Ostrevan.OfflineServer.Rent;

/// <param name="Extension">How much longer rent accumulates while the manager is hired.</param>
/// <param name="Hire">Zero for the one who stays for good.</param>
public sealed record IncomeManager(string Name, TimeSpan Extension, TimeSpan Hire)
{
    public static readonly IncomeManager Silver = new("silver", TimeSpan.FromHours(8), TimeSpan.FromDays(7));
    public static readonly IncomeManager Gold = new("gold", TimeSpan.FromHours(8), TimeSpan.FromDays(30));
    public static readonly IncomeManager Premium = new("premium", TimeSpan.FromHours(4), TimeSpan.Zero);
    public static readonly IReadOnlyList<IncomeManager> All = [Silver, Gold, Premium];
}
