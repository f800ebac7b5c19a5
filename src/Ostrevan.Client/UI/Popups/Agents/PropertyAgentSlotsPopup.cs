using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Screens.Vip;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.UI.Popups.Agents;

/// <summary>
/// Every agent slot, and up to three ways to more: one slot, all of them at once, or VIP's own. A pack is paid for in
/// the device's store; VIP is chosen on its own screen.
/// </summary>
public sealed partial class PropertyAgentSlotsPopup : Popup<PropertyAgentSlotsPopup.Payload>
{
    /// <summary>A pack of slots has been granted while the popup was open.</summary>
    public event Action? OnSlotCountChanged;

    private OfferFrame[] Frames => [addOneSlotFrame, oneTimeOfferFrame, vipFrame];

    protected override void Awake()
    {
        header.Text = Texts.Get("dashboard.skill.propertyAgent").ReplaceFirst(" ", "\n");
        var store = Runtime.Get<IStore>();
        store.PurchaseCompleted += HandlePurchaseCompleted;
        WhenDestroyed(() => store.PurchaseCompleted -= HandlePurchaseCompleted);
        foreach (var frame in Frames)
            frame.OnBuyButtonClick += Buy;
    }

    protected override void Setup(Payload payload)
    {
        var (slots, vip) = (payload.AvailableAgentSlots, payload.IsVipActive);
        oneTimeOfferFrame.Setup(oneTimeOfferFrame.Offer, slots < 2 || (slots == 2 && vip));
        vipFrame.Setup(new OfferFrame.Deal(null, Texts.Get("pa.buy.slot.popup.vip.button")), !vip);
        addOneSlotFrame.Setup(addOneSlotFrame.Offer, slots <= (vip ? 4 : 3));
        agentsFrame.Setup(slots, selectedSlot: -1, payload.Agents);
        unlockAllInfoText.Text = Texts.Format("pa.buy.slot.popup.unlock.all", "<color=#49bf69>20%</color>");
        LoadPacks().Forget();
    }

    private async Task LoadPacks()
    {
        var answer = await Service<IBankService>().GetIAPs(BankService.Platform, Cts);
        if (answer.HandleFailure() || answer.Content is not { } catalogue)
            return;

        var packs = catalogue.iaps.Where(iap => iap.FamilyName == FamilyNameIap.PaSlot).ToList();
        Show(addOneSlotFrame, packs.Find(pack => SlotsIn(pack) == 1));
        Show(oneTimeOfferFrame, packs.Find(pack => SlotsIn(pack) > 1));

        static void Show(OfferFrame frame, IAP? pack) =>
            frame.Setup(new(pack, pack?.LocalizedPriceString ?? "-"), frame.Object.IsActive && pack is not null);
    }

    private static long SlotsIn(IAP pack) => pack.GetRewardOfType(RewardType.propertyAgentSlots)?.SlotsAmount ?? 0;

    // A pack's frame takes no tap until its pack is known.
    private void Buy(OfferFrame.Deal deal)
    {
        if (deal.Pack is { } pack)
            Runtime.Get<IStore>().Purchase(pack.ProductId);
        else if (ReferenceEquals(deal, vipFrame.Offer))
        {
            ClosePopup();
            Screens.SlideTo(ScreenIdentifier.VIP, new VIPScreen.Payload("", ScreenIdentifier.BuyProperties));
        }
    }

    private void HandlePurchaseCompleted(string productId)
    {
        if (!Array.Exists(Frames, frame => frame.Offer.Pack?.ProductId == productId))
            return;

        OnSlotCountChanged?.Invoke();
        ClosePopup();
    }

    public sealed record Payload(int AvailableAgentSlots, bool IsVipActive, List<Agent> Agents);
}
