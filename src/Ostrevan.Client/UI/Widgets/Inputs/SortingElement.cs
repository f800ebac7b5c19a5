/*
 * Keeps a criterion's open state and chosen button, and reports taps through two events. A tap on
 * the row reaches HandleArrow, which opens or closes the choices; a tap on a choice reaches
 * Choose. Choosing one option does not release the other button: ClearSorting does that for both.
 */
namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>One criterion of a sort popup: a row that opens to an ascending and a descending choice.</summary>
public sealed partial class SortingElement : Component
{
    public enum SortOption
    {
        Null,
        PurchaseDateAscending,
        PurchaseDateDescending,
        ValueAscending,
        ValueDescending,
        SharesAscending,
        SharesDescending,
        ProfitAscending,
        ProfitDescending,
        TimeAscending,
        TimeDescending,
        AmountOfBidsAscending,
        AmountOfBidsDescending,
        MultiplierAscending,
        MultiplierDescending,
    }

    public event Action<SortOption>? OnClickSorting;
    public event Action? OnExpand;

    public SortOption AscendingOption => ascendingOption;
    public SortOption DescendingOption => descendingOption;
    public bool IsCollapsed => !choices.IsActive;

    public void ClearSorting() => (ascendingButton.Interactable, descendingButton.Interactable) = (true, true);

    /// <summary>The chosen option's button is filled and cannot be pressed.</summary>
    public void SetActiveSortingOption(SortOption option)
    {
        // An option of another criterion matches neither, and both buttons stay as they were.
        if (option == ascendingOption)
            ascendingButton.Interactable = false;
        else if (option == descendingOption)
            descendingButton.Interactable = false;
    }

    public void SetElementCollapsed(bool value)
    {
        choices.IsActive = !value;
        arrowIconRT.Rotation = value ? 90 : 270;
    }

    private void HandleArrow()
    {
        // Read before the event, so that a listener which collapses every element, this one
        // included, does not change the outcome: the row still opens.
        var opens = IsCollapsed;
        if (opens)
            OnExpand?.Invoke();
        SetElementCollapsed(!opens);
    }

    private void Choose(SortOption option)
    {
        // Listeners run before the button is disabled, so one that calls ClearSorting does not
        // undo the new choice.
        OnClickSorting?.Invoke(option);
        SetActiveSortingOption(option);
    }
}
