/*
 * Loads a holding's upgrades, lists them and buys the one the player confirms. Setup, a later
 * OnShow and a finished purchase all go through UpdateUI, which rebuilds the rows and slots from
 * the server's answer. A row's click leads to Confirm, then BuyPropertyUpgrade and SendOrder. The
 * loading state of the body and _isBuyInProgress keep these steps from overlapping.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Upgrades;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Upgrades;
using Ostrevan.Client.UI.Popups.Money;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Popups.Upgrades;

/// <summary>Shows and sells the rent boosts of one holding.</summary>
public sealed partial class UpgradesPopup : Popup<UpgradesPopup.Payload>
{
    /// <summary>
    /// Set from the opening of the question until it closes or a load completes; meanwhile further
    /// buy clicks are ignored.
    /// </summary>
    private bool _isBuyInProgress;
    /// <summary>
    /// Tells the first showing, which Setup already loads for, from a return to the popup.
    /// </summary>
    private bool _hasShown;

    public sealed record Payload(PortfolioProperty Property);

    private static IUpgradeService Upgrades => Service<IUpgradeService>();
    private PortfolioProperty Holding => Data!.Property;

    protected override void Setup(Payload payload) => UpdateUI(Cts).Forget();

    /// <summary>
    /// Brought back after a popup above it closed, it lists the upgrades as they are now: another list of the same
    /// holding may have sold some meanwhile. Its own purchase reloads it anyway.
    /// </summary>
    public override void OnShow(object? payload)
    {
        base.OnShow(payload);
        // A load already under way will bring fresh rows, so a second one is not started beside
        // it.
        if (_hasShown && Data is not null && !body.IsLoading)
            UpdateUI(Cts).Forget();
        _hasShown = true;
    }

    protected override void OnInvalidPayload() => CloseWithInfo(Texts.Get("failed.to.show.upgrades.popup"));

    /// <summary>
    /// Stores the icon on the upgrade itself, where both the row and the slot read it.
    /// </summary>
    private static async Task DownloadIcon(Upgrade upgrade) =>
        upgrade.Icon = await Pictures.Image.DownloadImage(upgrade.IconURL, cts: ViewRequests.Untied);

    private async Task UpdateUI(CancellationTokenSource cts)
    {
        body.IsLoading = true;
        // Creating the tuple starts all three requests before the first await, so they run side by
        // side. A failed balance is handled but does not stop the list from loading.
        var asked = (
            Balance: Service<IUserProfileService>().GetPlayerBalance(cts),
            Catalogue: Upgrades.GetUpgrades(cts),
            Venue: Upgrades.GetUpgradesForProperty(Holding.VenueID, cts)
        );
        (await asked.Balance)?.HandleFailure();
        var (catalogue, venue) = (await asked.Catalogue.Wanted(cts), await asked.Venue.Wanted(cts));

        // Either failure closes the popup, though the rows below are built from the venue's
        // answer.
        if (catalogue.HandleFailure() || !venue.TryGetContent(out var upgrades))
        {
            ClosePopup();
            return;
        }

        // Bought upgrades come first, so they head the list as they do the slots.
        VenueUpgrade[] all = [.. upgrades.BoughtUpgrades, .. upgrades.AvailableUpgrades];
        // Distinct avoids downloading twice for an upgrade that occurs more than once. The wait
        // must come before UpdateList, which copies info.Icon into the rows.
        await Task.WhenAll(all.Select(upgrade => upgrade.UpgradeInfo).Distinct().Select(DownloadIcon)).Wanted(cts);

        UpdateList(Holding.VenueID, all);
        SetupBoughtBoosts(upgrades.BoughtUpgrades, all.Length);
        // Reached only after a full load; this is what ends the loading state that a purchase
        // began.
        _isBuyInProgress = body.IsLoading = false;
    }

    private void UpdateList(string venueID, VenueUpgrade[] upgrades)
    {
        upgradesListWraper.DestroyChildren();
        foreach (var upgrade in upgrades)
        {
            var info = upgrade.UpgradeInfo;
            var row = PropertyUpgradeListElement.Template.Instantiate(upgradesListWraper);
            row.UpdateContent(
                new(venueID, info.ID, info.Title, info.PriceFactor, upgrade.CoinsPrice)
                {
                    IconUrl = info.IconURL,
                    Icon = info.Icon,
                },
                upgrade.IsPurchased
            );
            row.OnBuyButtonClick += Confirm;
        }
    }

    /// <summary>The bought ones fill the first slots, each with its icon as just downloaded.</summary>
    private void SetupBoughtBoosts(VenueUpgrade[] bought, int count)
    {
        // With 2 bought of 5 in all, two slots are filled and three stay empty.
        boostsFrame.Setup([.. bought.Select(upgrade => upgrade.UpgradeInfo)], count);
        noUpgradesForThisProperty.SetActive(count <= 0);
    }

    private void Confirm(PropertyUpgrade upgrade)
    {
        if (_isBuyInProgress)
            return;

        _isBuyInProgress = true;
        var question = Texts.Format("alert.message.confirm.upgrade.purchase", upgrade.Price, "<sprite=0>");
        Popups
            .ShowQuestion(
                question,
                title: null,
                () =>
                    BuyPropertyUpgrade(upgrade, Cts)
                        .Logged("Caught an exception while buying property upgrade: {0}")
                        .Forget()
            )
            ?.OnClose += (_, _) => _isBuyInProgress = false;
    }

    private async Task BuyPropertyUpgrade(PropertyUpgrade upgrade, CancellationTokenSource cts)
    {
        body.IsLoading = true;
        // Cash is passed as 0 because upgrades cost coins alone.
        if (Popups.CheckIfCanAfford(cash: 0, upgrade.Price, asker: this))
            await SendOrder(upgrade, cts);
        // Reloads after a success, a refusal or a lack of coins alike, since the body would
        // otherwise stay loading. Once cancelled, there is no view left to refresh.
        if (!cts.IsCancellationRequested)
            await UpdateUI(cts);
    }

    private async Task SendOrder(PropertyUpgrade upgrade, CancellationTokenSource cts)
    {
        var result = await Upgrades.BuyUpgrade(upgrade.VenueID, upgrade.UpgradeID, cts);
        // The failure's own popup is held back because ShowRefusal below presents the refusal.
        if (!result.HandleFailure(displayErrorPopup: false))
            Track.Event(
                "upgrade_property",
                [
                    ("coins_spent", upgrade.Price),
                    ("shares", Holding.SharesHeld),
                    .. Track.About(Holding),
                    ("upgrade_id", upgrade.UpgradeID),
                ]
            );
        else
            Popups.ShowRefusal(result, BuyUpgradeErrorCode.NotEnoughCoins, disableAllPopupsOnRefill: true);
    }
}
