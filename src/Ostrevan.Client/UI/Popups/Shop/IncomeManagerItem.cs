using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Models.Rewards;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>A manager for hire: for how long, and for how many hours rent then builds up.</summary>
public sealed class IncomeManagerItem : Component
{
    public static readonly Template<IncomeManagerItem> Template = new(
        "IncomeManagerItem",
        item =>
            Ui.Row(
                    Ui.Picture(48).As(out item.managerAvatarImg),
                    Ui.Lines(
                            Ui.Label(TextStyle.Strong with { Shrinks = true }).As(out item.managerName),
                            Ui.Label(TextStyle.Caption with { Lines = 1, Shrinks = true })
                                .As(out item.managerActiveDays),
                            Ui.Label(TextStyle.Caption with { Lines = 1, Shrinks = true })
                                .As(out item.managerIncomeAccumulation)
                        )
                        .Grow(),
                    Ui.PositiveButton()
                        .Small()
                        .MinWidth(64)
                        .Named("BuyManagerButton")
                        .OnClick(() => item.OnClickBuy?.Invoke(item._incomeManagerType))
                        .As(out item.buyManagerButton)
                )
                .Pad(Ui.Gap)
                .On(Role.Well, 12)
    );

    private Image managerAvatarImg = null!;
    private Label managerName = null!;
    private Label managerActiveDays = null!;
    private Label managerIncomeAccumulation = null!;
    private TextButton buyManagerButton = null!;
    private IncomeManagerType _incomeManagerType;

    public event Action<IncomeManagerType>? OnClickBuy;

    public void Setup(RentManagerIAP bundle, RevenueConfig? config)
    {
        var reward = bundle.GetRewardOfType(RewardType.revenueManager);
        _incomeManagerType = new RevenueManager(reward?.SubtypeName?.ToLowerInvariant(), 0, 0).TypeName;
        var terms = config?.ManagerOf(_incomeManagerType);
        var hours =
            config?.InitialAccDurationInHours
            + (config?.HoursAddedBy(_incomeManagerType) ?? config?.ManagerAccDurationInHours);
        (managerAvatarImg.Sprite, managerName.Text, buyManagerButton.Text) = (
            bundle.Icon,
            bundle.LocalizedName,
            bundle.LocalizedPriceString
        );
        managerActiveDays.Text = DescribeDuration(
            TimeSpan.FromMilliseconds(terms?.DurationMillis ?? reward?.DurationMillis ?? 0)
        );
        managerIncomeAccumulation.Text = hours is null
            ? ""
            : Texts.Format("income.manager.popup.icome.accumulation.hours", hours);
        this.Colored(
            _incomeManagerType switch
            {
                IncomeManagerType.Gold => Role.Coins,
                IncomeManagerType.Premium => Role.Vip,
                _ => Role.SecondaryText,
            },
            Ui.Wash
        );
    }

    private static string DescribeDuration(TimeSpan time)
    {
        static string Count(int count, string one, string many) =>
            count < 1 ? "" : $"{count} {Texts.Get(count == 1 ? one : many)}";

        if (time == TimeSpan.Zero)
            return Texts.Get("income.manager.popup.permanent");
        return time.TotalHours < 1
            ? $"{(long)time.TotalSeconds}s"
            : $"{Count(time.Days, "day", "days")} {Count(time.Hours, "hour", "hours")}".Trim();
    }
}
