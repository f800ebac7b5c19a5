using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.Engine.World;

namespace Ostrevan.Testing;

public sealed partial class TestGame
{
    private const double MapFlightSeconds = 4;

    /// <summary>Opens the portfolio tab as if it had last been seen an hour ago, and waits until it is filled.</summary>
    public void OpenPortfolio()
    {
        Service<ISettingsService>()
            .SetValue(ISettingsService.PORTFOLIO_SCREEN_LAST_OPENED_TIMESTAMP, $"{Time.UtcNow.AddHours(-1):s}");
        GoHome();
        Tap("TabLayoutElement-menu.portfolio/Button");
        AwaitPortfolio();
    }

    public void AwaitPortfolio()
    {
        Play(0.5);
        PlayUntil(() => Find<PortfolioViewPagerTab>().IsPopulated, "the portfolio");
        Settle();
    }

    public void OpenPortfolioMap()
    {
        Tap("MapButton");
        Play(MapFlightSeconds);
    }

    /// <summary>Taps the pin nearest to the middle of the screen.</summary>
    public void TapPortfolioPin() =>
        Tap(Scene.Current.FindAll<SimpleMarker>().Select(PinPoint).MinBy(point => (point - ScreenCenter).Length()));

    /// <summary>Taps where the pin of this venue stands, whichever pin that reaches.</summary>
    public void TapPortfolioPin(string venueId) =>
        Tap(PinPoint(Scene.Current.FindAll<SimpleMarker>().Single(pin => pin.MarkerData.Id == venueId)));

    private static System.Numerics.Vector2 PinPoint(SimpleMarker pin) =>
        Camera.Main!.WorldToScreen(pin.Transform.Position) + new System.Numerics.Vector2(0, 60);
}
