/*
 * Runs the chain offer popup from loading to claiming. OnInstantiated calls LoadChain, which
 * fetches the chain behind the overlay and passes it on to a callback: SpawnChainOffers the first
 * time, RefreshChainOffers after a claim, and a closing message once the countdown ends. A tap on
 * a card comes back through HandleOnBuyOffer, and ClaimFree asks the bank for the step before the
 * chain is loaded again. The cards in _elements live as long as the ladder and are set up anew,
 * matched by bundle name, rather than rebuilt.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Popups.Shop.ChainOffers;

/// <summary>
/// The chain offer's ladder: its steps as cards, two to a row in a snake. It loads the chain itself, takes the open
/// step when it is free, and loads the chain again to show what that opened.
/// </summary>
public sealed partial class ChainOffersPopup : Popup
{
    private const float OverlayFadeSeconds = 0.2f;

    private static readonly Sprite? defaultBackground = Sprite.Load("backdrops/violet_tall");

    private readonly List<ChainOfferElement> _elements = [];
    /// <summary>
    /// The chain as last loaded, null until the first load succeeds or when the answer holds none.
    /// </summary>
    private ChainIAP? _chainIap;
    /// <summary>
    /// The step being claimed. While it is set, further taps on the cards are ignored.
    /// </summary>
    private ChainIAP? _offerInPurchaseProcess;
    private Tween? _overlayFade;

    private static IBankService Bank => Service<IBankService>();

    public override void OnInstantiated(object? payload)
    {
        // Must come before LoadChain, which takes its cancellation token from Cts.
        RenewCts();
        // Opaque at once, so the empty ladder is not seen while a fade runs.
        ShowOverlay(at: 1);
        LoadChain(chain =>
            {
                SpawnChainOffers(chain);
                HideOverlay();
                if (chain is not null)
                    OfferEvents.SendDisplayOnce(chain, Screens.CurrentScreenReference?.ID);
            })
            .Forget();
    }

    public override void ClosePopup()
    {
        // A popup that is already destroyed reports no close.
        if (!IsDestroyed)
            OfferEvents.SendCloseOnce(_chainIap);
        base.ClosePopup();
    }

    /// <summary>Where each step stands in the snake: across to the right, down, across to the left, down again.</summary>
    public static OfferBridgeLocation Bridge(int step, int steps) =>
        step == steps - 1
            ? OfferBridgeLocation.NONE
            : (step % 4) switch
            {
                0 => OfferBridgeLocation.RIGHT,
                2 => OfferBridgeLocation.LEFT,
                _ => OfferBridgeLocation.DOWN,
            };

    // While shown, the popup hears the end of its countdown.
    protected override void OnEnable()
    {
        timer.OnTimerEnd += HandleOnTimerEnd;
        // Paired with the line above, so that enabling the popup again does not leave two handlers
        // and start two loads.
        WhenDeactivated(() => timer.OnTimerEnd -= HandleOnTimerEnd);
    }

    /// <summary>
    /// The chain is fetched once more, but its content is not used: success closes with the ended
    /// text, failure with the error's own message.
    /// </summary>
    private void HandleOnTimerEnd() => LoadChain(_ => CloseWithInfo(Texts.Get("offer.has.ended"))).Forget();

    /// <summary>
    /// A fade still running would go on writing to an overlay that is gone.
    /// </summary>
    protected override void OnDestroy() => _overlayFade?.Kill();

    private async Task LoadChain(Action<ChainIAP?> then)
    {
        ShowOverlay();
        // Held in a local so that the check after the wait looks at the token this load began
        // with, even if Cts is renewed meanwhile.
        var cts = Cts;
        var answer = await Bank.GetIAPs(BankService.Platform, cts);
        // A popup closed while the chain was loading has nothing to tell.
        if (cts.IsCancellationRequested)
        {
            HideOverlay();
            return;
        }
        if (answer.HandleFailure())
        {
            Log.Error(answer.UserFacingErrorMessage ?? "Unknown error");
            CloseWithInfo(answer.UserFacingErrorMessage ?? "");
            return;
        }

        _chainIap = answer.Content?.chainOffers;
        // Hidden before the callback runs, so a callback that needs the overlay has to show it
        // itself.
        HideOverlay();
        then(_chainIap);
    }

    private void SpawnChainOffers(ChainIAP? chain)
    {
        if (chain is null)
        {
            Log.Error("Chain offer is null");
            CloseWithInfo(Texts.Get("failed.to.load.offer"));
            return;
        }

        var steps = chain.GetFlattenedChainOffers();
        chainOffersContainer.DestroyChildren();
        _elements.Clear();
        SceneObject row = null!;
        for (var step = 0; step < steps.Count; step++)
        {
            // Steps 0 and 1 run to the right, 2 and 3 to the left, 4 and 5 to the right again:
            // step 2 gives 2 / 2 % 2 = 1, so its row is reversed.
            var isReversed = step / 2 % 2 == 1;
            if (step % 2 == 0)
                chainOffersContainer.Holding(row = elementWrapper(isReversed));

            var card = ChainOfferElement.Template.Instantiate(row);
            // In a reversed row the later card goes to the left: step 3 is put before step 2,
            // where the LEFT bridge of step 2 leads.
            if (isReversed)
                card.Object.MoveToFirst();
            card.Setup(steps[step], Bridge(step, steps.Count), step == steps.Count - 1);
            card.OnBuyOffer += HandleOnBuyOffer;
            _elements.Add(card);
        }

        timerWrapper.SetActive(chain.OfferExpire is not null);
        if (chain.OfferExpire is { } end)
        {
            timer.SetPrefix($"{Texts.Get("ends.in")}  ");
            timer.Setup(end);
        }
        offerNameText.Text = offerNameTextOutline.Text = Markup.Literal(chain.UntranslatedName ?? "");
        OfferLook
            .ShowPicture(
                headerBackgroundImage,
                chain.BackgroundVerticalUrl,
                defaultBackground,
                "ChainOfferPopup - Chain offer mage url is not properly formated",
                Cts
            )
            .Forget();
        // Without a colour the pane keeps the brand colour of the template.
        if (chain.BackgroundColor is { } color)
            backgroundImage.Colored(color);
    }

    private void HandleOnBuyOffer(ChainIAP step)
    {
        if (_offerInPurchaseProcess is not null)
            return;

        _offerInPurchaseProcess = step;
        ShowOverlay();
        if (!step.IsPurchasable)
        {
            ClaimFree(step).Forget();
            return;
        }

        // There is no store to take a paid step further, so the ladder stays as it was and can be used again.
        _offerInPurchaseProcess = null;
        HideOverlay();
    }

    private async Task ClaimFree(ChainIAP step)
    {
        var cts = Cts;
        var claim = await Bank.ClaimFreeOffer(step.BundleName, cts);
        // The balance is fetched whether or not the claim succeeded, as the failure is only looked
        // at afterwards.
        await Service<IUserProfileService>().GetPlayerBalance(cts).Wanted(cts);

        if (claim.HandleFailure())
        {
            Log.Error(claim.UserFacingErrorMessage ?? "");
            Popups.ShowInfo(claim.UserFacingErrorMessage);
            // Released on failure so that the same step can be tapped again.
            _offerInPurchaseProcess = null;
            HideOverlay();
            return;
        }
        await LoadChain(chain => RefreshChainOffers(step, chain));
    }

    private void RefreshChainOffers(ChainIAP taken, ChainIAP? chain)
    {
        // Taking the last step finishes the ladder, so all cards are marked claimed without
        // reading the new chain, which may then be null.
        var card = _elements.Find(card => card.ChainIap?.BundleName == taken.BundleName);
        if (card is not null && card == _elements[^1])
        {
            _elements.ForEach(card => card.SetClaimed());
            return;
        }

        UpdateOfferElements(chain);
        _offerInPurchaseProcess = null;
    }

    /// <summary>
    /// Sets up the existing cards with their new states; their OnBuyOffer handlers stay as they
    /// are. A card whose bundle is not in the new chain keeps its look, and a null chain changes
    /// nothing.
    /// </summary>
    private void UpdateOfferElements(ChainIAP? chain)
    {
        if (chain is null)
            return;

        var steps = chain.GetFlattenedChainOffers();
        for (var index = 0; index < _elements.Count; index++)
        {
            var card = _elements[index];
            if (steps.Find(step => step.BundleName == card.ChainIap?.BundleName) is { } step)
                card.Setup(step, Bridge(index, steps.Count), card.IsLastOfferInChain);
        }
    }

    /// <summary>
    /// With a value the overlay jumps to that alpha; without one it fades to 1 from where it
    /// stands. The old fade is killed first, or two would write the same alpha.
    /// </summary>
    private void ShowOverlay(float? at = null)
    {
        _overlayFade?.Kill();
        offerOverlay.SetActive(true);
        if (at is { } alpha)
            offerOverlay.Alpha = alpha;
        else
            _overlayFade = offerOverlay.FadeTo(1, OverlayFadeSeconds);
    }

    /// <summary>
    /// Goes at once, without a fade. Turning the object off also stops it from taking touches.
    /// </summary>
    private void HideOverlay()
    {
        _overlayFade?.Kill();
        offerOverlay.Alpha = 0;
        offerOverlay.SetActive(false);
    }
}
