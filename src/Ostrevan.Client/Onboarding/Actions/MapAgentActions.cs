using System.Numerics;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>Flies the properties map to a point once the step is over.</summary>
public sealed class OnboardingMapFlyToAction : OnboardingStepAction
{
    /// <summary>Lat, lon.</summary>
    public Vector2 CoordinatesToZoom { get; init; }

    /// <summary>Value should be between 2 and 17.</summary>
    public float Zoom { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Arm(step).Forget();

    private async Task Arm(OnboardingStep step)
    {
        if (await Need<PropertyMapController>(OnboardingObjectReferenceId.PropertyMapController, step) is { } map)
            WhenCompletedForEveryRun(
                step,
                () => map.CenterMapToPoint(CoordinatesToZoom.X, CoordinatesToZoom.Y, Zoom, MapController.Mode.FLY_TO)
            );
    }
}

/// <summary>Marks the mascot's skyscraper on the agent's map and ends the step once the agent is sent close enough to it.</summary>
public sealed class OnboardingChooseLocationPropertyAgentAction : OnboardingStepAction
{
    private const string SkyscraperToast = "onboarding.toast.that.is.skyscrapper";

    /// <summary>What the mascot says when the player picks a place too far from the venue.</summary>
    public OnboardingShowOrwickOverlayAction? OrwickConfig { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Arm(step, stage).Forget();

    private async Task Arm(OnboardingStep step, OnboardingStage stage)
    {
        if (await Need<PAMapView>(OnboardingObjectReferenceId.PropertyAgentMapView, step) is not { } mapView)
            return;

        var assets = await Tutorial.GetOnboardingAssets(Service<IUserProfileService>().ID, ViewRequests.Untied);
        if (assets.HandleFailure() || assets.Content is not [_, var venue, ..])
            return;

        void OnPlaced(GeoPoint point) => Check(point, venue, step, stage);
        mapView.OnBoardingAgentPlaced += OnPlaced;
        WhenCompleted(step, () => mapView.OnBoardingAgentPlaced -= OnPlaced);
        Mark(venue);
    }

    private static void Mark(OnboardingAsset venue)
    {
        if (Scene.Current.Find<PropertyMapController>() is not { } map)
        {
            Log.Error("Map controller cannot be null");
            return;
        }

        var category = GetConfig<CategoriesConfigBridge>().GetVenueCategoryByID(venue.CategoryId);
        var property = new OnboardingMapProperty
        {
            GeoLocationLat = venue.LocationLat,
            GeoLocationLon = venue.LocationLon,
            PropertyId = venue.Id ?? "",
            PropertyName = venue.Name,
            MarkerColor = category?.CategoryColor ?? Color.Clear,
            PropertyIcon = category?.IconSprites,
            CategoryIconURL = category?.IconUrl,
            CategoryId = venue.CategoryId,
        };
        map.AddOnboardingMarker(property)
            .UpdateContent(
                new OnboardingMarker.Payload(property, Highlight: true, MarkerClickMessage: Localized(SkyscraperToast))
            );
    }

    private void Check(GeoPoint point, OnboardingAsset venue, OnboardingStep step, OnboardingStage stage)
    {
        var meters = CalculateLatLonDistanceMeters.CalculateLatLonDistanceToMeters(
            point.Latitude,
            point.Longitude,
            venue.LocationLat,
            venue.LocationLon
        );
        if (meters < (Tutorial.Config.Value?.PropertyRadius ?? 0))
        {
            step.Complete();
            Scene.Current.Find<PropertyMapController>()?.RemoveAllOnboardingMarkers();
        }
        else
        {
            OrwickConfig?.Invoke(step, stage);
        }
    }

    /// <summary>The venue as the map draws it.</summary>
    public sealed class OnboardingMapProperty : IMapProperty
    {
        public double GeoLocationLat { get; init; }
        public double GeoLocationLon { get; init; }
        public string PropertyId { get; init; } = "";
        public string? PropertyName { get; init; }
        public string Address => "";
        public Color MarkerColor { get; init; }
        public List<Sprite>? PropertyIcon { get; set; }
        public string? CategoryIconURL { get; init; }
        public string? CategoryId { get; init; }
    }
}

/// <summary>Ends the step with the first outcome while the agent still travels long enough to explain shortening it, else the second.</summary>
public sealed class OnboardingCheckAgentTravelTimeAction : OnboardingStepAction
{
    /// <summary>Minimal travel time seconds to show shortening travel time explanation steps.</summary>
    public long MinTravelTimeSeconds { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Check(step).Forget();

    private async Task Check(OnboardingStep step)
    {
        await Wait.Milliseconds(100);
        if (await IsLongTravel())
            step.SetOption1();
        else
            step.SetOption2();
    }

    private async Task<bool> IsLongTravel()
    {
        var status = await Service<IPropertyAgentService>().GetPropertyAgentStatus(ViewRequests.Untied);
        if (status.HandleFailure())
        {
            Log.Error("Finish agent onboarding steps because cannot get agents statuses");
            return false;
        }
        if (status.Content?.Agents is not [var agent, ..])
            return false;
        if (agent.Travel is not { } travel)
        {
            Log.Error("Agent travell is null");
            return false;
        }

        var remaining =
            (DateAndTime.DateTimeFromTimestampMSOrNone(travel.ArrivalDateTime, "agent's arrival") ?? default)
            - Time.UtcNow;
        return remaining.TotalSeconds >= MinTravelTimeSeconds;
    }
}

/// <summary>
/// Ends the step with the first outcome while the agent is on the road, the third once it has reached the mascot's
/// skyscraper, else the second, so that a stage begun again after a quit goes on from where the agent is.
/// </summary>
public sealed class OnboardingCheckAgentOnTheRoadAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Check(step).Forget();

    private static async Task Check(OnboardingStep step)
    {
        var status = await Service<IPropertyAgentService>().GetPropertyAgentStatus(ViewRequests.Untied);
        if (status.HandleFailure() || status.Content?.Agents is not [var agent, ..])
            step.SetOption2();
        else if (agent.State == PropertyAgentState.IN_TRAVEL)
            step.SetOption1();
        else if (agent.PropertyAgentLocation is { } place && await IsAtTheSkyscraper(place))
            step.SetOption3();
        else
            step.SetOption2();
    }

    private static async Task<bool> IsAtTheSkyscraper(AgentLocation place)
    {
        var assets = await Tutorial.GetOnboardingAssets(Service<IUserProfileService>().ID, ViewRequests.Untied);
        return !assets.HandleFailure()
            && assets.Content is [_, var venue, ..]
            && CalculateLatLonDistanceMeters.CalculateLatLonDistanceToMeters(
                place.Latitude,
                place.Longitude,
                venue.LocationLat,
                venue.LocationLon
            ) < (Tutorial.Config.Value?.PropertyRadius ?? 0);
    }
}

/// <summary>
/// Ends the step with the first outcome while the agent's tab shows its map, else with the second: a game started
/// again comes back to the agent's list, where the way from the map to the list is already gone.
/// </summary>
public sealed class OnboardingCheckAgentMapShownAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Check(step).Forget();

    private async Task Check(OnboardingStep step)
    {
        var map = await Need<PAMapView>(OnboardingObjectReferenceId.PropertyAgentMapView, step).Wanted(step.Token);
        if (map is { IsActiveAndEnabled: true })
            step.SetOption1();
        else
            step.SetOption2();
    }
}
