/*
 * Ties each kind of bundle to its catalogue type and to the bridge that receives it. The generic
 * base does all the work, and the sealed classes only supply the two types.
 * GameAssetsProcessorExtensions calls Validate on an opened bundle, then Assign with the catalogue
 * read from it.
 */
namespace Ostrevan.Client.AssetDelivery.Processors;

public abstract class GameAssetsProcessor<TBridge, TConfig> : IGameAssetsProcessor
    where TBridge : ConfigBridge<TConfig>
    where TConfig : Catalogue
{
    /// <summary>
    /// The class name doubles as the asset's name inside the bundle, so renaming ImagesConfig, for
    /// example, would make existing image bundles fail Validate.
    /// </summary>
    public string ConfigAssetName => typeof(TConfig).Name;

    public bool Validate(AssetBundle? bundle) => bundle?.Contains(ConfigAssetName) ?? false;

    public void Assign(Catalogue config) => GetConfig<TBridge>().AssignConfig((TConfig)config);
}

public sealed class CategoriesGameAssetsProcessor : GameAssetsProcessor<CategoriesConfigBridge, VenueCategoryConfig>;

public sealed class SpecialBackgroundsGameAssetsProcessor
    : GameAssetsProcessor<SpecialBackgroundConfigBridge, SpecialBackgroundConfig>;

public sealed class PinnedPointsGameAssetsProcessor : GameAssetsProcessor<PinnedPointsConfigBridge, PinnedPointsConfig>;

public sealed class PlayerAvatarsGameAssetsProcessor
    : GameAssetsProcessor<PlayerAvatarsConfigBridge, PlayerAvatarsConfig>;

public sealed class PlayerFramesGameAssetsProcessor : GameAssetsProcessor<PlayerFramesConfigBridge, PlayerFramesConfig>;

public sealed class LootboxesGameAssetsProcessor : GameAssetsProcessor<LootboxAssetsConfigBridge, LootboxAssetsConfig>;

public sealed class ImagesGameAssetsProcessor : GameAssetsProcessor<ImagesConfigBridge, ImagesConfig>;
