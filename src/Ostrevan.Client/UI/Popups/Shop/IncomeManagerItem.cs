/*
 * Shows one rent manager as a row with picture, name, hire time, rent hours and a buy button.
 * Setup reads the manager's kind from the bundle's reward, looks up its terms in the revenue
 * config and writes them through ShowTerms. It also stores the bundle and the kind, which a click
 * hands to the listeners of OnClickBuy; the purchase itself is left to them. Kinds are told apart
 * by words contained in lower-case names, so the names in the bundles steer both terms and colour.
 */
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
                    Ui.PositiveButton().Small().MinWidth(64).Named("BuyManagerButton").As(out item.buyManagerButton)
                )
                .Pad(Ui.Gap)
                .On(Role.Well, 12)
    );

    private Image managerAvatarImg = null!;
    private Label managerName = null!;
    private Label managerActiveDays = null!;
    private Label managerIncomeAccumulation = null!;
    private TextButton buyManagerButton = null!;
    /// <summary>
    /// Null until Setup has accepted a bundle; a click before that does nothing.
    /// </summary>
    private RentManagerIAP? _bundle;
    private IncomeManagerType _incomeManagerType;

    public event Action<IAP, IncomeManagerType>? OnClickBuy;

    public void Setup(RentManagerIAP? bundle, RevenueConfig? config)
    {
        // With no bundle the row removes itself, and the return keeps the lines below from reading
        // it.
        if (bundle is null)
        {
            Object.Destroy();
            Log.Error("Income manager bundle is null cannot spawn income manager item");
            return;
        }

        buyManagerButton.Interactable = true;
        _bundle = bundle;
        buyManagerButton.Text = bundle.LocalizedPriceString;
        var reward = bundle.GetRewardOfType(RewardType.revenueManager);
        // Lower case, because the searches for "silver", "gold" and "premium" heed case. A missing
        // reward or subtype gives an empty name, which matches no kind.
        var typeName = reward?.SubtypeName?.ToLowerInvariant() ?? "";
        // A list of managers in the config decides the terms. Without one, only gold has terms,
        // taken from the config's single manager duration and the reward's own hire time. In the
        // remaining cases ShowTerms is not called, and picture, name and terms stay untouched.
        if (config is { RevenueManagers.Count: > 0 })
        {
            var terms = TermsNamedIn(typeName, config);
            // The manager's hours come on top of the initial ones: with 4 initial hours and
            // 28,800,000 ms, the sum is 4 + 8 = 12. No terms, as for silver, means the initial
            // hours and a duration of 0, shown as permanent.
            ShowTerms(
                bundle,
                config.InitialAccDurationInHours
                    + (terms?.ManagerAccumulationDurationMillis ?? 0) / TimeSpan.MillisecondsPerHour,
                terms?.DurationMillis ?? 0
            );
        }
        else if (config is not null && typeName.Contains("gold"))
            ShowTerms(
                bundle,
                config.ManagerAccDurationInHours + config.InitialAccDurationInHours,
                reward?.DurationMillis ?? 0
            );

        SetManagerType(typeName);
        SetBackground(bundle.ProductId.ToLowerInvariant());
    }

    protected override void OnEnable()
    {
        buyManagerButton.Clicked += HandleOnBuyClick;
        // Taken off again on deactivation, so that a row enabled twice does not raise OnClickBuy
        // twice for one click.
        WhenDeactivated(() => buyManagerButton.Clicked -= HandleOnBuyClick);
    }

    private void HandleOnBuyClick()
    {
        if (_bundle is { } bundle)
            OnClickBuy?.Invoke(bundle, _incomeManagerType);
    }

    /// <summary>
    /// The hire terms of the manager that a bundle's type name speaks of, or none: a silver manager is hired for good,
    /// with no extra hours, and a name of no kind has no terms either.
    /// </summary>
    private static RevenueManager? TermsNamedIn(string typeName, RevenueConfig config) =>
        typeName.Contains("silver") ? null
        : typeName.Contains("gold") ? config.ManagerOf(IncomeManagerType.Gold)
        : typeName.Contains("premium") ? config.ManagerOf(IncomeManagerType.Premium)
        : null;

    /// <summary>
    /// Hours are those in which rent builds up, durationMillis is how long the manager is hired.
    /// </summary>
    private void ShowTerms(RentManagerIAP bundle, float hours, long durationMillis)
    {
        (managerAvatarImg.Sprite, managerName.Text) = (bundle.Icon, bundle.LocalizedName);
        managerIncomeAccumulation.Text = Texts.Format("income.manager.popup.icome.accumulation.hours", hours);
        SetManagerDuration(durationMillis);
    }

    /// <summary>The manager's kind whose name the type name is, else none.</summary>
    private void SetManagerType(string typeName) => _incomeManagerType = new RevenueManager(typeName, 0, 0).TypeName;

    /// <summary>
    /// Goes by the product id, not by the type name that decides the terms. The first match wins,
    /// and an id with none of the three words gets the brand colour.
    /// </summary>
    private void SetBackground(string productId) =>
        this.Colored(
            productId.Contains("silver") ? Role.SecondaryText
                : productId.Contains("gold") ? Role.Coins
                : productId.Contains("premium") ? Role.Vip
                : Role.Brand,
            Ui.Wash
        );

    /// <summary>
    /// Zero means hired for good. Under an hour the time is given in whole seconds, so 90,000 ms
    /// reads "90s"; from an hour up it is days and hours, with minutes dropped.
    /// </summary>
    private void SetManagerDuration(long durationMillis)
    {
        // Gives an empty string for zero, so that part is left out.
        static string Count(int count, string one, string many) =>
            count < 1 ? "" : $"{count} {Texts.Get(count == 1 ? one : many)}";

        var time = TimeSpan.FromMilliseconds(durationMillis);
        // 90,000,000 ms is 25 hours, shown as 1 day and 1 hour. At exactly 7 days the hours are
        // empty, and Trim removes the space left behind.
        managerActiveDays.Text =
            time == TimeSpan.Zero ? Texts.Get("income.manager.popup.permanent")
            : time.TotalHours < 1 ? $"{(long)time.TotalSeconds}s"
            : $"{Count(time.Days, "day", "days")} {Count(time.Hours, "hour", "hours")}".Trim();
    }
}
