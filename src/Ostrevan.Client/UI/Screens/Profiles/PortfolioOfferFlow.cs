using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Screens.SignIn;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>What the views of another player's portfolio tell the offer flow.</summary>
public interface IPortfolioOfferHost
{
    string? PlayerId { get; }
    bool CanSendOffersFromPortfolio { get; }

    /// <summary>Set while an offer screen is being prepared, so that no other tap starts one.</summary>
    bool IsOpeningOfferScreen { get; set; }

    bool IsOrwickAccount(string? playerId);
}

/// <summary>From a tapped holding to an offer for it. Each view has its own, and with it its own time of the last tap.</summary>
public sealed class PortfolioOfferFlow(IPortfolioOfferHost host)
{
    private static readonly TimeSpan TapWindow = TimeSpan.FromMilliseconds(3000);

    private DateTime _timeSinceLastElementClick = DateTime.MinValue;

    public async Task Open(PortfolioProperty holding, CancellationTokenSource cts)
    {
        var (popups, playerId) = (Service<IPopupsControllerService>(), host.PlayerId);
        if (host.IsOrwickAccount(playerId))
        {
            popups.EnqueuePopup(PopupIdentifier.SorryKiddo);
            return;
        }
        if (StoredIdentity.Current.IsGuest)
        {
            RegisterScreen.AskGuestToRegisterForOffers();
            return;
        }

        // The window between taps is timed by the device's own clock.
        var now = Time.Now;
        if (now - _timeSinceLastElementClick < TapWindow)
            return;
        _timeSinceLastElementClick = now;
        if (!host.CanSendOffersFromPortfolio)
        {
            Service<IToastsControllerService>().ShowBottom(Texts.Get("make.an.offer.unable.info"));
            return;
        }
        // The owner has closed this holding to offers: say so now rather than after the offer is typed.
        if (holding.IsOfferLocked)
        {
            Service<IToastsControllerService>().ShowBottom(Texts.Get("vip.making.offers.blocked.by.player"));
            return;
        }
        if (host.IsOpeningOfferScreen)
            return;

        host.IsOpeningOfferScreen = true;
        var properties = Service<IPropertiesService>();
        var (owners, venue, own) = (
            properties.GetPropertyOwners(holding.VenueID, cts),
            properties.GetProperty(holding.VenueID, cts),
            Service<IPortfolioService>().GetPortfolioSingleProperty(holding.VenueID, cts)
        );
        await Task.WhenAll(owners, venue, own);
        if (
            (await owners).HandleFailure()
            || !(await venue).TryGetContent(out var property)
            || (await own).HandleFailure()
        )
        {
            host.IsOpeningOfferScreen = false;
            return;
        }

        if ((await owners).Content?.FirstOrDefault(owner => owner.ID == playerId) is not { } seller)
        {
            popups.ShowInfo("Property owner doesn't exist!");
            host.IsOpeningOfferScreen = false;
            return;
        }

        Service<IScreensControllerService>()
            .SlideTo(
                ScreenIdentifier.MakeAnOffer,
                new MakeAnOfferScreenCanvas.Payload(
                    // The tapped holding is the seller's: the screen is told what the player holds there.
                    (await own).Content?.WithLooksOf(property) ?? PortfolioProperty.WithoutShares(property),
                    property,
                    seller,
                    ScreenIdentifier.LeaderboardsPlayerPortfolio
                )
            );
    }
}
