/*
 * Shows the kings of regions as avatars with a name plate and reports clicks on them. The
 * controller takes an avatar from the pool, subscribes to its click and fills it from the region's
 * details; a click comes back through HandleOnClickRegionKingAvatar, which passes just the details
 * on. ShapeID identifies a king, so a region that is already shown does not get a second avatar.
 * Zoom decides whether plates show, at setup for presidents and later, through HandleOnZoomChange,
 * for avatars with a plate.
 */
namespace Ostrevan.Client.Map.Lands;

/// <summary>A king's picture with a plate of their name, and for a president also their title and country.</summary>
public sealed class RegionKingAvatarPrefab : AvatarOnMapPrefab<RegionKingDetails>
{
    // Deep teal on the light map and bright teal on the dark one, so that the plate stands off the land and the sea in
    // either mode.
    private const string PlateRole = Role.Brand;
    private const string PlateTextRole = Role.OnFill;

    private SceneObject nameAndTitlePlate = null!;
    private Label nameTxt = null!;
    private Label titleTxt = null!;

    public static readonly Template<RegionKingAvatarPrefab> Template = new(
        "RegionKingAvatar",
        prefab =>
            Ui.Area(
                    Ui.Area(
                            prefab.Picture("Picture").Pin(Anchor.Center),
                            Ui.Lines(
                                    Ui.Label(TextStyle.Chip)
                                        .Colored(PlateTextRole)
                                        .Centered()
                                        .Named("Name")
                                        .As(out prefab.nameTxt),
                                    Ui.Label(TextStyle.Chip with { Weight = 500 })
                                        .Colored(PlateTextRole)
                                        .Centered()
                                        .Named("Title")
                                        .As(out prefab.titleTxt)
                                )
                                .Pad(8, 2)
                                .On(PlateRole, 8, 0.9f)
                                .Width(Size * 2.4f)
                                .Anchored(Anchor.Bottom, Anchor.Bottom, Anchor.Top)
                                .Set(plate => plate.Rect.FitHeight = true)
                                .Named("NameAndTitlePlate")
                                .AsObject(out prefab.nameAndTitlePlate)
                        )
                        .Fill()
                        .Named("Content")
                        .AsObject(out prefab.contentWrapper)
                        .Hidden()
                )
                .Size(Size)
                .Hidden()
                .Add(prefab)
    );

    public event Action<RegionKingAvatarPrefab, RegionKingDetails> OnClickRegionKingAvatar = (_, _) => { };

    /// <summary>
    /// True once SetupAvatarWithName has run, and not taken back afterwards. HandleOnZoomChange
    /// uses it to pick the avatars whose plate follows the zoom.
    /// </summary>
    public bool isWithPlate { get; private set; }
    public string Name => nameTxt.PlainText;
    /// <summary>
    /// Null while the title label is hidden, as it is for kings set up without a title.
    /// </summary>
    public string? Title => titleTxt.Object.IsActive ? titleTxt.PlainText : null;
    protected override int ResetOrder => -3;

    public void SetupAvatarWithName(RegionKingDetails details, bool withTitle)
    {
        _clickableAvatar = details;
        BaseSetupPrefab(details.ShapeID, details.AvatarSprite, details.FrameSprite, details.Position);
        isWithPlate = true;
        titleTxt.SetActive(withTitle);
        // Emptied rather than left alone, since a pooled avatar may still carry the title of a
        // president it showed before.
        titleTxt.Text = withTitle ? details.TitleOfRegion : "";
        nameTxt.Text = Markup.Literal(details.PlayerName);
        // DisableAvatar hides the plate, so an avatar that is used again has to turn it back on.
        SetPlateActive(true);
    }

    public void SetPlateActive(bool active) => nameAndTitlePlate.SetActive(active);

    public override void DisableAvatar()
    {
        base.DisableAvatar();
        frameImg.Sprite = defaultFrame;
        SetPlateActive(false);
    }

    protected override void RaiseClick(RegionKingDetails data) => OnClickRegionKingAvatar(this, data);

    /// <summary>
    /// Drops all subscribers at once and puts the empty handler back, so RaiseClick needs no null
    /// check.
    /// </summary>
    protected override void ClearClickHandlers() => OnClickRegionKingAvatar = (_, _) => { };
}

/// <summary>The kings of the mayor, governor and president levels.</summary>
public sealed class RegionKingAvatarOnMapController : AvatarsOnMap<RegionKingAvatarPrefab, RegionKingDetails>
{
    /// <summary>At this zoom and further out, the plates are hidden.</summary>
    public float zoomToDisablePlates { get; init; } = 3.5f;

    public event Action<RegionKingDetails> OnClickRegionKingAvatar = _ => { };

    private readonly Template<RegionKingAvatarPrefab> regionKingAvatarPrefab = RegionKingAvatarPrefab.Template;

    protected override ITemplate<RegionKingAvatarPrefab> Template => regionKingAvatarPrefab;

    public void RemoveRegionKingAvatar(string id) => RemoveAvatars(id);

    public void SetupAvatarWithName(RegionKingDetails details)
    {
        // A king already shown is left as it is, picture included.
        if (Find(details.ShapeID) is not null)
            return;

        var king = GetFromPool();
        king.OnClickRegionKingAvatar += HandleOnClickRegionKingAvatar;
        king.SetupAvatarWithName(details, withTitle: false);
    }

    public void SetupPresidentAvatarWithNameAndTitle(RegionKingDetails details, float zoom)
    {
        // A president already shown just gets the new picture; the name, title and position stay
        // as first set up.
        if (Find(details.ShapeID) is { } shown)
        {
            shown.UpdateAvatarImage(details.AvatarSprite);
            return;
        }

        var avatar = GetFromPool();
        avatar.OnClickRegionKingAvatar += HandleOnClickRegionKingAvatar;
        avatar.SetupAvatarWithName(details, withTitle: true);
        // SetupAvatarWithName has turned the plate on, and HandleOnZoomChange acts on later
        // changes, so the current zoom is applied here. With the default of 3.5, the plate is
        // hidden at 3.5 and shows at 3.6.
        avatar.SetPlateActive(zoom > zoomToDisablePlates);
    }

    public override void HandleOnZoomChange(float zoom)
    {
        foreach (var avatar in Spawned.Where(avatar => avatar.isWithPlate))
            avatar.SetPlateActive(zoom > zoomToDisablePlates);
    }

    /// <summary>
    /// Must take off the same handler that both setup methods add, or an avatar used again would
    /// report each click twice.
    /// </summary>
    protected override void Unsubscribe(RegionKingAvatarPrefab avatar) =>
        avatar.OnClickRegionKingAvatar -= HandleOnClickRegionKingAvatar;

    private void HandleOnClickRegionKingAvatar(RegionKingAvatarPrefab avatar, RegionKingDetails data)
    {
        Raise(avatar);
        OnClickRegionKingAvatar(data);
    }
}
