/*
 * Holds the App Store ID of the app, read from the shipped JSON; empty when the JSON leaves it
 * out.
 */
namespace Ostrevan.Client.Config;

public sealed class AppStoreConfig : Catalogue
{
    public string AppStoreApplicationID { get; set; } = "";
}
