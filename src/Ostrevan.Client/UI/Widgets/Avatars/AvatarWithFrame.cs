using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Player;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Widgets.Avatars;

/// <summary>A player's picture in their frame, with their level on a small circle.</summary>
public sealed partial class AvatarWithFrame : View
{
    private const int PhotoSize = 256;

    /// <summary>Shown when there is nothing better.</summary>
    private readonly Sprite? defaultAvatar = Sprite.Load("common/avatar");

    /// <summary>The level circle's ground, and its number; swapped on a highlighted row.</summary>
    private readonly string imageColorLevel = Role.Toolbar;
    private readonly string fontColorLevel = Role.OnDark;

    /// <summary>Renewed whenever the widget is enabled: a photo that comes after it was disabled is not shown.</summary>
    private CancellationTokenSource cts = new();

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
        if (setupLevelCircle)
            SetupLevel(level, changeLevelColor);
        else
            SetActiveLevelCircle(false);
    }

    public void SetupAvatar(PlayerAvatar? avatar)
    {
        var setup = RenewCts();
        avatarImage.Enabled = true;
        if (avatar is null)
        {
            avatarImage.Sprite = null;
            avatarImage.Enabled = false;
        }
        else if (avatar is { AvatarID.Length: > 0 })
            avatarImage.Sprite = Avatars.GetAvatarSpriteByID(avatar.AvatarID);
        else if (avatar.AvatarSprite is { } sprite)
            avatarImage.Sprite = sprite;
        else if (avatar is { PhotoURL.Length: > 0 })
            ShowPhoto(avatar.PhotoURL, setup).Forget();
        else
            avatarImage.Sprite = defaultAvatar;
    }

    public void SetupFrame(string? frameID, long? level) =>
        frameController.SetupFrame(frameID, level, useDefault: true);

    /// <summary>Swapped colours mark a highlighted row.</summary>
    public void SetupLevel(long? level, bool changeLevelColors = false)
    {
        if (level is not null)
            levelText.Text = $"{level}";
        levelImage.Colored(changeLevelColors ? fontColorLevel : imageColorLevel);
        levelText.Colored(changeLevelColors ? imageColorLevel : fontColorLevel);
        SetActiveLevelCircle(level is not null);
    }

    public void SetActiveLevelCircle(bool active) => levelImage.SetActive(active);

    /// <summary>Tints the avatar and its frame with a role's colour, as for a look not yet owned; none undoes it.</summary>
    public void Tint(string? role)
    {
        avatarImage.Tinted(role);
        frameController.Tint(role);
    }

    public void Reset()
    {
        levelText.Text = "";
        SetActiveLevelCircle(false);
        frameController.ClearFrame();
        avatarImage.Sprite = defaultAvatar;
    }

    protected override void OnEnable()
    {
        cts = new CancellationTokenSource();
        var enabled = cts;
        WhenDeactivated(enabled.Cancel);
    }

    /// <summary>The image keeps its picture until the photo replaces it. A fault on the way is logged, and then there is none.</summary>
    private async Task ShowPhoto(string url, CancellationTokenSource setup)
    {
        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute))
            return;

        // A photo that comes too late is dropped, never disposed of: the cache may share it with other views.
        ApplyPhoto(await Pictures.Image.DownloadImage(url, null).Wanted(setup));
    }

    /// <summary>Only while the widget has stayed enabled since it was last enabled.</summary>
    private void ApplyPhoto(Texture? photo)
    {
        if (photo is not null && !cts.IsCancellationRequested)
            avatarImage.Sprite = Pictures.Image.TextureToSprite(photo, PhotoSize, PhotoSize);
    }
}
