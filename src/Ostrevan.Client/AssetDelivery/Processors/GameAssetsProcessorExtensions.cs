/*
 * Takes a bundle file through opening, validation, catalogue reading and assignment to the
 * processor's bridge. ProcessGameAsset is the entry point: ProcessGameAssetBundle opens and checks
 * the bundle, AssignAndLoadConfigFromBundle installs its catalogue, and the bundle is then
 * unloaded. Failures and cancellation come back as false or a default result, which ends the
 * delivery in AssetDeliverySystem.
 */
namespace Ostrevan.Client.AssetDelivery.Processors;

/// <summary>
/// The default value, false with no bundle, is the failure result.
/// </summary>
public readonly record struct ProcessGameAssetBundleResult(bool result, AssetBundle? assetBundle);

/// <summary>Opens a downloaded bundle and installs its catalogue.</summary>
public static class GameAssetsProcessorExtensions
{
    private const string LOG_TAG = "GameAssetsProcessorExtensions";

    extension(IGameAssetsProcessor processor)
    {
        public async Task<bool> ProcessGameAsset(GameAsset gameAsset, CancellationToken token)
        {
            if (await processor.ProcessGameAssetBundle(gameAsset, token) is not (true, { } bundle))
                return Fail("Failed to process game asset bundle");

            Log.Info($"Asset {processor.ConfigAssetName} processed successfully");
            var isAssigned = await processor.AssignAndLoadConfigFromBundle(bundle, token);
            // Comes after the assignment because the catalogue is read with the bundle open, and
            // runs whether or not the assignment succeeded.
            await bundle.UnloadAsync();
            return isAssigned;
        }

        /// <summary>An invalid bundle is deleted, so that the next delivery downloads it again.</summary>
        public async Task<ProcessGameAssetBundleResult> ProcessGameAssetBundle(
            GameAsset gameAsset,
            CancellationToken token
        )
        {
            var request = AssetBundle.LoadFromFileAsync(gameAsset.FilePath);
            await Finish(request, token);
            if (token.IsCancellationRequested)
                return default;

            // The request has completed by now, so this only fetches the bundle or rethrows the
            // load's exception.
            var bundle = await request;
            if (processor.Validate(bundle))
            {
                Log.Info($"{LOG_TAG}: Asset bundle of GameAsset: {gameAsset} is Valid!");
                return new(true, bundle);
            }

            Log.Error($"{LOG_TAG}: Asset bundle of GameAsset: {gameAsset} is invalid!");
            // Only the file goes; its manifest entry is removed when the next AssetDeliverySystem
            // is built and finds the file missing, which makes the bundle count as outdated.
            gameAsset.Delete();
            return default;
        }

        public async Task<bool> AssignAndLoadConfigFromBundle(AssetBundle? bundle, CancellationToken token)
        {
            var name = processor.ConfigAssetName;
            Log.Info($"Assigning and loading config from bundle: {bundle?.Name ?? "null bundle"}");
            if (bundle is null)
                return Fail("Assign called with a null AssetBundle. Cannot proceed.");
            if (bundle.LoadAssetAsync(name) is not { } request)
                return Fail(
                    $"Loading '{name}' from bundle '{bundle.Name}' returned no request. Bundle might be unloaded or invalid."
                );

            await Finish(request, token);
            // Tests the request rather than the token, so an asset that finished loading just as
            // cancellation came is still installed.
            if (!request.IsCompleted)
            {
                Log.Warning($"Loading of '{name}' from bundle '{bundle.Name}' was cancelled.");
                return false;
            }

            if (await request is not { } asset)
                return Fail(
                    $"Failed to load asset '{name}' from bundle '{bundle.Name}'. Asset not found or wrong type."
                );

            Log.Info($"Successfully loaded asset: {asset.Name}");
            if (CatalogueLoader.Read(asset, bundle) is not { } config)
                return Fail($"Loaded asset '{asset.Name}' is not a configuration asset.");

            processor.Assign(config);
            return true;
        }
    }

    /// <summary>
    /// The token is part of the condition instead of being passed to Wait, so cancellation ends the
    /// wait without an exception. Callers must therefore check afterwards whether the request
    /// completed.
    /// </summary>
    private static Task Finish(Task request, CancellationToken token) =>
        Wait.Until(() => request.IsCompleted || token.IsCancellationRequested, CancellationToken.None);

    private static bool Fail(string message)
    {
        Log.Error(message);
        return false;
    }
}
