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

    public bool IsValueValid => Parse() is not null;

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
