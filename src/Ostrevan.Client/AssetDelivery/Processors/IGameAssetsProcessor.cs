namespace Ostrevan.Client.AssetDelivery.Processors;

/// <summary>Knows which catalogue a kind of bundle holds, and where to install it.</summary>
public interface IGameAssetsProcessor
{
    string ConfigAssetName { get; }

    bool Validate(AssetBundle? bundle);

    void Assign(Catalogue config);
}
