/*
 * Loads the player's continents on each entry and lays them out as tiles. OnEnter stores the
 * payload and starts Refresh, which clears the old tiles, renews the cancellation source, fetches
 * the continents, and builds the rows and the section below them. An overlay fades in at the start
 * of a load and out once the tiles stand. A tapped tile raises its event, and the screen slides to
 * that continent's card.
 */
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.UI.Screens.PropertyCard;

namespace Ostrevan.Client.UI.Screens.Continents;

/// <summary>
/// The continents, two to a row, with the player's countries and points in each; under them, how many countries of each
/// continent the player may buy shares in soon. A continent opens its card, where shares convert into its points.
/// </summary>
public sealed partial class ContinentsScreen : MenuScreen
{
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.3f;

    private readonly List<ContinentElement> _spawnedElements = [];
    private readonly List<SceneObject> _spawnedHorizontalLayouts = [];
    private List<Continent>? _continents;
    private IScreenPayload? _payload;

    protected override IScreenPayload? MenuPayload => _payload;

    /// <summary>
    /// Turned off because OnEnter refreshes the menu itself, once Refresh has renewed the source.
    /// </summary>
    protected override bool RefreshesMenuOnEnter => false;

    public override void OnEnter(IScreenPayload? payload)
    {
        // Set before the base call, so that MenuPayload already returns this visit's payload
        // there.
        _payload = payload;
        base.OnEnter(payload);
        Track.Event("display_continents");
        // Not awaited, but it runs synchronously up to its first await, which comes after the
        // renewal of the source.
        Refresh().Forget();
        // The source that the refresh has just made anew.
        RefreshMenu(Cts);
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        RenewCts();
    }

    protected override void Awake()
    {
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
    }

    protected override void OnEnable()
    {
        toolbar.OnMenuButtonClick += ToggleMenu;
        // Pairs with the subscription above. Without it each enabling would add another
        // ToggleMenu, and two toggles on one tap would cancel out.
        WhenDeactivated(() => toolbar.OnMenuButtonClick -= ToggleMenu);
    }

    private async Task Refresh()
    {
        // A fade-out from an earlier load would deactivate the overlay on completion, so it is
        // stopped first.
        overlay.KillTweens();
        overlay.Alpha = 0;
        overlay.SetActive(true);
        overlay.FadeTo(1, FadeInSeconds);
        if (_spawnedElements.Count > 0)
        {
            _spawnedElements.ForEach(tile => tile.Object.Destroy());
            _spawnedHorizontalLayouts.ForEach(row => row.Destroy());
            _spawnedElements.Clear();
            _spawnedHorizontalLayouts.Clear();
            _spawnedCountries.SetActive(false);
        }

        var cts = RenewCts();
        var result = await Service<IContinentsService>().GetContinents(cts).Succeeded(cts);

        _continents = result.Content;
        // The pattern needs at least one item, so a null list and an empty one both stop here.
        if (_continents is not [_, ..] continents)
        {
            Log.Error("There are no continents");
            return;
        }

        foreach (var (index, continent) in continents.Index())
        {
            // Even indexes open a new row: with five continents 0, 2 and 4 do, giving rows of two,
            // two and one.
            if (index % 2 == 0)
                _spawnedHorizontalLayouts.Add(
                    Ui.Row().Named("ContinentsRow").Gap(10).Set(row => row.SetParent(parentForContent))
                );
            var tile = ContinentElement.Template.Instantiate(_spawnedHorizontalLayouts[^1]);
            tile.Setup(continent);
            tile.OnClickContinent += HandleOnClickContinent;
            _spawnedElements.Add(tile);
        }

        // A lone tile keeps the width of a half row.
        if (continents.Count % 2 == 1)
            Ui.Spacer().SetParent(_spawnedHorizontalLayouts[^1]);
        // The section was on the page before the new rows, so it is moved to the end to stay below
        // them.
        _spawnedCountries.Object.SiblingIndex = parentForContent.Children.Count - 1;
        _spawnedCountries.SetActive(true);
        _spawnedCountries.Setup(continents);
        overlay.KillTweens();
        overlay.FadeTo(0, FadeOutSeconds).OnComplete(() => overlay.SetActive(false));
    }

    private void HandleOnClickContinent(Continent continent) =>
        Screens.SlideTo(
            ScreenIdentifier.PropertyCard,
            new PropertyCardScreenCanvas.ScreenPayload(
                PortfolioProperty.WithoutShares(continent.ContinentVenue),
                IsOfferLocked: true,
                ScreenIdentifier.Continents
            )
        );
}
