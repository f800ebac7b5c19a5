/*
 * Holds the two strings that AppsFlyer needs, read from the shipped JSON; each is empty when left
 * out there.
 */
namespace Ostrevan.Client.Config;

public sealed class AppsFlyerConfig : Catalogue
{
    public string DevKey { get; set; } = "";
    public string AppleAppId { get; set; } = "";
}
