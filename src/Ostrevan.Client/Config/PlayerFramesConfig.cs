namespace Ostrevan.Client.Config;

/// <summary>The frames around avatars. Features read them through <see cref="PlayerFramesConfigBridge"/>.</summary>
public sealed class PlayerFramesConfig : Catalogue
{
    public enum FrameType
    {
        Static,
        Animated,
        LevelFrame,
        Blink,
    }

    /// <summary>How many player levels share one image of a level frame.</summary>
    public long LevelFrameStep { get; set; } = 5;
    public SingleFrameConfig? DefaultFrame { get; init; }
    public List<SingleFrameConfig> Frames { get; init; } = [];

    public SingleFrameConfig? GetFrameByID(string? id) =>
        string.IsNullOrEmpty(id) ? DefaultFrame : Frames.Find(frame => SameText(frame.FrameID, id));

    public bool Contains(string? id) =>
        string.IsNullOrEmpty(id)
            ? Miss<bool>("Cannot check if config contains frame with ID which is null or empty")
            : GetFrameByID(id) is not null;

    public Sprite? GetDefaultFrameSprite(decimal? level) => GetFrameSpriteByLevel(DefaultFrame, level ?? 0);

    public Sprite? GetFrameSpriteByLevel(SingleFrameConfig? frame, decimal? level)
    {
        if (frame?.FrameImages is not [var first, ..] images)
            return Miss<Sprite>($"Frame :{frame?.FrameID} images are null or empty");
        if (frame.FrameType != FrameType.LevelFrame)
            return Miss($"Frame with ID {frame.FrameID} is not of LevelFrame type", first);
        if (level is not >= 0)
            return Miss("Level cannot be negative number", first);
        if (LevelFrameStep <= 0)
            return Miss("LevelFrameStep must be grater than 0", first);

        return images[(int)Math.Clamp((level.Value - 1) / LevelFrameStep, 0, images.Count - 1)];
    }

    public sealed class SingleFrameConfig
    {
        public string FrameID { get; init; } = "";
        public FrameType FrameType { get; init; }
        public List<Sprite> FrameImages { get; init; } = [];
        public List<Sprite> BlinkImages { get; init; } = [];
    }
}
