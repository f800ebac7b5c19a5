using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Portfolio;
using IMarketplaceService = Ostrevan.Client.Services.Marketplace.IMarketplaceService;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>
/// Waits for the player to pick, in the portfolio, a venue to put on the marketplace. The mascot's skyscraper may not
/// be picked: a tap on it has the mascot say so, and opens nothing.
/// </summary>
public sealed class OnboardingChooseMarketplaceVenueAction : OnboardingStepAction
{
    private readonly List<Handled> _handled = [];

    /// <summary>What the mascot says to a tap on the skyscraper.</summary>
    public OnboardingShowOrwickOverlayAction? OrwickConfig { get; init; }

    /// <summary>The event that such a tap sends.</summary>
    public OnboardingSendEventAction? SendEventActionConfig { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Arm(step, stage).Forget();

    private async Task Arm(OnboardingStep step, OnboardingStage stage)
    {
        CustomObjectPool? pool = null;
        void OnElementsChanged(List<PoolPrefab> _) => Handle(pool!.GetActiveElements(), step, stage);
        WhenCompletedForEveryRun(
            step,
            () =>
            {
                if (pool is not null)
                    pool.OnElementsChanged -= OnElementsChanged;
                Release();
            }
        );

        pool = await Need<CustomObjectPool>(OnboardingObjectReferenceId.PortfolioScrollView, step);
        if (pool is null || step.IsCompleted)
            return;

        if (pool.GetActiveElements() is { Count: > 1 } rows)
            Handle(rows, step, stage);
        else
            pool.OnElementsChanged += OnElementsChanged;
    }

    private void Handle(List<PoolPrefab> rows, OnboardingStep step, OnboardingStage stage)
    {
        foreach (var element in rows.OfType<IPortfolioListElement>())
        {
            var button = element.Button;
            // The skyscraper's own tap would open its card; it gets it back once the step is over.
            var own = IsSkyscraper(element) ? button.TakeListeners() : null;
            void OnClick() => Tap(element, step, stage);
            button.Clicked += OnClick;
            SetAsInteractable(button.Object, step).Forget();
            _handled.Add(new(button, OnClick, own));
        }
    }

    private void Tap(IPortfolioListElement element, OnboardingStep step, OnboardingStage stage)
    {
        if (!element.Button.Interactable)
            return;

        if (IsSkyscraper(element))
        {
            OrwickConfig?.Invoke(step, stage);
            SendEventActionConfig?.Invoke(step, stage);
        }
        else if (!step.IsCompleted)
        {
            step.Complete();
        }
    }

    /// <summary>Takes off only what this action put on, and gives the skyscraper its own tap back.</summary>
    private void Release()
    {
        foreach (var (button, listener, own) in _handled)
        {
            button.Clicked -= listener;
            button.Clicked += own;
        }
        _handled.Clear();
    }

    private static bool IsSkyscraper(IPortfolioListElement element) =>
        element.Property?.CategoryId == ONBOARDING_VENUE_CATEGORY_ID;

    private sealed record Handled(Button Button, Action Listener, Action? Own);
}

/// <summary>Moves the share slider of the sheet for selling to a share of its range.</summary>
public sealed class OnboardingListOnMarketplaceSetupSliderAction : OnboardingStepAction
{
    private Slider? _slider;

    /// <summary>0 to 100.</summary>
    public int SliderPercent { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Set(step).Forget();

    private async Task Set(OnboardingStep step)
    {
        _slider = await Need<Slider>(OnboardingObjectReferenceId.SliderSellProperty, step);
        if (_slider is not { } slider)
            return;

        // The sheet learns how many shares there are to sell only once the server has answered.
        await Wait.Until(() => !slider.IsAlive() || slider.Max > 0, step.Token);
        if (slider.IsAlive())
            slider.Value = (float)slider.Max * SliderPercent / 100f;
    }
}

/// <summary>Writes the marketplace's tax into the mascot's speech, where it says {0}.</summary>
public sealed class OnboardingListOnMarketplaceTaxAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Write(step).Forget();

    private async Task Write(OnboardingStep step)
    {
        var taxes = await Service<IMarketplaceService>().GetAuctionTaxes(ViewRequests.Untied).Wanted(step.Token);
        if (taxes.HandleFailure())
            return;

        await PutInSpeech(taxes.Content?.MarketplaceTaxPercentage ?? 0, step);
    }
}

/// <summary>Ends the step by what became of the mascot's offer for the skyscraper.</summary>
/// <remarks>
/// The first outcome when the player no longer holds the skyscraper, the second when an offer for it waits, and the
/// third when none does or the answers fail.
/// </remarks>
public sealed class OnboardingCheckCounterofferAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        WhileStarted(step, () => Check(step), () => { });

    private static async Task Check(OnboardingStep step)
    {
        var options = new GetPortfolioOptions
        {
            Filters = [new(FilterCriteria.Category, ONBOARDING_VENUE_CATEGORY_ID)],
        };
        var holdings = await Service<IPortfolioService>().GetPortfolio(0, null, options, ViewRequests.Untied);
        if (step.Token.IsCancellationRequested || holdings.HandleFailure())
        {
            step.SetOption3();
            return;
        }
        if (holdings.Content is not { Length: > 0 })
        {
            step.SetOption1();
            return;
        }

        if (await HasOfferForSkyscraper(step) ?? false)
            step.SetOption2();
        else
            step.SetOption3();
    }

    /// <summary>Null when the step ended meanwhile or the answer failed.</summary>
    internal static async Task<bool?> HasOfferForSkyscraper(OnboardingStep step)
    {
        var offers = await Service<IOffersService>().GetOffers(ViewRequests.Untied);
        if (step.Token.IsCancellationRequested || offers.HandleFailure())
            return null;

        return offers.Content?.Any(offer => offer.CategoryId == ONBOARDING_VENUE_CATEGORY_ID) ?? false;
    }
}

/// <summary>Ends the step with the second outcome when an offer for the skyscraper waits, else with the first.</summary>
public sealed class OnboardingCheckIfPlayerRejectedOfferLastTimeAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        WhileStarted(step, () => Check(step), () => { });

    private static async Task Check(OnboardingStep step)
    {
        if (await OnboardingCheckCounterofferAction.HasOfferForSkyscraper(step) ?? false)
            step.SetOption2();
        else
            step.SetOption1();
    }
}
