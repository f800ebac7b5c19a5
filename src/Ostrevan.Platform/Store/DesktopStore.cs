using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Store;

/// <summary>A desktop has no store: every purchase says so, and fails.</summary>
public sealed class DesktopStore : IStore
{
    public event Action<string>? PurchaseCompleted;
    public event Action? PurchaseFailed;

    public void Purchase(string productId) =>
        StandInPanel.Confirm(
            new(
                "Store",
                "CartOff",
                "No store on this device",
                "Packs are bought through a phone's store. Nothing was charged."
            )
            {
                Dismiss = "Close",
            },
            _ => PurchaseFailed?.Invoke()
        );

    /// <summary>Reports a purchase as a phone's store would.</summary>
    public void Complete(string productId) => PurchaseCompleted?.Invoke(productId);
}
