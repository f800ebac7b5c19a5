/*
 * Writes each count and its limit into the labels that the template assigned, and offers the
 * buttons' taps as events. The overload that takes a limits model unpacks it and passes four plain
 * numbers to the other.
 */
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>The strip that counts holdings and pending paperwork against their limits.</summary>
public sealed partial class TopFrameController : Component
{
    public event EventHandler? OnPropertiesOwnedButtonClick;
    public event EventHandler? OnPaperworkPendingButtonClick;

    public void UpdateContent(
        long propertiesOwnedCount,
        long propertiesOwnedLimit,
        long paperworkPendingCount,
        long paperworkPendingLimit
    )
    {
        // Counts are not capped: 3 of 10 reads "3/10", and 12 of 10 reads "12/10".
        propertyOwnedLimitText.Text = $"{propertiesOwnedCount}/{propertiesOwnedLimit}";
        paperworkPendingLimitText.Text = $"{paperworkPendingCount}/{paperworkPendingLimit}";
    }

    /// <summary>
    /// Null leaves the figures already on show; Clear is what empties them.
    /// </summary>
    public void UpdateContent(AssetsLimits? assetsLimits)
    {
        if (assetsLimits is { } limits)
            UpdateContent(
                limits.OwnedAssets,
                limits.OwnedAssetsLimit,
                limits.CurrentlyUnderConstruction,
                limits.UnderConstructionLimit
            );
    }

    public void Clear() => propertyOwnedLimitText.Text = paperworkPendingLimitText.Text = "";
}
