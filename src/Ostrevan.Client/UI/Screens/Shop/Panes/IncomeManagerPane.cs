/*
 * Draws a tile that either sells an income manager or shows the one at work with its remaining
 * time. The host passes in the bundles through SetIncomeManagerBundles and the current manager
 * through UpdateContent, which picks the look. A tap opens the purchase popup, whose choice goes
 * out through OnBuyManager, and the end of the countdown goes out through OnIncomeManagerFinished.
 * Neither event changes the tile, so the host has to call UpdateContent again to redraw it.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>Hires an income manager, or counts down the one at work. What a chosen bundle leads to is the host's.</summary>
public sealed class IncomeManagerPane : View
{
    public static readonly Template<IncomeManagerPane> Template = new(
        "IncomeManagerPane",
        pane =>
            Ui.Overlay(
                    Ui.Row(
                            Ui.Picture(52).As(out pane.managerImage),
                            Ui.Lines(
                                    Ui.Label(TextStyle.Strong with { Lines = 2, Shrinks = true })
                                        .As(out pane.incomeManagerText),
                                    Ui.Text("shop.income.manager.hire", TextStyle.Caption with { Lines = 2 })
                                        .As(out pane.activeManagerContent),
                                    TimerController
                                        .Create(TextStyle.Caption with { Role = Role.Positive }, "<sprite name=timer> ")
                                        .Hidden()
                                        .As(out pane.timerController)
                                )
                                .Grow(),
                            Ui.Picture(40).As(out pane.moneyImage)
                        )
                        .Gap(Ui.Margin)
                        .Pad(Ui.Margin),
                    Ui.Icon(Glyph.CheckDecagram, Role.Positive, 22)
                        .Pin(Anchor.TopRight, -8, -8)
                        .Hidden()
                        .As(out pane.notActiveManagerOverlay)
                )
                .With(new Image { Radius = Ui.CardRadius * Ui.Dp, Shadow = Ui.ShadowDepth })
                .As(out pane.backgroundGradient)
                .Tappable(Ui.CardRadius)
                .Named("IncomeManagerButton")
                .As(out pane.incomeManagerButton)
    );

    // The manager and the money of the two looks: a gold manager over a pile to hire, a silver one at work.
    private readonly Sprite? activeManagersImage = Sprite.Load("managers/gold");
    /// <summary>
    /// In these names, active speaks of the button and not of a manager: the notActive sprites and
    /// overlay belong to a tile whose manager is at work and which can't be tapped.
    /// </summary>
    private readonly Sprite? notActiveManagersImage = Sprite.Load("managers/silver");
    private readonly Sprite? activeMoneyImage = Sprite.Load("common/cash_pile");
    private readonly Sprite? notActiveMoneyImage = Sprite.Load("common/cash");

    private Label incomeManagerText = null!;
    private Button incomeManagerButton = null!;
    private SceneObject backgroundGradient = null!;
    private Image managerImage = null!;
    private Image moneyImage = null!;
    private Image notActiveManagerOverlay = null!;
    private Label activeManagerContent = null!;
    private TimerController timerController = null!;
    private List<RentManagerIAP>? _incomeManagerBundles;
    private RevenueConfig? _revenueConfig;
    private ActiveIncomeManager? _activeIncomeManager;

    public event Action<IAP, IncomeManagerType>? OnBuyManager;
    public event Action? OnIncomeManagerFinished;

    private SceneObject notActiveManagerContent => timerController.Object;

    /// <summary>
    /// Only stores the data, which is read at the next tap, and redraws nothing. The list is the
    /// caller's own and not a copy, so a removal in HandleOnClickIncomeManagerButton shows there as
    /// well.
    /// </summary>
    public void SetIncomeManagerBundles(List<RentManagerIAP> incomeManagerBundles, RevenueConfig? revenueConfig) =>
        (_incomeManagerBundles, _revenueConfig) = (incomeManagerBundles, revenueConfig);

    /// <summary>Null when the manager could not be read, which leaves the pane buyable.</summary>
    public void UpdateContent(ActiveIncomeManager? activeIncomeManager)
    {
        // Stored ahead of the early return, because the click handler reads the manager's type
        // later on.
        _activeIncomeManager = activeIncomeManager;
        // The pattern catches a missing manager and one that isn't active alike; both leave the
        // tile ready to buy.
        if (activeIncomeManager is not { IsManagerActive: true })
        {
            SetActiveIncomeManagerButton();
            return;
        }

        switch (activeIncomeManager.IncomeManagerType)
        {
            case IncomeManagerType.Silver or IncomeManagerType.Gold:
                SetNotActiveIncomeManagerButton();
                // The end is compared with UTC, so ActiveTill has to be in UTC too. When it has
                // been reached, as with an end of 12:00 at 12:00, the caption takes the timer's
                // place while the button stays off.
                if (activeIncomeManager.ActiveTill > Service<IDateTimeService>().UtcNow)
                    SetActiveTimerContent(activeIncomeManager.ActiveTill);
                else
                    SetActiveHeaderContent();
                break;
            // A premium manager at work doesn't block buying; the click handler takes a premium
            // bundle out of the choice instead. A type without a case here leaves the tile as it
            // was.
            case IncomeManagerType.Premium:
                SetActiveIncomeManagerButton();
                break;
        }
    }

    protected override void OnEnable()
    {
        incomeManagerText.Text = BuyIncomeManagerPopup.Title;
        incomeManagerButton.Clicked += HandleOnClickIncomeManagerButton;
        timerController.OnTimerEnd += RaiseFinished;
        WhenDeactivated(() =>
        {
            incomeManagerButton.Clicked -= HandleOnClickIncomeManagerButton;
            timerController.OnTimerEnd -= RaiseFinished;
        });
    }

    private void RaiseFinished() => OnIncomeManagerFinished?.Invoke();

    private void SetActiveIncomeManagerButton()
    {
        SetActiveHeaderContent();
        incomeManagerButton.Interactable = true;
        ShowLook(isRunning: false);
    }

    private void SetNotActiveIncomeManagerButton()
    {
        incomeManagerButton.Interactable = false;
        ShowLook(isRunning: true);
    }

    private void ShowLook(bool isRunning)
    {
        backgroundGradient.Colored(isRunning ? Role.Well : Role.Card);
        managerImage.Sprite = isRunning ? notActiveManagersImage : activeManagersImage;
        moneyImage.Sprite = isRunning ? notActiveMoneyImage : activeMoneyImage;
        notActiveManagerOverlay.SetActive(isRunning);
    }

    private void SetActiveHeaderContent()
    {
        notActiveManagerContent.SetActive(false);
        activeManagerContent.SetActive(true);
    }

    private void SetActiveTimerContent(DateTime end)
    {
        notActiveManagerContent.SetActive(true);
        activeManagerContent.SetActive(false);
        // UpdateContent may come while an earlier countdown is still running, so that one is
        // stopped before the new end is set.
        timerController.StopTimer();
        timerController.Setup(end);
    }

    private void HandleOnClickIncomeManagerButton()
    {
        // Covers bundles that were never set as well as an empty list; the player gets a message
        // instead of a popup with nothing to choose.
        if (_incomeManagerBundles is not { Count: > 0 } bundles)
        {
            Popups.ShowInfo(Texts.Get("no.available.income.managers.to.buy"));
            return;
        }

        if (_activeIncomeManager?.IncomeManagerType == IncomeManagerType.Premium)
        {
            // Finds the first bundle whose revenue manager reward has "premium" in its subtype. A
            // missing reward or subtype gives null, which the comparison with true counts as no
            // match. From silver, gold and premium the index is 2, and the popup offers the first
            // two; with no match it is -1 and the list stays whole.
            var premium = bundles.FindIndex(bundle =>
                bundle.GetRewardOfType(RewardType.revenueManager)?.SubtypeName?.Contains("premium") == true
            );
            if (premium >= 0)
                bundles.RemoveAt(premium);
        }

        // The handler is attached only if a popup of this type comes back. It belongs to that one
        // popup, so repeated taps don't pile up handlers, and it looks up OnBuyManager when a
        // choice is made, which lets it reach subscribers added after the tap.
        if (
            Popups.EnqueuePopup(
                PopupIdentifier.BuyIncomeManager,
                new BuyIncomeManagerPopup.Payload(bundles, _revenueConfig)
            )
            is BuyIncomeManagerPopup popup
        )
            popup.OnBuyManager += (bundle, type) => OnBuyManager?.Invoke(bundle, type);
    }
}
