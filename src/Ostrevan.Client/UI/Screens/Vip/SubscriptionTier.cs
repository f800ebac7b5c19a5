using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.UI.Widgets.Vip;

namespace Ostrevan.Client.UI.Screens.Vip;

/// <summary>One tier's column in the table of benefits.</summary>
internal sealed class SubscriptionTier(VipTier id) : Component
{
    public const float HeadHeight = 54;
    public const float RowHeight = 40;

    private readonly Label[] _cells =
    [
        .. VipFeature.All.Select(_ => Ui.Label(TextStyle.SmallButton with { Size = 11.5f }).Centered()),
    ];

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
        return Ui.Lines([head, .. column._cells.Select(cell => Ui.Row(cell).Justify(Align.Center).Height(RowHeight))])
            .Named($"{id}Tier")
            .Width(45)
            .Pad(1, 0)
            .On(role, 10, Ui.Wash)
            .Add(column);
    }

    public void UpdateContent(VIPConfig.Tier? tier)
    {
        foreach (var (feature, cell) in VipFeature.All.Zip(_cells))
        {
            var (text, role) =
                tier is null ? ("-", Role.SecondaryText)
                : feature.Percentage is { } percentage ? (percentage(tier), Role.Text)
                : feature.IsEnabled(tier) ? ("<sprite=0>", Role.Positive)
                : ("<sprite=1>", Role.SecondaryText);
            cell.WithSprites("glyph:CheckCircle", "glyph:Close").Colored(role).Text = text;
        }
    }
}
