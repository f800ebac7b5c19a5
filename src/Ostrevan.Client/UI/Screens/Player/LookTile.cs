using Ostrevan.Client.Models.Personalisation;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>One avatar or frame in its picker, with the marker that tells whether it is locked, for sale, owned or worn.</summary>
public abstract partial class LookTile : View
{
    public const float DISABLED_ELEMENT_OPACITY = 0.5f;

    private bool _isPicked;
    private string? _frameID;
    private long? _level;

    public enum TooltipPosition
    {
        Left,
        Center,
        Right,
    }

    public PersonalItem Data { get; private set; } = null!;
    public string? Id { get; private set; }
    public bool IsPhoto => Data is SingleAvatarData { IsPhoto: true };
    public bool IsPicked => _isPicked;

    /// <summary>
    /// Owned, which for the leading tiles (the photo, no frame) is always so: a look held up to its allowed count or
    /// beyond, so that one held beyond it is never offered for sale again.
    /// </summary>
    public bool IsOwned => Id is null or "" || (Data.IsUnlocked && IsHeldInFull(Data));

    public static bool IsHeldInFull(PersonalItem item) => item.ItemsCount >= item.MaxAllowedItemsCount;

    /// <summary>The picture that the tile shows of its avatar, or of the avatar that its frame goes round.</summary>
    public PlayerAvatar? Avatar { get; private set; }

    public void Setup(PersonalItem data, string? id)
    {
        (Data, Id) = (data, id);
        SetAvailability();
    }

    /// <summary>A frame tile draws its frame round the avatar; a tile of an avatar has no frame.</summary>
    public void SetFrame(string? frameID, long? level) => (_frameID, _level) = (frameID, level);

    public void SetAvatar(PlayerAvatar? avatar)
    {
        Avatar = avatar ?? new PlayerAvatar(null, null);
        picture.Setup(Avatar, _frameID, _level, setupLevelCircle: false, useDefault: _level is not null);
    }

    /// <summary>For a frame whose pictures are missing, which cannot be worn.</summary>
    public void DisableTaps() => RequireComponent<Button>().Interactable = false;

    public void Pick(bool isPicked)
    {
        _isPicked = isPicked;
        SetAvailability();
    }

    public void SetTooltipPosition(TooltipPosition position, float tooltipOffset) =>
        tooltip.Align(
            position switch
            {
                TooltipPosition.Left => Alignment.Left,
                TooltipPosition.Right => Alignment.Right,
                _ => Alignment.Center,
            },
            tooltipOffset
        );

    public void ShowTooltip(string? message)
    {
        if (tooltip.GetTooltipOptions(0) is null)
            Log.Error("Cannot display tooltip because options are null.");
        else
            tooltip.Show(message ?? "");
    }

    private void SetAvailability()
    {
        foreach (var marker in new[] { itemLock, vipLock, whiteCircle, tickCircle, priceButton })
            marker.SetActive(false);

        var isLocked = Id is not (null or "") && !Data.IsUnlocked;
        if (IsOwned)
            (_isPicked ? tickCircle : whiteCircle).SetActive(true);
        else if (!isLocked)
            priceButton.SetActive(true);
        else
            (Data.ConditionsTypes?.Contains(UnlockConditionType.Vip) == true ? vipLock : itemLock).SetActive(true);

        ShowOwned(IsOwned);
    }

    /// <summary>A look not owned is drawn faded; a frame tile tints its pictures instead.</summary>
    protected virtual void ShowOwned(bool isOwned) => pictureFade.Alpha = isOwned ? 1 : DISABLED_ELEMENT_OPACITY;

    protected abstract void RaiseTap();

    private void HandleTap()
    {
        if (!_isPicked)
            RaiseTap();
    }
}

/// <summary>An avatar in the avatar picker, or the photo of the sign-in account at its head.</summary>
public sealed class SingleAvatarController : LookTile
{
    public static readonly Template<SingleAvatarController> Template = new("SingleAvatarController", Layout);

    public event Action<SingleAvatarController>? OnTapAvatar;

    protected override void RaiseTap() => OnTapAvatar?.Invoke(this);
}

/// <summary>A frame in the frame picker, round the avatar picked, or no frame at its head.</summary>
public sealed class SingleFrameController : LookTile
{
    public static readonly Template<SingleFrameController> Template = new("SingleFrameController", Layout);

    private const string notActiveFrameColor = Role.NotActiveLook;

    public event Action<SingleFrameController>? OnTapFrame;

    protected override void RaiseTap() => OnTapFrame?.Invoke(this);

    protected override void ShowOwned(bool isOwned) => Picture.Tint(isOwned ? null : notActiveFrameColor);
}
