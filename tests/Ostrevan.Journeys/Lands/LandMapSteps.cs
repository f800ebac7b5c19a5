using System.Numerics;
using Ostrevan.Client.Config;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Engine;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.UI;
using Ostrevan.Engine.World;
using Ostrevan.OfflineServer;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Lands;

/// <summary>The player's ways about the land map: open it, choose a level, tap what is drawn on it.</summary>
internal static class LandMapSteps
{
    /// <param name="beforehand">What changes in the world before the map first loads.</param>
    /// <param name="device">The screen it is played on, when not the usual phone's.</param>
    public static TestGame OpenMap(Action<World>? beforehand = null, DeviceProfile? device = null)
    {
        var game = TestGame.Start(
            Account.Established,
            _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1),
            device: device
        );
        if (beforehand is not null)
            game.Server.Change(beforehand);
        game.OpenFromMenu("Quendrix");
        game.Settle();
        return game;
    }

    public static TestGame OpenBuyLevel(Action<World>? beforehand = null, DeviceProfile? device = null)
    {
        var game = OpenMap(beforehand, device);
        Slide(game, ZoomLevel.BuyLand);
        game.Tap("GetDataButton");
        game.Settle();
        return game;
    }

    /// <summary>Opens the map at the level where lands are bought, on the tab of the player's own lands.</summary>
    public static TestGame OpenPortfolio()
    {
        var game = OpenMap();
        Slide(game, ZoomLevel.BuyLand);
        game.Tap("PortfolioTab/Button");
        game.Settle();
        return game;
    }

    /// <summary>Taps the level's step of the slider, which climbs from the closest level at the bottom.</summary>
    public static void Slide(TestGame game, ZoomLevel level)
    {
        var track = game.Find("ZoomLevelSlider/Track").Rect;
        game.Tap(track.ToWorld(track.LocalBounds.Min + track.Size * new Vector2(0.5f, Math.Max((int)level, 0.1f) / 4)));
        game.Settle();
        Assert.Equal(level, game.Find<QuendrixMapScreen>().Slider.CurrentZoomLevel);
    }

    /// <summary>The shown avatar nearest the middle of the screen, clear of the map's controls.</summary>
    public static T Central<T>(IEnumerable<T> avatars)
        where T : Node =>
        avatars.MinBy(avatar => Vector2.Distance(avatar.Rect.WorldBounds.Center, TestRun.ScreenCenter))!;

    public static Vector2 MapPoint() => TestRun.ScreenCenter;

    public static Vector2 Screen(Node pin) => Camera.Main!.WorldToScreen(pin.Transform.Position);

    /// <summary>Where a tile's pin, which takes its taps, stands on the screen.</summary>
    public static Box ScreenBox(LandPinPrefab pin)
    {
        var box = pin.Object.FindChild("Collider")!;
        var (place, collider) = (box.Transform.Placement, box.RequireComponent<Collider>());
        var (one, other) = (
            OnScreen(place.ToGround(collider.Center - collider.Size / 2)),
            OnScreen(place.ToGround(collider.Center + collider.Size / 2))
        );
        return new(Vector2.Min(one, other), Vector2.Max(one, other));

        static Vector2 OnScreen(Vector2 ground) => Camera.Main!.WorldToScreen(new Vector3(ground.X, 0, ground.Y));
    }

    public static void TapPin(TestGame game, LandPinPrefab pin)
    {
        game.Tap(ScreenBox(pin).Center);
        game.Settle();
    }
}
