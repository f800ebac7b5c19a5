using System.Numerics;
using Newtonsoft.Json;

namespace Ostrevan.Client.Server.Api;

/// <summary>
/// Reads a time stamp, a whole count of milliseconds or seconds. A number that no such count holds, as 1e20 or NaN, lies
/// past any date: it is read as the furthest count on its side, which the conversion to a date then leaves out, rather
/// than failing the whole answer. Anything else is read as any number is.
/// </summary>
public sealed class TolerantTimeStampConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(long) || objectType == typeof(long?);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) =>
        (reader.TokenType, reader.Value) switch
        {
            (JsonToken.Integer, BigInteger big) => big.Sign < 0 ? long.MinValue : long.MaxValue,
            (JsonToken.Float, var number) => Furthest(Convert.ToDouble(number)),
            _ => serializer.Deserialize(reader, objectType),
        };

    private static long Furthest(double number) =>
        number switch
        {
            double.NaN or >= long.MaxValue => long.MaxValue,
            <= long.MinValue => long.MinValue,
            _ => (long)number,
        };

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Time stamps are only read.");
}
