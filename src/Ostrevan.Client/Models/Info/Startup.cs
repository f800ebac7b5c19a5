namespace Ostrevan.Client.Models.Info;

/// <summary>The server's technical info.</summary>
public sealed record Startup(long ServerVersion, bool ServerMaintenance, long CategoriesVersion);
