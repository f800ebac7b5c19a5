/*
 * Builds one tier's column as a crowned head over seven fixed-height cells, four percentages and
 * three switches. Create wires the cells into the scene, and UpdateContent fills them later from
 * the loaded config. Until then the cells show the dash that their own Create methods set.
 */
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.UI.Widgets.Vip;

namespace Ostrevan.Client.UI.Screens.Vip;

/// <summary>One tier's column in the table of benefits, its rows in the order of the names beside the table.</summary>
internal sealed class SubscriptionTier(VipTier id) : Component
{
    /// <summary>
    /// FeatureNames pads its list by this height, so the names start level with the first row here.
    /// </summary>
    public const float HeadHeight = 54;
    /// <summary>
    /// Shared with FeatureNames; a row of another height on either side would put names beside the
    /// wrong values.
    /// </summary>
    public const float RowHeight = 40;

    private readonly TextFeature rentBoost = TextFeature.Create();
    private readonly TextFeature costDecrease = TextFeature.Create();
    private readonly TextFeature paperworkTimeReduction = TextFeature.Create();
    private readonly TextFeature biggerCashTank = TextFeature.Create();
    private readonly ToggleFeature freeBiding = ToggleFeature.Create();
    private readonly ToggleFeature sendingOffers = ToggleFeature.Create();
    private readonly ToggleFeature blockingOffers = ToggleFeature.Create();

    public VipTier Id => id;

    public static SubscriptionTier Create(VipTier id, string role)
    {
        var column = new SubscriptionTier(id);
        var head = Ui.Column(
                Ui.Icon(Glyph.Crown, role),
                Ui.Text(VipTiers.KeyOf(id)!, TextStyle.Chip with { Size = 9.5f }).Centered()
            )
            .Gap(0)
            .Justify(Align.Center)
            .Height(HeadHeight);
        // This order has to match VipFeature.All, which labels the rows from the other side of the
        // table.
        Component[] cells =
        [
            column.rentBoost,
            column.costDecrease,
            column.paperworkTimeReduction,
            column.biggerCashTank,
            column.freeBiding,
            column.sendingOffers,
            column.blockingOffers,
        ];
        return Ui.Lines([head, .. cells.Select(cell => Ui.Row(cell.Object).Justify(Align.Center).Height(RowHeight))])
            .Named($"{id}Tier")
            .Width(45)
            .Pad(1, 0)
            .On(role, 10, Ui.Wash)
            .Add(column);
    }

    /// <summary>
    /// The signs are added here, so the config gives plain amounts: a rent boost of 15 reads "+15%"
    /// and a cost decrease of 10 reads "-10%".
    /// </summary>
    public void UpdateContent(VIPConfig.Tier tier)
    {
        freeBiding.UpdateContent(Switch(tier.FreeBidding.Enabled));
        sendingOffers.UpdateContent(Switch(tier.PortfolioOffer.Enabled));
        blockingOffers.UpdateContent(Switch(tier.OfferLock.Enabled));
        rentBoost.UpdateContent($"+{tier.RevenueBoost.RentBoostPercent}%");
        costDecrease.UpdateContent($"-{tier.RevenueBoost.CostDecreasePercent}%");
        paperworkTimeReduction.UpdateContent($"-{tier.PapeworkTimeReduction.TimeReductionPercent}%");
        biggerCashTank.UpdateContent($"+{tier.AdditionalCashTankLimit.sizeBonusPercent}%");
    }

    /// <summary>
    /// A loaded switch is a tick or a cross; the neutral dash is left only for a column not yet
    /// filled.
    /// </summary>
    private static ToggleFeature.State Switch(bool enabled) =>
        enabled ? ToggleFeature.State.POSITIVE : ToggleFeature.State.NEGATIVE;
}
