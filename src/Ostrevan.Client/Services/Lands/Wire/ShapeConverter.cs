/*
 * Turns a string of GeoJSON into a Shape, in one direction only: reading parses the text, checks
 * its type and hands the same text to GeoJsonReader, while writing throws.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ostrevan.Client.Services.Lands.Wire;

/// <summary>A shape arrives as a string that holds GeoJSON, not as a nested object.</summary>
public sealed class ShapeConverter : JsonConverter<Shape>
{
    public override Shape ReadJson(
        JsonReader reader,
        Type objectType,
        Shape? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        // A JSON null or a nested object throws here, because reader.Value is then not a string.
        var text = reader.Value as string ?? throw new JsonSerializationException("A shape must be a string.");
        var json = JObject.Parse(text);
        var type = (json["type"] as JValue)?.Value as string;
        // Another type, or coordinates that are not an array, gives a Shape with a null Geometry,
        // which GetPoint answers with null and GetShapes with an empty list.
        var isReadable =
            json["coordinates"] is JArray && type?.ToLowerInvariant() is "point" or "polygon" or "multipolygon";
        return new Shape(type, isReadable ? new GeoJsonReader().Read<Geometry>(text) : null);
    }

    public override void WriteJson(JsonWriter writer, Shape? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Shapes are never sent to the server.");
}
