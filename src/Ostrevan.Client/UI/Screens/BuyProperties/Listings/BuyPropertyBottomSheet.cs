namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>The full row as a card at the bottom of a map.</summary>
public sealed class BuyPropertyBottomSheet : BuyPropertiesListElement
{
    private readonly string _buyKey;

    private BuyPropertyBottomSheet(string buyKey) => _buyKey = buyKey;

    protected override string BuyKey => _buyKey;
    protected override string SoldOutRole => Role.Negative;
    protected override string LockSprite => "ic_shares_lockdown";

    public static BuyPropertyBottomSheet Create(string buyKey)
    {
        var card = new BuyPropertyBottomSheet(buyKey);
        return Ui.Footer(card.Parts(hasBonus: true)).Named("BuyPropertyBottomSheet").Gap(Ui.Margin).Add(card);
    }
}
