/*
 * Builds and fills one row of the level-up popup: optional art followed by a text. Create makes
 * the row and the component that keeps its label. The popup then calls SetBonusValue for ordinary
 * rewards or SetTicketBonus for tickets, and both write to that label.
 */
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Bank;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>One line of the level-up offer's bonuses.</summary>
public sealed class LevelUpOfferBonus : Component
{
    private Label bonusValue = null!;

    /// <summary>
    /// Set by SetBonusValue alone, and kept while the line is hidden, so a reader must also check
    /// that the line is active.
    /// </summary>
    public IAPReward? Reward { get; private set; }

    /// <summary>A line with its art before it; without art, the text carries its own sprite.</summary>
    public static LevelUpOfferBonus Create(string name, string? art)
    {
        // Made before the row, so that the row's label can be stored in its bonusValue field.
        var line = new LevelUpOfferBonus();
        return Ui.Row(
                art is null ? null : Ui.Art(art, 32),
                Ui.Label(TextStyle.Strong with { Shrinks = true }).Named("BonusValue").As(out line.bonusValue).Grow()
            )
            .Named(name)
            .Gap(10)
            .Pad(Ui.Margin, 6)
            .MinHeight(44)
            .On(Role.Well, 12, 0.6f)
            .Add(line);
    }

    /// <summary>
    /// Picks the text by reward type: 25000 coins give the sprite and "25,000" where the culture
    /// groups by commas, and allSkills gives "+1" whatever the reward holds. An unlisted type gives
    /// an empty text.
    /// </summary>
    public void SetBonusValue(IAPReward? reward)
    {
        Reward = reward;
        bonusValue.Text = reward switch
        {
            null => "Null",
            { RewardType: RewardType.coin } => $"<sprite=0> {reward.Coins:n0}",
            { RewardType: RewardType.cash } => Numbers.Cash(reward.Cash),
            { RewardType: RewardType.tickets } => reward.BundleTicket is { } ticket ? TicketText(ticket) : "",
            { RewardType: RewardType.skill } => $"+{reward.PlusLevels} {Texts.Get($"skill.{reward.SkillName}.skill")}",
            { RewardType: RewardType.allSkills } => $"+1 {Texts.Get("all.skills")}",
            { RewardType: RewardType.propertyAgentSlots } =>
                $"+{reward.SlotsAmount} {Texts.Get("property.agent.slot")}",
            _ => "",
        };
    }

    /// <summary>
    /// Changes the text but not Reward; null leaves both as they were.
    /// </summary>
    public void SetTicketBonus(RewardWithSubtype? ticketBonus)
    {
        if (ticketBonus is not null)
            bonusValue.Text = TicketText(ticketBonus);
    }

    /// <summary>
    /// The subtype forms the text key, so "silver" looks up "silver.ticket".
    /// </summary>
    private static string TicketText(RewardWithSubtype ticket) =>
        $"+{ticket.Quantity} {Texts.Get($"{ticket.Subtype}.ticket")}";
}
