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

    protected override void Awake()
    {
        SetActiveChainOfferButton(false);
        var bank = Service<IBankService>();
        bank.OnGetChainOffers += HandleOnChainOfferActive;
        WhenDestroyed(() => bank.OnGetChainOffers -= HandleOnChainOfferActive);
    }

    // An offer that ran out while the menu was away ends its countdown at once, and the entry goes with it.
    protected override void OnEnable()
    {
        if (_iap is not null)
            SetupTimerAndName(_iap);
    }

    /// <summary>A running offer is kept and shown; any other hides the entry.</summary>
    private void HandleOnChainOfferActive(ChainIAP? iap)
    {
        if (iap is null || iap.OfferExpire <= Time.UtcNow)
        {
            SetActiveChainOfferButton(false);
            return;
        }

        _iap = iap;
        SetActiveChainOfferButton(true);
        if (!Object.IsActiveInHierarchy)
            return;

        SetupTimerAndName(iap);
        ShowPicture(iap.BackgroundHorizontallUrl, RenewCts()).Forget();
        if (iap.BackgroundColor is { } color)
            Button.Colored(color);
        else
            Log.Error("Cannot setup background of chain offer in nav menu because color is null.");
    }

    /// <summary>An offer without an end shows no countdown.</summary>
    private void SetupTimerAndName(ChainIAP iap)
    {
        timer.SetActive(iap.OfferExpire is not null);
        offerNameText.Text = Markup.Literal(iap.UntranslatedName ?? "");
        if (iap.OfferExpire is { } expiry)
            timer.Setup(expiry);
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
