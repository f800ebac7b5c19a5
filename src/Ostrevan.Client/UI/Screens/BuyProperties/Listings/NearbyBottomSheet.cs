using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>The sheet of the nearby map: the card of the venue last tapped, leading to its purchase.</summary>
public sealed class NearbyBottomSheet : Component
{
    private readonly SceneObject? root;
    private readonly BuyPropertyBottomSheet buyPropertyListElement;
    private readonly SceneObject buyPropertyWindow;

    private NearbyBottomSheet(BuyPropertyBottomSheet card) =>
        (root, buyPropertyListElement, buyPropertyWindow) = (card.Object, card, card.Object);

    /// <summary>A tap on the card's button, with its venue.</summary>
    public event Action<NearbyProperty>? OnPropertyClick
    {
        add => buyPropertyListElement.OnClick += value;
        remove => buyPropertyListElement.OnClick -= value;
    }

    /// <summary>The card, for a sheet that shows it among other content.</summary>
    public BuyPropertyBottomSheet Card => buyPropertyListElement;

    public static NearbyBottomSheet Create()
    {
        var card = BuyPropertyBottomSheet.Create();
        return card.Object.Add(new NearbyBottomSheet(card));
    }

    public void ShowPropertyInfo(IMapProperty property, CooldownsData? cooldownsData, PlayerCooldown? playerCooldown)
    {
        if (property is not NearbyProperty venue)
            return;

        root?.SetActive(true);
        buyPropertyWindow.SetActive(true);
        var cooldownDetails = cooldownsData?.GetCooldownDetailsBasedOnCoins(venue.PropertyInfo.ShareCoinsPrice);
        buyPropertyListElement.UpdateContent(venue, cooldownDetails, playerCooldown);
    }

    public void Hide() => root?.SetActive(false);
}
