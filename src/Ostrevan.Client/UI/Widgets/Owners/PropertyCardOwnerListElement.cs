using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Widgets.Owners;

/// <summary>One shareholder of a venue: who, how much, and whether they take offers.</summary>
public sealed partial class PropertyCardOwnerListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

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
        if (highlight)
        {
            ClearClickHandlers();
            PaintGround(highlightBackgroundColorKey, highlightBorderColorKey);
            elementButton.Interactable = true;
            elementButton.Interactable = false;
            // The stake takes the icons' place where neither shows: the player's own row has no offer icon, and
            // another's row none once offers are hidden. A shown lock keeps its place.
            iconSlot.SetActive(owner.IsOfferLocked);
            PaintTexts(playerFontColor, Color.White);
            percentImage.Colored(highlightPercentImageColorKey, Ui.Wash);
        }
        else
        {
            iconSlot.SetActive(!_hideOfferIcon || owner.IsOfferLocked);
            PaintTexts(normalFontColor, Color.Black);
            percentImage.Colored(percentImageColor, Ui.Wash);
        }
    }

    public void Clear()
    {
        elementButton.Interactable = true;
        stakePercentText.Text = ownerNameText.Text = sharesValueText.Text = "";
        avatarWithFrame.Reset();
        PaintGround(noHighlightBackgroundColorKey, noHighlightBorderColorKey);
        LockIcon.SetActive(false);
        OfferIcon.SetActive(false);
        iconSlot.SetActive(true);
    }

    public void ClearClickHandlers() => (OnElementClick, OnAvatarClicked) = (null, null);

    protected override void OnEnable()
    {
        elementButton.Clicked += HandleTap;
        avatarWithFrame.OnClick += HandleAvatarTap;
        WhenDeactivated(() =>
        {
            elementButton.Clicked -= HandleTap;
            avatarWithFrame.OnClick -= HandleAvatarTap;
        });
    }

    /// <summary>
    /// The row's ground and border. A mode without one of the colours leaves the row as it was; the ground's colour is
    /// the same in every state of the button.
    /// </summary>
    private void PaintGround(string backgroundKey, string borderKey)
    {
        var ground = elementButton.RequireComponent<Image>();
        ground.Colored(backgroundKey, Ui.Wash);
        elementButton.Colors = new StateColors(Color.White, Color.White, Color.White, Color.White, Color.White);
        borderImage.Colored(borderKey);
    }

    /// <summary>The name and the value, in a fixed colour where the mode has none for the key.</summary>
    private void PaintTexts(string key, Color fallback)
    {
        var isKnown = Service<IColorModesManagerService>().GetColor(key) is not null;
        foreach (var text in new[] { ownerNameText, sharesValueText })
            if (isKnown)
                text.Colored(key);
            else
                text.Colored(fallback);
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
