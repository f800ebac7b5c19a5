/*
 * Adds a nullable frame id to the prices, unlock state and counts of PersonalItem.
 */
namespace Ostrevan.Client.Models.Personalisation;

public sealed class Frame : PersonalItem
{
    public string? FrameID { get; set; }
}
