namespace Ostrevan.Client.UI.Screens.PropertyCard;

public sealed partial class PropertyCardScreenCanvas
{
    private DailyFigures Daily =>
        new(Holding.EstimatedDailyRent, Holding.EstimatedDailyUpkeep, _upgradesPercent, _tierData?.RevenueBoost);

    private static string Money(IFormattable? amount) => amount is null ? "-" : $"${amount:n0}";

    private void ShowHolding()
    {
        propertyInfoCard.UpdateContent(Holding, showSuitcaseIcon: true);
        percentOfSharesText.Text = $"{Holding.OwnedPrecentage * 100:0.####}%";
        stakeBar.FillAmount = (float)Holding.OwnedPrecentage;
        purchasePriceValueText.Text = Money(Holding.PurchasePrice);
        valueOfOwnedSharesValueText.Text = Money(ValueOfOwnedShares());
        valueOfEntireProperty.Text = Money(_property?.Valuation?.TotalValuation);
        gainLossOnValuationText.Text = Money(Holding.GainOnValuation);
        gainLossOnValuationText.Colored(
            Holding.GainOnValuation switch
            {
                > 0 => Role.Positive,
                < 0 => Role.Negative,
                _ => Role.Text,
            }
        );
        UpdateDailyFrameContent();
    }

    private decimal? ValueOfOwnedShares()
    {
        try
        {
            return Math.Round(Holding.TotalValuation * (decimal)Holding.OwnedPrecentage);
        }
        catch (OverflowException exception)
        {
            Log.Error(
                $"(Venue: {Holding.ID})\nTotal valuation{Holding.TotalValuation} Owned percentage{Holding.OwnedPrecentage}\nException:{exception}"
            );
            return null;
        }
    }

    private void UpdateDailyFrameContent()
    {
        estimatedDailyRentText.Text = Money(Daily.Rent);
        dailyCostsText.Text = Money(Daily.Costs);
        cashTankFullLabel.SetActive(Daily.Rent is not null && Profile.IsCashTankFull);
        wrapperForBoostInfo.SetActive(_upgradesPercent > 0);
        percentsOfUpgradesBoost.Text = $"{_upgradesPercent:+#%;-#%}";
        valueOfUpgradesBoost.Text = $"+${Daily.UpgradesRent:n0}";
    }

    private void ShowVipBadges(bool isVip)
    {
        estDailyRentVipBadgeButton.SetActive(isVip);
        dailyCostsVipBadgeButton.SetActive(isVip);
    }

    private string ExplainRent() => ExplainVip("rent bonus", Daily.RentBeforeVip, '+', Daily.VipRentBonus);

    private string ExplainCosts() => ExplainVip("cost decrease", Daily.Upkeep ?? 0, '-', Daily.VipCostDecrease);

    private string ExplainVip(string perk, long plain, char sign, long vipPart)
    {
        if (_tierData is null)
            Log.Error($"Tier data is null cannot set VIP {perk}");
        return Numbers.VipBreakdown(plain, sign, vipPart);
    }
}
