/*
 * Rates a device as tier 1, 2 or 3. GetDeviceTier collects what the plugin knows of the current
 * device and passes it to GetDeviceTierFor, which looks for the model in the platform's table.
 * Only a model that is not listed is judged by rule: Apple devices by family, Android ones by
 * maker and then by marks in the model name. The tables are read anew on each call.
 */
using Ostrevan.Client.Plugins;

namespace Ostrevan.Client.Services.Devices;

/// <summary>Looks a device's model up in the shipped tables, and otherwise judges it by its maker and family.</summary>
public sealed class DeviceTierService : IDeviceTierService
{
    private const int LowestTier = 3;

    /// <summary>
    /// Each rule holds the maker's general tier, then its families in the order they are tried.
    /// Order matters where marks overlap: "Redmi Note 8" also contains "Mi" when case is ignored,
    /// so "Redmi Note" has to stand before "Mi" to give 2 and not 1. Maker names are matched whole,
    /// in any case.
    /// </summary>
    private static readonly Dictionary<string, MakerRule> Makers = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Xiaomi"] = new(2, ("Redmi Note", 2), ("Redmi K", 2), ("SK", 1), ("Mi", 1)),
        ["Samsung"] = new(2, ("SM-A", 2), ("SM-F", 1), ("SM-J", 2), ("SM-N", 1), ("SM-G", 1)),
        ["Sony"] = new(2),
        ["Vivo"] = new(2),
        ["OPPO"] = new(2),
        ["OnePlus"] = new(
            1,
            ("A0", 3),
            ("A2", 3),
            ("A3", 2),
            ("A5", 2),
            ("A6", 1),
            ("AC", 1),
            ("GM", 1),
            ("HD", 1),
            ("IN", 1),
            ("LE", 1),
            ("X", 2)
        ),
        ["Google"] = new(1),
        ["DOOGEE"] = new(2),
        ["Asus"] = new(2),
        ["Aligator"] = new(2),
        ["Acer"] = new(2, ("Chromebook", 1)),
        ["Amlogic"] = new(2),
        ["Allview"] = new(3, ("X", 2)),
        ["HTC"] = new(2),
        ["Huawei"] = new(2),
    };

    public string GetDeviceTier() =>
        DeviceProfile.Current.Platform switch
        {
            DevicePlatform.IPhone => GetDeviceTierFor(
                DevicePlatform.IPhone,
                DeviceInfoPlugin.GetDeviceModelName(),
                null,
                null,
                null,
                null
            ),
            DevicePlatform.Android => GetDeviceTierFor(
                DevicePlatform.Android,
                DeviceInfoPlugin.GetDeviceModelName(),
                DeviceInfoPlugin.GetDeviceBrandName(),
                DeviceInfoPlugin.GetDeviceManufacturerName(),
                DeviceInfoPlugin.GetDeviceName(),
                DeviceInfoPlugin.GetDeviceProductName()
            ),
            _ => "",
        };

    public string GetDeviceTierFor(
        DevicePlatform runtimePlatform,
        string deviceModel,
        string? deviceBrand,
        string? deviceManufacturer,
        string? deviceName,
        string? deviceProduct
    )
    {
        // Any platform but Android gets the Apple table here; those that are neither Android nor
        // iPhone are sent away with "" further down.
        var table = LoadTable(runtimePlatform == DevicePlatform.Android ? DeviceType.Android : DeviceType.Apple);

        // No rule reads the series table; loading it reports a build that lacks it.
        LoadTable(DeviceType.Series);
        Log.Info(
            $"Model:{deviceModel}, deviceName:{deviceName}, Manufacturer:{deviceManufacturer}, ProductName:{deviceProduct}, Brand:{deviceBrand}"
        );

        // The whole model name has to match, in any case, and the first such row wins. Rows
        // without a model name never match.
        var row = table.Find(row =>
            row.DeviceMobileModelName?.Equals(deviceModel, StringComparison.OrdinalIgnoreCase) == true
        );
        // A listed model is final even if its tier cell held no whole number: the null tier is
        // then written as "", and the family rule is not tried.
        if (runtimePlatform == DevicePlatform.IPhone)
            return $"{(row is null ? AppleTierByFamily(deviceModel) : row.Tier)}";
        if (runtimePlatform != DevicePlatform.Android)
            return "";

        // As for Apple, the maker rules apply only to a model without a row.
        var tier = row is null
            ? GetAndroidTierByManufacturerAndSeriesFor(
                deviceModel,
                deviceBrand,
                deviceManufacturer,
                deviceName,
                deviceProduct
            )
            : row.Tier;
        Log.Info($"deviceTier: {tier}");
        return $"{tier}";
    }

    /// <summary>
    /// The maker picks the rule and the model picks the tier within it. "samsung" with "SM-G991B"
    /// matches the mark "SM-G" and gives 1, while a "Sony" has no families and gives 2. A missing
    /// or unlisted maker gives the lowest tier, 3.
    /// </summary>
    public int GetAndroidTierByManufacturerAndSeriesFor(
        string deviceModel,
        string? deviceBrand,
        string? deviceManufacturer,
        string? deviceName,
        string? deviceProduct
    ) => Makers.GetValueOrDefault(deviceManufacturer ?? "")?.TierOf(deviceModel) ?? LowestTier;

    /// <summary>
    /// The match is case-sensitive. An iPad gives 1, an iPhone 2, and any other name 3.
    /// </summary>
    private static int AppleTierByFamily(string model) =>
        model.Contains("iPad") ? 1
        : model.Contains("iPhone") ? 2
        : LowestTier;

    private static List<DeviceTierData> LoadTable(DeviceType type)
    {
        var path = type switch
        {
            DeviceType.Android => "DeviceTiers/BundleOffersTierDevice_Android",
            DeviceType.Apple => "DeviceTiers/BundleOffersTierDevice_iOS",
            DeviceType.Series => "DeviceTiers/BundleOffersTierDevice_Series",
            _ => "",
        };
        // A missing table is logged and treated as empty, so the rules then judge every model.
        if (ResourceLibrary.Current.ReadText(path + ".csv") is { } text)
            return CSVReader.Read(text).ConvertAll(DeviceTierData.From);

        Log.Error("Could not found DevicesTierFile in resources at path: " + path);
        return [];
    }

    /// <summary>The first family whose mark is in a model's name decides its tier.</summary>
    private sealed record MakerRule(int Otherwise, params (string Mark, int Tier)[] Families)
    {
        /// <summary>
        /// If no mark is found, the default pair supplies the maker's general tier.
        /// </summary>
        public int TierOf(string model) =>
            Families
                .FirstOrDefault(
                    family => model.Contains(family.Mark, StringComparison.OrdinalIgnoreCase),
                    (Mark: "", Tier: Otherwise)
                )
                .Tier;
    }
}
