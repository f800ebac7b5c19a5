/*
 * Lays out the sheet on which country shares are chosen for conversion. From top to bottom it has
 * the venue picture with the share value and a tappable tag, the pool's percentage, a sideways
 * scrolling milestone track, the list of countries and the two action buttons. The template hands
 * the changing elements to fields, which UpdateUI and RecalculateConversionPool fill in the other
 * half of the class. The progress bars start with no width and the track's content gets its width
 * later, since both depend on the continent's milestones.
 */
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Popups.Continents;

public sealed partial class ContinentsConvertToFragmentsPopup
{
    /// <summary>
    /// Used for both the strip and the content inside it, so the content fits the strip's height
    /// and the track has room to move sideways only.
    /// </summary>
    private const float TrackHeight = 128;
    /// <summary>
    /// The same height and the same bottom offset of 6 go to the track and both bars, which makes
    /// them lie exactly over one another. Change one and the others must follow.
    /// </summary>
    private const float BarHeight = 8;
    /// <summary>
    /// Colours the saved pool, and also the pool with the chosen shares as long as that stays below
    /// 100.
    /// </summary>
    private const string progressBarColor = Role.Brand;
    /// <summary>
    /// Colours the pool with the chosen shares once it reaches 100. The template starts with it,
    /// and RecalculateConversionPool then picks the colour by value.
    /// </summary>
    private const string progressFullBarColor = Role.Positive;

    /// <summary>
    /// Elements come before the ones that lie over them: the NewPool bar precedes SavedPool and
    /// both start at the same left edge. With 30 saved and 45 after the choice, the stretch of the
    /// new bar from 30 to 45 is what the chosen shares add.
    /// </summary>
    [RegisterAs(PopupIdentifier.ContinentsConvertToFragmentsPopup)]
    public static readonly Template<ContinentsConvertToFragmentsPopup> Template = new(
        "ContinentsConvertToFragmentsPopup",
        popup =>
            Ui.SheetPopup(
                popup,
                Ui.Label(TextStyle.Heading with { Lines = 1 }).As(out popup.venueName),
                Ui.Overlay(
                    Ui.Column(
                            Ui.Overlay(
                                    Ui.Picture(320, 112)
                                        .Set(picture =>
                                            (picture.Rect.FixedWidth, picture.Fit, picture.Radius) = (
                                                null,
                                                SpriteFit.Cover,
                                                Ui.CardRadius * Ui.Dp
                                            )
                                        )
                                        .As(out popup.conversionBackground),
                                    Ui.Row(
                                            CategoryCircle.Create(36).As(out popup.categoryCircle),
                                            Ui.Lines(
                                                Ui.Text("continent.share.value", TextStyle.Caption),
                                                Ui.Label(TextStyle.Amount)
                                                    .Colored(Role.Positive)
                                                    .As(out popup.shareValueText)
                                            )
                                        )
                                        .Pad(10, 6)
                                        .On(Role.Card, 12, 0.92f)
                                        .Pin(Anchor.BottomLeft, 8, 8),
                                    Ui.Row(
                                            CategoryCircle.Create(26).As(out popup.categoryCircleShare),
                                            Ui.Label(TextStyle.Chip with { Role = Role.OnFill })
                                                .As(out popup.continentShareText),
                                            Ui.Icon(Glyph.ChevronRight, Role.OnFill, 16)
                                        )
                                        .Named("ContinentShare")
                                        .Gap(4)
                                        .Pad(4, 4, 8, 4)
                                        .On(Role.Brand, 17)
                                        .Pin(Anchor.TopRight, -8, -8)
                                        .Hidden()
                                        .As(out popup.continentShare)
                                        .Tappable(17)
                                        .As(out popup.continentShareButton)
                                )
                                .Height(112),
                            Ui.Row(
                                Ui.Label(TextStyle.Body with { Lines = 1 }).Grow().As(out popup.conversionPoolPercents),
                                Ui.IconButton(Glyph.InformationOutline, Role.Brand)
                                    .Named("InfoButton")
                                    .OnClick(popup.ShowInfoPopup)
                                    .As(out popup.infoButton)
                            ),
                            Ui.Strip(
                                    TrackHeight,
                                    Ui.Area(
                                            Ui.Box(Role.Well, BarHeight)
                                                .Named("Track")
                                                .Height(BarHeight)
                                                .Dock(Anchor.Bottom, 0, 6),
                                            Ui.Box(progressFullBarColor, BarHeight, 0.45f)
                                                .Named("NewPool")
                                                .Size(0, BarHeight)
                                                .Pin(Anchor.BottomLeft, 0, 6)
                                                .As(out popup.conversionPoolProgress)
                                                .As(out popup.sliderBarImage),
                                            Ui.Box(progressBarColor, BarHeight)
                                                .Named("SavedPool")
                                                .Size(0, BarHeight)
                                                .Pin(Anchor.BottomLeft, 0, 6)
                                                .As(out popup.conversionPoolSavedProgress),
                                            ConversionMilestones.Create().As(out popup.conversionMilestones)
                                        )
                                        .Named("MilestonesContent")
                                        .Height(TrackHeight)
                                        .As(out popup.milestonesContent)
                                )
                                .Named("MilestonesScrollRect")
                                .As(out popup.milestonesScrollRect),
                            Ui.Scroll(
                                    Ui.Column(
                                            Ui.Text("continent.conversion.no.countries", TextStyle.Hint)
                                                .Centered()
                                                .Hidden()
                                                .As(out popup.noCountriesLabel)
                                        )
                                        .Named("Countries")
                                        .Pad(2)
                                        .As(out popup.countriesListParent)
                                )
                                .MaxHeight(250),
                            Ui.Row(
                                Ui.QuietButton("continent.conversion.reset")
                                    .Named("ResetButton")
                                    .Grow()
                                    .OnClick(popup.OnResetClick)
                                    .As(out popup.resetButton),
                                Ui.PositiveButton("continent.conversion.complete")
                                    .Named("CompleteButton")
                                    .Grow(2)
                                    .OnClick(popup.OnCompleteClick)
                                    .As(out popup.completeButton)
                            )
                        )
                        .Gap(Ui.Margin)
                        .As(out popup.popupContentPane),
                    Ui.Spinner().Pin(Anchor.Center).Hidden().As(out popup.loader)
                )
            )
    );

    /// <summary>
    /// Hidden with the spinner in its place while UpdateUI rebuilds the content, so half-built rows
    /// don't show.
    /// </summary>
    private SceneObject popupContentPane;
    private Loader loader;
    private Button infoButton;
    /// <summary>
    /// Interactable, like completeButton, when the chosen shares add more than zero to the pool;
    /// with no countries both stay off.
    /// </summary>
    private Button resetButton;
    private Button completeButton;
    private Label venueName;
    private CategoryCircle categoryCircle;
    /// <summary>
    /// The small circle in the tag over the picture. It is set up with the same venue as
    /// categoryCircle, so both must be refreshed together.
    /// </summary>
    private CategoryCircle categoryCircleShare;
    /// <summary>
    /// Shows the pool including the chosen shares, or the saved pool alone if there are no
    /// countries to choose from.
    /// </summary>
    private Label conversionPoolPercents;
    /// <summary>
    /// The value of a single share of the continent, not of the shares chosen below.
    /// </summary>
    private Label shareValueText;
    /// <summary>
    /// The bar for the pool including the chosen shares. UpdateProgressBar sets its width.
    /// </summary>
    private Image conversionPoolProgress;
    /// <summary>
    /// The bar for the pool already converted, which moving a slider doesn't change.
    /// </summary>
    private Image conversionPoolSavedProgress;
    /// <summary>
    /// The same box as conversionPoolProgress under a second name: that field is used for its
    /// width, this one for its colour.
    /// </summary>
    private Image sliderBarImage;
    /// <summary>
    /// Places the milestones over the bars and is also asked where a percentage lies on the track,
    /// so bars and markers share one scale.
    /// </summary>
    private ConversionMilestones conversionMilestones;
    private Image conversionBackground;
    /// <summary>
    /// The tag over the picture that stands in for the continent's milestone while that is scrolled
    /// out of view. It starts hidden, UpdateUI shows it, and scrolling then toggles it.
    /// </summary>
    private SceneObject continentShare;
    /// <summary>
    /// The tap handling of the tag. Its Clicked handler is attached in OnEnable rather than in the
    /// template, and removed on deactivation.
    /// </summary>
    private Button continentShareButton;
    private Label continentShareText;
    /// <summary>
    /// Its ValueChanged event drives the tag's visibility, and its world bounds serve as the
    /// viewport in IsVisible.
    /// </summary>
    private CustomScrollRect milestonesScrollRect;
    /// <summary>
    /// Wider than the viewport when the milestones need it. UpdateUI sets its width to the same
    /// _progressBarWidth that the bars are measured against.
    /// </summary>
    private SceneObject milestonesContent;
    /// <summary>
    /// Parent of the spawned country rows and of noCountriesLabel. A rebuild destroys the rows
    /// tracked in the list and not every child, which is what keeps the label alive.
    /// </summary>
    private SceneObject countriesListParent;
    private Label noCountriesLabel;
}
