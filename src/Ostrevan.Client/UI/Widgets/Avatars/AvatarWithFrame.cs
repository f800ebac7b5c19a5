using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Player;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Widgets.Avatars;

/// <summary>A player's picture in their frame, with their level on a small circle.</summary>
public sealed partial class AvatarWithFrame : View
{
    private const int PhotoSize = 256;

    /// <summary>Until someone listens, taps pass through to what is behind.</summary>
    public event Action? OnClick
    {
        add => (GetComponent<Button>() ?? this.Tappable(Rect.Width)).Clicked += value;
        remove => GetComponent<Button>()?.Clicked -= value;
    }

    private static PlayerAvatarsConfigBridge Avatars => GetConfig<PlayerAvatarsConfigBridge>();

    // A photo may be asked for while its screen is still hidden, but never outlives the next set-up.
    protected override CancellationToken RequestScope => UntilDestroyed;

    public void Setup(
        PlayerAvatar? avatar,
        string? frameID,
        long? level,
        bool setupLevelCircle = true,
        bool useDefault = true,
        bool changeLevelColor = false
    )
    {
        SetupAvatar(avatar);
        frameController.SetupFrame(frameID, level, useDefault);
        SetupLevel(setupLevelCircle ? level : null, changeLevelColor);
    }

    public void SetupAvatar(PlayerAvatar? avatar)
    {
        var cts = RenewCts();
        avatarImage.Enabled = avatar is not null;
        avatarImage.Sprite = avatar is { AvatarID.Length: > 0 }
            ? Avatars.GetAvatarSpriteByID(avatar.AvatarID)
            : avatar?.AvatarSprite ?? Avatars.DefaultAvatarImage;
        if (avatar is { AvatarID: null or "", AvatarSprite: null, PhotoURL.Length: > 0 })
            ShowPhoto(avatar.PhotoURL, cts).Forget();
    }

    public void SetupFrame(string? frameID, long? level) =>
        frameController.SetupFrame(frameID, level, useDefault: true);

    /// <summary>Swapped colours mark a highlighted row.</summary>
    public void SetupLevel(long? level, bool changeLevelColors = false)
    {
        if (level is not null)
            levelText.Text = $"{level}";
        levelImage.Colored(changeLevelColors ? Role.OnDark : Role.Toolbar);
        levelText.Colored(changeLevelColors ? Role.Toolbar : Role.OnDark);
        SetActiveLevelCircle(level is not null);
    }

    public void SetActiveLevelCircle(bool active) => levelImage.SetActive(active);

    public void Reset()
    {
        RenewCts();
        levelText.Text = "";
        SetupLevel(null);
        frameController.ClearFrame();
        avatarImage.Sprite = Avatars.DefaultAvatarImage;
    }

    private async Task ShowPhoto(string url, CancellationTokenSource cts)
    {
        // A photo that comes too late is dropped, never disposed of: the cache may share it with other views.
        if (await Pictures.Image.DownloadImage(url, cts).Wanted(cts) is { } photo)
            avatarImage.Sprite = Pictures.Image.TextureToSprite(photo, PhotoSize, PhotoSize);
    }
}
