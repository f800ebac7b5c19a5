using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Engine.Storage;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class QuendrixMapScenes : IGalleryScenes
{
    private const double HomeLat = 40.4168;
    private const double HomeLon = -3.7038;

    public IEnumerable<GalleryScene> Scenes =>
        [
            Map("tutorial", 16.5f, MapTab.Buy, seenTutorial: false),
            Map("buy", 16.5f, MapTab.Buy),
            Map("owners", 14.5f, MapTab.Buy),
            Map("mayors", 10, MapTab.Buy),
            Map("governors", 7.5f, MapTab.Buy),
            Map("presidents", 4.6f, MapTab.Buy),
            Map("portfolio", 16.5f, MapTab.Portfolio),
            Map("portfolio.counters", 11, MapTab.Portfolio),
            Map("portfolio.list", 16.5f, MapTab.Portfolio, listVisible: true),
            GalleryScene.Popup(
                PopupIdentifier.QuendrixPortfolioListSortAndFilter,
                new QuendrixPortfolioListSortAndFilterPopup.Payload(
                    [
                        new CountryFilterCounter("ES", 7),
                        new CountryFilterCounter("FR", 1),
                        new CountryFilterCounter("IT", 1),
                    ],
                    "ES",
                    SortingElement.SortOption.ValueDescending
                )
            ),
        ];

    private static GalleryScene Map(
        string state,
        float zoom,
        MapTab tab,
        bool seenTutorial = true,
        bool listVisible = false
    ) =>
        GalleryScene.ScreenWith(
            ScreenIdentifier.QuendrixMap,
            _ => new QuendrixMapScreen.ScreenPayload(
                new QuendrixMapSetting(zoom, HomeLat, HomeLon, HomeLat, HomeLon, tab, listVisible),
                null
            )
        ) with
        {
            State = state,
            Prepare = _ => PreferenceStore.Current.SetInt(QuendrixMapScreen.VisitedKey, seenTutorial ? 1 : 0),
        };
}
