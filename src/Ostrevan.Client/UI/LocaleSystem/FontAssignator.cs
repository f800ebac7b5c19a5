namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>Adds the downloaded fonts to those that labels fall back on.</summary>
public static class FontAssignator
{
    public static bool IsAssigned => Runtime.Local<Progress>().IsAssigned;

    public static async Task Assign(bool isMock)
    {
        if (IsAssigned)
            return;

        AssetBundle.UnloadAll();
        var config = GetConfig<FontsConfig>();
        var platform = DeviceProfile.Current.Platform == DevicePlatform.Android ? "Android" : "iOS";
        DeleteOldFile(config, platform);
        var file = isMock
            ? $"{Runtime.Current.Options.ContentFolder}/Fonts/MockAssetBundle/Mock_fonts.font"
            : BundleFile(config, config.fonts[0].contentPath, platform);
        Log.Info($"FontPath:{file}");
        if (await AssetBundle.LoadFromFileAsync(file) is not { } bundle)
            return;

        bundle.InstallFonts();
        Runtime.Local<Progress>().IsAssigned = true;
    }

    /// <summary>Removes the bundle from where earlier versions kept it.</summary>
    /// <remarks>A link on the way that leads out of the data folder is set aside first, so nothing outside is deleted.</remarks>
    public static void DeleteOldFile(FontsConfig fontsConfig, string platform)
    {
        var file = SafeFile.Inside(
            Runtime.Current.DataFolder,
            Path.Combine(fontsConfig.path, $"{platform}_{fontsConfig.fonts[0].contentName}")
        );
        if (File.Exists(file))
            File.Delete(file);
    }

    private static string BundleFile(FontsConfig config, string folder, string platform) =>
        Path.Combine(Runtime.Current.DataFolder, folder, $"{platform}_{config.fonts[0].contentName}");

    private sealed class Progress
    {
        public bool IsAssigned { get; set; }
    }
}
