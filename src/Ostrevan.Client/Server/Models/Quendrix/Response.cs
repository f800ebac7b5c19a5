namespace Ostrevan.Client.Server.Models.Quendrix;

/// <summary>The land-tile server's answer. Its code is a word such as "unauthorized", and means something only in an answer that failed.</summary>
public sealed record Response<T>(T? response, string? code, string? msg);

/// <summary>The land-tile server's answer to a call that brings nothing back.</summary>
public sealed record Response(string? code, string? msg);
