using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Bank;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>A banner in the chain offer's own colour and picture, which takes room only while that offer runs.</summary>
public sealed partial class NavigationDrawerChainOffersButton : NavigationDrawerElementAbstract
{
    private ChainIAP? _iap;

    private bool IsOfferRunning => _iap is not null && !(_iap.OfferExpire <= Time.UtcNow);

    protected override void Awake()
    {
        var bank = Service<IBankService>();
        bank.OnGetChainOffers += HandleOnChainOfferActive;
        WhenDestroyed(() => bank.OnGetChainOffers -= HandleOnChainOfferActive);
    }

    protected override void OnEnable() => HandleOnChainOfferActive(_iap);

    private void HandleOnChainOfferActive(ChainIAP? iap)
    {
        _iap = iap;
        SetActiveChainOfferButton(IsOfferRunning);
        if (iap is null || !IsOfferRunning || !Object.IsActiveInHierarchy)
            return;

        offerNameText.Text = Markup.Literal(iap.UntranslatedName ?? "");
        timer.SetActive(iap.OfferExpire is not null);
        timer.Setup(iap.OfferExpire);
        ShowPicture(iap.BackgroundHorizontallUrl, RenewCts()).Forget();
        if (iap.BackgroundColor is { } color)
            Button.Colored(color);
        else
            Log.Error("Cannot setup background of chain offer in nav menu because color is null.");
    }

    /// <summary>A hidden entry takes no room in the menu, and no taps.</summary>
    private void SetActiveChainOfferButton(bool active) => Button.SetActive(active);

    private async Task ShowPicture(string? url, CancellationTokenSource cts)
    {
        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute))
        {
            if (!string.IsNullOrEmpty(url))
                Log.Error("ChainOfferPopup - Chain offer mage url is not properly formated");
            backgroundImage.Sprite = defaultBackground;
        }
        else if (await Pictures.Image.DownloadImage(url, cts).Wanted(cts) is { } texture)
            backgroundImage.Sprite = Pictures.Image.TextureToSprite(texture) ?? defaultBackground;
    }
}
