using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Widgets.Owners;

/// <summary>A venue's largest shareholders, as part of a page. Its screen decides what a tap leads to.</summary>
public sealed partial class ShareholdersPanel : Component
{
    private int _maxNumberOfOwnersOnPage;
    private bool _hideAllOffersIcons;

    public event Action<PropertyOwner>? OnAvatarClicked;
    public event Action<PropertyOwner>? OnOwnerClicked;
    public event Action? OnViewShareholdersClicked;

    public void UpdateOwnerContent(PropertyOwner[] owners, Property property, bool? hideOffers = null)
    {
        _hideAllOffersIcons = hideOffers ?? _hideAllOffersIcons;
        var shown = _maxNumberOfOwnersOnPage > 0 ? _maxNumberOfOwnersOnPage : owners.Length;
        ClearUI();
        foreach (var owner in owners.OrderByDescending(owner => owner.SharesAmount).Take(shown))
            AddRow(owner, property);

        SetActive(true);
        seeAllShareholdersButton.SetActive(shown < owners.Length);
        shareholderEmptyLabel.SetActive(owners.Length == 0);
        var self = Service<IUserProfileService>().ID;
        clickOnPlayerToMakeOfferLabel.SetActive(owners.Any(owner => owner.ID != self) && !_hideAllOffersIcons);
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
        row.OnElementClick += tapped => OnOwnerClicked?.Invoke(tapped);
        row.OnAvatarClicked += tapped => OnAvatarClicked?.Invoke(tapped);
        row.UpdateContent(
            owner,
            property,
            highlight: owner.ID == Service<IUserProfileService>().ID,
            _hideAllOffersIcons
        );
    }
}
