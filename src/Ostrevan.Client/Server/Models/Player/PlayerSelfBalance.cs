/*
 * Holds cash and coins alone, both as whole numbers.
 */
namespace Ostrevan.Client.Server.Models.Player.PlayerSelfBalance;

public sealed record Response(long cash, long coins);
