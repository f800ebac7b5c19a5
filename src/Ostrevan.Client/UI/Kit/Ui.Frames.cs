using System.Numerics;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Kit;

public static partial class Ui
{
    public const float ToolbarHeight = 56;

    /// <summary>The child of a screen's root that holds what <see cref="Screen"/> is given.</summary>
    public const string ContentName = "ScreenContent";

    /// <summary>A screen's root: its children go down the page. Pin what floats, and <c>Grow</c> what takes the rest.</summary>
    public static SceneObject Screen(params Node?[] children) =>
        Area(
            Box(Role.Page)
                .Named(ScreenCanvas.RootName)
                .Touchable()
                .Holding(Lines(children).Named(ContentName).With(new SafeArea()))
        );

    /// <summary>The scrolling body of a screen or tab.</summary>
    public static CustomScrollRect Page(params Node?[] children) =>
        Scroll(Column(children).Named("Content").Gap(10).Pad(Margin)).Grow();

    /// <summary>What stays at the bottom of a screen, below its page.</summary>
    public static SceneObject Footer(params Node?[] children) =>
        Column(children)
            .Named("Footer")
            .Pad(16)
            .On(Role.Card)
            .Touchable()
            .Set(footer =>
                footer
                    .RequireComponent<Image>()
                    .Set(image => (image.Radius, image.Shadow) = (Corners.Top(SheetRadius * Dp), -ShadowDepth))
            );

    public static Image SheetHandle() => Box(Role.Divider, 2).Named("Handle").Size(40, 4);

    /// <summary>A top bar with a back button. Without a key, code sets the title.</summary>
    public static Toolbar Toolbar(string? titleKey, params Node?[] actions) =>
        Toolbar(new PlainToolbar(), BackButton(), titleKey, actions);

    /// <summary>The bar of a screen whose top bar does nothing beyond the base's.</summary>
    private sealed class PlainToolbar : Toolbar;

    /// <summary>A top bar of a screen's own class, or with something else before its title.</summary>
    public static T Toolbar<T>(T toolbar, Node? leading, string? titleKey, params Node?[] actions)
        where T : Toolbar
    {
        toolbar.titleText = (titleKey is null ? Label(TextStyle.Toolbar) : Text(titleKey, TextStyle.Toolbar)).Named(
            "Title"
        );
        return Row([leading, toolbar.titleText.Grow().Margin(left: leading is null ? Margin : 6), .. actions])
            .Named("Toolbar")
            .Gap(0)
            .Pad(6, 0)
            .Height(ToolbarHeight)
            .On(Role.Toolbar)
            .Touchable()
            .Add(toolbar);
    }

    /// <summary>Does what the back key does on the screen that holds it.</summary>
    public static Button BackButton() =>
        IconButton(Glyph.ArrowLeft)
            .Named("BackButton")
            .As(out var button)
            .OnClick(() => button.GetComponentInParents<ScreenCanvas>()?.OnBackButtonPress());

    /// <summary>A column on the teal ground with the skyline.</summary>
    public static SceneObject Header(params Node?[] children) =>
        Column([
                Art("common/skyline", 360, 96)
                    .Set(art => (art.Rect.FixedWidth, art.Fit) = (null, SpriteFit.Cover))
                    .Dock(Anchor.Bottom),
                .. children,
            ])
            .Named("Header")
            .On(Role.Toolbar)
            .FadingTo(Role.HeaderGlow)
            .With(new Clip());

    /// <summary>A whole screen that says one thing: art, a title, the details, and buttons at the bottom.</summary>
    public static SceneObject Notice(string art, Label title, Node details, params Node?[] buttons) =>
        Screen(
            Header(Box(Role.OnDark, 110, 0.85f).Size(220).Holding(Art(art, 170).Pin(Anchor.Center)))
                .Justify(Align.End)
                .Pad(0, 0, 0, 20)
                .Height(300),
            Column(title.Centered(), details).Gap(Margin).Pad(28).Grow(),
            Column(buttons).Pad(20)
        );

    /// <summary>
    /// The height that a tall popup may take: <paramref name="tallest"/>, or on a short screen what leaves a margin above
    /// and below it.
    /// </summary>
    public static float PopupRoom(float tallest) =>
        Math.Min(tallest, Stage.Current.ScreenSize.Y / DpCanvasScaler.ScaleFactor / Dp - 4 * Margin);

    /// <summary>A centred card over the veil. A tap on the veil closes it, unless something else is asked for.</summary>
    public static SceneObject Popup(IPopup popup, params Node?[] children) => Veiled(popup, Pane(children).Pad(20));

    /// <summary>A popup for a reward or an offer: its art stands in rays on a coloured header.</summary>
    public static SceneObject Moment(IPopup popup, string role, Node art, params Node?[] children) =>
        Moment(popup, role, art, 160, children);

    /// <summary>As the other, with a header of that height: as high as the popup is wide, for a square picture.</summary>
    public static SceneObject Moment(
        IPopup popup,
        string role,
        Node art,
        float bannerHeight,
        params Node?[] children
    ) => Veiled(popup, Pane(Banner(role, art, bannerHeight), Column(children).Gap(Margin).Pad(20, 4, 20, 20)));

    /// <summary>The width of a popup's pane, and so the side of a square header across it.</summary>
    public const float PopupWidth = 312;

    /// <summary>A popup that tells one thing: its art, a title and a text under it, then the rest, such as its buttons.</summary>
    public static SceneObject Notice(IPopup popup, Node art, string titleKey, string textKey, params Node?[] rest) =>
        Popup(popup, [art, .. Words(titleKey, textKey), .. rest]);

    /// <summary>As <see cref="Notice"/>, with its art in rays on a coloured header as in <see cref="Moment"/>.</summary>
    public static SceneObject MomentNotice(
        IPopup popup,
        string role,
        Node art,
        string titleKey,
        string textKey,
        params Node?[] rest
    ) => Moment(popup, role, art, [.. Words(titleKey, textKey), .. rest]);

    private static Node[] Words(string titleKey, string textKey) =>
        [Text(titleKey, TextStyle.Heading).Centered(), Text(textKey, TextStyle.Hint).Centered()];

    /// <summary>A popup that rises from the bottom edge, for a form or a list. Pulled down by its top, it closes.</summary>
    public static SceneObject SheetPopup(IPopup popup, Label title, params Node?[] children) =>
        Veiled(
            popup,
            Footer([
                    SheetHandle(),
                    Row(title.Grow(), CloseButton(popup).Margin(right: -10).As(out var close))
                        .Margin(top: -Margin, bottom: -4)
                        .As(out var titleRow),
                    .. children,
                ])
                .Named("Pane")
                .Gap(Margin)
                .Pad(16, Gap, 16, 16)
                .MaxWidth(480)
                .Dock(Anchor.Bottom)
                .With(new SheetDrag(titleRow.Rect, close))
        );

    /// <summary>A popup's message, for code to fill in. One that is too long for the screen scrolls.</summary>
    public static CustomScrollRect Message(out Label label) =>
        Scroll(Lines(Label(TextStyle.Hint).Centered().Named("Text").As(out label)))
            .MaxHeight(340)
            .Set(scroll => scroll.MovementType = MovementType.Clamped);

    public static SceneObject Banner(string role, Node art, float height = 160) =>
        Box(role)
            .Named("Banner")
            .Height(height)
            .Set(box => box.Radius = Corners.Top(SheetRadius * Dp))
            .With(new Clip())
            .Holding(
                Art("common/rays", 340).Colored(Role.OnDark, 0.35f).Pin(Anchor.Center),
                Art("common/sparkles", 290, 130).Colored(Role.OnDark, 0.85f).Pin(Anchor.Center),
                art.Pin(Anchor.Center)
            )
            .Object;

    /// <summary>A cross. In a popup's corner: <c>.Pin(Anchor.TopRight)</c>.</summary>
    public static Button CloseButton(IPopup popup, string role = Role.SecondaryText) =>
        IconButton(Glyph.Close, role).Named("CloseButton").OnClick(popup.ClosePopup);

    /// <summary>A cross for a content that the caller puts in a popup, which closes whichever popup holds it.</summary>
    public static Button CloseButton() =>
        IconButton(Glyph.Close, Role.SecondaryText)
            .Named("CloseButton")
            .As(out var button)
            .OnClick(() => button.GetComponentInParents<Navigation.Popup>()?.ClosePopup());

    /// <summary>Gives a tap on a popup's veil another effect, or with null none.</summary>
    public static SceneObject OnBackground(this SceneObject popupRoot, Action? tapped)
    {
        var background = popupRoot.FindChild("Background")!.RequireComponent<Button>();
        background.RemoveAllListeners();
        background.Clicked += tapped;
        background.IsInert = tapped is null;
        return popupRoot;
    }

    private static SceneObject Pane(params Node?[] children) =>
        Column(children)
            .Named("Pane")
            .Gap(Margin)
            .On(Role.Card, SheetRadius)
            .Touchable()
            .Width(PopupWidth)
            .Pin(Anchor.Center);

    /// <summary>A pane of a popup's own making over the veil, which fades in and out as every popup does.</summary>
    public static SceneObject Veiled(IPopup popup, SceneObject pane) =>
        Area(
            Box(Role.Veil)
                .Named("Background")
                .Object.Add(new Button { Colors = StateColors.Standard with { Pressed = Color.White } })
                .OnClick(popup.ClosePopup),
            pane.With(new CanvasGroup()).With(new FadeOutPopupAnimation())
        );
}
