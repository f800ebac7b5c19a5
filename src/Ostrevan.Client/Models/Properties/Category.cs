/*
 * Describes a category whose id, name and colour are required: a null for one of them throws
 * during construction, while the icon data may be missing.
 */
namespace Ostrevan.Client.Models.Properties;

public sealed class Category(string? iD, string? name, string? colorHex, string? iconUrl, List<Sprite>? icon)
{
    public string ID { get; } = iD ?? throw new ArgumentNullException(nameof(iD));
    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));
    public string ColorHex { get; } = colorHex ?? throw new ArgumentNullException(nameof(colorHex));
    /// <summary>
    /// Hex that does not parse gives null rather than an exception, so ColorHex can be set while
    /// Color is not.
    /// </summary>
    public Color? Color { get; } = Engine.Assets.Color.TryParse(colorHex, out var color) ? color : null;
    public string? IconUrl { get; } = iconUrl;
    public List<Sprite>? Icon { get; } = icon;
}
