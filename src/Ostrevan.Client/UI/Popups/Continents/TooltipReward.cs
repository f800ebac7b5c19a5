/*
 * Fills a reward card either from a milestone's first reward or from a reward given directly;
 * Setup picks that first reward and passes it to SetupWithIAPReward. There, lootboxes take their
 * text and picture from their own details, while other rewards mostly use prepared display data. A
 * missing reward is logged and leaves the card untouched.
 */
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Continents;

/// <summary>A reward in a small card: its picture, its amount and its name. A continent's shares carry the continent's name.</summary>
public sealed class TooltipReward : Component
{
    /// <summary>
    /// Compared with a reward's CategoryId here and in ConversionMilestones, which uses it to find
    /// the marker of the continent reward.
    /// </summary>
    public const string ContinentCategory = "continent";

    public static readonly Template<TooltipReward> Template = new(
        "TooltipReward",
        tooltip =>
            Ui.Column(
                    Ui.Picture(34).As(out tooltip.icon),
                    Ui.Label(TextStyle.Strong with { Shrinks = true }).Centered().As(out tooltip.amountText),
                    Ui.Label(TextStyle.Caption with { Lines = 2, Shrinks = true }).Centered().As(out tooltip.nameText)
                )
                .Named("TooltipReward")
                .Gap(2)
                .Pad(6, 8)
                .AlignItems(Align.Center)
                .Width(Width)
                .On(Role.Well, 12, 0.8f)
                .Object.Add(tooltip)
    );

    /// <summary>
    /// Also the width of a SingleMilestoneElement, so changing it resizes the milestone markers
    /// too.
    /// </summary>
    public const float Width = 84;

    private Image icon = null!;
    private Label amountText = null!;
    private Label nameText = null!;

    /// <summary>Shows the milestone's first reward; one without rewards leaves the card empty.</summary>
    public void Setup(
        Milestone milestone,
        Continent continent,
        CategoriesConfigBridge categoriesConfig,
        LootboxAssetsConfigBridge lootboxAssetsConfig,
        ILocalizationService ls
    )
    {
        // Matches a null list as well as an empty one.
        if (milestone.Rewards is not [var first, ..])
        {
            Log.Error("TooltipReward Setup failed, empty rewards");
            return;
        }

        SetupWithIAPReward(first, continent, categoriesConfig, lootboxAssetsConfig, ls);
    }

    public void SetupWithIAPReward(
        IAPReward? reward,
        Continent continent,
        CategoriesConfigBridge categoriesConfig,
        LootboxAssetsConfigBridge lootboxAssetsConfig,
        ILocalizationService ls
    )
    {
        if (reward is null)
        {
            Log.Error("TooltipReward Setup failed, empty IAPReward");
            return;
        }

        var display = reward.RewardDataToDisplay;
        // Handled first and left early, because the code below would replace this text and picture
        // with display data.
        if (reward.RewardType is RewardType.lootbox or RewardType.openedLootbox)
        {
            nameText.Text = Markup.Literal(
                reward.ExtraDetails is { } details ? details.Label : ls.GetLocalizedValue("lootboxes")
            );
            // An amount of 0 stands for a single lootbox here, so the card reads "1" rather than
            // "0".
            amountText.Text = reward.SharesAmount == 0 ? "1" : $"{reward.SharesAmount}";
            var url = reward.ExtraDetails?.IconUrl;
            icon.Sprite = lootboxAssetsConfig.GetIconSprite(LootboxService.GetNameFromUrl(url));
            Log.Info($"TooltipReward setting up as lootbox reward with icon sprite from url = {url ?? "null"}");
            return;
        }

        // Coins are printed straight from the reward; other types use the prepared amount text, or
        // a blank when there is no display data.
        amountText.Text = reward.RewardType == RewardType.coin ? $"{reward.Coins}" : display?.AmountToDisplay ?? "";
        var name = display?.NameToDisplay ?? "";
        // A continent named "Asia" with the display name "shares" reads "Asia shares". Its icon is
        // the first one configured for the reward's venue, or none if the lookup finds nothing.
        if (reward.CategoryId == ContinentCategory)
        {
            nameText.Text = Markup.Literal($"{continent.ContinentVenue.PropertyName} {name}");
            icon.Sprite = categoriesConfig.GetIconForProperty(ContinentCategory, reward.VenueId)?.FirstOrDefault();
            icon.Colored(Role.Brand);
        }
        else
        {
            nameText.Text = Markup.Literal(name);
            icon.Sprite = display?.RewardImage;
        }
    }
}
