/*
 * Shows a venue's owners as rows, largest holding first, and raises events for taps instead of
 * acting on them. UpdateOwnerContent rebuilds everything on each call: it clears the old rows,
 * adds new ones through AddRow, then sets the labels and the see-all button from the full owner
 * list. AddRow wires each row to the panel's events.
 */
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Widgets.Owners;

/// <summary>A venue's largest shareholders, as part of a page. Its screen decides what a tap leads to.</summary>
public sealed partial class ShareholdersPanel : Component
{
    private int maxNumberOfOwnersOnPage;
    private bool hideAllOffersIcons;

    public event Action<PropertyOwner>? OnAvatarClicked;
    public event Action<PropertyOwner>? OnOwnerClicked;
    public event Action? OnViewShareholdersClicked;

    public void UpdateOwnerContent(PropertyOwner[] owners, Property property, bool? hideOffers = null)
    {
        // Null keeps the choice from the last call, so a refresh need not repeat it.
        hideAllOffersIcons = hideOffers ?? hideAllOffersIcons;
        // Zero or less means no limit. With a limit of 5 and 8 owners, 5 rows appear with the
        // see-all button; with 0, all 8 appear without it.
        var shown = maxNumberOfOwnersOnPage > 0 ? maxNumberOfOwnersOnPage : owners.Length;
        ClearUI();
        foreach (var owner in owners.OrderByDescending(owner => owner.SharesAmount).Take(shown))
            AddRow(owner, property);

        // ClearUI has just hidden the panel, so this must come after it.
        SetActive(true);
        seeAllShareholdersButton.SetActive(shown < owners.Length);
        shareholderEmptyLabel.SetActive(owners.Length == 0);
        var self = Service<IUserProfileService>().ID;
        // Looks at all owners, including those past the row limit.
        clickOnPlayerToMakeOfferLabel.SetActive(owners.Any(owner => owner.ID != self) && !hideAllOffersIcons);
        shareholdersNumber.SetActive(owners.Length > 0);
        shareholdersNumber.Text = Texts.Format("shareholders.number", owners.Length);
    }

    public void ClearUI()
    {
        rows.DestroyChildren();
        SetActive(false);
    }

    private void AddRow(PropertyOwner owner, Property property)
    {
        var row = PropertyCardOwnerListElement.Template.Instantiate(rows);
        // The player's own row offers nothing to the player.
        row.OnElementClick += tapped =>
        {
            if (tapped.ID != Service<IUserProfileService>().ID)
                OnOwnerClicked?.Invoke(tapped);
        };
        // Unlike the row tap above, an avatar tap is passed on for the player's own row too.
        row.OnAvatarClicked += tapped => OnAvatarClicked?.Invoke(tapped);
        row.UpdateContent(
            owner,
            property,
            highlight: owner.ID == Service<IUserProfileService>().ID,
            hideAllOffersIcons
        );
    }
}
