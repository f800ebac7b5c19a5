/*
 * Draws a tile that leads to a survey and switches it between an active and a disabled state. The
 * host calls UpdateContent with what is available, and a tap raises OnSurveyClick with this tile,
 * leaving the survey itself to the handler. Clicks are heard only while the view is enabled.
 */
namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>The way to a paid survey, faded while there is none to take.</summary>
public sealed class FreeCoinsSurvey : View
{
    public static readonly Template<FreeCoinsSurvey> Template = new(
        "FreeCoinsSurvey",
        survey =>
            Ui.Column(
                    Ui.Disc(Glyph.ClipboardTextOutline, Role.Brand, 36),
                    Ui.Text("shop.survey", TextStyle.Strong with { Shrinks = true }),
                    Ui.Label(TextStyle.Caption with { Lines = 2 }).As(out survey.surveysText)
                )
                .Gap(4)
                .Pad(Ui.Margin)
                .OnCard()
                .Fadable(out survey.canvasGroup)
                .Tappable(Ui.CardRadius)
                .Named("SurveyButton")
                .As(out survey.surveyButton)
    );

    public float disabledOpacity = 0.5f;
    public string buttonColorNormal = Role.Card;
    public string buttonColorPressed = Role.Well;
    public string buttonColorDisabled = Role.Card;
    public string buttonPromoColorNormal = Role.Coins;
    public string buttonPromoColorPressed = Role.Coins;
    public string buttonPromoColorDisabled = Role.Well;

    private Button surveyButton = null!;
    private Label surveysText = null!;
    private CanvasGroup canvasGroup = null!;

    public Action<object>? OnSurveyClick;

    protected override void OnEnable()
    {
        surveyButton.Clicked += HandleOnSurveyButtonClick;
        WhenDeactivated(() => surveyButton.Clicked -= HandleOnSurveyButtonClick);
    }

    private void HandleOnSurveyButtonClick() => OnSurveyClick?.Invoke(this);

    /// <summary>
    /// A hot survey counts only when there is a survey at all: false with true still gives the
    /// disabled tile.
    /// </summary>
    public void UpdateContent(bool hasSurvey, bool hasHotSurvey)
    {
        if (hasSurvey)
            SetActiveSurvey(hasHotSurvey);
        else
            SetDisabledSurvey();
    }

    private void SetDisabledSurvey()
    {
        surveyButton.Interactable = false;
        surveysText.Text = Texts.Get("bank.no.surveys");
        canvasGroup.Alpha = disabledOpacity;
    }

    private void SetActiveSurvey(bool hasHotSurvey)
    {
        surveyButton.Interactable = true;
        surveysText.Text = Texts.Get("bank.fill.survey");
        // Undoes the fade of SetDisabledSurvey; otherwise a tile disabled once would stay half
        // transparent while it can be tapped.
        canvasGroup.Alpha = 1;
        // The colour is set in both cases, so that a tile that was promoted before goes back to
        // the plain card.
        surveyButton.Object.Colored(
            hasHotSurvey ? buttonPromoColorNormal : buttonColorNormal,
            hasHotSurvey ? Ui.Wash : null
        );
    }
}
