using Ostrevan.Client.UI.Navigation;

namespace Ostrevan.Testing;

/// <summary>
/// The identifiers that keep their place in the game's numbering but that nothing in the game opens, each with the
/// screen or popup that does its work. Every other one must open, and be in the gallery.
/// </summary>
public static class Unbuilt
{
    public static readonly ScreenIdentifier[] Screens =
    [
        // The activity feed and the announcements are tabs of the mailbox; home lists announcements in a popup.
        ScreenIdentifier.Activity,
        ScreenIdentifier.Announcements,
        // A holding's upgrades are browsed and bought in the upgrades popup of its card.
        ScreenIdentifier.Upgrades,
        ScreenIdentifier.CategoryUpgrades,
        ScreenIdentifier.PropertyUpgrade,
        // A holding is sold in the sell popup of its card.
        ScreenIdentifier.PropertySale,
        // An offer for another player's shares is made on the make-an-offer screen, from a profile or a list of owners.
        ScreenIdentifier.MarketplaceOffer,
        // The level-up offer is a popup of the same name.
        ScreenIdentifier.LevelUpOffer,
    ];

    public static readonly PopupIdentifier[] Popups =
    [
        // A push message that comes while the game is open shows as a banner toast.
        PopupIdentifier.CloudMessage,
        // What a barrel held is shown by the lootbox claim and summary popups.
        PopupIdentifier.BarrelLootboxRewards,
    ];

    /// <summary>What the game logs when it is asked for one of the popups. For a screen it shows a message instead.</summary>
    internal static readonly string[] Complaints =
    [
        .. Popups.Select(popup => $"Unable to find prefab for popup {popup}!"),
    ];
}
