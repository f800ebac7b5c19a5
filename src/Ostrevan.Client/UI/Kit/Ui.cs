using System.Numerics;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Kit;

/// <summary>
/// The layout kit: the pieces that every screen is written in. Lengths are in dp. A "key" is a text key, and a "role" one
/// of <see cref="Role"/>.
/// </summary>
public static partial class Ui
{
    public const float Dp = LayoutExtensions.Dp;
    public const float Margin = 12;
    public const float Gap = 8;
    public const float CardRadius = 14;
    public const float SheetRadius = 22;
    public const float ShadowDepth = 1.5f * Dp;

    /// <summary>How strongly a role shows as the ground of a chip or an icon in that same role.</summary>
    public const float Wash = 0.15f;

    public static SceneObject Column(params Node?[] children) => Group(new ColumnLayout(), "Column", children).Gap(Gap);

    /// <summary>A column without gaps, for a name over its caption or rows between dividers.</summary>
    public static SceneObject Lines(params Node?[] children) => Group(new ColumnLayout(), "Lines", children);

    public static SceneObject Row(params Node?[] children) => Group(new RowLayout(), "Row", children).Gap(Gap);

    public static SceneObject Overlay(params Node?[] children) => Group(new OverlayLayout(), "Overlay", children);

    public static SceneObject Grid(int columns, params Node?[] children) =>
        Group(new GridLayout { Columns = columns }, "Grid", children).Gap(Gap);

    /// <summary>An object without layout, whose children fill it or are pinned to it.</summary>
    public static SceneObject Area(params Node?[] children) => new SceneObject("Area").Holding(children);

    /// <summary>Takes up the room that a row or column has left.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Grow();

    public static Image Box(string role, float radius = 0, float? opacity = null) =>
        new Image { Radius = radius * Dp }
            .Named("Box")
            .Colored(role, opacity);

    public static Image Divider() => Box(Role.Divider).Named("Divider").Height(1);

    public static SceneObject Card(params Node?[] children) => Column(children).Named("Card").Pad(Margin).OnCard();

    /// <summary>A sunken panel inside a card or popup.</summary>
    public static SceneObject Well(params Node?[] children) =>
        Column(children).Named("Well").Pad(Margin).On(Role.Well, 12, 0.6f);

    /// <summary>A scrolling column. Give it room with <c>Grow</c>, or let it follow its content up to a <c>MaxHeight</c>.</summary>
    public static CustomScrollRect Scroll(Node content)
    {
        content.Rect.Pivot = Anchor.TopLeft;
        return new CustomScrollRect { Content = content.Rect }
            .Named("Scroll")
            .With(new ColumnLayout())
            .Holding(content);
    }

    /// <summary>A row that scrolls sideways.</summary>
    public static CustomScrollRect Strip(float height, Node content) =>
        new CustomScrollRect
        {
            Content = content.Rect,
            Horizontal = true,
            Vertical = false,
        }
            .Named("Strip")
            .Height(height)
            .Holding(
                // A row that runs from the right starts at the strip's right edge, with its first item in sight.
                content
                    .Anchored(
                        ReadingDirection.Current.Mirrored(Vector2.Zero),
                        ReadingDirection.Current.Mirrored(Anchor.TopLeft),
                        ReadingDirection.Current.Mirrored(Anchor.TopLeft)
                    )
                    .Set(row => row.Rect.FitWidth = true)
            );

    public static Label Label(TextStyle style) => new Label().Styled(style);

    /// <summary>A label that shows a key's text in the player's language.</summary>
    public static Label Text(string key, TextStyle? style = null) =>
        Label(style ?? TextStyle.Body).With(new TranslatableTMProUGUI(key));

    public static Image Icon(Glyph glyph, string role = Role.SecondaryText, float size = 24) =>
        new Image { Sprite = Sprite.Glyph(glyph) }
            .Named("Icon")
            .Size(size)
            .Colored(role);

    /// <summary>A picture that code fills in.</summary>
    public static Image Picture(float width, float? height = null) =>
        new Image { IsPicture = true }
            .Named("Picture")
            .Size(width, height ?? width);

    public static Image Art(string path, float width, float? height = null) =>
        Picture(width, height).Set(image => image.Sprite = Sprite.Load(path));

    /// <summary>Rays that turn about their centre once in that many seconds; still ones are the art "common/rays".</summary>
    public static Rays TurningRays(float seconds, float size) =>
        new Rays().Named("Rays").Size(size).With(new RotateRectTransform(seconds));

    /// <summary>A glyph on a filled circle.</summary>
    public static Image Disc(Glyph glyph, string role, float size = 40) =>
        Box(role, size)
            .Named("Disc")
            .Size(size)
            .Holding(Icon(glyph, role == Role.Coins ? Role.OnGold : Role.OnFill, size * 0.56f).Pin(Anchor.Center));

    /// <summary>A glyph on a pale circle of its own colour.</summary>
    public static Image SoftDisc(Glyph glyph, string role = Role.Brand, float size = 40) =>
        Box(role, size, Wash).Named("Disc").Size(size).Holding(Icon(glyph, role, size * 0.56f).Pin(Anchor.Center));

    public static Chip Chip(string role = Role.Brand, string? key = null) =>
        Kit.Chip.Create(role, key, isFilled: false);

    /// <summary>A filled chip for a count.</summary>
    public static Chip Badge(string role = Role.Negative) =>
        Kit.Chip.Create(role, null, isFilled: true).Pad(5, 0).Height(18).MinWidth(18);

    /// <summary>A progress bar; set the fill's <see cref="Image.FillAmount"/>.</summary>
    public static Image Bar(out Image fill, string role = Role.Brand, float height = 8) =>
        Box(Role.Well, height).Named("Bar").Height(height).Holding(Box(role, height).Named("Fill").As(out fill));

    /// <summary>A caption on the left and its value on the right.</summary>
    public static SceneObject Stat(string key, Node value) =>
        Row(Text(key, TextStyle.Hint).Grow(), value).MinHeight(24);

    /// <summary>The heading over a group of cards.</summary>
    public static SceneObject Section(string key, Node? trailing = null) =>
        Row(Text(key, TextStyle.Strong).Grow(), trailing).Pad(4, 6, 4, 0);

    /// <summary>A line of a list of settings or links; it ends in a chevron unless given something else.</summary>
    public static SceneObject ListRow(Glyph glyph, string key, Node? trailing = null) =>
        Row(SoftDisc(glyph, size: 34), Text(key).Grow(), trailing ?? Icon(Glyph.ChevronRight))
            .Gap(Margin)
            .Pad(Margin, 6)
            .MinHeight(52);

    /// <summary>A card of <see cref="ListRow"/>s with a line between each two.</summary>
    public static SceneObject RowsCard(params Node[] rows) =>
        Lines([.. rows.SelectMany((row, index) => new[] { index == 0 ? null : Divider().Margin(left: 58), row })])
            .Named("Card")
            .OnCard();

    public static SceneObject EmptyState(Glyph glyph, Label sentence) =>
        Column(SoftDisc(glyph, size: 72), sentence.Centered())
            .Named("EmptyState")
            .Gap(14)
            .Pad(36, 32)
            .Justify(Align.Center);

    public static SceneObject EmptyState(Glyph glyph, string key) => EmptyState(glyph, Text(key, TextStyle.Hint));

    public static Loader Spinner(string role = Role.Brand, float size = 32) =>
        Icon(Glyph.Loading, role, size).Named("Spinner").Object.Add<Loader>();

    private static SceneObject Group(LayoutGroup layout, string name, Node?[] children) =>
        layout.Named(name).Holding(children).Object;
}
