namespace Ostrevan.Platform.Store;

/// <summary>The device's store, where packs are paid for with real money.</summary>
public interface IStore
{
    /// <summary>Raised with the product's id.</summary>
    event Action<string>? PurchaseCompleted;
    event Action? PurchaseFailed;

    void Purchase(string productId);
}
