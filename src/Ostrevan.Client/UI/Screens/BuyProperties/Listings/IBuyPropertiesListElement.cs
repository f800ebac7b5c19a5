using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>A row of a list of venues on offer, as the lists fill it and the tutorial points at it.</summary>
public interface IBuyPropertiesListElement
{
    /// <summary>Shows the venue; under the player's share lock on it, a countdown in place of the way to buy.</summary>
    void UpdateContent(NearbyProperty property, CooldownDetails? cooldownDetails, PlayerCooldown? playerCooldown);

    NearbyProperty? Property { get; }

    /// <summary>Lets go of whoever listened to the row before, which a recycled row must not call.</summary>
    void ClearOnClickEventHandlers();

    event Action<NearbyProperty>? OnClick;
    event Action? OnSharelockEnded;

    /// <summary>The button that acts now.</summary>
    Button Button { get; }
}
