using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>The full row as a card at the bottom of a map.</summary>
public class BuyPropertyBottomSheet : BuyPropertiesListElement
{
    protected override string BuyKey => "card.buy";
    protected override string SoldOutRole => Role.Negative;
    protected override string LockSprite => "ic_shares_lockdown";

    private PropertyNameTitlePanel? titlePanel;
    private TextButton button = null!;
    private Label buttonText = null!;

    public override Button Button => button;

    protected override PropertyNameTitlePanel TitlePanel => titlePanel ??= PropertyNameTitlePanel.Create();

    public static BuyPropertyBottomSheet Create() => Build(new BuyPropertyBottomSheet());

    /// <summary>The card's one button, whose label becomes the countdown under a share lock.</summary>
    protected override Node?[] Actions()
    {
        button = Ui.PositiveButton().Small().Width(92).Named("BuyButton");
        buttonText = button.Label;
        return [Acting(button, buttonText)];
    }

    protected override void Show(NearbyProperty venue, bool isLocked)
    {
        ShowVenue(venue);
        button.Role = isLocked ? Role.Well : Role.Positive;
        if (!isLocked)
            buttonText.Text = Texts.Get(venue.IsSold ? OfferKey(venue) : BuyKey);
        propertySpecialBoost!.SetupSpecialBoost(venue.PropertyInfo.PropertyBonus);
    }

    protected static T Build<T>(T card)
        where T : BuyPropertyBottomSheet =>
        Ui.Footer(card.Parts(hasBonus: true)).Named("BuyPropertyBottomSheet").Gap(Ui.Margin).Add(card);
}

/// <summary>The card of a venue of the global list, which leads to the venue rather than to a purchase.</summary>
public sealed class GlobalPropertyMapBottomSheet : BuyPropertyBottomSheet
{
    protected override string BuyKey => "view.property";

    public static new GlobalPropertyMapBottomSheet Create() => Build(new GlobalPropertyMapBottomSheet());

    /// <summary>Shows the sheet, which is the card itself, with the venue.</summary>
    public void ShowPropertyInfo(IMapProperty property)
    {
        if (property is not NearbyProperty venue)
            return;

        SetActive(true);
        UpdateContent(venue);
    }

    /// <summary>Shows the venue; the global card knows no share lock.</summary>
    public void UpdateContent(NearbyProperty property) => UpdateContent(property, null, null);

    public void Hide() => SetActive(false);
}
