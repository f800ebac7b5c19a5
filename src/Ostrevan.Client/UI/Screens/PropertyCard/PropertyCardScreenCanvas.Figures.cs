/*
 * Turns the loaded holding, the upgrade factor and the VIP tier into the texts of the daily frame.
 * RefreshUI has to set those fields before it calls ShowHolding, and the badges' breakdowns read
 * the same figures later, at the tap.
 */
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Screens.PropertyCard;

public sealed partial class PropertyCardScreenCanvas
{
    /// <summary>
    /// Computed anew on each read, so it follows the fields. A plain rent of 100 with a factor of
    /// 0.25 is 125 before VIP; a 10 % boost adds 12.5, rounded to the even 12, and the card shows
    /// 137.
    /// </summary>
    private DailyFigures Daily =>
        new(Holding.EstimatedDailyRent, Holding.EstimatedDailyUpkeep, _upgradesPercent, _tierData?.RevenueBoost);

    private void ShowHolding()
    {
        propertyInfoCard.UpdateContent(Holding, showSuitcaseIcon: true);
        sharesFrame.Show(Holding);
        valueOfEntireProperty.Text = Numbers.Cash(_property?.Valuation?.TotalValuation);
        UpdateDailyFrameContent();
    }

    private void UpdateDailyFrameContent()
    {
        estimatedDailyRentText.Text = Numbers.Cash(Daily.Rent);
        dailyCostsText.Text = Numbers.Cash(Daily.Costs);
        // Without a rent, the notice says what it said before.
        if (Daily.Rent is not null)
            cashTankFullLabel.SetActive(Profile.IsCashTankFull);
        wrapperForBoostInfo.SetActive(_upgradesPercent > 0);
        // The percent sign in the format multiplies by a hundred, so 0.25 reads +25%. Zero would
        // read as a bare +%, but the row is hidden then.
        percentsOfUpgradesBoost.Text = $"{_upgradesPercent:+#%;-#%}";
        valueOfUpgradesBoost.Text = $"+${Daily.UpgradesRent:n0}";
        estimatedDailyRentText.Colored(estimatedDailyRentTextDefaultColor);
    }

    /// <summary>A change of colour mode paints the rent in the colour of a full cash tank, while the tank is full.</summary>
    private void OnChangeColorMode() =>
        estimatedDailyRentText.Colored(
            Profile.IsCashTankFull ? cashTankFullTextColor : estimatedDailyRentTextDefaultColor
        );

    private void ShowVipBadges(bool isVip)
    {
        estDailyRentVipBadgeButton.SetActive(isVip);
        dailyCostsVipBadgeButton.SetActive(isVip);
    }

    private void HandleOnEstDailyRentVipBadgeButtonClick() =>
        estDailyRentVipTooltipTrigger.ShowVipBreakdown(
            ExplainVip("rent bonus", Daily.RentBeforeVip, '+', Daily.VipRentBonus)
        );

    private void HandleOnDailyCostsVipBadgeButtonClick() =>
        dailyCostsVipTooltipTrigger.ShowVipBreakdown(
            ExplainVip("cost decrease", Daily.Upkeep ?? 0, '-', Daily.VipCostDecrease)
        );

    private string ExplainVip(string perk, long plain, char sign, long vipPart)
    {
        // A missing tier is only logged: the VIP part is then 0, and the plain amount is still
        // explained.
        if (_tierData is null)
            Log.Error($"Tier data is null cannot set VIP {perk}");
        return Numbers.VipBreakdown(plain, sign, vipPart);
    }
}
