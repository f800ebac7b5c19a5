/*
 * Turns a reward's type text, amount, icon and detail text into a kind, a subtype and a text key
 * for the name. Each constructor parses the type first, because the steps after it test or switch
 * on Type. The constructor that takes a subtype hands over to one of the Set methods, which can
 * also be called on a finished reward. A kind that does not fit is logged and turned into Null
 * rather than thrown, so look at Type before showing a reward.
 */
namespace Ostrevan.Client.Models.Lootboxes;

/// <summary>
/// One reward out of a lootbox, ready to be shown. Each constructor reads the kind from the server's type text, and the
/// name key from what the kind needs.
/// </summary>
public sealed record LootboxFinalizeReward
{
    /// <summary>
    /// Used as the name key when a skill or ticket has no known subtype.
    /// </summary>
    private const string UnknownKey = "unknown";

    public string NameTranslationKey { get; set; } = "";
    public LootboxRewardType Type { get; set; }
    public LootboxRewardSubtype Subtype { get; set; }
    public long Amount { get; set; }

    /// <summary>For VIP rewards, which have no amount.</summary>
    public TimeSpan Duration { get; set; }
    public string? SkillName { get; set; }
    public string? VenueId { get; set; }
    public string? CategoryId { get; set; }
    public Sprite? Icon { get; set; }

    /// <summary>Coins or cash: the type text is also the name key.</summary>
    public LootboxFinalizeReward(string? type, long amount, Sprite? icon)
    {
        Type = StringToLootboxRewardType(type);
        (Amount, Icon, NameTranslationKey) = (amount, icon, type ?? "");
    }

    /// <summary>Days of VIP.</summary>
    public LootboxFinalizeReward(string? type, Sprite? icon, TimeSpan duration)
    {
        Type = StringToLootboxRewardType(type);
        // On a mismatch the constructor returns early, so the name key stays empty, the icon null
        // and the duration zero.
        if (Type != LootboxRewardType.Vip)
        {
            RefuseType(type, LootboxRewardType.Vip);
            return;
        }

        (NameTranslationKey, Icon, Duration) = ("vip.for.duration.x", icon, duration);
    }

    /// <summary>A reward of a kind that has subtypes: a skill, a ticket, a share fragment of a venue or a certificate.</summary>
    public LootboxFinalizeReward(string? type, long amount, Sprite? icon, string? subtype)
    {
        Type = StringToLootboxRewardType(type);
        (Icon, Amount) = (icon, amount);
        // Type must be parsed by now, and it equals the kind that the chosen method needs. A kind
        // without a case keeps its icon and amount but gets no subtype, and its name key stays
        // empty.
        switch (Type)
        {
            case LootboxRewardType.Skill:
                SetSkillReward(subtype);
                break;
            case LootboxRewardType.Tickets:
                SetTicketReward(subtype);
                break;
            case LootboxRewardType.ShareFragment:
                SetShareFragmentReward(subtype);
                break;
            case LootboxRewardType.PaperworkCertificate:
                SetPaperworkCertificateReward(subtype);
                break;
        }
    }

    /// <summary>Shares of a venue, named by the given key or else by the venue's category.</summary>
    public LootboxFinalizeReward(
        string? type,
        long amount,
        Sprite? icon,
        string? venueCategoryId,
        string? venueId,
        string? nameTranslationKey
    )
    {
        Type = StringToLootboxRewardType(type);
        // A mismatch leaves the ids, icon and amount at their defaults.
        if (Type != LootboxRewardType.Venue)
        {
            RefuseType(type, LootboxRewardType.Venue);
            return;
        }

        (CategoryId, VenueId, Amount, Icon) = (venueCategoryId, venueId, amount, icon);
        // A given key wins. Without one, the category "Food" gives "food.shares".
        NameTranslationKey = string.IsNullOrEmpty(nameTranslationKey)
            ? $"{venueCategoryId?.ToLowerInvariant()}.shares"
            : nameTranslationKey;
    }

    /// <summary>
    /// Does nothing but log and clear Type when the reward is not a skill; the name and subtype it
    /// had are kept.
    /// </summary>
    public void SetSkillReward(string? skillName)
    {
        if (!Requires(LootboxRewardType.Skill))
            return;

        (SkillName, Subtype) = (skillName, GetSkillSubtype(skillName));
        // Subtype must be set before this, since KeyIfKnown tests it. The name "landVesmar" gives
        // SkillLandVesmar and the key "skill.landvesmar.skill".
        NameTranslationKey = KeyIfKnown($"skill.{skillName?.ToLowerInvariant()}.skill");
    }

    public void SetTicketReward(string? ticketType)
    {
        if (!Requires(LootboxRewardType.Tickets))
            return;

        Subtype = GetTicketSubtype(ticketType);
        // The key comes from the enum's name, not from the server's text: "gold" gives TicketGold
        // and then "ticketgold". Renaming a ticket member would therefore change its key.
        NameTranslationKey = KeyIfKnown(Subtype.ToString().ToLowerInvariant());
    }

    /// <summary>
    /// Keeps the venue id as given, but lowers its case in the key: "AbC" gives
    /// "abc.share.fragment". Subtype is left alone, as the venue is what tells fragments apart.
    /// </summary>
    public void SetShareFragmentReward(string? venueId)
    {
        VenueId = venueId;
        NameTranslationKey = $"{venueId?.ToLowerInvariant()}.share.fragment";
    }

    public void SetPaperworkCertificateReward(string? kind)
    {
        Subtype = GetPaperworkSubtype(kind);
        // The enum's name goes into the key with its case kept, unlike the ticket keys:
        // "paperworkGoldCertificate1" gives "PaperworkCertificateGold1.reward.name".
        NameTranslationKey = $"{Subtype}.reward.name";
    }

    public static LootboxRewardType StringToLootboxRewardType(string? text) =>
        WireNames.Parse<LootboxRewardType>(text, "Lootbox Reward Type Enumeration");

    /// <summary>
    /// The match is exact, including case: "banker" is found, but "Banker" gives Null, as does a
    /// null name. A new skill needs an arm here and a member in the enum.
    /// </summary>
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

    /// <summary>
    /// Null and unlisted texts give the Null subtype, which SetTicketReward then turns into the
    /// "unknown" key.
    /// </summary>
    public static LootboxRewardSubtype GetTicketSubtype(string? ticketType) =>
        ticketType switch
        {
            "bronze" => LootboxRewardSubtype.TicketBronze,
            "silver" => LootboxRewardSubtype.TicketSilver,
            "gold" => LootboxRewardSubtype.TicketGold,
            _ => LootboxRewardSubtype.Null,
        };

    /// <summary>
    /// The server's text puts the metal before the word Certificate and the enum puts it after, so
    /// the names are matched one by one instead of being parsed.
    /// </summary>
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

    /// <summary>
    /// Logs before clearing Type, and leaves it to the constructor to return without filling the
    /// rest.
    /// </summary>
    private void RefuseType(string? given, LootboxRewardType needed)
    {
        Log.Error($"Wrong reward type for this constructor. Given {given} when it needs {needed}");
        Type = LootboxRewardType.Null;
    }

    /// <summary>
    /// Guards the skill and ticket setters. When it returns false, Type is already Null, so a
    /// second call with the same kind fails as well.
    /// </summary>
    private bool Requires(LootboxRewardType needed)
    {
        if (Type == needed)
            return true;

        Log.Error($"Wrong reward type for this constructor. There is required {needed}");
        Type = LootboxRewardType.Null;
        return false;
    }

    /// <summary>
    /// Reads the Subtype of this reward, not the key, to decide. A Null subtype is logged and
    /// yields the "unknown" key, while Type stays as it was.
    /// </summary>
    private string KeyIfKnown(string key)
    {
        if (Subtype != LootboxRewardSubtype.Null)
            return key;

        Log.Error("Unknown subtype");
        return UnknownKey;
    }
}
