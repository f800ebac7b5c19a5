namespace Ostrevan.Client.Server.Results;

/// <summary>The result of a download, which has no error codes of its own.</summary>
public sealed class HttpResponseWithContent<T>(IHttpResponse? transport = null) : HttpResponse(transport)
{
    public T? Content { get; private set; }

    public void SetContent(T? content) => Content = content;
}

/// <summary>The result of an operation that returns data. Even a success may come without it.</summary>
public sealed class HttpResponseWithContent<T, TError>(IHttpResponse? transport = null)
    : HttpResponse<TError>(transport)
    where TError : struct, Enum
{
    public T? Content { get; set; }

    public void SetContent(T? content) => Content = content;
}
