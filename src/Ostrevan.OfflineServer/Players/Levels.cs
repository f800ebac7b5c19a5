using Ostrevan.OfflineServer.News;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.Players;

/// <summary>A level is earned by the empire's value, and is never lost.</summary>
public static class Levels
{
    public const long StartingCash = 60_000;
    public const long StartingCoins = 100;
    public const int Highest = 200;

    public static long Threshold(int level) => 2_500L * level * (level - 1);

    public static long CashLimit(int level) => 150_000 + 50_000L * level;

    public static long CoinsBonus(int level) => 10 + 2 * level;

    /// <summary>The cash that comes with a level pays for most of the next, which keeps the first hour brisk.</summary>
    private static long CashBonus(int level) => Math.Min(3_500L * level, 30_000);

    public static void Promote(Player player)
    {
        var value = player.EmpireValue;
        while (player.Level < Highest && value >= Threshold(player.Level + 1))
        {
            player.Level++;
            player.World.MarkChanged();
            player.Coins += CoinsBonus(player.Level);
            player.Cash += CashBonus(player.Level);
            Diary.Note(player, new("level_up") { newLevel = player.Level });
            Deeds.Record(player, Deed.LevelUp);
        }
    }
}
