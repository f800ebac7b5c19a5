namespace Ostrevan.Client.Map.Lands;

public interface IAvatar
{
    /// <summary>A photo, which only a holder without a catalogue avatar has.</summary>
    string? AvatarURL { get; set; }
    string? AvatarID { get; set; }
    Sprite? AvatarSprite { get; set; }
}

public interface IFrame
{
    string? FrameID { get; set; }
    Sprite? FrameSprite { get; set; }
    long? PlayerLevel { get; set; }
}

/// <summary>Something on the land map that shows a player. The screens fill in the sprites as they arrive.</summary>
public abstract class HolderPictures : IAvatar, IFrame
{
    public string? AvatarURL { get; set; }
    public string? AvatarID { get; set; }
    public Sprite? AvatarSprite { get; set; }
    public string? FrameID { get; set; }
    public Sprite? FrameSprite { get; set; }
    public long? PlayerLevel { get; set; }
}
