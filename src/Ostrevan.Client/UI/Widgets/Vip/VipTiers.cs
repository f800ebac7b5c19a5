/*
 * Turns a membership tier into its translation key or its display name.
 */
using Ostrevan.Client.Models.Vip;

namespace Ostrevan.Client.UI.Widgets.Vip;

public static class VipTiers
{
    /// <summary>
    /// A tier without a key gives the literal "Unknown", which does not pass through Texts.
    /// </summary>
    public static string NameOf(VipTier tier) => KeyOf(tier) is { } key ? Texts.Get(key) : "Unknown";

    public static string? KeyOf(VipTier tier) =>
        tier switch
        {
            VipTier.Gold => "vip.golden",
            VipTier.Platinum => "vip.platinum",
            VipTier.Diamond => "vip.diamond",
            VipTier.Baron => "vip.baron",
            VipTier.Emperor => "vip.emperor",
            _ => null,
        };
}
