/*
 * Bridges the store's events to a task: it subscribes, starts the purchase, and completes the task
 * from whichever event ends it.
 */
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.Services.Bank;

/// <summary>A purchase in the device's store, awaited: true once the store reports this product bought.</summary>
public static class StorePurchase
{
    public static Task<bool> Buy(string productId)
    {
        var store = Runtime.Get<IStore>();
        var outcome = new TaskCompletionSource<bool>();
        // Both handlers are attached before the purchase starts, so an answer raised during that
        // call is not missed.
        store.PurchaseCompleted += Completed;
        store.PurchaseFailed += Failed;
        store.Purchase(productId);
        return outcome.Task;

        void Completed(string bought)
        {
            // Another product's completion leaves this wait open.
            if (bought == productId)
                End(true);
        }

        void Failed() => End(false);

        void End(bool isBought)
        {
            store.PurchaseCompleted -= Completed;
            store.PurchaseFailed -= Failed;
            outcome.TrySetResult(isBought);
        }
    }
}
