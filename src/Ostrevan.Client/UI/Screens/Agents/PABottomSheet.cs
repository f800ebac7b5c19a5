using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Agents;

/// <summary>The sheet at the foot of the agent's map: a relocation to confirm, the journey, or a tapped venue.</summary>
public sealed class PABottomSheet : View
{
    private RelocationConfirmationView _relocationConfirmationContent = null!;
    private TravelView _travelContent = null!;
    private BuyPropertyBottomSheet _buyPropertyListElement = null!;

    public event Action<PropertyAgentViewPagerTab.SpeedUpType>? OnSpeedUp;
    public event Action<GeoPoint>? OnLocationConfirmed;
    public event Action? OnLocationCanceled;

    public event Action? OnAdsTimeEnded
    {
        add => _travelContent.OnTimeEnded += value;
        remove => _travelContent.OnTimeEnded -= value;
    }

    /// <summary>The venue card is the map's own, which opens the venue.</summary>
    public static PABottomSheet Create(BuyPropertyBottomSheet card)
    {
        var sheet = new PABottomSheet { _buyPropertyListElement = card };
        return Ui.Footer(
                RelocationConfirmationView.Template.Build().Hidden().As(out sheet._relocationConfirmationContent),
                TravelView.Template.Build().Hidden().As(out sheet._travelContent)
            )
            .Named("PABottomSheet")
            .Hidden()
            .Add(sheet);
    }

    public void ShowReloctionConfirmationContent(GeoPoint choosenLocation, string timeToDisplay, float travelTimeBonus)
    {
        Open();
        _travelContent.Hide();
        _relocationConfirmationContent.Setup(choosenLocation, timeToDisplay, travelTimeBonus);
    }

    public void ShowTravelContent(
        string timeToDisplay,
        TimeSpan adSpeedUpTime,
        DateTime? nextPossibleClaimAt,
        float travelTimeBonus
    )
    {
        Open();
        _relocationConfirmationContent.Hide();
        _travelContent.Show(timeToDisplay, adSpeedUpTime, travelTimeBonus);
        if (nextPossibleClaimAt is { } next)
            _travelContent.SetNextPossibleClaim(next);
    }

    public void UpdateTravelContent(string timeToDisplay) => _travelContent.UpdateTimeToDisplay(timeToDisplay);

    public void Hide() => SetActive(false);

    /// <summary>The venue card stands beside the sheet on the map, so the sheet only gives way to it.</summary>
    public void ShowPropertyInfo(NearbyProperty venue, SharesPurchasingCooldowns? locks)
    {
        Hide();
        _buyPropertyListElement.SetActive(true);
        _buyPropertyListElement.UpdateContent(
            venue,
            locks?.RuleFor(venue.PropertyInfo),
            locks?.PlayerCooldownFor(venue.PropertyInfo)
        );
    }

    // Forwarded as they come, so that a listener added after the sheet opened hears them too.
    protected override void Awake()
    {
        _travelContent.OnSpeedUp += type => OnSpeedUp?.Invoke(type);
        _relocationConfirmationContent.OnConfirmed += point => OnLocationConfirmed?.Invoke(point);
        _relocationConfirmationContent.OnCanceled += () => OnLocationCanceled?.Invoke();
    }

    private void Open()
    {
        SetActive(true);
        _buyPropertyListElement.SetActive(false);
    }
}
