using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Screens.Owners;
using Ostrevan.Client.UI.Widgets.Maps;

namespace Ostrevan.Client.UI.Screens.Venues;

/// <summary>What the screens about one venue share: its map, card and shareholders, and the screens that those lead to.</summary>
public abstract partial class VenueScreen<TPayload>(ScreenIdentifier identifier) : OwnerListScreen<TPayload>(identifier)
    where TPayload : class, IScreenPayload
{
    protected virtual IScreenPayload? PayloadAfterMap => Data;

    /// <summary>What the map opens on: by default the venue as a holding.</summary>
    protected virtual IMapProperty MapProperty => Holding;

    protected virtual ScreenTransition MapTransition => ScreenTransition.SlideEnter;

    // While shown, the screen hears its top bar, when it has the venue's own, its map and its shareholders.
    protected override void OnEnable()
    {
        if (_venueToolbar is { } toolbar)
        {
            toolbar.OnBackButtonClick += HandleOnBackButtonClick;
            toolbar.OnPinButtonClick += MapFrame_OnBackgroundClick;
            WhenDeactivated(() =>
            {
                toolbar.OnBackButtonClick -= HandleOnBackButtonClick;
                toolbar.OnPinButtonClick -= MapFrame_OnBackgroundClick;
            });
        }
        mapFrame.OnBackgroundClick += MapFrame_OnBackgroundClick;
        WhenDeactivated(() => mapFrame.OnBackgroundClick -= MapFrame_OnBackgroundClick);
        shareholdersPanel.OnOwnerClicked += HandleOnOwnerListElementClick;
        shareholdersPanel.OnAvatarClicked += HandleOnAvatarClicked;
        shareholdersPanel.OnViewShareholdersClicked += HandleOnViewShareholdersButtonClick;
        WhenDeactivated(() =>
        {
            shareholdersPanel.OnOwnerClicked -= HandleOnOwnerListElementClick;
            shareholdersPanel.OnAvatarClicked -= HandleOnAvatarClicked;
            shareholdersPanel.OnViewShareholdersClicked -= HandleOnViewShareholdersButtonClick;
        });
    }

    private void HandleOnBackButtonClick(object? sender, EventArgs e) => OnBackButtonPress();

    protected override void ClearAboveOwners() => propertyInfoCard.Clear();

    protected sealed override void ClearOwners() => shareholdersPanel.ClearUI();

    protected static void OpenPortfolio(ScreenTransition transition = ScreenTransition.None) =>
        Screens.OpenScreen(
            ScreenIdentifier.Dashboard,
            new DashboardScreenCanvas.Payload(DashboardScreenCanvas.Payload.ScreenTab.Portfolio),
            transition
        );

    /// <summary>
    /// Shows the event picture of <paramref name="pictured"/> (by default the venue itself) if it has one, and else the
    /// venue on the map, without its pin where the screen points at the venue otherwise.
    /// </summary>
    protected void ShowBackground(Property venue, Property? pictured = null, bool hidePinIcon = false)
    {
        pictured ??= venue;
        if (pictured.BackgroundImage is not null)
        {
            propertySpecialBackground.Setup(pictured.BackgroundImage, pictured.BackgroundImageColor);
            propertySpecialBackground.SetActive(true);
            mapFrame.SetActive(false);
        }
        else
        {
            propertySpecialBackground.SetActive(false);
            mapFrame.SetActive(true);
            mapFrame.UpdateContent(venue, new MapFrameView.Options(hidePinIcon));
        }
    }

    /// <summary>Fetches the icon of a venue that has none from its category's address; a failed download leaves it unset.</summary>
    protected static async Task DownloadMissingIcon(Property venue, CancellationTokenSource cts)
    {
        if (
            venue is { PropertyIcon: null or [], CategoryIconURL: { } url }
            && Uri.IsWellFormedUriString(url, UriKind.Absolute)
            && Auxiliary.Pictures.Image.TextureToSprite(
                await Auxiliary.Pictures.Image.DownloadImage(url, cts).Wanted(cts)
            )
                is { } icon
        )
            venue.PropertyIcon = [icon];
    }

    /// <summary>Whether the map can open now: by default once the venue has loaded, for a screen that learns it by loading.</summary>
    protected virtual bool CanOpenMap => IsPopulated;

    protected void MapFrame_OnBackgroundClick()
    {
        if (CanOpenMap)
            Screens.OpenScreen(
                ScreenIdentifier.PropertyMap,
                new PropertyMapScreen.ScreenPayload(MapProperty, null, Identifier, PayloadAfterMap),
                MapTransition
            );
    }

    /// <summary>Whether the full list of shareholders leaves out the offer buttons.</summary>
    protected virtual bool HidesOffersInShareholders => false;

    private void HandleOnViewShareholdersButtonClick() =>
        Screens.SlideTo(
            ScreenIdentifier.Shareholders,
            new ShareholdersScreen.Payload(Venue, Holding, Identifier, Data, HidesOffersInShareholders)
        );
}
