using System.Numerics;
using Ostrevan.Client.Models.Continents;

namespace Ostrevan.Client.UI.Popups.Continents;

/// <summary>
/// The milestones of the hundred that the continent's total is in, evenly spaced along the pool's bar. The bar runs
/// from marker to marker: it reaches a marker's centre when the pool reaches the marker's percent.
/// </summary>
public sealed class ConversionMilestones : Component
{
    private const float milestoneStartPositionX = 48;
    private const float milestoneSpacing = 14;
    private const float pointsIn100Percents = 100;

    private readonly List<SingleMilestoneElement> _spawnedMilestones = [];
    private SceneObject m_RectTransform = null!;
    private SceneObject? _continentMilestoneElement;

    /// <summary>Where a value of the pool falls between two markers.</summary>
    public readonly record struct Progress(float FromPercentage, float ToPercentage, Vector3 From, Vector3 To);

    /// <summary>The reward of the marker whose first reward is a share of the continent.</summary>
    public SceneObject? ContinentMilestoneElement => _continentMilestoneElement;

    public static ConversionMilestones Create() =>
        Ui.Area()
            .Named("ConversionMilestones")
            .Fill()
            .Object.Add(new ConversionMilestones())
            .Set(track => track.m_RectTransform = track.Object);

    /// <summary>The track's place 0 to 100 of a milestone's points: what is above the last full hundred, a full hundred counting as 100.</summary>
    public static float NormalizeToPercentage(float value)
    {
        var remainder = value % pointsIn100Percents;
        return remainder == 0 && value != 0 ? pointsIn100Percents : remainder;
    }

    /// <summary>Lays the markers out, and gives how far the last one stands from the start.</summary>
    public void Setup(
        Continent continent,
        float widthOfElement,
        CategoriesConfigBridge categoriesConfig,
        LootboxAssetsConfigBridge lootboxAssetsConfig,
        out float offset
    )
    {
        var ls = Service<ILocalizationService>();
        ClearMilestones();
        var total = continent.TotalConvertedPercentPoints;
        var convertedFullyShares = (int)total / 100 * 100;
        offset = 0;
        foreach (
            var milestone in continent.Milestones.Where(milestone =>
                convertedFullyShares < milestone.RequiredPercentPoints
                && milestone.RequiredPercentPoints <= convertedFullyShares + pointsIn100Percents
            )
        )
        {
            var marker = SingleMilestoneElement.Template.Instantiate(m_RectTransform);
            marker.Object.Name = $"Milestone_Progress_{milestone.RequiredPercentPoints}";
            marker.Setup(
                isClaimed: total > milestone.RequiredPercentPoints,
                milestone,
                continent,
                categoriesConfig,
                NormalizeToPercentage(milestone.RequiredPercentPoints),
                lootboxAssetsConfig,
                ls
            );
            var x = milestoneStartPositionX + offset;
            marker.Pin(Anchor.BottomLeft, x - widthOfElement / 2, 0);
            marker.ProgressPosition = new Vector3(x, 0, 0);
            _spawnedMilestones.Add(marker);
            offset += milestoneSpacing + widthOfElement;
            if (milestone.Rewards is [{ CategoryId: TooltipReward.ContinentCategory }, ..])
                _continentMilestoneElement = marker.TooltipRewardRt;
        }
    }

    public Progress GetProgressBasedOnContinent(float conversionProgress, float maxBarWidth)
    {
        var from = _spawnedMilestones.LastOrDefault(marker => marker.Progress <= conversionProgress);
        var to = _spawnedMilestones.FirstOrDefault(marker => marker.Progress > conversionProgress);
        return new(
            from?.Progress ?? 0,
            to?.Progress ?? pointsIn100Percents,
            from?.ProgressPosition ?? Vector3.Zero,
            to?.ProgressPosition ?? new Vector3(maxBarWidth, 0, 0)
        );
    }

    public void ClearMilestones()
    {
        _spawnedMilestones.ForEach(marker => marker.Object.Destroy());
        _spawnedMilestones.Clear();
        _continentMilestoneElement = null;
    }
}

/// <summary>A milestone on the track: its reward over a dot that fills once the milestone is passed.</summary>
public sealed class SingleMilestoneElement : Component
{
    public static readonly Template<SingleMilestoneElement> Template = new(
        "SingleMilestoneElement",
        marker =>
            Ui.Column(
                    TooltipReward.Template.Build().As(out marker.tooltipReward),
                    Ui.Overlay(
                            Ui.Disc(Glyph.Check, Role.Positive, 20).As(out marker.claimedMilestone),
                            Ui.Box(Role.Card, 10)
                                .Size(20)
                                .Set(dot => (dot.Outline, dot.Radius) = (3 * Ui.Dp, Corners.Round))
                                .Colored(Role.Brand)
                                .As(out marker.unclamiedMilestone)
                        )
                        .Size(20)
                )
                .Named("SingleMilestoneElement")
                .Gap(6)
                .AlignItems(Align.Center)
                .Width(TooltipReward.Width)
                .Object.Add(marker)
    );

    private Image claimedMilestone = null!;
    private Image unclamiedMilestone = null!;
    private TooltipReward tooltipReward = null!;

    public float Progress { get; private set; }
    public Vector3 ProgressPosition { get; set; }
    public bool IsClaimed { get; private set; }
    public SceneObject TooltipRewardRt => tooltipReward.Object;

    public void Setup(
        bool isClaimed,
        Milestone milestone,
        Continent continent,
        CategoriesConfigBridge categoriesConfig,
        float progress,
        LootboxAssetsConfigBridge lootboxAssetsConfig,
        ILocalizationService ls
    )
    {
        (Progress, IsClaimed) = (progress, isClaimed);
        claimedMilestone.SetActive(isClaimed);
        unclamiedMilestone.SetActive(!isClaimed);
        tooltipReward.Setup(milestone, continent, categoriesConfig, lootboxAssetsConfig, ls);
    }
}
