/*
 * Pairs each color mode name with its settings in a plain list, which itself does not stop a name
 * from appearing twice.
 */
namespace Ostrevan.Client.Config;

public sealed record ColorModeWithName(ColorModeName Name, SingleColorModeConfig ColorModeConfig);

public sealed class ColorModesConfig : Catalogue
{
    public List<ColorModeWithName> ColorModesWithName { get; init; } = [];
}
