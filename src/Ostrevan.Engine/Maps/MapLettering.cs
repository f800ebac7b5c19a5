namespace Ostrevan.Engine.Maps;

/// <summary>The words the drawn map letters its countries with: its own English names until the game gives others.</summary>
public sealed class MapLettering
{
    public static MapLettering Current => Runtime.Local<MapLettering>();

    /// <summary>Turns a country's name on the map into the name to letter.</summary>
    public Func<string, string> CountryName { get; set; } = name => name;
}
