using System.Globalization;

namespace Ostrevan.Client.Config;

public sealed record RemoteConfigValue(string Name, RemoteConfigValue.ValueType Type, string? Value)
{
    public enum ValueType
    {
        BOOL,
        INT,
        FLOAT,
        DOUBLE,
        STRING,
    }

    /// <summary>Whether the text reads as its type where the catalogue is edited, in that machine's culture.</summary>
    public bool IsValueValid =>
        Value is not null
        && Type switch
        {
            ValueType.BOOL => bool.TryParse(Value, out _),
            ValueType.INT => int.TryParse(Value, CultureInfo.CurrentCulture, out _),
            ValueType.FLOAT => float.TryParse(Value, CultureInfo.CurrentCulture, out _),
            ValueType.DOUBLE => double.TryParse(Value, CultureInfo.CurrentCulture, out _),
            _ => true,
        };

    /// <summary>The value in its type, or null when the text is not of that type. Only doubles follow the device's culture.</summary>
    public object? Parse() =>
        Type switch
        {
            ValueType.BOOL when bool.TryParse(Value, out var flag) => flag,
            ValueType.INT when int.TryParse(Value, CultureInfo.InvariantCulture, out var whole) => whole,
            ValueType.FLOAT
                when float.TryParse(Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) => real,
            ValueType.DOUBLE when double.TryParse(Value, CultureInfo.CurrentCulture, out var precise) => precise,
            ValueType.STRING => Value,
            _ => null,
        };
}
