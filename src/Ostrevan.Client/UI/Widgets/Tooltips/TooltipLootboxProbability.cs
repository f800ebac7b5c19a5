using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Widgets.Tooltips;

/// <summary>A tooltip that lists a lootbox's rewards, a row each, beside their odds.</summary>
public sealed class TooltipLootboxProbability : Tooltip
{
    private const float BaseHeight = 130;
    private const float RewardHeight = 56;

    // A line of this size is one reward's row high, so the names and the odds beside them keep level.
    private static readonly TextStyle Lines = TextStyle.Caption with
    {
        Size = RewardHeight / 1.3f / Ui.Dp,
        Role = Role.OnDark,
    };

    public static new readonly Template<TooltipLootboxProbability> Template = new(
        "TooltipLootboxProbability",
        tooltip =>
            tooltip
                .Layout()
                .Set(_ =>
                {
                    tooltip.TooltipText.SetActive(false);
                    tooltip.TooltipBubble.Holding(
                        Ui.Row(
                                Ui.Lines(
                                        Ui.Lines().Named("Rewards").As(out tooltip.rewardsColumnParent),
                                        Text("RewardsText").As(out tooltip.RewardsText)
                                    )
                                    .Grow(),
                                Text("ProbabilitiesText")
                                    .Set(odds => odds.Align = Align.End)
                                    .As(out tooltip.ProbabilitiesText)
                            )
                            .Set(row => row.RequireComponent<RowLayout>().Align = Align.Start)
                    );
                })
    );

    private static readonly Template<LootboxSingleRewardPrefab> rewardNamePrefab = new(
        "LootboxSingleRewardPrefab",
        // A long name shrinks to keep to its one row.
        row =>
            Ui.Label(Lines with { Lines = 1, Shrinks = true })
                .Named("RewardName")
                .Set(label => label.VerticalAlign = Align.Start)
                .Height(RewardHeight / Ui.Dp)
                .Object.Add(row)
    );

    private SceneObject rewardsColumnParent = null!;

    private Label RewardsText = null!;
    private Label ProbabilitiesText = null!;

    private TooltipLootboxProbabilityOptions LootboxOptions => (TooltipLootboxProbabilityOptions)TooltipData!.Options;

    protected override float WidestBubble => LootboxOptions.TooltipWidth;

    // Its rows set its height; it has no largest one.
    protected override float TallestBubble => float.PositiveInfinity;

    /// <summary>Places the bubble at its width; what it lists comes only with <see cref="UpdateOptions"/>.</summary>
    public override void Setup(TooltipData data)
    {
        Keep(data);
        TooltipBubble.Rect.Width = LootboxOptions.TooltipWidth;
        Place();
    }

    public override void UpdateOptions(TooltipOptions options)
    {
        TooltipData = TooltipData! with { Options = options };
        SetContent(LootboxOptions.Probabilities);
    }

    public void SetContent(LootboxesConfig.RewardProbability[] rewardProbabilities)
    {
        // The rows of odds given before go, or a popup set up twice would list every reward twice.
        rewardsColumnParent.DestroyChildren();
        if (rewardProbabilities.Length == 0)
        {
            Log.Error("Content is null or empty");
            TooltipBubble.Rect.Height = BaseHeight;
            (RewardsText.Text, ProbabilitiesText.Text) = ("", "");
            Place();
            return;
        }

        var odds = "";
        foreach (var reward in rewardProbabilities)
        {
            rewardNamePrefab.Instantiate(rewardsColumnParent).SetRewardName(Texts.Get(reward.NameKey ?? "") + "\n");
            odds += string.Format("{0:0.##}%\n", reward.Probability * 100);
        }
        TooltipBubble.Rect.Height = BaseHeight + RewardHeight * rewardProbabilities.Length;
        (RewardsText.Text, ProbabilitiesText.Text) = ("", odds);
        Place();
    }

    private static Label Text(string name) =>
        Ui.Label(Lines).Named(name).Set(label => label.VerticalAlign = Align.Start);
}

/// <summary>One reward's name in the odds tooltip.</summary>
public sealed class LootboxSingleRewardPrefab : Component
{
    public void SetRewardName(string text) => RequireComponent<Label>().Text = text;
}
