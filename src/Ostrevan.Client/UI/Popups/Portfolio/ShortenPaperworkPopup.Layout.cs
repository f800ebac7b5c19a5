/*
 * Builds the popup's widget tree and ties it to the code that runs it. The template's lambda gets
 * the popup and stores the nodes needed later in the popup's fields through As and Fadable, so
 * those fields hold nothing until it has run. Taps and the countdown's end are wired here to
 * methods such as UseCertificate, WatchVideo and ShowFinished. Figures that depend on the holding,
 * and the choice of pane to show, are set later by Refresh and the methods it calls.
 */
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Popups.Portfolio;

public sealed partial class ShortenPaperworkPopup
{
    [RegisterAs(PopupIdentifier.ShortenPaperwork)]
    public static readonly Template<ShortenPaperworkPopup> Template = new(
        "ShortenPaperworkPopup",
        popup =>
            Ui.SheetPopup(
                popup,
                Ui.Text("shorten.paperwork.title", TextStyle.Heading),
                Ui.Column(
                        PendingPaperworkController
                            .Countdown(TextStyle.Hero)
                            .As(out popup.timer)
                            .Set(timer =>
                            {
                                timer.TimerText.Centered();
                                // Subscribed while the tree is built, not in ShowPaperwork, which
                                // sets the timer anew on each refresh and would add a further
                                // handler every time.
                                timer.OnTimerEnd += popup.ShowFinished;
                            }),
                        AnimatedPaperworkSlider.Create().As(out popup.progress),
                        Ui.Column(
                                // In line with the sheet's title, not indented as a section above a card is.
                                Ui.Section("shorten.paperwork.certificates").Pad(0, 6, 0, 0),
                                Ui.Well(Ui.Text("shorten.paperwork.no.certificates", TextStyle.Hint).Centered())
                                    .As(out popup.noCertificatesText),
                                Ui.Row(
                                        Ui.Strip(92, Ui.Row().As(out popup.certificates)).Grow(),
                                        Ui.Button("shorten.paperwork.use")
                                            .Small()
                                            .MinWidth(60)
                                            .Named("UseCertificateButton")
                                            .OnClick(popup.UseCertificate)
                                            .As(out popup.useButton)
                                    )
                                    .As(out popup.certificatesPane),
                                Ui.Grid(
                                        2,
                                        Choice(Role.Accent)
                                            .Named("WatchAd_ButtonPositive")
                                            .OnClick(popup.WatchVideo)
                                            .As(out popup.videoButton)
                                            .Holding(
                                                AdLoading
                                                    .Create(24)
                                                    .Pin(Anchor.Center)
                                                    .Hidden()
                                                    .As(out popup.videoLoadingMark)
                                            ),
                                        Choice(Role.Positive)
                                            .Named("InstantFinish_ButtonPromoGold")
                                            .OnClick(() => popup.ShowConfirmation(true))
                                            .As(out popup.finishButton)
                                    )
                                    .Margin(top: 4)
                                    .As(out popup.choicePane),
                                Ui.Column(
                                        Ui.Label(TextStyle.Body)
                                            .Centered()
                                            .Named("InstantFinishText")
                                            .As(out popup.finishQuestion),
                                        Ui.Grid(
                                            2,
                                            Ui.QuietButton("global.cancel")
                                                .Named("No_ButtonNegative")
                                                .OnClick(() => popup.ShowConfirmation(false)),
                                            Ui.PositiveButton("shorten.paperwork.confirm")
                                                .Named("Yes_ButtonPositive")
                                                .OnClick(popup.FinishForCoins)
                                        )
                                    )
                                    .Hidden()
                                    .As(out popup.confirmationPane)
                            )
                            .Gap(10)
                            .Fadable(out popup.options)
                    )
                    .Gap(10)
                    .Fadable(out popup.panel),
                Ui.Spinner().Pin(Anchor.Center).As(out popup.loadingMark)
            )
    );

    /// <summary>
    /// Holds everything but the title and the loading mark. ShowLoading fades it out as a whole, so
    /// the mark has to stay outside it or it would vanish too.
    /// </summary>
    private CanvasGroup panel;
    /// <summary>
    /// Nested in panel, around the certificates and the buttons but not the countdown or the
    /// slider, so that ShowFinished can switch off the ways to shorten and leave the result in
    /// view.
    /// </summary>
    private CanvasGroup options;
    private Loader loadingMark;
    private TimerController timer;
    private AnimatedPaperworkSlider progress;
    /// <summary>
    /// The well around the hint, not the hint alone, so hiding it takes the frame away as well.
    /// ShowCertificates shows either this or certificatesPane.
    /// </summary>
    private SceneObject noCertificatesText;
    private SceneObject certificatesPane;
    /// <summary>
    /// Parent of the certificate elements. ShowCertificates empties and refills it, so anything
    /// else put in this row is lost at the next refresh.
    /// </summary>
    private SceneObject certificates;
    private TextButton useButton;
    /// <summary>
    /// Swaps with confirmationPane in ShowConfirmation. The template hides the confirmation, which
    /// matches the state after ShowConfirmation(false).
    /// </summary>
    private SceneObject choicePane;
    private TextButton videoButton;
    private Loader videoLoadingMark;
    private TextButton finishButton;
    private Label finishQuestion;
    private SceneObject confirmationPane;

    /// <summary>
    /// Takes no text key because both labels are written at run time, and allows two lines because
    /// SetAdsButton and ShowPaperwork put a line break between the action and its gain or price.
    /// </summary>
    private static TextButton Choice(string role) =>
        Ui.Button(null, role).Small().Height(56).Set(button => button.Label.Lines(2));
}
