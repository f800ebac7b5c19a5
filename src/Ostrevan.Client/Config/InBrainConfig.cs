namespace Ostrevan.Client.Config;

/// <summary>The credentials of the paid-surveys SDK.</summary>
public sealed class InBrainConfig : Catalogue
{
    public string AndroidClientId { get; set; } = "";
    public string AndroidClientSecretKey { get; set; } = "";
    public string IOSClientId { get; set; } = "";
    public string IOSClientSecretKey { get; set; } = "";

    /// <summary>Whether rewards are credited from server to server.</summary>
    public bool IsS2S { get; init; }
}
