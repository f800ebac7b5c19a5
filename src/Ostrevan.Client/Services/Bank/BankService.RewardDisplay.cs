using Ostrevan.Client.Models.Rewards;
using Ostrevan.Engine.Layout;

namespace Ostrevan.Client.Services.Bank;

public sealed partial class BankService
{
    /// <summary>The words and the art that the screens show of a reward.</summary>
    internal static RewardDataToDisplay? GetRewardDataToDisplay(IAPReward reward)
    {
        if (reward.RewardType == RewardType.venue)
            return OfVenue(reward);

        var entry = GetConfig<RewardsConfig>().GetRewardConfig(reward.RewardType, SubtypeOf(reward));
        var art = FragmentArt(reward) ?? new RewardDataToDisplay(entry?.RewardIcon, entry?.RewardImage);
        var name = entry?.RewardNameTranslationKey is { } key ? Texts.Get(key) : SubtypeOf(reward) ?? "";
        return reward.RewardType switch
        {
            RewardType.coin => Worded(art, $"{reward.Coins:n0}", reward.Coins, Texts.Get("coins")),
            // Cash is written as money here as on every other screen.
            RewardType.cash => Worded(art, Numbers.Cash(reward.Cash), reward.Cash, Texts.Get("cash")) with
            {
                AmountToDisplay = Numbers.Cash(reward.Cash),
            },
            RewardType.tickets => Added(reward.BundleTicket?.Quantity ?? 0),
            RewardType.skill => Added(reward.PlusLevels),
            RewardType.propertyAgentSlots => Added(reward.SlotsAmount),
            RewardType.paperworkCertificate => Added(reward.PaperworkCertificate?.Quantity ?? 0),
            RewardType.allSkills => Worded(art, $"+{reward.PlusLevels} {name}", reward.PlusLevels, name),
            RewardType.shareFragment => Worded(art, $"{reward.SharesAmount} {name}", reward.SharesAmount, name),
            RewardType.frame or RewardType.avatar => Worded(art, name, 1, name),
            RewardType.revenueManager when IsPremium(reward) => Timed() with { Value = name },
            RewardType.revenueManager or RewardType.vip => Timed(),
            _ => art,
        };

        RewardDataToDisplay Added(long amount) => Worded(art, $"{name} +{amount}", amount, name);

        RewardDataToDisplay Timed()
        {
            var duration = GetTimeStringFromMillis(reward.DurationMillis);
            return art with
            {
                Value = ReadingDirection.Current.Phrase(name, duration),
                AmountToDisplay = duration,
                NameToDisplay = name,
            };
        }
    }

    private static string? SubtypeOf(IAPReward reward) =>
        reward.RewardType switch
        {
            RewardType.tickets => reward.BundleTicket?.Subtype,
            RewardType.skill => reward.SkillName,
            RewardType.revenueManager => reward.SubtypeName,
            RewardType.paperworkCertificate => reward.PaperworkCertificate?.Subtype,
            _ => null,
        };

    private static bool IsPremium(IAPReward manager) =>
        manager.SubtypeName?.Contains("premium", StringComparison.OrdinalIgnoreCase) ?? false;

    private static RewardDataToDisplay? FragmentArt(IAPReward reward) =>
        reward.RewardType == RewardType.shareFragment
        && GetConfig<ImagesConfigBridge>().GetImageById($"Fragment_{reward.VenueId}") is { } image
            ? new(image, image)
            : null;

    private static RewardDataToDisplay? OfVenue(IAPReward reward)
    {
        if (string.IsNullOrEmpty(reward.CategoryId))
        {
            Log.Error("There is empty categoryID for reward");
            return null;
        }

        var art = GetConfig<CategoriesConfigBridge>().GetVenueCategoryByID(reward.CategoryId)
            is { IconSprites: [var icon, ..] } category
            ? new RewardDataToDisplay(icon, icon) { Color = HtmlColor.Read(category.colour) }
            : new RewardDataToDisplay(null, null);
        var shares = Texts.Get("shares");
        return Worded(art, $"{reward.SharesAmount} {shares}", reward.SharesAmount, shares);
    }

    private static RewardDataToDisplay Worded(RewardDataToDisplay art, string value, long amount, string name) =>
        art with
        {
            Value = value,
            AmountToDisplay = $"{amount:n0}",
            NameToDisplay = name,
        };

    private static string GetTimeStringFromMillis(long milliseconds)
    {
        var span = TimeSpan.FromMilliseconds(milliseconds);
        return span switch
        {
            { TotalDays: >= 1 } => Counted(span.TotalDays, "day", "days"),
            { TotalHours: >= 1 } => Counted(span.TotalHours, "hour", "hours"),
            { TotalMinutes: >= 1 } => Counted(span.TotalMinutes, "minute", "minutes"),
            { TotalMilliseconds: >= 1 } => $"{span.TotalSeconds} s",
            _ => $"{span.TotalMilliseconds} ms",
        };

        static string Counted(double count, string oneKey, string manyKey) =>
            $"{count} {Texts.Get(count == 1 ? oneKey : manyKey)}";
    }
}
