using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>
/// An entry with two looks: its normal one, and while its screen has a promotion a look of its own that counts down to
/// the promotion's end. It has a dot for other news over both.
/// </summary>
public abstract class PromotedElement(string offerNameKey) : NavigationDrawerElement
{
    private OutlineButton promotionalButton = null!;
    private Image promotionalIcon = null!;
    private Label promotionalTitleText = null!;
    private PromotionTimer timerText = null!;
    private OutlineButton.OutlineButtonColorsKeys outlinePromotionalButtonColors = null!;
    private NotificationDot _dot = null!;
    private Routine? _lastSecond;

    /// <summary>The promotion's look, on a button of its own.</summary>
    private SceneObject promotionalContent => promotionalButton.Object;

    /// <summary>Whether a promotion with at least a second to go is known.</summary>
    protected abstract bool IsPromoActive { get; }

    /// <summary>The button of the look that the entry shows.</summary>
    protected override Button Button => IsPromoActive ? promotionalButton : base.Button;

    /// <summary>Back to the normal look, then asks the server for the promotion.</summary>
    public override void Setup()
    {
        base.Setup();
        outlinePromotionalButtonColors = promotionalButton.OutlineButtonColors;
        SetupDefaultStyle();
        SetupSpecialOffer().Logged().Forget();
    }

    public override void Refresh()
    {
        if (!IsPromoActive)
            SetupDefaultStyle();
    }

    public override void Select() => Mark(selected: true);

    public override void Deselect() => Mark(selected: false);

    /// <summary>Both looks held back, so that the one a promotion puts on is no livelier than the other.</summary>
    public override void Restrict()
    {
        base.Restrict();
        outlinePromotionalButtonColors = Restricted(outlinePromotionalButtonColors);
        promotionalButton.SetColors(outlinePromotionalButtonColors);
        promotionalIcon.SetImageColor(outlinePromotionalButtonColors.disabledLabelColorKey);
    }

    // Marking the entry also picks its look: the promotion's while that has a second to go, else the normal one. The
    // promotion's look is marked on its own button and icon; its title keeps its colour.
    private void Mark(bool selected)
    {
        if (!IsPromoActive)
        {
            ShowNormalLook();
            if (selected)
                base.Select();
            else
                base.Deselect();
            return;
        }

        ShowPromotionLook();
        promotionalIcon.SetImageColor(selected ? contentSelectedColor : contentDeselectedColor);
        outlinePromotionalButtonColors = selected
            ? Selected(outlinePromotionalButtonColors)
            : Deselected(outlinePromotionalButtonColors);
        promotionalButton.SetColors(outlinePromotionalButtonColors);
        isActive = selected;
    }

    /// <summary>Whether the tutorial holds the entry back when it takes its normal look.</summary>
    protected virtual bool IsHeldBack => false;

    /// <summary>Asks the server for the promotion, and shows it.</summary>
    protected abstract Task SetupSpecialOffer();

    /// <summary>Drops the promotion whose countdown has ended.</summary>
    protected abstract void ForgetPromotion();

    /// <summary>The countdown's end: the promotion is forgotten, and the normal look asks for the next one.</summary>
    private void EndPromotion()
    {
        ForgetPromotion();
        Setup();
    }

    protected override Node[] OtherLooks() =>
        [
            Outlined(
                    EntryRow(
                            [
                                Ui.Lines(
                                        Ui.Text(offerNameKey, TextStyle.Chip with { Role = Role.OnGold }).Centered(),
                                        PromotionTimer
                                            .Create(Role.OnGold)
                                            .Set(timer => timer.TimerText.Centered().Width(76))
                                            .Set(timer => timer.OnTimerEnd += EndPromotion)
                                            .As(out timerText)
                                    )
                                    .Named("Promotion")
                                    .Pad(4, 2)
                                    .On(Role.Coins, 9),
                            ],
                            out promotionalIcon,
                            out promotionalTitleText
                        )
                        .Named(HiddenPromotionName),
                    promotionalTitleText
                )
                .OnClick(HandleOnButtonClick)
                .Set(button => outlinePromotionalButtonColors = button.OutlineButtonColors)
                .Hidden()
                .As(out promotionalButton),
            NotificationDot.Create().Pin(Anchor.TopLeft, 32, -7).As(out _dot),
        ];

    /// <summary>The normal look, marked as the entry stands, its countdown stopped.</summary>
    protected void SetupDefaultStyle()
    {
        ShowNormalLook();
        if (isActive)
            Select();
        else if (IsHeldBack)
            Restrict();
        else
            Deselect();
        StopCountdown();
    }

    /// <summary>
    /// The promotion's look, counting down to <paramref name="end"/>. Marking the entry takes the normal look back
    /// for a promotion with less than a second to go, whose rest still runs out before it is asked for again.
    /// </summary>
    protected void TrySetupPromoStyle(DateTime end)
    {
        ShowPromotionLook();
        if (isActive)
            Select();
        else
            Deselect();
        if (!isActive && IsHeldBack)
            Restrict();
        StopCountdown();
        if (IsPromoActive)
            timerText.Setup(end);
        else if (end > Service<IDateTimeService>().UtcNow && Object.IsActiveInHierarchy)
            _lastSecond = StartRoutine(async token =>
            {
                await Wait.For(TimeSpan.FromSeconds(1), token);
                EndPromotion();
            });
    }

    private void StopCountdown()
    {
        timerText.Setup(null);
        _lastSecond?.Stop();
    }

    /// <summary>Hides the promotion's look while its request runs.</summary>
    protected void HidePromotionalContent() => promotionalContent.SetActive(false);

    protected void ShowNormalLook() => ShowLook(base.Button, promotionalButton, HiddenPromotionName);

    private void ShowPromotionLook() => ShowLook(promotionalButton, base.Button, HiddenContentName);

    // The tutorial finds the entry's button by its name, which goes with the look on show.
    private const string HiddenPromotionName = "PromotionalBackground";
    private const string HiddenContentName = "Content";

    /// <summary>A look that takes over also takes the other's hold: the tutorial holds the entry, whichever look it wears.</summary>
    private static void ShowLook(Button shown, Button hidden, string hiddenName)
    {
        if (hidden.Object.IsActive)
            shown.Interactable = hidden.Interactable;
        (shown.Object.Name, hidden.Object.Name) = (ButtonName, hiddenName);
        hidden.Object.SetActive(false);
        shown.Object.SetActive(true);
    }

    protected void ShowDot(bool isShown)
    {
        if (isShown)
            _dot.Show();
        else
            _dot.Hide();
    }
}
