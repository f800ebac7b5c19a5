using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Screens.SignIn;

namespace Ostrevan.Client.UI.Screens.Venues;

/// <summary>A screen that lists a venue's shareholders. It keeps its payload for the return from an offer or a profile.</summary>
public abstract class OwnerListScreen<TPayload>(ScreenIdentifier identifier) : ScreenCanvas
    where TPayload : class, IScreenPayload
{
    private bool _shouldClearList = true;

    public bool IsPopulated { get; protected set; }

    protected static IUserProfileService Profile => Service<IUserProfileService>();
    protected ScreenIdentifier Identifier => identifier;
    protected TPayload? Data { get; set; }
    protected abstract Property Venue { get; }
    protected abstract PortfolioProperty Holding { get; }

    /// <summary>The holding that an offer to a shareholder is made about: by default <see cref="Holding"/>.</summary>
    protected virtual PortfolioProperty OfferHolding => Holding;

    protected static bool IsContinentVenue(Property venue) => venue.CategoryId == "continent";

    /// <summary>Reads a venue and its owners anew, and the balance with them. Null after a failure, which is shown.</summary>
    /// <param name="join">Asks for a request of the caller's own after the three, waited for with them before any is read.</param>
    protected static async Task<(Property Venue, PropertyOwner[] Owners)?> FetchOwners(
        string venueID,
        CancellationTokenSource cts,
        Func<Task>? join = null
    )
    {
        var properties = Service<IPropertiesService>();
        var asked = (
            Balance: Profile.GetPlayerBalance(cts),
            Owners: properties.GetPropertyOwners(venueID, cts),
            Venue: properties.GetProperty(venueID, cts)
        );
        var joined = join?.Invoke();
        await Task.WhenAll([
                asked.Balance,
                asked.Owners,
                asked.Venue,
                .. joined is null ? Array.Empty<Task>() : [joined],
            ])
            .Wanted(cts);
        var (balance, owners, venue) = (await asked.Balance, await asked.Owners, await asked.Venue);
        if (balance?.HandleFailure() != false || owners.HandleFailure() || !venue.TryGetContent(out var loaded))
            return null;

        return (loaded, owners.Content ?? []);
    }

    /// <summary>Takes a payload of the screen's own class, or goes on with the last. With neither it goes home.</summary>
    protected bool TakePayload(IScreenPayload? payload, ScreenTransition wayHome)
    {
        Data = KeepPayload(payload, Data, wayHome);
        return Data is not null;
    }

    /// <summary>The log line of a load that broke, its {0} the exception.</summary>
    protected virtual string RefreshFailureLog => ViewRequests.RefreshFailure;

    protected Task Refresh()
    {
        IsPopulated = false;
        return RefreshUI(Cts).Logged(RefreshFailureLog);
    }

    protected abstract Task RefreshUI(CancellationTokenSource cts);

    protected virtual void ClearUI()
    {
        IsPopulated = false;
        ClearAboveOwners();
        if (_shouldClearList)
            ClearOwners();
        _shouldClearList = true;
    }

    /// <summary>Empties what the screen shows above its shareholders, before they go.</summary>
    protected virtual void ClearAboveOwners() { }

    protected abstract void ClearOwners();

    protected void HandleOnOwnerListElementClick(PropertyOwner owner)
    {
        if (owner.ID == Profile.ID)
            return;
        if (StoredIdentity.Current.IsGuest)
        {
            RegisterScreen.AskGuestToRegisterForOffers();
            return;
        }

        _shouldClearList = false;
        Screens.SlideTo(
            ScreenIdentifier.MakeAnOffer,
            new MakeAnOfferScreenCanvas.Payload(OfferHolding, Venue, owner, Identifier)
        );
    }

    /// <summary>Whether the profile opened from a shareholder's picture is handed that picture, to show until its own comes.</summary>
    protected virtual bool HandsOnOwnersAvatar => true;

    protected void HandleOnAvatarClicked(PropertyOwner owner) =>
        Screens.SlideTo(
            ScreenIdentifier.OtherPlayerProfile,
            new OtherPlayerProfileScreen.Payload(owner.ID, Identifier, Data)
            {
                Avatar = HandsOnOwnersAvatar ? owner.Avatar : null,
            }
        );
}
