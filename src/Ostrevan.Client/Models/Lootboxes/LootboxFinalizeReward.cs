namespace Ostrevan.Client.Models.Lootboxes;

/// <summary>One reward out of a lootbox, ready to be shown.</summary>
public sealed record LootboxFinalizeReward(LootboxRewardType Type, string NameTranslationKey, long Amount, Sprite? Icon)
{
    public LootboxRewardSubtype Subtype { get; init; }

    /// <summary>For VIP rewards, which have no amount.</summary>
    public TimeSpan Duration { get; init; }
    public string? SkillName { get; init; }
    public string? VenueId { get; init; }
    public string? CategoryId { get; init; }

    public static LootboxRewardType StringToLootboxRewardType(string? text) =>
        WireNames.Parse<LootboxRewardType>(text, "Lootbox Reward Type Enumeration");

    public static LootboxRewardSubtype GetSkillSubtype(string? skillName) =>
        skillName switch
        {
            "vesmar" => LootboxRewardSubtype.SkillVesmar,
            "innovator" => LootboxRewardSubtype.SkillInnovator,
            "ostrevan" => LootboxRewardSubtype.SkillOstrevan,
            "accountant" => LootboxRewardSubtype.SkillAccountant,
            "speculator" => LootboxRewardSubtype.SkillSpeculator,
            "lawyer" => LootboxRewardSubtype.SkillLawyer,
            "explorer" => LootboxRewardSubtype.SkillExplorer,
            "banker" => LootboxRewardSubtype.SkillBanker,
            "landVesmar" => LootboxRewardSubtype.SkillLandVesmar,
            "propertyAgent" => LootboxRewardSubtype.SkillPropertyAgent,
            _ => LootboxRewardSubtype.Null,
        };

    public static LootboxRewardSubtype GetTicketSubtype(string? ticketType) =>
        ticketType switch
        {
            "bronze" => LootboxRewardSubtype.TicketBronze,
            "silver" => LootboxRewardSubtype.TicketSilver,
            "gold" => LootboxRewardSubtype.TicketGold,
            _ => LootboxRewardSubtype.Null,
        };

    public static LootboxRewardSubtype GetPaperworkSubtype(string? kind) =>
        kind switch
        {
            "paperworkBronzeCertificate1" => LootboxRewardSubtype.PaperworkCertificateBronze1,
            "paperworkBronzeCertificate2" => LootboxRewardSubtype.PaperworkCertificateBronze2,
            "paperworkBronzeCertificate3" => LootboxRewardSubtype.PaperworkCertificateBronze3,
            "paperworkSilverCertificate1" => LootboxRewardSubtype.PaperworkCertificateSilver1,
            "paperworkSilverCertificate2" => LootboxRewardSubtype.PaperworkCertificateSilver2,
            "paperworkSilverCertificate3" => LootboxRewardSubtype.PaperworkCertificateSilver3,
            "paperworkGoldCertificate1" => LootboxRewardSubtype.PaperworkCertificateGold1,
            "paperworkGoldCertificate2" => LootboxRewardSubtype.PaperworkCertificateGold2,
            "paperworkGoldCertificate3" => LootboxRewardSubtype.PaperworkCertificateGold3,
            "paperworkDiamondCertificate1" => LootboxRewardSubtype.PaperworkCertificateDiamond1,
            "paperworkDiamondCertificate2" => LootboxRewardSubtype.PaperworkCertificateDiamond2,
            "paperworkDiamondCertificate3" => LootboxRewardSubtype.PaperworkCertificateDiamond3,
            _ => LootboxRewardSubtype.Null,
        };
}
