namespace Ostrevan.Client.Config;

/// <summary>The help-desk account, and the ids of the ticket fields that the game fills in.</summary>
[AuthoredInCode]
public sealed class ZendeskConfig : Catalogue
{
    public string ZendeskUrl { get; set; } = "https://help.ostrevan.example";
    public string ApplicationID { get; set; } = new('0', 48);
    public string OAuthClientID { get; set; } = "client_" + new string('0', 20);
    public long[] HelpCenterCategoryIds { get; set; } = [1];
    public long ZENDESK_PLAYER_FIELD_ID { get; set; } = 101;
    public long ZENDESK_DEVICE_FIELD_ID { get; set; } = 102;
    public long ZENDESK_APP_VERSION_FIELD_ID { get; set; } = 103;
    public long ZENDESK_SYSTEM_TYPE_FIELD_ID { get; set; } = 104;
    public long ZENDESK_COUNTRY_FIELD_ID { get; set; } = 105;
    public long ZENDESK_LEVEL_FIELD_ID { get; set; } = 106;
    public long ZENDESK_LANDS_FIELD_ID { get; set; } = 107;
    public long ZENDESK_VIP_TIER_FIELD_ID { get; set; } = 108;
}
