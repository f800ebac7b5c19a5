namespace Ostrevan.Client.UI.Widgets.Tooltips;

/// <summary>Shows and hides the tooltips of one element. Closing the first of them closes them all.</summary>
public class TooltipTrigger(params TooltipData[] tooltipsData) : Component
{
    public event Action? OnCloseMultiTooltip;

    private List<Tooltip>? _spawnedTooltips;

    /// <summary>One tooltip, on a trigger that is added to its target.</summary>
    public static TooltipTrigger On(Node target, string? key = null, TooltipPosition position = TooltipPosition.Up) =>
        target.Object.Add(new TooltipTrigger(new TooltipData(target, TooltipPlacement.Centred(position, key))));

    public void ShowTooltips()
    {
        if (_spawnedTooltips is null)
        {
            SpawnTooltips(shown: true);
            return;
        }

        foreach (var tooltip in _spawnedTooltips)
        {
            tooltip.Setup(tooltip.TooltipData!);
            tooltip.SetActive(true);
        }
    }

    /// <summary>Shows the tooltips with this text in the first.</summary>
    public void Show(string content)
    {
        GetTooltipOptions(0)?.Content = content;
        ShowTooltips();
    }

    /// <summary>
    /// Shows a VIP breakdown beside its badge: the bubble stands out past the badge's right side, with its arrow near
    /// that side.
    /// </summary>
    public void ShowVipBreakdown(string content)
    {
        if (GetTooltipOptions(0) is not { } options)
        {
            Log.Error("Cannot display tooltip because options are null.");
            return;
        }

        (
            options.ArrowDistanceFromEdge,
            options.TooltipHorizontalAlignment,
            options.TooltipHorizontalOffset,
            options.TooltipArrowAlign
        ) = (-20, Alignment.Right, 20, Alignment.Right);
        Show(content);
    }

    /// <summary>
    /// Lines the first tooltip up with a side of its target, reaching out past that side by the offset, with its arrow
    /// over the target's middle. The options are shared, so the bubble takes its place as it is next shown, with
    /// whatever text it is given then.
    /// </summary>
    public void Align(Alignment placement, float offset)
    {
        if (GetTooltipOptions(0) is not { } options)
            return;

        var reach = TooltipAt(0)!.TooltipData!.TooltipParent.Rect.Width / 2 + offset - GetActiveArrowWidth(0) / 2;
        (
            options.TooltipHorizontalAlignment,
            options.TooltipHorizontalOffset,
            options.TooltipArrowAlign,
            options.ArrowDistanceFromEdge
        ) = placement switch
        {
            Alignment.Left => (placement, -offset, placement, reach),
            Alignment.Right => (placement, offset, placement, -reach),
            _ => (placement, 0, placement, 0),
        };
    }

    public IReadOnlyList<Tooltip> ShowTooltipsWithReturningList()
    {
        ShowTooltips();
        return _spawnedTooltips!;
    }

    public void HideTooltips() => _spawnedTooltips?.ForEach(tooltip => tooltip.SetActive(false));

    public TooltipOptions? GetTooltipOptions(int tooltipIndex)
    {
        var options = TooltipAt(tooltipIndex)?.TooltipData?.Options;
        if (options is null)
            Log.Error($"TooltipData is null on tooltip with index {tooltipIndex}");
        return options;
    }

    public void UpdateTooltipOptions(TooltipOptions options, int tooltipIndex) =>
        TooltipAt(tooltipIndex)?.UpdateOptions(options);

    public float GetActiveArrowWidth(int tooltipIndex) => TooltipAt(tooltipIndex)?.GetActiveArrowWidth() ?? 0;

    public Tooltip? TooltipAt(int tooltipIndex)
    {
        var tooltip = _spawnedTooltips?.ElementAtOrDefault(tooltipIndex);
        if (tooltip is null)
        {
            Log.Error("Wrong parameter tooltipIndex");
            Log.Error($"There is no tooltip on index: {tooltipIndex}");
        }
        return tooltip;
    }

    protected override void OnAttach() => SpawnTooltips(shown: false);

    private void SpawnTooltips(bool shown)
    {
        _spawnedTooltips = [];
        foreach (var (index, data) in tooltipsData.Index())
        {
            var tooltip = (data.TooltipPrefab ?? Tooltip.Template).Instantiate(data.TooltipParent);
            if (index == 0)
                tooltip.OnCloseTooltip += CloseAll;
            tooltip.Setup(data);
            tooltip.SetActive(shown);
            _spawnedTooltips.Add(tooltip);
        }
    }

    private void CloseAll()
    {
        HideTooltips();
        OnCloseMultiTooltip?.Invoke();
    }
}

/// <summary>The trigger of the tooltips that show a lootbox's odds.</summary>
public sealed class TooltipLootboxProbabilityTrigger(params TooltipLootboxProbabilityData[] tooltipsData)
    : TooltipTrigger(tooltipsData)
{
    /// <summary>One tooltip of odds, centred over the target that the trigger is added to.</summary>
    public static TooltipLootboxProbabilityTrigger On(Node target) =>
        target.Object.Add(
            new TooltipLootboxProbabilityTrigger(
                new TooltipLootboxProbabilityData(
                    target,
                    TooltipPlacement.Centred(new TooltipLootboxProbabilityOptions())
                )
            )
        );

    public new TooltipLootboxProbabilityOptions? GetTooltipOptions(int tooltipIndex) =>
        base.GetTooltipOptions(tooltipIndex) as TooltipLootboxProbabilityOptions;
}
