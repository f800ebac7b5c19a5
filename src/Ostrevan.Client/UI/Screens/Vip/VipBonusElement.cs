namespace Ostrevan.Client.UI.Screens.Vip;

/// <summary>One line in the list of what the free pass grants.</summary>
internal sealed class VipBonusElement : Component
{
    private readonly Label bonusText = Ui.Label(TextStyle.Body);

    public static VipBonusElement Create(VipFeature feature)
    {
        var line = new VipBonusElement();
        return Ui.Row(Ui.SoftDisc(feature.Glyph, Role.Vip, 34), line.bonusText.Grow()).Gap(Ui.Margin).Add(line);
    }

    public void Setup(string bonusValue) => bonusText.Text = bonusValue;
}
