using System.Numerics;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Popups.Filters;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>Scrolls the home screen's empire tab down to its income button.</summary>
public sealed class OnboardingScrollToIncomeButtonAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        ScrollDown(OnboardingObjectReferenceId.DashboardScroll, step).Forget();

    /// <summary>
    /// Far enough down for what the tutorial explains there; the view itself keeps within its content. A page whose
    /// content has just come in is left to grow first, as the view would spring back from beyond a shorter page.
    /// </summary>
    internal static async Task ScrollDown(OnboardingObjectReferenceId id, OnboardingStep step)
    {
        if (await WaitFor<CustomScrollRect>(id, step) is not { } scroll)
            return;

        await WhenStill([scroll.Content], step);
        if (step.IsRunning && scroll.IsAlive())
            scroll.Position = new Vector2(0, 2000 * Ui.Dp);
    }
}

/// <summary>Scrolls the offer screen down to the value offered.</summary>
public sealed class OnboardingScrollToOfferValueAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        OnboardingScrollToIncomeButtonAction.ScrollDown(OnboardingObjectReferenceId.PropertyOfferScroll, step).Forget();
}

/// <summary>Clears a list's sort, search and category filters.</summary>
public sealed class OnboardingResetFiltersAction : OnboardingStepAction
{
    public OnboardingObjectReferenceId ViewToResetFilters { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Reset(step).Forget();

    private async Task Reset(OnboardingStep step) =>
        (
            await WaitFor<BuyPropertiesFilterAndSortPopupController.ISortAndFilter>(ViewToResetFilters, step)
        )?.ResetFilters();
}

/// <summary>Writes the tax on a sale into the mascot's speech, where it says {0}.</summary>
public sealed class OnboardingSellPropertyTaxAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Write(step).Forget();

    private async Task Write(OnboardingStep step)
    {
        var taxes = await Service<IPortfolioService>().GetAssetsTaxes(ViewRequests.Untied).Wanted(step.Token);
        if (taxes.HandleFailure())
            return;

        await PutInSpeech(taxes.Content?.SaleTaxPercentage ?? 0, step);
    }
}
