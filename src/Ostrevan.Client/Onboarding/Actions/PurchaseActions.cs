using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Pointing;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>What the guided purchases share: the mascot's veil over a row of a venue list, and its button.</summary>
public abstract class OnboardingSelectVenueAction : OnboardingStepAction
{
    private protected OnboardingOrwickOverlay? _overlay;
    private protected CustomObjectPool? _list;

    private protected abstract OnboardingObjectReferenceId List { get; }

    /// <summary>The overlay and the list, once both are there.</summary>
    private protected async Task<bool> FindOverlayAndList(OnboardingStep step)
    {
        _overlay = await WaitFor<OnboardingOrwickOverlay>(OnboardingObjectReferenceId.OnboardingOrwickOverlay, step);
        _list = _overlay is null ? null : await WaitFor<CustomObjectPool>(List, step);
        return _list is not null;
    }

    private protected void CutOut(Node target) => _overlay?.InvertedMaskController.SetCutoutRectTransform(target.Rect);

    private protected static bool IsSkyscraper(IBuyPropertiesListElement row) =>
        row.Property?.CategoryId == ONBOARDING_VENUE_CATEGORY_ID;
}

/// <summary>Cuts the veil open over the first row of the nearby list, the mascot's old restaurant, once there is one.</summary>
public sealed class OnboardingSelectOrwickOldRestaurantAction : OnboardingSelectVenueAction
{
    private protected override OnboardingObjectReferenceId List =>
        OnboardingObjectReferenceId.NearbyPropertiesScrollView;

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Select(step).Forget();

    private async Task Select(OnboardingStep step)
    {
        if (!await FindOverlayAndList(step) || _list is not { } list)
            return;

        if (list.GetActiveElements() is { Count: > 0 } rows)
        {
            CutOut(rows[0]);
            return;
        }

        void OnElementsChanged(List<PoolPrefab> _)
        {
            if (list.GetActiveElements() is not [var first, ..])
                return;

            list.OnElementsChanged -= OnElementsChanged;
            CutOut(first);
        }
        list.OnElementsChanged += OnElementsChanged;
    }
}

/// <summary>Cuts the veil open over the mascot's old skyscraper in the agent's list, scrolling it into view.</summary>
public sealed class OnboardingSelectOrwickOldSkyScrapperAction : OnboardingSelectVenueAction
{
    private protected override OnboardingObjectReferenceId List => OnboardingObjectReferenceId.PropertyAgentScrolView;

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Select(step).Forget();

    private async Task Select(OnboardingStep step)
    {
        if (!await FindOverlayAndList(step) || _list is not { } list)
            return;

        if (list.GetActiveElements() is { Count: > 1 } rows)
        {
            Handle(list, rows, null).Forget();
            return;
        }

        void OnElementsChanged(List<PoolPrefab> _) =>
            Handle(list, list.GetActiveElements(), OnElementsChanged).Forget();
        list.OnElementsChanged += OnElementsChanged;
    }

    private async Task Handle(CustomObjectPool list, List<PoolPrefab> rows, Action<List<PoolPrefab>>? subscribed)
    {
        var index = list
            .PoolElementsData.Select(data => data.PoolData)
            .ToList()
            .FindIndex(item => item is PAListView.PoolData { NearbyProperty.CategoryId: ONBOARDING_VENUE_CATEGORY_ID });
        if (rows.Count == 0 || index < 0)
            return;

        // The rows looked through are those on show when this run began, not those the scroll brought in.
        await ScrollToItem(list, index);
        if (rows.OfType<VenueListing>().LastOrDefault(IsSkyscraper) is not { } row)
            return;

        if (subscribed is not null)
            list.OnElementsChanged -= subscribed;
        CutOut(row);
    }
}

/// <summary>
/// Points at the buy button of a venue's row, lets nothing else be tapped, and ends the step once it is tapped. The
/// button does its own work as well.
/// </summary>
public abstract class OnboardingSelectVenueBuyButtonAction : OnboardingSelectVenueAction
{
    public PointerData PointerData { get; init; } = new(PointerAnimationClickingOnObject.Template);

    public sealed override void Invoke(OnboardingStep step, OnboardingStage stage) => Select(step).Forget();

    /// <summary>The row whose button to point at, among those on show.</summary>
    private protected abstract VenueListing? RowOf(List<PoolPrefab> rows);

    /// <summary>What the step lets the player press: the button alone, unless a kind of row says otherwise.</summary>
    private protected virtual List<SceneObject> Clickables(Button button) => [button.Object];

    private async Task Select(OnboardingStep step)
    {
        if (!await FindOverlayAndList(step) || RowOf(_list!.GetActiveElements()) is not { } row)
            return;

        var button = row.Button;
        CutOut(button);
        Point(button);
        LetOnlyTap(button, step).Forget();

        void OnPressed()
        {
            button.Clicked -= OnPressed;
            step.Complete();
        }
        button.Clicked += OnPressed;
    }

    private void Point(Button button)
    {
        // Only a tapping hand knows how to tap the button; any other kind stays as it was made.
        if (_overlay is null || PointerData.Create(_overlay) is not PointerAnimationClickingOnObject pointer)
            return;

        pointer.Setup(PointerData.PointerDirection);
        var click = PointerData.PointerClickAnimationData;
        pointer.Animate(
            new(click.AnimationDelay, click.AnimationDuration, click.Loop, click.StartOffset, button.Rect),
            onAnimationFinish: null
        );
    }

    private async Task LetOnlyTap(Button button, OnboardingStep step)
    {
        if (await TakeInput(step) is { } filter)
            filter.PassInteractableObjects(Clickables(button), []);
    }
}

/// <summary>For the first row of the nearby list, the mascot's old restaurant.</summary>
public sealed class OnboardingSelectOrwickOldRestaurantBuyButtonAction : OnboardingSelectVenueBuyButtonAction
{
    private protected override OnboardingObjectReferenceId List =>
        OnboardingObjectReferenceId.NearbyPropertiesScrollView;

    private protected override VenueListing? RowOf(List<PoolPrefab> rows) => rows.FirstOrDefault() as VenueListing;
}

/// <summary>For the mascot's old skyscraper in the agent's list.</summary>
public sealed class OnboardingSelectOrwickOldSkyScrapperBuyButtonAction : OnboardingSelectVenueBuyButtonAction
{
    private protected override OnboardingObjectReferenceId List => OnboardingObjectReferenceId.PropertyAgentScrolView;

    private protected override VenueListing? RowOf(List<PoolPrefab> rows) =>
        rows.Count == 1 ? null : rows.OfType<VenueListing>().LastOrDefault(IsSkyscraper);

    // The agent's row draws its button's face in children of their own, shown or not, on which a tap may land.
    private protected override List<SceneObject> Clickables(Button button) =>
        [button.Object, .. button.Object.Children];
}

/// <summary>Has the server send the player the tutorial's offer, then ends the step whatever it answered.</summary>
public sealed class OnboardingRequestOfferAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Request(step).Forget();

    private static async Task Request(OnboardingStep step)
    {
        (await Tutorial.CreateInitialOffer(ViewRequests.Untied)).HandleFailureWithoutContent(
            CreateInitialOfferErrorCode.OfferAlreadySent
        );
        step.Complete();
    }
}

/// <summary>
/// Puts the refill popup's coin slider on its first step when it opened at nought, as its fixed-price form does: the
/// step lets only the convert button through, and that stays off until a step is chosen.
/// </summary>
public sealed class OnboardingChooseFirstRefillStepAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Choose(step).Forget();

    private async Task Choose(OnboardingStep step)
    {
        if (await WaitFor(OnboardingObjectReferenceId.RefillCashPopup, step) is not { } pane)
            return;

        if (pane.GetComponentInChildren<Slider>() is { Value: < 1, Max: >= 1 } slider)
            slider.Value = 1;
    }
}
