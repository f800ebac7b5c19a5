/*
 * Builds the player's marker: a portrait laid flat that holds a ripple, ring, avatar, frame, blink
 * and the level with its progress bar. The template stores the parts in the fields below, and the
 * rest of the class fills and switches them as payloads come. A marker must therefore be built
 * from the template before its content or footprint is used.
 */
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

public sealed partial class PlayerMarker
{
    /// <summary>
    /// Also loaded by ClearFrame, which runs before each accepted payload is shown, so a player
    /// without an avatar gets this picture and not the previous one.
    /// </summary>
    private const string defaultAvatar = "common/avatar";
    private const float AvatarSize = 0.72f;
    /// <summary>
    /// Shared by the ring, the frame and the blink, so that they match in size when one takes
    /// another's place.
    /// </summary>
    private const float FrameSize = 0.9f;
    /// <summary>
    /// Used for the caption and also for measuring the label, so both must use the same size. A
    /// label 20 points wide is over the room of 13 and is set at 10 * 13 / 20 = 6.5.
    /// </summary>
    private const float LevelFontSize = 10;

    // How wide, in points, a level may stand on its disc of about 19.5 points before it is set smaller.
    private const float LevelRoom = 13;

    // Pins stack upwards as they come, and highlighted or tapped ones rise higher still; the player's own marker
    // stands far above any stack, so that the player always sees where they are.
    private const float AbovePins = 1000;

    /// <summary>
    /// Everything hangs from the portrait, so its height and its flat pose carry over to each part.
    /// The pulse sits on the ripple's own object and scales that alone, leaving the avatar and the
    /// level still.
    /// </summary>
    public static readonly Template<PlayerMarker> Template = new(
        nameof(PlayerMarker),
        marker =>
            marker.Holding(
                new SceneObject("Portrait")
                    .At(0, AbovePins)
                    .LaidFlat()
                    .As(out marker.portrait)
                    .Holding(
                        MarkerArt
                            .Picture("map/disc", 1)
                            .Tinted(MarkerArt.Teal.WithAlpha(0.45f))
                            .As(out var ripple)
                            .With(new PlayerPointPulse(ripple, startScale: 0.7f, endScale: 1.8f)),
                        MarkerArt
                            .Picture("map/ring", FrameSize)
                            .Named("InnerCircle")
                            .AsObject(out marker.innerCircleObject),
                        MarkerArt
                            .Picture(defaultAvatar, AvatarSize, isRound: true)
                            .Named("Avatar")
                            .As(out marker.avatarImage),
                        MarkerArt.Picture(null, FrameSize).Named("Frame").Hidden().As(out marker.frameImage),
                        FrameBlinkMarkerAnimation.Create(FrameSize).Hidden().As(out marker._blinkAnimation),
                        new SceneObject("Standing")
                            .Hidden()
                            .As(out marker.standing)
                            .Holding(
                                LevelPercentBarMarker.Create().At(0.1f, -0.53f).As(out marker.percentBar),
                                MarkerArt
                                    .Picture("map/disc", 0.38f)
                                    .Tinted(MarkerArt.Ink)
                                    .At(-0.33f, -0.53f)
                                    .Holding(MarkerArt.Caption(LevelFontSize).Named("Level").As(out marker.levelValue))
                            )
                    )
            )
    );

    /// <summary>
    /// Footprint turns its corners into ground points through this object's placement, so moving or
    /// scaling it changes the ground that the marker reports as covered.
    /// </summary>
    private SceneObject portrait;
    /// <summary>
    /// The plain ring, seen while there is no frame: ShowFrame hides it and ClearFrame brings it
    /// back.
    /// </summary>
    private SceneObject innerCircleObject;
    private WorldSprite avatarImage;
    private WorldSprite frameImage;
    private FrameBlinkMarkerAnimation _blinkAnimation;
    /// <summary>
    /// Holds the bar and the level's disc together, so a level of 0 or less hides both with one
    /// switch.
    /// </summary>
    private SceneObject standing;
    private LevelPercentBarMarker percentBar;
    private WorldText levelValue;
}
