using Ostrevan.Client.Config;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Tweening;

namespace Ostrevan.Tools.Gallery;

/// <summary>Something to picture and check, and the way to get it on the screen of a game that has just started.</summary>
public sealed record GalleryScene(string Folder, string Name, Action<TestGame> Arrange)
{
    private const string ColorModePreference = "GAME_COLOR_MODE";

    /// <summary>The screens besides the usual phone's that a scene can be pictured on, to see it squeezed and stretched.</summary>
    public static readonly IReadOnlyList<(string Name, DeviceProfile Device)> WindowSizes =
    [
        ("small", new DeviceProfile(640, 1136, 320)),
        ("tall", new DeviceProfile(1080, 2520, 420)),
    ];

    public static IReadOnlyList<GalleryScene> All { get; } =
    [.. Discovery.All<IGalleryScenes>().SelectMany(feature => feature.Scenes)];

    /// <summary>Tells several scenes of one thing apart, such as "empty".</summary>
    public string? State { get; init; }
    public Account Account { get; init; } = Account.Established;

    /// <summary>The screen it is pictured on, when not the usual phone's.</summary>
    public DeviceProfile? Device { get; init; }

    /// <summary>The language the game is played in, when not the device's.</summary>
    public string? Language { get; init; }

    /// <summary>Runs before the game's first frame.</summary>
    public Action<TestGame>? Prepare { get; init; }

    /// <summary>
    /// What the screen or popup is opened with, for a visitor who opens it directly rather than by the scene's taps.
    /// It is worked out from the game's state, and opens nothing but what it must look at on the way, as the land
    /// map from which a land's screen is opened.
    /// </summary>
    public Func<TestGame, object?>? Payload { get; init; }

    public string Id => State is null ? $"{Folder}/{Name}" : $"{Folder}/{Name}.{State}";

    /// <summary>This scene, and its twins on each of the <see cref="WindowSizes"/>.</summary>
    public IEnumerable<GalleryScene> InEverySize() =>
        [
            this,
            .. WindowSizes.Select(size =>
                this with
                {
                    State = State is null ? size.Name : $"{State}.{size.Name}",
                    Device = size.Device,
                }
            ),
        ];

    /// <summary>A screen that <paramref name="arrange"/> leads to, by taps or otherwise.</summary>
    public static GalleryScene Screen(ScreenIdentifier id, Action<TestGame> arrange) =>
        new("screens", $"{id}", arrange);

    public static GalleryScene Screen(ScreenIdentifier id, IScreenPayload? payload = null) =>
        ScreenWith(id, _ => payload);

    public static GalleryScene ScreenWith(ScreenIdentifier id, Func<TestGame, IScreenPayload?> payload) =>
        Screen(id, game => game.Service<IScreensControllerService>().OpenScreen(id, payload(game))) with
        {
            Payload = payload,
        };

    /// <summary>A popup that <paramref name="arrange"/> leads to, by taps or otherwise.</summary>
    public static GalleryScene Popup(PopupIdentifier id, Action<TestGame> arrange) => new("popups", $"{id}", arrange);

    public static GalleryScene Popup(PopupIdentifier id, object? payload = null) => PopupWith(id, _ => payload);

    public static GalleryScene PopupWith(PopupIdentifier id, Func<TestGame, object?> payload) =>
        Popup(
            id,
            game => game.Service<IPopupsControllerService>().EnqueuePopup(id, payload(game), PopupPriority.High)
        ) with
        {
            Payload = payload,
        };

    public static GalleryScene Toast(ToastIdentifier id, Action<TestGame> arrange) => new("toasts", $"{id}", arrange);

    /// <summary>A sheet of widgets. What <paramref name="build"/> returns fills the screen, in place of the game's own canvases.</summary>
    public static GalleryScene Widgets(string name, Func<TestGame, Node> build) =>
        new(
            "widgets",
            name,
            game =>
            {
                foreach (var layer in Stage.Current.Layers.ToList())
                    layer.Enabled = false;
                // Scaled as the game's own canvases are, so that a sheet on another screen shows what the game would.
                Scene.Current.Add(new Canvas().With(new DpCanvasScaler()).Holding(build(game)));
            }
        );

    /// <summary>Plays the scene, hands it to <paramref name="look"/>, and tells what is wrong with it.</summary>
    public List<string> Play(ColorModeName mode, Action<TestGame> look)
    {
        var faults = new List<string>();
        try
        {
            using var game = TestGame.Start(
                Account,
                game =>
                {
                    PreferenceStore.Current.SetInt(ColorModePreference, (int)mode);
                    if (Language is not null)
                        PreferenceStore.Current.SetString(ISettingsService.LANGUAGE_SAVE_KEY, Language);
                    Prepare?.Invoke(game);
                },
                device: Device
            );
            Arrange(game);
            game.Settle();
            TweenRunner.Current.RewindEndless();
            look(game);
            faults.AddRange(SceneInspector.Faults(game));
        }
        catch (Exception exception)
        {
            faults.Add(exception.ToString());
        }
        return faults;
    }
}
