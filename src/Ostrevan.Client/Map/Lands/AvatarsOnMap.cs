using System.Numerics;
using Ostrevan.Client.Map.Overlay;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Lands;

/// <summary>
/// A pooled layer of people's pictures over the map, kept on the screen point of their places, one for each id. A tapped
/// one is drawn above the rest.
/// </summary>
public abstract class AvatarsOnMap<TAvatar, TData> : Component
    where TAvatar : AvatarOnMapPrefab<TData>
    where TData : class, IAvatar, IFrame
{
    /// <summary>How far beyond the safe area, in canvas units, an avatar still counts as visible.</summary>
    private readonly Vector2 _screenBoundsOffset = new(1000, 500);

    private readonly List<TAvatar> _spawned = [];
    private readonly List<TAvatar> _notInUse = [];
    private TAvatar? _active;
    private Camera? mapCamera;
    private (float XMin, float XMax, float YMin, float YMax) _screenBounds;
    private bool _isScreenBoundsSet;

    public AbstractMapFacade? abstractMap { get; set; }

    /// <summary>The canvas the avatars stand on; its scale turns screen pixels into canvas units.</summary>
    public Canvas? controllersCanvas { get; set; }

    public UIListFollowWorldPosition Follower { get; } = new();
    public IReadOnlyList<TAvatar> Spawned => _spawned;
    protected abstract ITemplate<TAvatar> Template { get; }

    /// <summary>Computed once, from the device's safe area and the avatars' canvas; the camera is taken after them.</summary>
    public void SetScreenBoundsWithOffset()
    {
        if (_isScreenBoundsSet || controllersCanvas is null)
            return;

        var (area, scale) = (Viewport.SafeArea, controllersCanvas.ScaleFactor);
        _screenBounds = (
            area.Min.X / scale - _screenBoundsOffset.X,
            area.Max.X / scale + _screenBoundsOffset.X,
            area.Min.Y / scale - _screenBoundsOffset.Y,
            area.Max.Y / scale + _screenBoundsOffset.Y
        );
        _isScreenBoundsSet = true;
        mapCamera = Camera.Main;
    }

    public bool IsAvatarVisibleOnScreen(double lat, double lon)
    {
        // The bounds are only set once the map and the canvas are, so neither is missing past this first test.
        if (!_isScreenBoundsSet || mapCamera is null || !abstractMap.IsAlive() || controllersCanvas is null)
            return true;

        var point = mapCamera.WorldToScreen(abstractMap.GeoToWorld(new(lat, lon))) / controllersCanvas.ScaleFactor;
        var bounds = _screenBounds;
        return bounds.XMin < point.X && point.X < bounds.XMax && bounds.YMin < point.Y && point.Y < bounds.YMax;
    }

    public void UpdateAvatarImage(string id, Sprite? avatar)
    {
        if (avatar is not null)
            Find(id)?.UpdateAvatarImage(avatar);
    }

    protected void RemoveAvatars(string id)
    {
        foreach (var avatar in _spawned.Where(avatar => avatar.ID == id).ToList())
        {
            avatar.DisableAvatar();
            _notInUse.Add(avatar);
            _spawned.Remove(avatar);
            Unsubscribe(avatar);
        }
    }

    public void RemoveAllAvatars()
    {
        foreach (var avatar in _spawned)
        {
            avatar.DisableAvatar();
            _notInUse.Add(avatar);
        }
        _spawned.Clear();
    }

    public void DeselectAvatar() => _active?.ResetSortOrder();

    public virtual void HandleOnZoomChange(float zoom) { }

    protected TAvatar? Find(string id) => _spawned.Find(avatar => avatar.ID == id);

    /// <summary>The first pooled avatar, or a new one under this layer when the pool is empty, now shown.</summary>
    protected TAvatar GetFromPool()
    {
        TAvatar avatar;
        if (_notInUse is [var pooled, ..])
        {
            _notInUse.RemoveAt(0);
            avatar = pooled;
        }
        else
            avatar = Template.Instantiate(Object);
        _spawned.Add(avatar);
        return avatar;
    }

    protected override void OnAttach() => Object.Add(Follower);

    protected abstract void Unsubscribe(TAvatar avatar);

    /// <summary>Draws the tapped avatar above the rest, and the one tapped before back among them.</summary>
    protected void Raise(TAvatar avatar)
    {
        _active?.ResetSortOrder();
        _active = avatar;
        _active.IncreaseSortOrder();
    }
}

/// <summary>A player's picture in a frame over the map, tappable, shown a couple of frames after it is placed.</summary>
public abstract class AvatarOnMapPrefab<TData> : Component, IFollowable
    where TData : class, IAvatar, IFrame
{
    public const float Size = 52;
    private const int FramesBeforeShowing = 2;

    protected Image avatarImg = null!;
    protected Image frameImg = null!;
    protected Button button = null!;
    protected SceneObject contentWrapper = null!;

    // A player with no picture of their own, and the plain frame of the lowest level.
    protected readonly Sprite? defaultAvatar = Sprite.Load("common/avatar");
    protected readonly Sprite? defaultFrame = Sprite.Load("frame_parts/level_1");
    private Routine? _showing;
    private int? _siblingIndexBeforeRaise;

    public string? ID { get; protected set; }
    public double Lat { get; protected set; }
    public double Lon { get; protected set; }
    public UiRect UIElementRectTransform => Rect;
    public TData? _clickableAvatar { get; protected set; }
    public int SortOrder { get; private set; }
    public bool IsContentShown => contentWrapper.IsActive;
    public Sprite? AvatarSprite => avatarImg.Sprite;
    public Sprite? FrameSprite => frameImg.Sprite;
    protected abstract int ResetOrder { get; }

    public void UpdateAvatarImage(Sprite? avatar)
    {
        if (avatar is not null)
            avatarImg.Sprite = avatar;
    }

    public void UpdateFrameImage(Sprite? frame)
    {
        if (frame is null)
            return;

        frameImg.Sprite = frame;
        frameImg.SetActive(true);
    }

    public void ResetSortOrder()
    {
        SortOrder = ResetOrder;
        if (_siblingIndexBeforeRaise is { } index)
            Object.SiblingIndex = index;
        _siblingIndexBeforeRaise = null;
    }

    /// <summary>Siblings draw in order, so the raised avatar moves last and goes back to its place when reset.</summary>
    public void IncreaseSortOrder()
    {
        SortOrder = ResetOrder + 1;
        _siblingIndexBeforeRaise ??= Object.SiblingIndex;
        Object.SiblingIndex = Object.Parent!.Children.Count - 1;
    }

    public virtual void DisableAvatar()
    {
        _showing?.Stop();
        SetActive(false);
        contentWrapper.SetActive(false);
        ClearClickHandlers();
        (ID, _clickableAvatar) = (null, null);
        if (defaultAvatar is not null)
            avatarImg.Sprite = defaultAvatar;
        if (defaultFrame is not null)
            frameImg.Sprite = defaultFrame;
    }

    /// <summary>Shows the avatar at its place with its pictures, or the defaults where one is missing.</summary>
    protected void BaseSetupPrefab(string id, Sprite? avatar, Sprite? frame, GeoPoint coords)
    {
        SetActive(true);
        (ID, Lat, Lon) = (id, coords.Latitude, coords.Longitude);
        avatarImg.Sprite = avatar ?? defaultAvatar;
        frameImg.Sprite = frame ?? defaultFrame;
        ShowContentAfterFrames(FramesBeforeShowing);
    }

    public void ShowContentAfterFrames(int frames)
    {
        _showing?.Stop();
        _showing = StartRoutine(async token =>
        {
            await Wait.Frames(Math.Max(frames, 1), token);
            contentWrapper.SetActive(true);
        });
    }

    /// <summary>The picture, its frame and the button over both, centred on the place.</summary>
    protected SceneObject Picture(string name) =>
        Ui.Area(
                Ui.Picture(Size * 0.8f)
                    .Set(image => image.Radius = Corners.Round)
                    .Pin(Anchor.Center)
                    .Named("Avatar")
                    .As(out avatarImg),
                Ui.Picture(Size).Pin(Anchor.Center).Named("Frame").As(out frameImg)
            )
            .Named(name)
            .Size(Size)
            .Tappable(Size)
            .Named("AvatarButton")
            .As(out button)
            .Object;

    /// <summary>Follows its place through the nearest follower list above it, from its first showing on.</summary>
    protected override void Awake() =>
        Object.Parent?.GetComponentInParents<UIListFollowWorldPosition>()?.AddToFollowableList(this);

    protected override void OnEnable()
    {
        ResetSortOrder();
        button.Clicked += Tap;
        WhenDeactivated(() => button.Clicked -= Tap);
    }

    /// <summary>Raises the avatar's own tap event, with the avatar and its data.</summary>
    protected abstract void RaiseClick(TData data);

    /// <summary>A reused avatar must never keep an old subscriber.</summary>
    protected abstract void ClearClickHandlers();

    private void Tap()
    {
        if (_clickableAvatar is { } data)
            RaiseClick(data);
    }
}
