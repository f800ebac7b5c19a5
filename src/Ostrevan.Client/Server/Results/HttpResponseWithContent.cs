namespace Ostrevan.Client.Server.Results;

/// <summary>The result of a download, which has no error codes of its own.</summary>
public sealed class HttpResponseWithContent<T>(IHttpResponse? transport = null) : HttpResponse(transport)
{
    public T? Content { get; private set; }

    public void SetContent(T? content) => Content = content;
}

/// <summary>The result of an operation that returns data. Even a success may come without it.</summary>
public sealed class HttpResponseWithContent<T, U>(IHttpResponse? transport = null) : HttpResponse<U>(transport)
    where U : struct, Enum
{
    public T? Content { get; private set; }

    public void SetContent(T? content) => Content = content;
}

public static class ResultContent
{
    /// <summary>The result, once it holds the content: for a result that no single exchange answered.</summary>
    public static HttpResponseWithContent<T, U> Holding<T, U>(this HttpResponseWithContent<T, U> result, T? content)
        where U : struct, Enum
    {
        result.SetContent(content);
        return result;
    }
}
