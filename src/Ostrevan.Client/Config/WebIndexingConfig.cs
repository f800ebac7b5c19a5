namespace Ostrevan.Client.Config;

public sealed class WebIndexingConfig : Catalogue
{
    /// <summary>The home page of the company that does the indexing, without a closing slash.</summary>
    public string VendorSite { get; init; } = "";
}
