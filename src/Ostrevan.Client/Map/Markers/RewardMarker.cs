/*
 * Draws a reward as a single picture that starts empty and takes its sprite from each payload; a
 * null Icon empties it again.
 */
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

public sealed class RewardMarker : ListMarker<RewardMarker.Payload>
{
    public static readonly Template<RewardMarker> Template = new(
        nameof(RewardMarker),
        marker => marker.Standing(MarkerArt.Picture(null, 0.9f).Named("Icon").As(out marker.icon))
    );

    private WorldSprite icon = null!;

    protected override void Show(Payload payload) => icon.Sprite = payload.Icon;

    public sealed record Payload(Sprite? Icon);
}
