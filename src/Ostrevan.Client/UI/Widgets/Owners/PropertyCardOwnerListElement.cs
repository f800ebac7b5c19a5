using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Widgets.Owners;

/// <summary>One shareholder of a venue: who, how much, and whether they take offers.</summary>
public sealed partial class PropertyCardOwnerListElement : PoolPrefab
{
    private bool _hideOfferIcon;

    public event Action<PropertyOwner>? OnElementClick;
    public event Action<PropertyOwner>? OnAvatarClicked;

    public PropertyOwner? PropertyShareholder { get; private set; }

    /// <param name="highlight">True for the player's own row, which takes no taps.</param>
    public void UpdateContent(
        PropertyOwner? propertyOwner,
        Property property,
        bool highlight,
        bool? hideAllOfferIcon = null
    )
    {
        Clear();
        _hideOfferIcon = hideAllOfferIcon ?? _hideOfferIcon;
        if ((PropertyShareholder = propertyOwner) is not { } owner)
            return;

        var stake = owner.SharesAmount / property.CountOfSharesIn100Percent;
        stakePercentText.Text = $"{stake * 100:0.####}%";
        var valuation = property.Valuation?.TotalValuation ?? (property as PortfolioProperty)?.TotalValuation;
        sharesValueText.Text = Numbers.Cash(
            owner.SharesAmount * valuation / (decimal)property.CountOfSharesIn100Percent
        );
        ownerNameText.Text = Markup.Literal(owner.Nickname);
        avatarWithFrame.Setup(owner.Avatar, owner.FrameID, owner.PlayerLevel, changeLevelColor: highlight);
        LockIcon.SetActive(owner.IsOfferLocked);
        OfferIcon.SetActive(!owner.IsOfferLocked && !_hideOfferIcon && owner.ID != Service<IUserProfileService>().ID);
        Highlight(highlight);
        if (highlight)
            ClearClickHandlers();
    }

    public void Clear()
    {
        stakePercentText.Text = ownerNameText.Text = sharesValueText.Text = "";
        avatarWithFrame.Reset();
        LockIcon.SetActive(false);
        OfferIcon.SetActive(false);
        Highlight(false);
    }

    public void ClearClickHandlers() => (OnElementClick, OnAvatarClicked) = (null, null);

    private void Highlight(bool isOwn)
    {
        elementButton.Interactable = !isOwn;
        highlightImage.SetActive(isOwn);
        ownerNameText.Colored(isOwn ? Role.Brand : Role.Text);
        sharesValueText.Colored(isOwn ? Role.Brand : Role.SecondaryText);
    }

    private void HandleTap()
    {
        if (_hideOfferIcon)
            return;

        if (PropertyShareholder is { IsOfferLocked: false } owner)
            OnElementClick?.Invoke(owner);
        else
            Toasts.ShowBottom(Texts.Get("vip.making.offers.blocked.by.player"));
    }

    private void HandleAvatarTap()
    {
        if (PropertyShareholder is { } owner)
            OnAvatarClicked?.Invoke(owner);
    }
}
