/*
 * Shows holders' pictures from a pool and passes their taps on. `SpawnAvatar` takes a prefab,
 * subscribes to its tap event and then sets it up, which activates it. A tap runs from the
 * prefab's event to the controller, which raises that avatar and fires its own event with the
 * holder's data. Removal puts the prefab back in the pool with its handlers cleared.
 */
namespace Ostrevan.Client.Map.Lands;

/// <summary>A land holder's picture over one of their boosted places.</summary>
public sealed class HolderAvatarPrefab : AvatarOnMapPrefab<MapLandAgregateAvatar>
{
    public static readonly Template<HolderAvatarPrefab> Template = new(
        "HolderAvatar",
        prefab =>
            Ui.Area(prefab.Picture("Content").AsObject(out prefab.contentWrapper).Hidden())
                .Size(Size)
                .Hidden()
                .Add(prefab)
    );

    public event Action<HolderAvatarPrefab, MapLandAgregateAvatar> OnClickHolderAvatar = (_, _) => { };

    /// <summary>
    /// Raising adds one, so a tapped holder stands at 0 and the others at -1.
    /// </summary>
    protected override int ResetOrder => -1;

    public void SetupAvatar(MapLandAgregateAvatar avatar)
    {
        _clickableAvatar = avatar;
        BaseSetupPrefab(avatar.ID, avatar.AvatarSprite, avatar.FrameSprite, avatar.Position);
    }

    protected override void RaiseClick(MapLandAgregateAvatar data) => OnClickHolderAvatar(this, data);

    protected override void ClearClickHandlers() => OnClickHolderAvatar = (_, _) => { };
}

/// <summary>The holders of the land-owners level, one avatar for each owner.</summary>
public sealed class HolderAvatarOnMapController : AvatarsOnMap<HolderAvatarPrefab, MapLandAgregateAvatar>
{
    public event Action<MapLandAgregateAvatar> OnClickHolderAvatar = _ => { };

    private readonly Template<HolderAvatarPrefab> holderAvatarPrefab = HolderAvatarPrefab.Template;

    protected override ITemplate<HolderAvatarPrefab> Template => holderAvatarPrefab;

    public void SpawnAvatar(MapLandAgregateAvatar avatar)
    {
        // A holder already shown keeps its place and data; later pictures reach it through the
        // image updates.
        if (Find(avatar.ID) is not null)
            return;

        var holder = GetFromPool();
        // `DisableAvatar` cleared the handlers of a pooled prefab, so a reused one ends up with a
        // single subscription here.
        holder.OnClickHolderAvatar += HandleOnClickHolderAvatar;
        holder.SetupAvatar(avatar);
    }

    public void UpdateFrameImage(string id, Sprite? frame) => Find(id)?.UpdateFrameImage(frame);

    public void RemoveHolderAvatar(string id) => RemoveAvatars(id);

    protected override void Unsubscribe(HolderAvatarPrefab avatar) =>
        avatar.OnClickHolderAvatar -= HandleOnClickHolderAvatar;

    private void HandleOnClickHolderAvatar(HolderAvatarPrefab avatar, MapLandAgregateAvatar data)
    {
        Raise(avatar);
        OnClickHolderAvatar(data);
    }
}
