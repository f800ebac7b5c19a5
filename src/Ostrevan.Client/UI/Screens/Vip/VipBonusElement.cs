using Ostrevan.Client.Models.Vip;

namespace Ostrevan.Client.UI.Screens.Vip;

/// <summary>One line in the list of what the free pass grants.</summary>
internal sealed class VipBonusElement(VipFeature feature) : Component
{
    private readonly Label _bonusText = Ui.Label(TextStyle.Body);

    public static VipBonusElement Create(VipFeature feature)
    {
        var line = new VipBonusElement(feature);
        return Ui.Row(Ui.SoftDisc(feature.Glyph, Role.Vip, 34), line._bonusText.Grow()).Gap(Ui.Margin).Add(line);
    }

    public void Setup(VIPConfig.Tier tier)
    {
        this.SetActive(feature.IsEnabled(tier));
        var label = Texts.Get(feature.LabelKey);
        _bonusText.Text = feature.Percentage is { } percentage ? $"{percentage(tier)} {label}" : label;
    }
}
