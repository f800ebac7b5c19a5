/*
 * Chooses the processor that installs a given type of bundle, making a new one on each call. Null
 * and unlisted values give null, which AssetDeliverySystem treats as a failed delivery, so a new
 * type needs its case here.
 */
namespace Ostrevan.Client.AssetDelivery.Processors;

public static class GameAssetsProcessorFactory
{
    public static IGameAssetsProcessor? Create(GameAssetType type) =>
        type switch
        {
            GameAssetType.Categories => new CategoriesGameAssetsProcessor(),
            GameAssetType.SpecialBackgrounds => new SpecialBackgroundsGameAssetsProcessor(),
            GameAssetType.PinnedPoints => new PinnedPointsGameAssetsProcessor(),
            GameAssetType.PlayerAvatars => new PlayerAvatarsGameAssetsProcessor(),
            GameAssetType.PlayerFrames => new PlayerFramesGameAssetsProcessor(),
            GameAssetType.Lootboxes => new LootboxesGameAssetsProcessor(),
            GameAssetType.Images => new ImagesGameAssetsProcessor(),
            _ => null,
        };
}
