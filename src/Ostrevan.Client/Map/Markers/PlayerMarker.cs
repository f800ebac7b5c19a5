using System.Globalization;
using System.Numerics;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>The player's avatar in its frame, with the level and the way to the next.</summary>
public sealed partial class PlayerMarker : Component
{
    private const int FramesPerSecond = 20;

    private IReadOnlyList<Sprite>? _animatedFrames;
    private Routine? _frameAnimation;

    /// <summary>The portrait with its level and progress beneath, with a hair to spare, in units of the marker.</summary>
    private static readonly (Vector2 From, Vector2 To) Covered = (new(-0.56f, -0.78f), new(0.56f, 0.56f));

    /// <summary>The ground that the marker covers, as the corners of a box in world units.</summary>
    public (Vector2 From, Vector2 To) Footprint =>
        (portrait.Transform.Placement.ToGround(Covered.From), portrait.Transform.Placement.ToGround(Covered.To));

    public void UpdateContent(object? payload)
    {
        if (MarkerPayload.Accept<Payload>(this, payload) is not { } player)
            return;

        ClearFrame();
        avatarImage.Sprite = player.Avatar ?? avatarImage.Sprite;
        if (player.FrameImages is { Count: > 0 } frames)
            ShowFrame(frames, player);
        standing.SetActive(player.Level > 0);
        levelValue.Text = LevelLabelOf(player.Level);
        percentBar.Setup(player.CurrentValue, player.NextLevelValue);
    }

    /// <summary>
    /// The level at the size of its disc, or set smaller where its digits are wider than the disc's middle, so that a
    /// level of three digits stays inside it as one of two does.
    /// </summary>
    private static string LevelLabelOf(long level)
    {
        var digits = $"{level}";
        var width = WorldText.WidthOf(digits, LevelFontSize);
        return width <= LevelRoom
            ? digits
            : string.Format(
                CultureInfo.InvariantCulture,
                "<size={0}>{1}</size>",
                MathF.Floor(LevelFontSize * LevelRoom / width * 10) / 10,
                digits
            );
    }

    public void ClearFrame()
    {
        frameImage.SetActive(false);
        innerCircleObject.SetActive(true);
        avatarImage.Sprite = Sprite.Load(defaultAvatar);
        _frameAnimation?.Stop();
        _animatedFrames = null;
        _blinkAnimation.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (_animatedFrames is { } frames)
            _frameAnimation = StartRoutine(token => Animate(frames, token));
    }

    private void ShowFrame(List<Sprite> frames, Payload player)
    {
        frameImage.SetActive(true);
        innerCircleObject.SetActive(false);
        frameImage.Sprite = frames[0];
        if (frames.Count > 1 && player.IsAnimated)
        {
            _animatedFrames = frames;
            _frameAnimation = StartRoutine(token => Animate(frames, token));
        }

        if (player is { BlinkImages: { } blinks, IsBlinkAnimation: true })
            _blinkAnimation.SetFrameData(blinks);
        else
            _blinkAnimation.SetActive(false);
    }

    private async Task Animate(IReadOnlyList<Sprite> frames, CancellationToken token)
    {
        for (var index = 0; ; index = (index + 1) % frames.Count)
        {
            frameImage.Sprite = frames[index];
            await Wait.Milliseconds(1000 / FramesPerSecond, token);
        }
    }

    public class Payload
    {
        public Sprite? Avatar { get; set; }
        public List<Sprite>? FrameImages { get; set; }
        public List<Sprite>? BlinkImages { get; set; }
        public bool IsBlinkAnimation { get; set; }
        public bool IsAnimated { get; set; }
        public long Level { get; set; }
        public decimal CurrentValue { get; set; }
        public decimal NextLevelValue { get; set; }
    }
}
