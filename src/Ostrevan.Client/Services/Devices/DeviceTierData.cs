namespace Ostrevan.Client.Services.Devices;

public enum DeviceType
{
    Android,
    Apple,
    Series,
}

/// <summary>One row of a tier table. A cell of the wrong kind is absent; a missing column is an error.</summary>
public sealed record DeviceTierData(
    string? DeviceCategory,
    string? DeviceMobileBrandName,
    string? DeviceMobileModelName,
    int? Tier
)
{
    public static DeviceTierData From(Dictionary<string, object> row) =>
        new(
            row["device_category"] as string,
            row["device_mobile_brand_name"] as string,
            row["device_mobile_model_name"] as string,
            row["tier"] as int?
        );
}
