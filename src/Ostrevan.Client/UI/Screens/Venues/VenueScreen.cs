using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Screens.Owners;
using Ostrevan.Client.UI.Screens.Profiles;

namespace Ostrevan.Client.UI.Screens.Venues;

/// <summary>
/// What the screens about one venue share: its map, card and shareholders, the screens that those lead to, and a payload
/// that is kept for the return from there.
/// </summary>
public abstract partial class VenueScreen<TPayload>(ScreenIdentifier id) : ScreenCanvas
    where TPayload : class, IScreenPayload
{
    private bool _shouldClearList = true;

    public bool IsPopulated { get; protected set; }

    protected static IUserProfileService Profile => Service<IUserProfileService>();

    protected TPayload? Data { get; set; }
    protected abstract Property Venue { get; }
    protected abstract PortfolioProperty Holding { get; }

    /// <summary>Takes a payload of the screen's own class, or goes on with the last. With neither it goes home.</summary>
    protected bool TakePayload(IScreenPayload? payload, ScreenTransition wayHome)
    {
        Data = payload as TPayload ?? Data;
        if (Data is not null)
            return true;

        Screens.OpenScreen(ScreenIdentifier.Dashboard, null, wayHome);
        Popups.ShowInfo($"Invalid payload provided to {ScreenName}");
        return false;
    }

    protected async Task Refresh()
    {
        try
        {
            IsPopulated = false;
            await RefreshUI(Cts);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"Caught an exception while refreshing UI: {exception}");
        }
    }

    protected abstract Task RefreshUI(CancellationTokenSource cts);

    protected virtual void ClearUI()
    {
        IsPopulated = false;
        propertyInfoCard.Clear();
        if (_shouldClearList)
            shareholdersPanel.ClearUI();
        _shouldClearList = true;
    }

    protected static void OpenPortfolio() =>
        Screens.OpenScreen(
            ScreenIdentifier.Dashboard,
            new DashboardScreenCanvas.Payload(DashboardScreenCanvas.Payload.ScreenTab.Portfolio)
        );

    private void OpenMap()
    {
        if (IsPopulated)
            Screens.SlideTo(ScreenIdentifier.PropertyMap, new PropertyMapScreen.ScreenPayload(Holding, null, id, Data));
    }

    private void HandleOnOwnerListElementClick(PropertyOwner owner)
    {
        if (owner.ID == Profile.ID)
            return;

        _shouldClearList = false;
        Screens.SlideTo(ScreenIdentifier.MakeAnOffer, new MakeAnOfferScreenCanvas.Payload(Holding, Venue, owner, id));
    }

    private void HandleOnAvatarClicked(PropertyOwner owner) =>
        Screens.SlideTo(
            ScreenIdentifier.OtherPlayerProfile,
            new OtherPlayerProfileScreen.Payload(owner.ID, id, Data) { Avatar = owner.Avatar }
        );

    private void HandleOnViewShareholdersButtonClick() =>
        Screens.SlideTo(ScreenIdentifier.Shareholders, new ShareholdersScreen.Payload(Venue, Holding, id, Data));
}
