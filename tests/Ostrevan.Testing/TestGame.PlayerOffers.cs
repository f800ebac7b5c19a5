using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Offers;

namespace Ostrevan.Testing;

// Short cuts to the offers between players.
public sealed partial class TestGame
{
    /// <summary>An offer to another shareholder of the <see cref="SharedHolding"/>, as its owners screen opens it.</summary>
    public MakeAnOfferScreenCanvas.Payload OfferPayload()
    {
        var holding = SharedHolding();
        var properties = Service<IPropertiesService>();
        var venue = Await(properties.GetProperty(holding.ID, cts: null)).Content!;
        var owner = Await(properties.GetPropertyOwners(holding.ID, cts: null))
            .Content!.Where(owner => owner.ID != Service<IUserProfileService>().ID && !owner.IsOfferLocked)
            .MaxBy(owner => owner.SharesAmount)!;
        return new(holding, venue, owner, ScreenIdentifier.Owners);
    }

    /// <summary>The newest offer or counteroffer in the inbox, as the mailbox opens it.</summary>
    public PropertyOfferScreen.Payload ReceivedOfferPayload<T>()
        where T : IPropertyOffer =>
        new(Await(Service<IOffersService>().GetOffers(cts: null)).Content!.OfType<T>().First());
}
