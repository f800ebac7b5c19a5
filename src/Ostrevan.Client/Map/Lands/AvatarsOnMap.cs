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
    /// <summary>How far beyond the screen, in canvas units, an avatar still counts as visible.</summary>
    private static readonly Vector2 ScreenBoundsOffset = new(1000, 500);

    private readonly List<TAvatar> _spawned = [];
    private readonly List<TAvatar> _notInUse = [];
    private TAvatar? _active;
    private (float XMin, float XMax, float YMin, float YMax)? _screenBounds;

    public AbstractMapFacade? AbstractMap { get; set; }
    public UIListFollowWorldPosition Follower { get; } = new();
    public IReadOnlyList<TAvatar> Spawned => _spawned;
    protected abstract ITemplate<TAvatar> Template { get; }
    protected Canvas? Canvas => Follower.ParentCanvas;

    /// <summary>Computed once, from the device's safe area and the canvas that the layer is shown on.</summary>
    public void SetScreenBoundsWithOffset(Canvas canvas)
    {
        Follower.ParentCanvas = canvas;
        Follower.AbstractMap = AbstractMap;
        if (_screenBounds is not null)
            return;

        var (area, scale) = (Viewport.SafeArea, canvas.ScaleFactor);
        _screenBounds = (
            area.Min.X / scale - ScreenBoundsOffset.X,
            area.Max.X / scale + ScreenBoundsOffset.X,
            area.Min.Y / scale - ScreenBoundsOffset.Y,
            area.Max.Y / scale + ScreenBoundsOffset.Y
        );
    }

    public bool IsAvatarVisibleOnScreen(double lat, double lon)
    {
        if (
            _screenBounds is not { } bounds
            || Camera.Main is not { } camera
            || !AbstractMap.IsAlive()
            || Canvas is null
        )
            return true;

        var point = camera.WorldToScreen(AbstractMap.GeoToWorld(new(lat, lon))) / Canvas.ScaleFactor;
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
            Unsubscribe(avatar);
            _notInUse.Add(avatar);
        }
        _spawned.Clear();
    }

    public void DeselectAvatar() => _active?.ResetSortOrder();

    public virtual void HandleOnZoomChange(float zoom) { }

    protected TAvatar? Find(string id) => _spawned.Find(avatar => avatar.ID == id);

    protected TAvatar Spawn()
    {
        TAvatar avatar;
        if (_notInUse is [var pooled, ..])
        {
            _notInUse.RemoveAt(0);
            avatar = pooled;
        }
        else
        {
            avatar = Template.Instantiate(Object);
            Follower.AddToFollowableList(avatar);
        }
        _spawned.Add(avatar);
        Subscribe(avatar);
        return avatar;
    }

    protected override void OnAttach() => Object.Add(Follower);

    protected abstract void Subscribe(TAvatar avatar);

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
    private Routine? _showing;
    private int? _siblingIndexBeforeRaise;

    public string? ID { get; protected set; }
    public double Lat { get; protected set; }
    public double Lon { get; protected set; }
    public UiRect UIElementRectTransform => Rect;
    public TData? Data { get; protected set; }
    public int SortOrder { get; private set; }
    public bool IsContentShown => contentWrapper.IsActive;
    public Sprite? AvatarSprite => avatarImg.Sprite;
    public Sprite? FrameSprite => frameImg.Sprite;
    protected abstract int ResetOrder { get; }
    protected static Sprite? DefaultAvatar => Sprite.Load("common/avatar");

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
        (ID, Data) = (null, null);
        avatarImg.Sprite = DefaultAvatar;
        frameImg.Sprite = null;
    }

    protected void BaseSetupPrefab(string id, TData data, GeoPoint position)
    {
        Data = data;
        SetActive(true);
        (ID, Lat, Lon) = (id, position.Latitude, position.Longitude);
        avatarImg.Sprite = data.AvatarSprite ?? DefaultAvatar;
        frameImg.Sprite = data.FrameSprite;
        frameImg.SetActive(data.FrameSprite is not null);
        ShowContentAfterFrames(FramesBeforeShowing);
    }

    protected void ShowContentAfterFrames(int frames)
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

    protected override void Awake() => button.Clicked += () => Tap();

    protected override void OnEnable() => ResetSortOrder();

    /// <summary>Raises the avatar's own tap event, with the avatar and its data.</summary>
    protected abstract void RaiseClick(TData data);

    /// <summary>A reused avatar must never keep an old subscriber.</summary>
    protected abstract void ClearClickHandlers();

    private void Tap()
    {
        if (Data is { } data)
            RaiseClick(data);
    }
}
