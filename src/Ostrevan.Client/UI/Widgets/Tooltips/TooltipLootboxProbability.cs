namespace Ostrevan.Client.UI.Widgets.Tooltips;

/// <summary>A tooltip that lists a lootbox's rewards with their odds.</summary>
public sealed class TooltipLootboxProbability : Tooltip
{
    public static new readonly Template<TooltipLootboxProbability> Template = new(
        "TooltipLootboxProbability",
        tooltip =>
            tooltip
                .Layout()
                .Set(_ => tooltip.TooltipText.SetActive(false))
                .Set(_ => tooltip.TooltipBubble.Holding(tooltip._rewards))
    );

    private readonly SceneObject _rewards = Ui.Lines().MinWidth(200);

    public void SetContent(IEnumerable<(string? NameKey, float Probability)> rewardProbabilities)
    {
        _rewards.DestroyChildren();
        _rewards.Holding(
            rewardProbabilities.Select(reward =>
                Ui.Row(
                    Line().Grow().Set(name => name.Text = Texts.Get(reward.NameKey)),
                    Line().Set(odds => odds.Text = $"{reward.Probability * 100:0.##}%")
                )
            )
        );
        if (_rewards.Children.Count == 0)
            Log.Error("Content is null or empty");
    }
}
