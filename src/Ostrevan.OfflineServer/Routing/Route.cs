/*
 * Ties one route attribute to the method it marks. Claims decides whether a call belongs to the
 * route, and Run then binds each parameter from the call and invokes the method. Run relies on
 * Claims having passed, because path values are cut out by position without another check.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Routing;

internal sealed class Route(RouteAttribute mark, MethodInfo method)
{
    private readonly Segment[] _segments = Array.ConvertAll(mark.Path.Split('/'), Segment.Parse);
    private readonly ParameterInfo[] _parameters = method.GetParameters();

    public RouteAttribute Mark => mark;
    /// <summary>
    /// Router tries higher sums first: "/assets/global/config" counts 18 and "/assets/{id}/config"
    /// 12.
    /// </summary>
    public int Literalness => _segments.Sum(segment => segment.Before.Length + segment.After.Length);

    /// <summary>
    /// The lengths are compared first because Zip stops at the shorter list and would let a longer
    /// path through.
    /// </summary>
    public bool Claims(Call call) =>
        mark.Method == call.Method
        && mark.On == call.Host
        && _segments.Length == call.Segments.Length
        && _segments.Zip(call.Segments).All(pair => pair.First.Fits(pair.Second));

    public object? Run(Call call)
    {
        var arguments = Array.ConvertAll(_parameters, parameter => Bind(parameter, call));
        // Without this flag a Refusal thrown by the route would arrive wrapped in a
        // TargetInvocationException.
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private object? Bind(ParameterInfo parameter, Call call)
    {
        var (name, type) = (parameter.Name!, parameter.ParameterType);
        if (type == typeof(Call))
            return call;
        if (type == typeof(World))
            return call.World;
        if (type == typeof(Player))
            return call.Player;

        var pair = parameter.GetCustomAttribute<LatLonAttribute>();
        // The inner quotes complete those in the messages, giving 'playerLat' and 'playerLon'.
        var shown = pair is null ? name : $"{pair.Lat}' and '{pair.Lon}";
        try
        {
            var value = pair is null ? Find(name, call)?.ToObject(type) : PlaceIn(pair, call);
            // An absent value falls back to the parameter's default, and without one the call is
            // refused. These refusals pass the catch below, whose filter does not list them.
            return OnEarth(value, shown)
                ?? (
                    parameter.HasDefaultValue ? parameter.DefaultValue : throw new Refusal(null, $"Missing '{shown}'.")
                );
        }
        catch (Exception fault)
            when (fault is JsonException or FormatException or ArgumentException or OverflowException)
        {
            throw new Refusal(null, $"Unreadable '{shown}'.");
        }
    }

    /// <summary>
    /// One coordinate without the other counts as no place at all.
    /// </summary>
    private Position? PlaceIn(LatLonAttribute pair, Call call) =>
        (Find(pair.Lat, call), Find(pair.Lon, call)) is ({ } lat, { } lon)
            ? new Position(lat.ToObject<double>(), lon.ToObject<double>())
            : null;

    // Every route that is given a place is given one on the earth: NaN degrees, or a tile past the poles, would
    // otherwise be answered as a place, or fail deep inside the route that reads it.
    private static object? OnEarth(object? value, string name) =>
        value is IPlace { IsOnEarth: false }
            ? throw new Refusal("INVALID_COORDINATES", $"'{name}' is not a place on the earth.")
            : value;

    private JToken? Find(string name, Call call)
    {
        var place = Array.FindIndex(_segments, segment => segment.Name == name);
        // An empty query value is still text, so it ends the search before the body is looked at.
        if ((place >= 0 ? _segments[place].ValueIn(call.Segments[place]) : call.Query(name)) is { } text)
            return text;

        var value =
            name == "body" ? call.Body : (call.Body as JObject)?.GetValue(name, StringComparison.OrdinalIgnoreCase);
        // An explicit JSON null counts as absent, so the parameter's default applies.
        return value is { Type: JTokenType.Null } ? null : value;
    }

    /// <summary>One step of a path: plain text, or a named value with text around it, as in "{id}.png".</summary>
    private sealed record Segment(string Before, string? Name, string After)
    {
        /// <summary>
        /// "rent.{serial}" splits into "rent.", "serial" and "". Text that does not split into
        /// exactly three parts is taken literally.
        /// </summary>
        public static Segment Parse(string text) =>
            text.Split('{', '}') is [var before, var name, var after] ? new(before, name, after) : new(text, null, "");

        /// <summary>
        /// The strict comparison demands at least one character for the value, so "rent." does not
        /// fit "rent.{serial}".
        /// </summary>
        public bool Fits(string text) =>
            Name is null
                ? text == Before
                : text.Length > Before.Length + After.Length
                    && text.StartsWith(Before, StringComparison.Ordinal)
                    && text.EndsWith(After, StringComparison.Ordinal);

        public string ValueIn(string text) => text[Before.Length..^After.Length];
    }
}
