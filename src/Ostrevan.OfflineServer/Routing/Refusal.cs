using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Ostrevan.OfflineServer.Routing;

/// <summary>Thrown by a route to say no. Nothing is undone, so a route refuses before it changes anything.</summary>
public sealed class Refusal(string? code, string? message = null, HttpStatusCode status = HttpStatusCode.BadRequest)
    : Exception(message ?? code)
{
    /// <summary>The error string that the client maps, such as "NOT_ENOUGH_CASH".</summary>
    public string? Code => code;
    public HttpStatusCode Status => status;

    public static Refusal NotFound(string message, string? code = null) => new(code, message, HttpStatusCode.NotFound);

    public static Refusal OutdatedToken() => new(null, "The token is out of date.", HttpStatusCode.Conflict);

    public static void If([DoesNotReturnIf(true)] bool condition, string? code, string? message = null)
    {
        if (condition)
            throw new Refusal(code, message);
    }
}
