namespace Ostrevan.Client.UI.Navigation;

public enum ScreenTransition
{
    None,
    SlideEnter,
    SlideExit,
}

/// <summary>The screen that is showing. Two references to one identifier are the same place, whatever screen holds it.</summary>
public readonly record struct ScreenReference(ScreenIdentifier ID, ScreenCanvas prefab)
{
    public bool Equals(ScreenReference other) => ID == other.ID;

    public override int GetHashCode() => ID.GetHashCode();
}

/// <summary>Shows one screen at a time. There is no history: each screen decides where "back" leads.</summary>
public interface IScreensControllerService
{
    event Action<ScreenIdentifier>? OnScreenWillOpen;
    event Action<ScreenIdentifier>? OnScreenOpen;
    event Action<ScreenIdentifier>? OnScreenClose;

    ScreenReference? CurrentScreenReference { get; }

    /// <summary>
    /// The last screen that finished opening, and so holds what it was opened with: the way back for a screen opened
    /// over it. While a change runs, the current screen may not have had its payload yet.
    /// </summary>
    ScreenIdentifier? ScreenToReturnTo { get; }
    int GetDefaultSortOrder { get; }

    void OpenFirstScreen();

    void AllowBackButton(bool value);

    /// <summary>Asking for the screen that is already current changes nothing and drops the payload.</summary>
    ScreenCanvas? OpenScreen(
        ScreenIdentifier id,
        IScreenPayload? screenPayload = null,
        ScreenTransition transition = ScreenTransition.None
    );

    /// <summary>Destroys every screen and opens one afresh.</summary>
    void ClearScreens(ScreenIdentifier screenIdToOpen);
}
