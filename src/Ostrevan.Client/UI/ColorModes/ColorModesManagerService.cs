using Ostrevan.Client.Services.RemoteConfig;

namespace Ostrevan.Client.UI.ColorModes;

public sealed class ColorModesManagerService : IColorModesManagerService, IService
{
    private const int DEFAULT_COLOR_MODE_INDEX = 0;
    private const string COLOR_MODE_PREFS_KEY = "GAME_COLOR_MODE";

    private SingleColorModeConfig? _activeColorModeConfig;
    private ColorModesConfig? _colorModesConfig;

    public event Action? OnChangeColorMode;

    public ColorModeName ActiveModeName { get; private set; }

    public void HookIntoEvents(Game game)
    {
        // Asked of the configuration directly, because the client-wide GetConfig throws when there
        // is none; here ActivatePalette logs the lack instead.
        _colorModesConfig = GameSession.Configuration.GetConfig<ColorModesConfig>();
        var mode = (ColorModeName)(
            PreferenceStore.Current.Has(COLOR_MODE_PREFS_KEY)
                ? PreferenceStore.Current.GetInt(COLOR_MODE_PREFS_KEY)
                : FromRemoteConfig(game)
        );
        // A number of zero or more that names no mode becomes Basic, while a negative one is
        // passed on as it is. The refresh is forced because ActiveModeName starts at the enum's
        // zero value: a saved mode of 0 would look unchanged and no palette would be loaded.
        SetColorMode(mode < 0 || Enum.IsDefined(mode) ? mode : ColorModeName.Basic, onlyRefreshOnChangeMode: false);
    }

    /// <summary>The mode that the game is launched with until the player picks one, kept from this first run on.</summary>
    private static int FromRemoteConfig(Game game)
    {
        var mode = (int)game.GetService<IFirebaseRemoteConfigService>().GetLong("color_mode", 0);
        game.GetService<ISettingsService>().SetValue(COLOR_MODE_PREFS_KEY, mode);
        return mode;
    }

    /// <summary>
    /// Forcing the current mode chooses the palette again and raises the event, but followers that
    /// already applied this mode do nothing.
    /// </summary>
    public void SetColorMode(ColorModeName colorModeName, bool onlyRefreshOnChangeMode = true)
    {
        if (onlyRefreshOnChangeMode && colorModeName == ActiveModeName)
            return;

        var settings = Service<ISettingsService>();
        if (settings.GetValue(COLOR_MODE_PREFS_KEY, -1) != (int)colorModeName)
            settings.SetValue(COLOR_MODE_PREFS_KEY, (int)colorModeName);
        // Set before ActivatePalette, which searches by it, and before the followers, which
        // compare it with the mode they last applied.
        ActiveModeName = colorModeName;
        Platform.Panels.StandInPanel.IsDark = colorModeName == ColorModeName.Dark;
        ActivatePalette();
        // Without a palette nothing is redrawn and no event is raised, though the mode is already
        // saved and active.
        if (_activeColorModeConfig is null)
            return;

        // Thousands of graphics follow the mode; finding them now is cheaper than keeping each one subscribed.
        foreach (var follower in Scene.Current.FindAll<ColorModeFollower>(includeInactive: true).ToList())
            follower.UpdateColorMode();
        // Raised last, so that listeners find the followers already in the new colours.
        OnChangeColorMode?.Invoke();
    }

    /// <summary>
    /// Gives black while no palette is active, but null for a blank or unknown key.
    /// </summary>
    public Color? GetColor(string? colorKey) =>
        _activeColorModeConfig is null ? NotInitialized().Color : FindColor(colorKey)?.Color;

    public string? GetColorHash(string? colorKey) =>
        (_activeColorModeConfig is null ? NotInitialized() : FindColor(colorKey))?.ColorCode;

    public Sprite? GetSprite(string? imageKey)
    {
        if (_activeColorModeConfig is null)
            Log.Error("Cannot get image when color modes manager is not initialized.");
        else if (string.IsNullOrWhiteSpace(imageKey))
            Log.Error("Cannot get sprite because given imageKey is null, empty or white space.");
        else if (_activeColorModeConfig.Images.Find(entry => entry?.Key == imageKey) is { } found)
            return found.Image;
        else
            Log.Error($"Cannot GET image with key {imageKey} in config");
        return null;
    }

    public SingleColorModeConfig? GetActiveColorModeConfig() => _activeColorModeConfig;

    private static ColorWithName NotInitialized()
    {
        Log.Error("Cannot get color when color modes manager is not initialized.");
        return new ColorWithName("", Color.Black);
    }

    /// <summary>
    /// Needs an active palette, so both callers check for one first.
    /// </summary>
    private ColorWithName? FindColor(string? colorKey)
    {
        if (string.IsNullOrWhiteSpace(colorKey))
            Log.Error("Cannot GET color because given colorKey is null, empty or white space.");
        else if (_activeColorModeConfig!.Colors.Find(entry => entry?.Key == colorKey) is { } found)
            return found;
        else
            Log.Error($"Cannot get color with key {colorKey} in config");
        return null;
    }

    /// <summary>
    /// Without a list of modes the previous palette stays. A mode that the list lacks gets the
    /// first palette, while ActiveModeName keeps the name asked for. An empty list leaves no
    /// palette at all.
    /// </summary>
    private void ActivatePalette()
    {
        if (_colorModesConfig?.ColorModesWithName is not { } modes)
        {
            Log.Error("Color modes config is null. Cannot set active mode.");
            return;
        }

        var mode = modes.Find(entry => entry?.Name == ActiveModeName);
        if (mode is null)
            Log.Error($"Unknown collor mode {ActiveModeName}. Set default color mode");
        if (modes.Count == 0)
            Log.Error("Color modes config is null. Cannot set default color mode.");
        _activeColorModeConfig = (mode ?? modes.ElementAtOrDefault(DEFAULT_COLOR_MODE_INDEX))?.ColorModeConfig;
    }
}
