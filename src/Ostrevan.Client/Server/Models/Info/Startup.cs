namespace Ostrevan.Client.Server.Models.Info;

/// <summary>The server's technical info as it comes over the wire.</summary>
public sealed record Startup(long ServerVersion, bool ServerMaintenance, long CategoriesVersion);
