/*
 * Lists the kinds of lootbox reward and the finer subtypes within some of them.
 */
namespace Ostrevan.Client.Models.Lootboxes;

/// <summary>
/// Null comes first and so is the default value; LootboxFinalizeReward also falls back to it when a
/// kind does not fit.
/// </summary>
public enum LootboxRewardType
{
    Null,
    Coin,
    Cash,
    Skill,
    Venue,
    Tickets,
    Vip,
    ShareFragment,
    PaperworkCertificate,
}

/// <summary>Each name is also the name of the reward's icon in the lootbox art.</summary>
public enum LootboxRewardSubtype
{
    /// <summary>
    /// The default, and the result for texts that match no subtype. Ticket and certificate names
    /// also become part of text keys.
    /// </summary>
    Null,
    SkillVesmar,
    SkillInnovator,
    SkillOstrevan,
    SkillAccountant,
    SkillSpeculator,
    SkillLawyer,
    SkillExplorer,
    SkillBanker,
    SkillLandVesmar,
    SkillPropertyAgent,
    TicketBronze,
    TicketSilver,
    TicketGold,
    PaperworkCertificateBronze1,
    PaperworkCertificateBronze2,
    PaperworkCertificateBronze3,
    PaperworkCertificateSilver1,
    PaperworkCertificateSilver2,
    PaperworkCertificateSilver3,
    PaperworkCertificateGold1,
    PaperworkCertificateGold2,
    PaperworkCertificateGold3,
    PaperworkCertificateDiamond1,
    PaperworkCertificateDiamond2,
    PaperworkCertificateDiamond3,
}
