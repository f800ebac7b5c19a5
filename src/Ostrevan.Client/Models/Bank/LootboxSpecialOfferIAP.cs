/*
 * Extends IAP directly, not IllustratedIAP, so it declares its own background colour and has no
 * background addresses.
 */
namespace Ostrevan.Client.Models.Bank;

public sealed class LootboxSpecialOfferIAP : IAP, IDashboardSpecialOfferWidgetIAP
{
    public Color? BackgroundColor { get; set; }
    public Color? FrameColor { get; set; }
    public Sprite? DashboardSpecialOfferIcon { get; set; }
}
