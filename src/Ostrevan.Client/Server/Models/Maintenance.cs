namespace Ostrevan.Client.Server.Models;

/// <summary>The body of a 503 answer.</summary>
public sealed record Maintenance(int code, string? subcode, string? reason);
