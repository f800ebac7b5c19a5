using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Agents;

/// <summary>The sheet at the foot of the agent's map: a relocation to confirm, the journey, or a tapped venue.</summary>
public sealed class PABottomSheet : View
{
    private RelocationConfirmationView relocationConfirmationContent = null!;
    private TravelView travelContent = null!;
    private BuyPropertyBottomSheet buyPropertyListElement = null!;

    public event Action<PropertyAgentViewPagerTab.SpeedUpType>? OnSpeedUp;
    public event Action<GeoPoint>? OnLocationConfirmed;
    public event Action? OnLocationCanceled;

    public event Action? OnAdsTimeEnded
    {
        add => travelContent.OnTimeEnded += value;
        remove => travelContent.OnTimeEnded -= value;
    }

    /// <summary>The venue card is the map's own, which opens the venue.</summary>
    public static PABottomSheet Create(BuyPropertyBottomSheet card)
    {
        var sheet = new PABottomSheet { buyPropertyListElement = card };
        return Ui.Footer(
                RelocationConfirmationView.Template.Build().Hidden().As(out sheet.relocationConfirmationContent),
                TravelView.Template.Build().Hidden().As(out sheet.travelContent)
            )
            .Named("PABottomSheet")
            .Hidden()
            .Add(sheet);
    }

    public void ShowReloctionConfirmationContent(GeoPoint choosenLocation, string timeToDisplay, float travelTimeBonus)
    {
        Open();
        travelContent.Hide();
        relocationConfirmationContent.Setup(choosenLocation, timeToDisplay, travelTimeBonus);
    }

    public void ShowTravelContent(
        string timeToDisplay,
        TimeSpan adSpeedUpTime,
        DateTime? nextPossibleClaimAt,
        float travelTimeBonus
    )
    {
        Open();
        relocationConfirmationContent.Hide();
        travelContent.Show(timeToDisplay, adSpeedUpTime, travelTimeBonus);
        if (nextPossibleClaimAt is { } next)
            travelContent.SetNextPossibleClaim(next);
    }

    public void UpdateTravelContent(string timeToDisplay) => travelContent.UpdateTimeToDisplay(timeToDisplay);

    public void Hide() => SetActive(false);

    /// <summary>The venue card stands beside the sheet on the map, so the sheet only gives way to it.</summary>
    public void ShowPropertyInfo(IMapProperty property, CooldownsData? cooldownsData, PlayerCooldown? playerCooldown)
    {
        Hide();
        buyPropertyListElement.SetActive(true);
        if (property is not NearbyProperty venue)
            return;

        var details = cooldownsData?.GetCooldownDetailsBasedOnCoins(venue.PropertyInfo.ShareCoinsPrice);
        buyPropertyListElement.UpdateContent(venue, details, playerCooldown);
    }

    // Forwarded as they come, so that a listener added after the sheet opened hears them too.
    protected override void Awake()
    {
        travelContent.OnSpeedUp += type => OnSpeedUp?.Invoke(type);
        relocationConfirmationContent.OnConfirmed += point => OnLocationConfirmed?.Invoke(point);
        relocationConfirmationContent.OnCanceled += () => OnLocationCanceled?.Invoke();
    }

    private void Open()
    {
        SetActive(true);
        buyPropertyListElement.SetActive(false);
    }
}
