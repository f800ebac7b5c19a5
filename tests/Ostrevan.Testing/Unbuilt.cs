using Ostrevan.Client.UI.Navigation;

namespace Ostrevan.Testing;

/// <summary>The screens and popups whose absence the tests tolerate. Every other one must open, and be in the gallery.</summary>
public static class Unbuilt
{
    public static readonly ScreenIdentifier[] Screens =
    [
        ScreenIdentifier.Activity,
        ScreenIdentifier.Announcements,
        ScreenIdentifier.Upgrades,
        ScreenIdentifier.CategoryUpgrades,
        ScreenIdentifier.PropertyUpgrade,
        ScreenIdentifier.PropertySale,
        ScreenIdentifier.MarketplaceOffer,
        ScreenIdentifier.LevelUpOffer,
    ];

    public static readonly PopupIdentifier[] Popups =
    [
        PopupIdentifier.CloudMessage,
        PopupIdentifier.DoubleOffer,
        PopupIdentifier.BarrelLootboxRewards,
    ];

    /// <summary>What the game logs when it is asked for one of the popups. For a screen it shows a message instead.</summary>
    internal static readonly string[] Complaints =
    [
        .. Popups.Select(popup => $"Unable to find prefab for popup {popup}!"),
    ];
}
