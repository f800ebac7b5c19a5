/*
 * Gives a badge its colour and pictures; the sprite lists are settable, so code that obtains the
 * pictures can store them on the model.
 */
namespace Ostrevan.Client.Models.Properties;

/// <summary>What the round category badge shows.</summary>
public interface ICategoryIconCircle
{
    string? CategoryIconURL { get; }
    List<Sprite>? PropertyIcon { get; set; }
    List<Sprite>? CategoryIcon { get; set; }
    Color CategoryColor { get; }
    List<Sprite>? CategoryIconDecoration { get; set; }
}
