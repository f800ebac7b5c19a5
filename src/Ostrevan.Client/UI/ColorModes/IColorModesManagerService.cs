/*
 * Switches the colour mode and looks up the active palette's colours and sprites. A key that the
 * palette lacks gives null, which callers have to handle.
 */
namespace Ostrevan.Client.UI.ColorModes;

public interface IColorModesManagerService
{
    event Action? OnChangeColorMode;

    ColorModeName ActiveModeName { get; }

    void SetColorMode(ColorModeName colorModeName, bool onlyRefreshOnChangeMode = true);

    Color? GetColor(string? colorKey);

    /// <summary>The role's colour as "#RRGGBB", for a rich-text tag.</summary>
    string? GetColorHash(string? colorKey);

    Sprite? GetSprite(string? imageKey);

    SingleColorModeConfig? GetActiveColorModeConfig();
}
