/*
 * Builds the JSON responses for both outcomes of a request. Success and Failure choose the
 * envelope by host, where Land has its own and the other hosts share one, and both end in Json,
 * which serialises with the settings in Wire.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json;

namespace Ostrevan.OfflineServer.Routing;

/// <summary>Puts payloads and refusals into each server's envelope.</summary>
internal static class Replies
{
    private static readonly JsonSerializerSettings Wire = new() { Converters = [new Milliseconds()] };

    /// <summary>
    /// A route that returns a whole response has it passed on untouched, with neither envelope nor
    /// JSON. A null payload still gets its envelope, unless the route is bare.
    /// </summary>
    public static HttpResponseMessage Success(Host host, object? payload, bool isBare) =>
        payload as HttpResponseMessage
        ?? Json(
            isBare ? payload
            : host == Host.Land
                ? new
                {
                    response = payload,
                    code = "ok",
                    msg = "",
                }
            : new { response = payload, meta = new { code = 200 } }
        );

    /// <summary>
    /// The refusal's status is always the HTTP status. The shared envelope repeats it as a number,
    /// while Land's has only a code string, which is "unauthorized" for a 401 whatever code the
    /// refusal carries.
    /// </summary>
    public static HttpResponseMessage Failure(Host host, Refusal refusal) =>
        Json(
            host == Host.Land
                ? new
                {
                    code = refusal.Status == HttpStatusCode.Unauthorized ? "unauthorized" : refusal.Code,
                    msg = refusal.Message,
                }
                : new
                {
                    meta = new
                    {
                        code = (int)refusal.Status,
                        message = refusal.Message,
                        ostrevanErrorCode = refusal.Code,
                    },
                },
            refusal.Status
        );

    public static HttpResponseMessage Json(object? body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status)
        {
            Content = new StringContent(JsonConvert.SerializeObject(body, Wire), Encoding.UTF8, "application/json"),
        };

    /// <summary>The wire counts both moments and spans in milliseconds.</summary>
    private sealed class Milliseconds : JsonConverter
    {
        public override bool CanRead => false;

        /// <summary>
        /// Nullable forms are unwrapped first, so that an optional moment or span is written as a
        /// number too.
        /// </summary>
        public override bool CanConvert(Type type) =>
            (Nullable.GetUnderlyingType(type) ?? type) is var plain
            && (plain == typeof(DateTimeOffset) || plain == typeof(TimeSpan));

        /// <summary>
        /// Spans are cut to whole milliseconds: 1.5 seconds becomes 1500.
        /// </summary>
        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            writer.WriteValue(
                value is TimeSpan span
                    ? (long)span.TotalMilliseconds
                    : (value as DateTimeOffset?)?.ToUnixTimeMilliseconds()
            );

        public override object ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
