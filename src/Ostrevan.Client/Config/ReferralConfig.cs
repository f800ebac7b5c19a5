namespace Ostrevan.Client.Config;

public sealed class ReferralConfig : Catalogue
{
    /// <summary>The web address that invitations lead to.</summary>
    public string FirebaseDynamicLinkBaseLinkPrefix { get; set; } = "";

    /// <summary>What the shortened invitation links begin with.</summary>
    public string FirebaseDynamicLinkURIPrefix { get; set; } = "";
}
