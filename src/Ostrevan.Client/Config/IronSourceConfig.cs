/*
 * Holds one app key for each mobile platform, and loads without a file because the values are set
 * here.
 */
namespace Ostrevan.Client.Config;

[AuthoredInCode]
public sealed class IronSourceConfig : Catalogue
{
    public string AndroidAppKey { get; set; } = "00000000";
    public string IOSAppKey { get; set; } = "00000000";
}
