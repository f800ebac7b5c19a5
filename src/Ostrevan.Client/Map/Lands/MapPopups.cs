using System.Globalization;
using System.Numerics;
using Ostrevan.Client.Map.Overlay;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

/// <summary>What every popup on the land map can be asked.</summary>
public interface IDisable
{
    string? ID { get; }

    void Disable();
}

/// <summary>
/// A small card over the map that hangs from a point of the globe, with the price or value of what was tapped and at most
/// one button. Its body shows a few frames after it is set up, once its anchor has placed it.
/// </summary>
public abstract class MapPopup : Component, IDisable
{
    public const float Width = 176;

    protected UIFollowWorldPosition followWorldPosition = null!;
    protected SceneObject contentObject = null!;
    private Routine? _showing;

    public abstract string? ID { get; }
    public bool IsContentShown => Object.IsActive && contentObject.IsActive;
    public UIFollowWorldPosition Follower => followWorldPosition;
    protected abstract int FramesBeforeShowing { get; }

    /// <summary>How far above its anchor the popup's point hangs, so that it leaves uncovered what stands there.</summary>
    protected virtual float LiftAboveAnchor => 0;

    public virtual void Disable()
    {
        _showing?.Stop();
        contentObject.SetActive(false);
        SetActive(false);
    }

    /// <summary>The middle of a land's northern edge, where its popup hangs.</summary>
    public static GeoPoint NorthMiddle(double west, double east, double north) =>
        new(north, west + (east - west) * 0.5);

    protected static string Localized(string key) => MapQuendrixController.GetLocalizedValue(key) ?? key;

    protected static string Multiplied(string key, double multiplier) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}: x{1}",
            Localized(key).ToUpper(CultureInfo.CurrentCulture),
            multiplier
        );

    protected void Show(GeoPoint anchor)
    {
        followWorldPosition.SetLatLonPosition(anchor);
        SetActive(true);
        contentObject.SetActive(false);
        _showing?.Stop();
        _showing = StartRoutine(async token =>
        {
            await Wait.Frames(Math.Max(FramesBeforeShowing, 1), token);
            contentObject.SetActive(true);
        });
    }

    protected static Label TooFarText() =>
        Ui.Text("quendrix.popup.land.too.far", TextStyle.Caption).Colored(Role.Negative).Centered().Named("TooFar");

    /// <summary>
    /// A popup's template: the frame named <paramref name="name"/>, a card above its anchor with a small point beneath,
    /// around what <paramref name="body"/> lays out.
    /// </summary>
    protected static Template<T> Layout<T>(string name, Func<T, Node?[]> body)
        where T : MapPopup, new() => new(name, popup => Card(popup, name, body(popup)));

    private static SceneObject Card(MapPopup popup, string name, Node?[] children) =>
        Ui.Area(
                Ui.Lines(
                        Ui.Column(children).Gap(4).Pad(Ui.Margin, 10).OnCard().Width(Width).Named("Card"),
                        Ui.Art("lands/popup_point", 16, 8).Colored(Role.Card)
                    )
                    .Justify(Align.Center)
                    .Pin(Anchor.Bottom)
                    .Named("Content")
                    .AsObject(out popup.contentObject)
            )
            .Named(name)
            .Size(0)
            .Pin(Anchor.BottomLeft)
            .With(
                new UIFollowWorldPosition { offset = new Vector2(0, popup.LiftAboveAnchor * Ui.Dp) },
                out popup.followWorldPosition
            )
            .Hidden()
            .Add(popup)
            .Object;
}

/// <summary>A map popup about a player: their picture in its frame, with their name beside it.</summary>
public abstract class PlayerMapPopup : MapPopup
{
    protected Image avatarImage = null!;
    protected Image frameImage = null!;
    protected Label playerNameText = null!;
    protected readonly Sprite? defaultAvatar = Sprite.Load("common/avatar");
    protected readonly Sprite? defaultFrame = Sprite.Load("frame_parts/level_1");

    protected SceneObject Holder() =>
        Ui.Row(
                Ui.Area(
                        Ui.Picture(30)
                            .Set(image => image.Radius = Corners.Round)
                            .Pin(Anchor.Center)
                            .As(out avatarImage),
                        Ui.Picture(38).Pin(Anchor.Center).As(out frameImage)
                    )
                    .Size(38),
                Ui.Label(TextStyle.Strong).Grow().Named("PlayerName").As(out playerNameText)
            )
            .AlignItems(Align.Center);

    /// <summary>The default avatar and frame stand in for pictures not yet downloaded.</summary>
    protected void ShowPicture(Sprite? avatar, Sprite? frame)
    {
        avatarImage.Sprite = avatar ?? defaultAvatar;
        frameImage.Sprite = frame ?? defaultFrame;
    }
}
