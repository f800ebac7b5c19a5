/*
 * Shows one search result as a player's row and reports a tap on it together with that result.
 * UpdateContent has to run first: until it has stored a result in PlayerSearchData,
 * HandleProfileTap finds null and raises nothing.
 */
using Ostrevan.Client.Models.Friends;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>A player found by name.</summary>
public sealed class PlayerSearchScrollListElement : PlayerRow
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<PlayerSearchScrollListElement> Template = new(
        "PlayerSearchScrollListElement",
        row => Build(row, Ui.Icon(Glyph.ChevronRight, size: 20))
    );

    public event Action<SearchForPlayerData>? OnAvatarClicked;

    public SearchForPlayerData? PlayerSearchData { get; private set; }

    /// <summary>
    /// Assigning null drops every subscriber at once, so a row used again does not report to its
    /// former listeners.
    /// </summary>
    public void ClearEventHandlers() => OnAvatarClicked = null;

    public void UpdateContent(SearchForPlayerData? result)
    {
        if (result is null)
        {
            ShowNothing();
            return;
        }

        PlayerSearchData = result;
        Show(result.Avatar, result.FrameId, result.PlayerLevel, result.Nickname, result.EmpireValue);
    }

    protected override void HandleProfileTap()
    {
        if (PlayerSearchData is { } result)
            OnAvatarClicked?.Invoke(result);
    }
}
