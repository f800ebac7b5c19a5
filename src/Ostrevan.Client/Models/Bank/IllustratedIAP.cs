namespace Ostrevan.Client.Models.Bank;

/// <summary>An offer whose name and look come from the server.</summary>
public abstract class IllustratedIAP : IAP
{
    public string? UntranslatedName { get; set; }
    public string? BackgroundVerticalUrl { get; set; }
    public string? BackgroundHorizontallUrl { get; set; }
    public Color? BackgroundColor { get; set; }
}
