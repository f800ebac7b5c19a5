/*
 * Runs the tab that draws the player's lands on the map, shows how many there are against the
 * limit, and sells the skill for a higher limit. Setup hands over the map controller and has to
 * come before a load, since GetPortfolio takes its bounds from that map and returns null without
 * one. LoadDataToMap fetches and draws, while DrawDataOnMap alone redraws an answer kept from
 * before. The nested list loads its own lands, and its taps and closing are passed on through this
 * tab's events. One token source, renewed by each load and each showing, marks the load that still
 * counts.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Skills;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Skills;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Popups.Skills;
using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>
/// The Portfolio tab: the player's lands in view on the map, the count against the limit with the skill that raises
/// it, and the list of every land.
/// </summary>
public sealed class PortfolioMapScreen : View
{
    public const string SkillId = "landVesmar";

    private FloatingActionButton portfolioListButton = null!;
    private PortfolioListView portfolioListView = null!;
    private Label landsOwnedText = null!;
    private Button addLandsButton = null!;
    /// <summary>
    /// Null before Setup and after ReleaseMapController; drawing, clearing and fetching each check
    /// for that.
    /// </summary>
    private MapQuendrixController? _map;
    private CancellationTokenSource _cts = new();

    public event Action<MapLand> OnTapLand = _ => { };
    /// <summary>
    /// Raised when the player opens or closes the list by its buttons, not when Setup or
    /// SetListActive switches it.
    /// </summary>
    public event Action<bool> OnListSetActive = _ => { };

    public string LandsOwned => landsOwnedText.Text;
    public PortfolioListView List => portfolioListView;

    public static PortfolioMapScreen Create()
    {
        var tab = new PortfolioMapScreen();
        return Ui.Area(
                PortfolioListView.Create().Fill().As(out tab.portfolioListView).Hidden(),
                Ui.Row(
                        Ui.Icon(Glyph.MapMarkerMultiple, Role.Brand, 20),
                        Ui.Label(TextStyle.Strong).Named("LandsOwned").As(out tab.landsOwnedText),
                        Ui.RoundButton(Glyph.Plus, Role.Positive, 28).Named("AddLandsButton").As(out tab.addLandsButton)
                    )
                    .AlignItems(Align.Center)
                    .Pad(10, 4, 4, 4)
                    .On(Role.Card, 20)
                    .Pin(Anchor.TopLeft, 12, -12),
                FloatingActionButton
                    .Create(Glyph.FormatListBulleted)
                    .Named("ListButton")
                    .Pin(Anchor.Bottom, y: 24)
                    .As(out tab.portfolioListButton)
            )
            .Named("PortfolioMapScreen")
            .Add(tab);
    }

    public void Setup(MapQuendrixController mapController, bool isListActive)
    {
        _map = mapController;
        SetListActive(isListActive);
    }

    /// <summary>The list covers the map, and its own buttons stand in for the one that showed it.</summary>
    public void SetListActive(bool isActive)
    {
        portfolioListView.SetActive(isActive);
        portfolioListButton.SetActive(!isActive);
    }

    public void ReleaseMapController() => _map = null;

    public void ClearSortAndFilter() => portfolioListView.ClearSortAndFilter();

    public void ClearData()
    {
        // The running load is cancelled before the drawer is emptied, so that a late answer does
        // not draw the lands again.
        _cts.Cancel();
        _map?.ClearDrawer(Drawer.PortfolioLandDrawer);
    }

    public async Task<object?> LoadDataToMap()
    {
        _cts.Cancel();
        // The local keeps this load tied to its own source, even after a newer load has put
        // another one in _cts.
        var source = _cts = new CancellationTokenSource();
        // Null covers a missing map and a failed request; the lands already drawn and the count
        // then stay as they are.
        if (await GetPortfolio().Wanted(source) is not { } portfolio)
            return null;

        DrawDataOnMap(portfolio);
        return portfolio;
    }

    public void DrawDataOnMap(object? dataToDraw)
    {
        // The data may come from a kept payload, so null or data of another kind is ignored here.
        if (dataToDraw is not PortfolioLands portfolio)
            return;

        // The count is written before the early return, so a view without lands, or a tab without
        // a map, still shows it.
        ShowCount(portfolio);
        if (portfolio.Lands.Count == 0 || _map is null)
            return;

        var lands = PortfolioLands.PortfolioLandsToMapPortfolioLands(portfolio).PortfolioLands;
        // The state is set on the converted lands before the map receives them.
        lands.ForEach(land => land.LandState = LandState.Portfolio);
        _map.SetupPortfolioLands(lands);
    }

    protected override void OnEnable()
    {
        // OnDisable cancelled the previous source, and a cancelled source cannot be used again.
        _cts = new CancellationTokenSource();
        portfolioListButton.OnClick += ShowList;
        portfolioListView.OnTapLand += RaiseTapLand;
        portfolioListView.OnDeactivateList += RaiseListHidden;
        addLandsButton.Clicked += ShowBuySkillPopup;
        WhenDeactivated(() =>
        {
            portfolioListButton.OnClick -= ShowList;
            portfolioListView.OnTapLand -= RaiseTapLand;
            portfolioListView.OnDeactivateList -= RaiseListHidden;
            addLandsButton.Clicked -= ShowBuySkillPopup;
        });
    }

    protected override void OnDisable()
    {
        _cts.Cancel();
    }

    private void ShowList()
    {
        SetListActive(true);
        OnListSetActive(true);
    }

    private void RaiseListHidden()
    {
        // The list has already hidden itself in HideList, so only the button is brought back here.
        portfolioListButton.SetActive(true);
        OnListSetActive(false);
    }

    private void RaiseTapLand(MapLand land) => OnTapLand(land);

    /// <summary>
    /// Uses LandsCount rather than the number of lands in the answer. Until the profile is known
    /// the limit reads 0, as in "3/0".
    /// </summary>
    private void ShowCount(PortfolioLands portfolio) =>
        landsOwnedText.Text = $"{portfolio.LandsCount}/{Service<IUserProfileService>().Self?.LandsLimit ?? 0}";

    private async Task<PortfolioLands?> GetPortfolio()
    {
        if (_map is not { } map)
            return null;

        var bounds = map.GetViewportBounds();
        var result = await Service<IQuendrixService>()
            .GetPortfolio(bounds.West, bounds.South, bounds.East, bounds.North, null, ViewRequests.Untied);
        if (result.HasNoErrors)
            return result.Content;

        // The message is shown here, so callers only need to stop on null.
        Popups.ShowInfo(result.UserFacingErrorMessage);
        return null;
    }

    private void ShowBuySkillPopup()
    {
        if (!Service<ISkillsService>().SkillsUpgradePrice.TryGetValue(SkillId, out var skill))
        {
            Popups.ShowInfo(string.Format(Texts.Get("portfolio.cannot.find.skill.x.upgrade.cost"), SkillId));
            return;
        }

        // The upgrade is offered only below the top level: level 4 of 5 goes on, level 5 of 5 ends
        // with the message.
        if (skill.CurrentLevel >= skill.MaxLevel)
        {
            Popups.ShowInfo(string.Format(Texts.Get("services.skills.upgrade.skill.max.skill"), SkillId));
            return;
        }

        // A promotion's price takes the place of the normal one. The value is fixed here, so the
        // popup and the analytics event report the same price.
        var price = skill.SkillPromotion?.PromoPrice ?? skill.CoinsPrice;
        Popups.EnqueuePopup(
            PopupIdentifier.SkillUpgrade,
            new SkillUpgradePopup.Payload(
                skill.TranslatedName,
                skill.SkillIcon,
                skill.TranslatedLongDescription,
                price,
                popup =>
                {
                    popup.ClosePopup();
                    // Doubled braces leave a literal {0} in the interpolated text for Logged to
                    // fill: "Caught an exception while upgrading skill landVesmar: {0}".
                    UpgradeSkill(skill, price)
                        .Logged($"Caught an exception while upgrading skill {SkillId}: {{0}}")
                        .Forget();
                }
            )
        );
    }

    private async Task UpgradeSkill(SkillUpgradeCost skill, long coinsPrice)
    {
        var result = await Service<ISkillsService>().UpgradeSkill(skill.ID, ViewRequests.Untied);
        // The standard error popup is turned off because ShowRefusal reports the failure in its
        // place.
        if (result.HandleFailureWithoutContent(displayErrorPopup: false))
        {
            Popups.ShowRefusal(result, UpgradeSkillErrorCode.NotEnoughCoins);
            return;
        }

        var profile = Service<IUserProfileService>();
        Track.Event(
            "buy_skill",
            ("coins_spent", coinsPrice),
            ("skill_id", skill.ID),
            ("skill_lvl_purchased", skill.CurrentLevel),
            ("player_current_level", profile.Level)
        );
        // The profile is fetched first because ShowCount reads the limit from it; the other way
        // round, the old limit would be written.
        await profile.GetPlayerSelf(ViewRequests.Untied);
        if (await GetPortfolio() is { } portfolio)
            ShowCount(portfolio);
    }
}
