/*
 * Draws the agent as a flat-lying portrait of layered pictures: a frame, a round head, a seasonal
 * hat and a plate for the time bonus. The template builds these parts and puts them into the
 * marker's fields, so the other methods need a marker that was made from it. UpdateContent then
 * swaps the pictures and the plate's text in place, while enabling the marker decides about the
 * hat.
 */
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>The property agent, with the time that the player saves on its travels.</summary>
public sealed class AgentMarker : Component
{
    private const string defaultAgent = "common/avatar";
    private const string defaultFrame = "map/agent_frame";
    private const string vipFrame = "map/agent_frame_vip";
    /// <summary>
    /// Ten more than the 140 used by the destination flag, which keeps the portrait over the flag.
    /// </summary>
    private const float AbovePins = 150;

    private static readonly DateTime christmasEventFinish = new(2024, 1, 10, 0, 0, 0, DateTimeKind.Utc);

    public static readonly Template<AgentMarker> Template = new(
        nameof(AgentMarker),
        marker =>
            marker.Holding(
                new SceneObject("Portrait")
                    .At(0, AbovePins, 0.55f)
                    .LaidFlat()
                    .Holding(
                        MarkerArt.Picture(defaultFrame, 1.15f).Named("Frame").As(out marker.frameImage),
                        MarkerArt
                            .Picture(defaultAgent, 0.74f, y: MarkerArt.HeadY * 1.15f, isRound: true)
                            .Named("Agent")
                            .As(out marker.agentImage),
                        MarkerArt
                            .Picture("map/winter_hat", 0.55f, 0.14f, 0.58f)
                            .Named("ChristmasHat")
                            .AsObject(out marker.christmasHat),
                        MarkerArt
                            .Plate(MarkerArt.Caption(10).As(out marker.bonusValueText), y: 0.76f)
                            .Hidden()
                            .AsObject(out marker.bonusValueWrapper)
                    )
            )
    );

    private WorldSprite frameImage = null!;
    private WorldSprite agentImage = null!;
    private SceneObject christmasHat = null!;
    private SceneObject bonusValueWrapper = null!;
    private WorldText bonusValueText = null!;

    /// <summary>Shows the plain agent in the plain frame.</summary>
    public void Clear()
    {
        // Only the two pictures go back to their defaults; the bonus plate and the hat stay as
        // they were.
        agentImage.Sprite = Sprite.Load(defaultAgent);
        frameImage.Sprite = Sprite.Load(defaultFrame);
    }

    public void UpdateContent(Sprite? agentSprite, bool isVipFrame, float travelTimeBonus)
    {
        Clear();
        agentImage.Sprite = agentSprite ?? Sprite.Load(defaultAgent);
        frameImage.Sprite = Sprite.Load(isVipFrame ? vipFrame : defaultFrame);
        // A bonus of zero or less hides the plate, so the "-0%" written next is not seen; a bonus
        // of 15 shows "-15%".
        bonusValueWrapper.SetActive(travelTimeBonus > 0);
        bonusValueText.Text = $"<sprite name=stopwatch>-{travelTimeBonus}%";
    }

    protected override void OnEnable()
    {
        // Checked on each enabling only, so a marker left enabled past this moment keeps its hat
        // until it is next enabled.
        if (Time.UtcNow > christmasEventFinish)
            christmasHat.SetActive(false);
    }
}
