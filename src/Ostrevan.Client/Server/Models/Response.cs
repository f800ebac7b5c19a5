namespace Ostrevan.Client.Server.Models;

/// <summary>The game server's envelope.</summary>
public sealed class Response<T>
{
    public T? response;
    public Meta? meta;
}

/// <summary>The envelope of an operation that answers with its outcome alone.</summary>
public sealed class Response
{
    public Meta? meta;
}

public sealed class Meta
{
    public int code;
    public string? message;
    public string? ostrevanErrorCode;
}
