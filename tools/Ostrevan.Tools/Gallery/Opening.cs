namespace Ostrevan.Tools.Gallery;

/// <summary>
/// A screen or popup opened directly, as the game opens it, with the payload that its main scene makes from the state of
/// the game. A screen whose scenes reach it by taps alone has no <see cref="Payload"/>.
/// </summary>
public sealed record Opening(
    string Name,
    bool IsScreen,
    Func<TestGame, object?>? Payload,
    Action<TestGame, object?> Show
)
{
    /// <summary>Start-up opens this screen, and opening it again starts the game up again.</summary>
    private static readonly ScreenIdentifier[] OnlyAtStartUp = [ScreenIdentifier.ContentDownload];

    /// <summary>Each built screen, and each built popup whose scene says what it is opened with.</summary>
    public static IReadOnlyList<Opening> All { get; } = [.. Screens(), .. Popups()];

    private static IEnumerable<Opening> Screens() =>
        Enum.GetValues<ScreenIdentifier>()
            .Except(Unbuilt.Screens)
            .Except(OnlyAtStartUp)
            .Select(id => new Opening(
                $"{id}",
                IsScreen: true,
                PayloadOf("screens", $"{id}"),
                (game, payload) => game.Service<IScreensControllerService>().OpenScreen(id, (IScreenPayload?)payload)
            ));

    /// <summary>The payload to open it with, for a round that must open it directly.</summary>
    public object? MakePayload(TestGame game) =>
        Payload is null
            ? throw new InvalidOperationException($"No scene says what {Name} is opened with.")
            : Payload(game);

    private static IEnumerable<Opening> Popups() =>
        from id in Enum.GetValues<PopupIdentifier>().Except(Unbuilt.Popups)
        let make = PayloadOf("popups", $"{id}")
        where make is not null
        select new Opening(
            $"{id}",
            IsScreen: false,
            make,
            (game, payload) => game.Service<IPopupsControllerService>().EnqueuePopup(id, payload, PopupPriority.High)
        );

    /// <summary>What the main scene of a screen or popup opens it with, if it tells.</summary>
    private static Func<TestGame, object?>? PayloadOf(string folder, string name) =>
        GalleryScene
            .All.Where(scene => scene.Folder == folder && scene.Name == name && scene.Payload is not null)
            .OrderBy(scene => scene.State is not null)
            .Select(scene => scene.Payload)
            .FirstOrDefault();
}
