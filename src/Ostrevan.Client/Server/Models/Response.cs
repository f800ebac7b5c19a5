namespace Ostrevan.Client.Server.Models;

/// <summary>The game server's envelope.</summary>
public sealed record Response<T>(T? response, Meta? meta);

/// <summary>The envelope of an operation that answers with its outcome alone.</summary>
public sealed record Response(Meta? meta);

public sealed record Meta(int code, string? message, string? ostrevanErrorCode);
