namespace Ostrevan.Client.Models.Bank;

/// <summary>An offer that has an icon on the home screen.</summary>
public interface IDashboardSpecialOfferWidgetIAP
{
    string BundleName { get; }
    bool IsSpecial { get; }
    Sprite? DashboardSpecialOfferIcon { get; }
    DateTime? OfferExpire { get; }
}
