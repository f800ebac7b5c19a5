/*
 * Fills a grid with avatar tiles and reports picks and purchases through events. Setup rebuilds
 * the grid from the player's details, the avatars on offer and an optional account photo, marking
 * the one worn; the base picker keeps track of the picked tile and calls back into the overrides
 * here to create tiles, release them and raise the events.
 */
using Ostrevan.Client.Models.Personalisation;
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>The avatars to pick from, headed by the photo of the sign-in account when there is one.</summary>
public sealed class AvatarsController : LooksPicker
{
    /// <summary>Carries the picture of the avatar picked.</summary>
    public event Action<PlayerAvatar?>? OnChangeAvatar;

    /// <summary>Carries the id, the coins price, the cash price and what to do once it is bought.</summary>
    public event Action<string, long?, long?, Action>? OnBuyAvatar;

    public string? PickedAvatarID => PickedID;
    protected override string ItemWord => "avatar";

    public static SceneObject Create(out AvatarsController picker)
    {
        picker = new AvatarsController();
        return Create(picker, "personalize.avatars").Named("AvatarsController");
    }

    public void Setup(PlayerDetails? details, List<SingleAvatarData>? avatars, string? photoURL)
    {
        Clear();
        // With no avatars the picker stays empty, and the photo is not offered either.
        if (avatars is null or [])
            return;

        var worn = details?.Avatar.AvatarID;
        if (!string.IsNullOrEmpty(photoURL))
        {
            var photo = new SingleAvatarData
            {
                AvatarID = "",
                AvatarURL = photoURL,
                IsPhoto = true,
                IsUnlocked = true,
            };
            // A player with no avatar id counts as wearing the photo. With an id of "a7" the photo
            // is unpicked and the tile "a7" is picked below; without details no tile is marked.
            AddTile(photo, "", isPicked: details is not null && worn is null).SetAvatar(new(photoURL, null));
        }

        var catalogue = GetConfig<PlayerAvatarsConfigBridge>();
        foreach (var avatar in avatars)
        {
            // An avatar the config has no sprite for is logged and left out, and the rest are
            // still added.
            if (catalogue.GetAvatarSpriteByID(avatar.AvatarID) is not { } sprite)
            {
                Log.Error($"Config is missing avatar with id: {avatar.AvatarID}");
                continue;
            }
            // The sprite is written into the caller's own data object, not a copy.
            avatar.AvatarSprite = sprite;
            AddTile(avatar, avatar.AvatarID, isPicked: details is not null && avatar.AvatarID == worn)
                .SetAvatar(new(null, avatar.AvatarID));
        }
    }

    public bool IsAvatarChanged() => IsChanged();

    public bool IsPickedAvatarPhoto() => PickedItem is SingleAvatarData { IsPhoto: true };

    public void RedoPickedAvatar() => RedoPicked();

    protected override LookTile NewTile(SceneObject grid)
    {
        var tile = SingleAvatarController.Template.Instantiate(grid);
        tile.OnTapAvatar += HandleOnTap;
        return tile;
    }

    /// <summary>
    /// Mirrors the subscription made in NewTile, so the two must name the same event and handler.
    /// </summary>
    protected override void StopHearing(LookTile tile) => ((SingleAvatarController)tile).OnTapAvatar -= HandleOnTap;

    protected override void RaiseChange(LookTile tile) => OnChangeAvatar?.Invoke(tile.Avatar);

    /// <summary>
    /// Only passes the request on: the subscriber carries out the purchase and must call
    /// onPurchased itself, or the picker never hears of it.
    /// </summary>
    protected override void RaiseBuy(LookTile tile, Action onPurchased) =>
        OnBuyAvatar?.Invoke(tile.Id!, tile.Data.CoinsPrice, tile.Data.CashPrice, onPurchased);
}
