/*
 * Carries the story config whose slides and background the popup shows.
 */
namespace Ostrevan.Client.UI.Popups.Events;

public sealed partial class AnimatedStoryPopup
{
    public sealed record Payload(SingleStoryConfig Story);
}
