namespace Ostrevan.Client.Models.Player;

public sealed record PlayerSelfBalance(long Cash, long Coins)
{
    /// <summary>What is published when the balance could not be read.</summary>
    public static readonly PlayerSelfBalance Unknown = new(-1, -1);
}
