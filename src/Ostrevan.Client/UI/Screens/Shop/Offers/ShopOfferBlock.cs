using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Screens.Shop.Offers;

/// <summary>
/// The limited-time offers of one side of the shop: the bank's, which are not special, or the special events'. Its tab
/// calls it at fixed points of every reload, and reloads when it asks.
/// </summary>
public sealed class ShopOfferBlock : View
{
    public static readonly Template<ShopOfferBlock> Template = new("OffersBlock", _ => Ui.Column());

    /// <summary>Asked when an offer has ended or been bought.</summary>
    public event Action? OnRefreshWanted;

    /// <summary>True on the special-events side.</summary>
    public bool IsSpecial { get; set; }

    /// <summary>The head-start offer shown last, which the tutorial's bank step opens.</summary>
    public IAP? LastHeadStartOffer { get; private set; }

    /// <summary>Runs beside the balance, before the catalogue arrives.</summary>
    public Task LoadBeforeCatalogue(CancellationTokenSource cts) => Task.CompletedTask;

    /// <summary>Sets the offers up from a fresh catalogue; says whether any of them shows.</summary>
    public bool SetUp(IAPs catalogue) => false;

    /// <summary>Opens the head-start offer's popup.</summary>
    public void OpenHeadStartOffer(IAP offer) { }

    /// <summary>Fills the special-events tab's block of special lootbox offers, or hides it.</summary>
    public void SetUpSpecialLootboxOffers(SceneObject wrapper, IAPs catalogue, LootboxesConfig config) =>
        wrapper.SetActive(false);

    private void RequestRefresh() => OnRefreshWanted?.Invoke();
}
