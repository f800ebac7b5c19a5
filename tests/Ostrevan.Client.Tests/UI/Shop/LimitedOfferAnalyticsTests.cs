/*
 * Checks that the events telling of a limited offer's display and expiry are sent no more than
 * once each for one installation. The logger is called directly, and the records are read back
 * from the desktop analytics. The order of the calls matters, because each outcome depends on what
 * was logged before, even before the restart.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Engine;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Shop;

public class LimitedOfferAnalyticsTests
{
    private static readonly IAP Newcomer = new()
    {
        ProductId = "newcomer_pack",
        Rewards = [new(RewardType.coin, 500), new(RewardType.coin, 900), new(RewardType.cash) { Cash = 20_000 }],
    };

    private static IReadOnlyList<AnalyticsRecord> Sent(string name) => Runtime.Get<DesktopAnalytics>().Sent(name);

    // Each offer tells its display once and its expiry once an installation, and a display after the expiry not at all.
    [Fact]
    public void An_offer_reports_its_display_and_its_expiry_once_an_installation()
    {
        using var game = TestGame.Start();
        LimitedOfferAnalyticsLogger.LogNewcommerDisplayEvent(Newcomer);
        LimitedOfferAnalyticsLogger.LogNewcommerDisplayEvent(Newcomer);
        var display = Assert.Single(Sent("limited_offer_display"));
        // Of the two coin rewards the first is reported: 500, not 900 or their sum of 1,400.
        Assert.Equal(
            ("newcomer_pack", 500L, 20_000L),
            (display["bundle_id"], display["coin_offered"], display["cash_offered"])
        );
        // A kind of reward that the bundle lacks gives no parameter at all, rather than a zero.
        Assert.False(display.Parameters.ContainsKey("skill_offered"));

        game.Restart();
        LimitedOfferAnalyticsLogger.LogNewcommerDisplayEvent(Newcomer);
        LimitedOfferAnalyticsLogger.LogNewcommerOfferExipreEvent(Newcomer);
        LimitedOfferAnalyticsLogger.LogNewcommerOfferExipreEvent(Newcomer);
        LimitedOfferAnalyticsLogger.LogNewcommerDisplayEvent(Newcomer);
        // The records start empty after the restart, but the display sent before it is still
        // remembered, so no new one goes out.
        Assert.Empty(Sent("limited_offer_display"));
        Assert.Single(Sent("limited_offer_expire"));

        // This offer is tracked apart from the newcomer's: its expiry is sent although it was
        // never displayed, and the display that follows is refused with a log line.
        var headStart = new IAP { ProductId = "head_start" };
        LimitedOfferAnalyticsLogger.LogHeadStartOfferExpireEvent(headStart);
        LimitedOfferAnalyticsLogger.LogHeadStartOfferDisplayEvent(headStart);
        var expiry = Sent("limited_offer_expire")[^1];
        Assert.Equal("head_start", expiry["bundle_id"]);
        Assert.False(expiry.Parameters.ContainsKey("coin_offered"));
        Assert.Empty(Sent("limited_offer_display"));
        Assert.True(game.HasLogged("LogHeadStartOfferDisplayEvent status:EXIPIRED"));
    }
}
