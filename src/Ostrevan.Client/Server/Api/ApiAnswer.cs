namespace Ostrevan.Client.Server.Api;

/// <summary>An opened envelope: the payload, or the server's error string and sentence.</summary>
public sealed record ApiAnswer<T>(IHttpResponse Transport, T? Payload, string? Error = null, string? Message = null);
