/*
 * Shows a freshly bought holding while its paperwork runs, with a countdown, the daily costs, the
 * owners and a way to speed the paperwork up. OnEnter takes the payload and starts RefreshUI,
 * which shows costs and time first, starts CountDown, and fills in the rest once its four requests
 * are done. Venue, Holding and TimeLeft read the payload in Data, so it must be set before any of
 * them is used. A changed holding comes in through Replace, which swaps Data and refreshes.
 * CountDown goes on to the portfolio when time is up, unless the tutorial forbids it.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Popups.Notices;
using Ostrevan.Client.UI.Popups.Portfolio;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Screens.Venues;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>Counts down the paperwork of a venue that was just bought into.</summary>
public sealed partial class PropertyBoughtScreenCanvas()
    : VenueScreen<PropertyBoughtScreenCanvas.Payload>(ScreenIdentifier.PropertyBought)
{
    private const DistractionId Return = DistractionId.RETURN_TO_PORTFOLIO_ACTION;

    /// <summary>Shows the card's fields of a running event.</summary>
    private const bool DisplayEventObjects = true;

    /// <summary>
    /// False until RefreshUI has the bonuses. CountDown is already running by then and reads it
    /// anew on each tick.
    /// </summary>
    private bool _paperworkShortenedByPerks;
    private PropertiesBonuses? _bonuses;

    public sealed class Payload(PortfolioProperty portfolioProperty, Property property, ScreenIdentifier screenToGoBack)
        : IScreenPayload
    {
        /// <summary>A purchase that started on the property map, which the way back returns to.</summary>
        public Payload(
            PortfolioProperty portfolioProperty,
            Property property,
            ScreenIdentifier screenToGoBack,
            PropertyMapScreen.ScreenPayload? mapPayload
        )
            : this(portfolioProperty, property, screenToGoBack) => GetMapPayload = mapPayload;

        public PortfolioProperty PortfolioProperty => portfolioProperty;

        /// <summary>The venue as it was shown before the purchase.</summary>
        public Property Property => property;
        public ScreenIdentifier ScreenToGoBack => screenToGoBack;
        /// <summary>
        /// Null unless the constructor with a map payload was used; OnBackButtonPress then opens
        /// BuyProperties in place of the map.
        /// </summary>
        public PropertyMapScreen.ScreenPayload? GetMapPayload { get; }
    }

    // The venue comes with the payload, so the map opens before the owners have loaded.
    protected override bool CanOpenMap => Data is not null;

    protected override Property Venue => Data!.Property;
    protected override PortfolioProperty Holding => Data!.PortfolioProperty;

    // A holding without paperwork has none left to count down.
    private TimeSpan TimeLeft =>
        Holding.PaperworkDetails?.PaperworkFinishTime - Service<IDateTimeService>().UtcNow ?? TimeSpan.Zero;

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // Holding and Venue read Data without a null check, so the refresh runs only when a
        // payload was accepted.
        if (TakePayload(payload, ScreenTransition.None))
            Refresh().Forget();
        else
            Log.Error($"Invalid payload provided to {ScreenName}");
    }

    // While shown, the screen hears its speed-up button and the perks' explanation on the time left.
    protected override void OnEnable()
    {
        base.OnEnable();
        shortenPaperworkButton.Clicked += ShortenPaperwork;
        perksButton.Clicked += ExplainPerks;
        // Each activation subscribes again, so the handlers must come off here, or one press would
        // open several popups.
        WhenDeactivated(() =>
        {
            shortenPaperworkButton.Clicked -= ShortenPaperwork;
            perksButton.Clicked -= ExplainPerks;
        });
    }

    public override void OnExit()
    {
        base.OnExit();
        infoText.Text = timeLeftText.Text = "";
        shortenPaperworkButton.Interactable = false;
        ClearUI();
        mapFrame.ReleaseMapInstance();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        // The map is reopened only with the payload it was left with: PropertyMap with a null map
        // leads to BuyProperties. Other screens open without a payload, and a screen that has no
        // Data goes to BuyPropertiesBuyShares.
        if (Data is { ScreenToGoBack: ScreenIdentifier.PropertyMap, GetMapPayload: var map })
            Screens.OpenScreen(map is null ? ScreenIdentifier.BuyProperties : ScreenIdentifier.PropertyMap, map);
        else
            Screens.OpenScreen(Data?.ScreenToGoBack ?? ScreenIdentifier.BuyPropertiesBuyShares);
    }

    protected override async Task RefreshUI(CancellationTokenSource cts)
    {
        // Off until ShowTimeLeft has decided for the current holding, which may differ from the
        // one of the last refresh.
        shortenPaperworkButton.Interactable = false;
        await DownloadMissingIcon(Holding, cts);
        // Costs and time need nothing but the holding, so they are shown before the requests are
        // made. The costs are written again below if a VIP perk lowers them.
        ShowCosts(vip: null);
        ShowTimeLeft();
        StartRoutine(CountDown);

        var properties = Service<IPropertiesService>();
        // All four requests are started before the first is awaited, so they run side by side; the
        // later awaits only pick up their results.
        var asked = (
            Balance: Profile.GetPlayerBalance(cts),
            Owners: properties.GetPropertyOwners(Holding.ID, cts),
            Bonuses: properties.GetPropertiesBonuses(cts, useCache: true),
            Vip: DailyFigures.AskVip(cts)
        );
        await Task.WhenAll(asked.Balance, asked.Owners, asked.Bonuses, asked.Vip).Wanted(cts);

        // The costs that the holding runs up, which the VIP's saving lowers as it does once the paperwork is done. A
        // failed VIP read has been told, and leaves the costs without that saving.
        if (await asked.Vip is (true, var vip))
            ShowCosts(vip);

        var (balance, owners, bonuses) = (await asked.Balance, await asked.Owners, await asked.Bonuses);
        // A null balance makes the comparison null != false, which is true, so a missing balance
        // stops here just like a failed one. The countdown goes on, but the owners, the card and
        // the perks are not updated by this pass.
        if (balance?.HandleFailure() != false || balance.Content is null || owners.HandleFailure())
            return;

        // Without the bonuses the paperwork is shown as not shortened.
        bonuses.HandleFailure();

        shareholdersPanel.UpdateOwnerContent(owners.Content ?? [], Venue);

        // The card is filled from the holding, so the venue's description has to be copied onto it
        // first.
        Holding.Description = Venue.Description;
        propertyInfoCard.UpdateContent(Holding, showSuitcaseIcon: true, DisplayEventObjects);

        // PerksPercentage sums over this field, so it must be set before the next line reads it.
        _bonuses = bonuses.Content;
        _paperworkShortenedByPerks = PerksPercentage > 0;
        timeLeftText.Colored(
            Service<IColorModesManagerService>()
                .GetColor(_paperworkShortenedByPerks ? paperworkShortenedColor : paperworkNotShortenedColor)
                ?? Color.Black
        );
        perksButton.SetActive(_paperworkShortenedByPerks);

        ShowBackground(Holding, pictured: Venue);
        IsPopulated = true;
    }

    private void ShowCosts(VIPConfig.RevenueBoost? vip)
    {
        // Only the costs are read from these figures, so the rent is passed as null.
        var costs = new DailyFigures(null, Holding.EstimatedDailyUpkeep, 0, vip).Costs;
        infoText.Text =
            $"{Texts.Get("portfolio.lawyers.completing")}\n\n{Texts.Format("post.purchase.pay.costs.until.paperwork.finished", Numbers.Cash(costs))}";
    }

    // Only the perks on paperwork shorten it: the others speed up what they are named for.
    private float PerksPercentage =>
        _bonuses
            ?.properties.Where(bonus => bonus is { IsOwned: true, Type: PropertyBonusType.DecreaseConstructionTime })
            .Sum(bonus => bonus.Percentage)
        ?? 0;

    private void ShowTimeLeft()
    {
        if (TimeLeft > TimeSpan.Zero)
        {
            timeLeftText.Text = TimeLeft.ToDDHHMMSS();
            shortenPaperworkButton.Interactable = true;
        }
        else
        {
            // RefreshUI has turned the button off, and it stays off here unless the tutorial keeps
            // the player on this screen.
            timeLeftText.Text = "Finished!";
            if (IsHeldByTutorial())
                shortenPaperworkButton.Interactable = true;
        }
    }

    private static bool IsHeldByTutorial()
    {
        var isHeld = Service<IOnboardingService>().Forbids(Return);
        if (isHeld)
            Log.Info($"{Return}: distraction should be removed in order to proceed to next screen!");
        return isHeld;
    }

    private async Task CountDown(CancellationToken token)
    {
        // Holding and TimeLeft are read again on every pass, so a holding put in by Replace counts
        // from the next tick, and the time shown follows the clock rather than the number of
        // waits.
        while (Holding.PaperworkDetails is not null && TimeLeft > TimeSpan.Zero)
        {
            timeLeftText.Text = TimeLeft.ToDDHHMMSS() + (_paperworkShortenedByPerks ? " " : "");
            await Wait.Seconds(1, token);
        }
        // TimeLeft is also zero for a holding without paperwork. Without this check such a holding
        // would send the player to the portfolio at once.
        if (Holding.PaperworkDetails is null)
            return;

        timeLeftText.Text = "Finishing...";
        if (!IsHeldByTutorial())
            Leave();
    }

    private void Leave()
    {
        shortenPaperworkButton.Interactable = false;
        OpenPortfolio();
    }

    private void ShortenPaperwork()
    {
        // The handlers can be attached only if the call hands back the popup itself; the event
        // below is tracked either way.
        if (
            Popups.EnqueuePopup(PopupIdentifier.ShortenPaperwork, new ShortenPaperworkPopup.Payload(Holding.ID))
            is ShortenPaperworkPopup popup
        )
        {
            popup.OnPaperworkShortened += (_, holding) => Replace(holding);
            popup.OnPaperworkTimeFinished += (_, holding) =>
            {
                Replace(holding);
                Leave();
            };
        }
        Track.Event("shorten_paperwork", ("venue_id", Holding.ID));
    }

    private void Replace(PortfolioProperty? holding)
    {
        // The payload cannot be changed, so a new one is built, its arguments still read from the
        // old Data. A null holding keeps the current one.
        Data = new Payload(holding ?? Holding, Venue, Data!.ScreenToGoBack);
        Refresh().Forget();
    }

    private void ExplainPerks()
    {
        // The span from purchase to finish already has the perks taken off, so it is the shortened
        // time and not the full one.
        var shortened = Holding.PaperworkDetails is { } paperwork
            ? paperwork.PaperworkFinishTime - paperwork.PurchaseDateTime
            : TimeSpan.Zero;
        var perks = PerksPercentage;
        // The shortened time is (100 - perks) percent of the full one, so the saving is found from
        // that share. With perks of 20 and 8 hours left after shortening, 8 * 20 / 80 gives 2
        // hours saved out of 10. The divisor is kept at 1 or more, so perks of 100 do not divide
        // by zero.
        var saved = shortened * perks / Math.Max(100 - perks, 1);
        Popups.EnqueuePopup(
            PopupIdentifier.PerksInfo,
            new PerksInfoPopup.Payload(
                Texts.Format("perks.title.paperworks.are.shortened", $"{perks:0.##}"),
                Texts.Format("perks.content.time.reduced", saved.ToDDHHMMSS())
            )
        );
    }
}
