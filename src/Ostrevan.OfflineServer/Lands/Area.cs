/*
 * Bounds a rectangle of latitudes and longitudes by two corners, both of which the JSON must
 * supply.
 */
using Newtonsoft.Json;

namespace Ostrevan.OfflineServer.Lands;

public sealed record Area(
    [property: JsonProperty(Required = Required.Always)] Position Northeast,
    [property: JsonProperty(Required = Required.Always)] Position Southwest
) : IPlace
{
    public bool IsOnEarth => Northeast.IsOnEarth && Southwest.IsOnEarth;

    public Position Centre => new((Northeast.Lat + Southwest.Lat) / 2, (Northeast.Lon + Southwest.Lon) / 2);

    /// <summary>
    /// Places on the edges count as inside. Southwest must hold the smaller latitude and longitude
    /// for anything to match.
    /// </summary>
    public bool Contains(Position place) =>
        place.Lat >= Southwest.Lat
        && place.Lat <= Northeast.Lat
        && place.Lon >= Southwest.Lon
        && place.Lon <= Northeast.Lon;

    public object ToWire() => new { northeast = Northeast.ToWire(), southwest = Southwest.ToWire() };
}
