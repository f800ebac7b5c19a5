using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Ostrevan.Client.Server.Api;

/// <summary>Reads an enum value that this client does not know as a default, instead of failing the whole answer.</summary>
public sealed class TolerantStringEnumConverter(object defaultVal) : StringEnumConverter
{
    public object DefaultValue => defaultVal;

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        try
        {
            return base.ReadJson(reader, objectType, existingValue, serializer);
        }
        catch (JsonException)
        {
            reader.Skip();
            return DefaultValue;
        }
    }
}
