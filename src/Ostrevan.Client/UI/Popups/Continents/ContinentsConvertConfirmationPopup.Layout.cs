/*
 * Builds the element trees of two conversion popups: the confirmation and the page that explains
 * how conversion works. Each Template's factory hands the elements that change later to the
 * popup's fields through As(out ...), and the confirmation's other half then fills and toggles
 * them from its payload. The confirmation lays its content and a spinner over each other, so that
 * one can stand in for the other while work is under way. The info popup needs no such fields, as
 * its rows are fixed text.
 */
namespace Ostrevan.Client.UI.Popups.Continents;

public sealed partial class ContinentsConvertConfirmationPopup
{
    /// <summary>
    /// The buttons are wired to the popup's handlers here, so showing the popup again adds no
    /// further click subscriptions.
    /// </summary>
    [RegisterAs(PopupIdentifier.ContinentsConvertConfirmationPopup)]
    public static readonly Template<ContinentsConvertConfirmationPopup> Template = new(
        "ContinentsConvertConfirmationPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.Overlay(
                    Ui.Column(
                            Ui.Disc(Glyph.SwapHorizontalCircleOutline, Role.Brand, 56).AlignSelf(Align.Center),
                            Ui.Text("continent.conversion.confirm.title", TextStyle.Heading).Centered(),
                            Ui.Well(
                                    Ui.Lines().Named("Countries").As(out popup.parentForCountriesList),
                                    Ui.Divider(),
                                    Ui.Label(TextStyle.Body).As(out popup.lostCountriesValueLabel)
                                )
                                .Gap(6)
                                .As(out popup.countriesContentSizeFitter),
                            Ui.Text("continent.conversion.no.shares.chosen", TextStyle.Hint)
                                .Centered()
                                .As(out popup.bottomLabelNoCountriesToConvert),
                            Ui.Text("continent.conversion.you.gain", TextStyle.Strong).As(out popup.youGainLabel),
                            Ui.Strip(116, Ui.Row().Named("Rewards").Gap(Ui.Gap).As(out popup.parentForRewardsList))
                                .As(out popup.rewardsWrapperRt),
                            Ui.Label(TextStyle.Body).As(out popup.gainContinentValueLabel),
                            Ui.Row(
                                Ui.QuietButton("global.cancel")
                                    .Named("DeclineButton")
                                    .Grow()
                                    .OnClick(popup.HandleOnClickDeclineConvert),
                                Ui.PositiveButton("continent.conversion.convert")
                                    .Named("ConvertButton")
                                    .Grow()
                                    .OnClick(popup.HandleOnClickConfirmConvert)
                                    .As(out popup.convertButton)
                            )
                        )
                        .Gap(Ui.Margin)
                        .As(out popup.popupContentPane),
                    Ui.Spinner().Pin(Anchor.Center).Hidden().As(out popup.loader)
                )
            )
    );

    /// <summary>
    /// Holds everything but the spinner. UpdateUI hides it while it rebuilds the content, and the
    /// convert handler hides it during the request, which also keeps the buttons from being pressed
    /// a second time.
    /// </summary>
    private SceneObject popupContentPane;
    private Loader loader;
    /// <summary>
    /// Interactable when the payload has at least one country; cancelling stays possible either
    /// way.
    /// </summary>
    private Button convertButton;
    private Label lostCountriesValueLabel;
    /// <summary>
    /// Heading of the rewards; shown together with rewardsWrapperRt when at least one reward was
    /// spawned.
    /// </summary>
    private Label youGainLabel;
    /// <summary>
    /// Starts hidden on each update and appears when a continent share is among the rewards, as
    /// noted in _hasShareOfContinent.
    /// </summary>
    private Label gainContinentValueLabel;
    /// <summary>
    /// The counterpart of the countries' well: one of the two is visible, depending on whether any
    /// shares were chosen.
    /// </summary>
    private Label bottomLabelNoCountriesToConvert;
    private SceneObject parentForCountriesList;
    private SceneObject parentForRewardsList;
    /// <summary>
    /// This is the whole well around the country rows, the divider and the loss label, so switching
    /// it off hides all three together.
    /// </summary>
    private SceneObject countriesContentSizeFitter;
    /// <summary>
    /// The scrolling strip around parentForRewardsList. It is switched off when there are no
    /// rewards, so that no empty band of its fixed height is left in the column.
    /// </summary>
    private Ostrevan.Client.UI.Widgets.Scrolling.CustomScrollRect rewardsWrapperRt;
}

public sealed partial class ContinentsConvertInfoPopup
{
    [RegisterAs(PopupIdentifier.ContinentsConversionInfo)]
    public static readonly Template<ContinentsConvertInfoPopup> Template = new(
        "ContinentsConvertInfoPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.SoftDisc(Glyph.InformationOutline, Role.Brand, 56).AlignSelf(Align.Center),
                Ui.Text("continent.conversion.info.title", TextStyle.Heading).Centered(),
                Ui.Column(
                        Step(Glyph.TuneVariant, "continent.conversion.info.pick"),
                        Step(Glyph.SwapHorizontal, "continent.conversion.info.points"),
                        Step(Glyph.FlagCheckered, "continent.conversion.info.milestones"),
                        Step(Glyph.Earth, "continent.conversion.info.hundred")
                    )
                    .Gap(10),
                Ui.PositiveButton("global.ok").Named("OkButton").OnClick(popup.ClosePopup)
            )
    );

    /// <summary>
    /// Makes one row of the explanation: an icon at a fixed size and a text that grows into the
    /// remaining width. It is static because it needs nothing from the popup.
    /// </summary>
    private static SceneObject Step(Glyph glyph, string key) =>
        Ui.Row(Ui.SoftDisc(glyph, Role.Brand, 32), Ui.Text(key, TextStyle.Body).Grow()).Gap(10);
}
