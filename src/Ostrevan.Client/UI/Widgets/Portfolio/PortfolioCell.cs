using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>What the full and the compact cell share. The paperwork and bonus parts are there only in the variants that need them.</summary>
public abstract partial class PortfolioCell : PoolPrefab, IPortfolioListElement
{
    public event Action<PortfolioProperty>? OnElementClick;
    public event Action<PortfolioProperty>? OnPaperworkTimeFinished;
    public event Action<PortfolioProperty>? OnPaperworkShortened;
    public event Action<PortfolioProperty>? OnMarketplaceAuctionTimeEnd;

    public Button Button => detailsButton;
    public PortfolioProperty? Property { get; private set; }

    protected PortfolioOptions Options { get; private set; } = new();

    public void UpdateContent(PortfolioProperty portfolioProperty, PortfolioOptions options)
    {
        ClearUI();
        (Property, Options) = (portfolioProperty, options);
        SetButtonInteractable(true);
        topSecretImage.SetActive(options.IsOrwickAccount);
        sharesPercentageOwnedText.Text = $"{portfolioProperty.OwnedPrecentage * 100:0.####}%";
        propertySpecialBoost?.SetupSpecialBoost(portfolioProperty.PropertyBonus);
        Fill(portfolioProperty);
        ShowAsNew(IsNew(portfolioProperty));
        pendingPaperworkController?.UpdateContent(portfolioProperty, options.ShowPaperworkWithoutButtons);
    }

    /// <summary>Empties the cell: its tap off, its texts and title blank.</summary>
    public abstract void ClearUI();

    public void SetButtonInteractable(bool isInteractable) => detailsButton.Interactable = isInteractable;

    public void ClearEventHandlers() =>
        OnElementClick = OnPaperworkTimeFinished = OnPaperworkShortened = OnMarketplaceAuctionTimeEnd = null;

    public void StopAnimations() => ShowAsNew(false);

    // A popup that the cell opened may still answer after the cell has gone; nothing then reaches its host.
    protected override void OnDestroy()
    {
        ClearEventHandlers();
        StopAnimations();
    }

    protected static decimal ListedValue(PortfolioProperty holding, PortfolioPropertyMarketplace listing) =>
        holding.ValuationPerShare * listing.Shares;

    protected abstract void Fill(PortfolioProperty holding);

    protected virtual bool IsNew(PortfolioProperty holding) => Options.CountsAsNew(holding);

    protected string? Masked(string text) => Options.IsOrwickAccount ? Markup.Strip(text).HideText() : text;

    protected void HideLock() => vipLockIcon.SetActive(false);

    protected void ShowLock(bool isShown)
    {
        var isLocked = Property!.IsOfferLocked;
        vipLockIcon.SetActive(isShown);
        vipLockIcon.Colored(isLocked ? Role.Vip : Role.SecondaryText).Sprite = Sprite.Glyph(
            isLocked ? Glyph.Lock : Glyph.LockOpenVariantOutline
        );
    }

    private void ShowAsNew(bool isNew)
    {
        newDecoration.Show(isNew);
        propertyNameTitlePanel.SetupNewLabelTextAnimation(isNew);
        propertyNameTitlePanel.SetupNewLabelBorderAnimation(isNew, NewHoldingDecoration.SweepMilliseconds);
    }

    private void HandleShortened(PortfolioProperty holding)
    {
        // The popup may outlast this cell's turn with that holding.
        if (holding.ID != Property?.ID)
            return;

        // The host's own object takes the new time, so that the row still has it when it next scrolls into view.
        Property.PaperworkDetails = holding.PaperworkDetails;
        UpdateContent(Property, Options);
        OnPaperworkShortened?.Invoke(Property);
    }
}
