namespace Ostrevan.Client.Config;

public enum ScreenType
{
    Default,
    Popup,
    Toast,
}

public readonly record struct ScreenSortOrder(ScreenType ScreenType, int SortOrder);

public sealed class ScreenTypeSortOrderConfig : NavigationCatalogue
{
    public List<ScreenSortOrder> sortOrders { get; init; } = [];

    /// <summary>The canvas order of a kind of layer, for the controller that shows it.</summary>
    public static int OrderOf(ScreenTypeSortOrderConfig? config, ScreenType type, string controller) =>
        config is not null
            ? config.sortOrders.Find(entry => entry.ScreenType == type).SortOrder
            : NoOrder($"There is no screen type sort order config provided for {controller}!");

    private static int NoOrder(string error)
    {
        Log.Error(error);
        return 0;
    }

    public override IEnumerable<string> Validate() =>
        [
            .. Repeats(sortOrders.Select(entry => entry.ScreenType), "screen sort orders registered for screen"),
            .. Repeats(sortOrders.Select(entry => entry.SortOrder), "screen sort orders registered for sort order"),
        ];
}
