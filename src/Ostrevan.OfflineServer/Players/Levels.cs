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

    /// <summary>
    /// Raises the player to the level that the empire has reached. The game celebrates a climb with one screen that
    /// names one coin bonus, that of the level reached, so a climb of several levels at once grants that bonus once,
    /// and no cash: nothing the player is shown would explain more.
    /// </summary>
    public static void Promote(Player player)
    {
        var (value, before) = (player.EmpireValue, player.Level);
        while (player.Level < Highest && value >= Threshold(player.Level + 1))
        {
            player.Level++;
            Diary.Note(player, new("level_up") { newLevel = player.Level });
            Deeds.Record(player, Deed.LevelUp);
        }

        if (player.Level == before)
            return;

        player.World.MarkChanged();
        player.Coins += CoinsBonus(player.Level);
    }
}
