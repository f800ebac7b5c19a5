/*
 * Adds colours and a home-screen icon to an illustrated offer; IAP already supplies the other
 * members that the dashboard interface requires.
 */
namespace Ostrevan.Client.Models.Bank;

public sealed class FlashOfferIAP : IllustratedIAP, IDashboardSpecialOfferWidgetIAP
{
    public Color? FrameColor { get; set; }
    public Color? InnerTimerColor { get; set; }
    public Color? RewardColor { get; set; }
    public Color? TextColor { get; set; }
    public Sprite? DashboardSpecialOfferIcon { get; set; }
}
