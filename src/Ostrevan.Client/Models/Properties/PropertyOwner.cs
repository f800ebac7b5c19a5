/*
 * Holds one owner of shares, with the avatar and share count shown for them. Both constructors end
 * in the primary one, where a null id or name throws; only the share count and the offer lock can
 * change later.
 */
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Properties;

public sealed class PropertyOwner(
    string? id,
    string? name,
    long sharesAmount,
    PlayerAvatar avatar,
    string? frameID,
    bool isOfferLocked,
    long? playerLevel
)
{
    /// <summary>
    /// Wraps the photo URL and avatar id in a PlayerAvatar and chains to the primary constructor,
    /// so its null checks run here too.
    /// </summary>
    public PropertyOwner(
        string? id,
        string? name,
        long sharesAmount,
        string? photoURL,
        string? avatarID,
        string? frameID,
        bool isOfferLocked,
        long? playerLevel
    )
        : this(id, name, sharesAmount, new PlayerAvatar(photoURL, avatarID), frameID, isOfferLocked, playerLevel) { }

    public string ID { get; } = id ?? throw new ArgumentNullException(nameof(id));
    public string Nickname { get; } = name ?? throw new ArgumentNullException(nameof(name));
    public long SharesAmount { get; set; } = sharesAmount;
    public bool IsOfferLocked { get; set; } = isOfferLocked;
    public string? FrameID { get; } = frameID;
    public PlayerAvatar Avatar { get; } = avatar;
    public long? PlayerLevel { get; } = playerLevel;
}
