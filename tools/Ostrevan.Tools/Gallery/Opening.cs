namespace Ostrevan.Tools.Gallery;

/// <summary>
/// A screen or popup opened directly, as the game opens it, with the payload that its main scene makes from the state of
/// the game. One whose scenes reach it by taps alone has no <see cref="Payload"/>, and is reached as its main scene
/// reaches it.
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

    /// <summary>Each built screen, and each built popup that a scene shows.</summary>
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

    /// <summary>
    /// Opens it directly when it can be, and otherwise by the taps of its main scene. False when the scene finds nothing to
    /// open it with or tap in this game, as when its world holds no land in the state that the scene looks for.
    /// </summary>
    public bool Reach(TestGame game)
    {
        object? payload;
        try
        {
            if (Payload is not null)
                payload = Payload(game);
            else if (MainScene(IsScreen ? "screens" : "popups", Name) is { } scene)
            {
                scene.Prepare?.Invoke(game);
                scene.Arrange(game);
                return true;
            }
            else
                return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        Show(game, payload);
        return true;
    }

    /// <summary>
    /// The payload to open it with, for a round that must open it directly. A popup that only taps lead to is reached
    /// once by its main scene's taps, and closed again: what the game opened it with is the payload.
    /// </summary>
    public object? MakePayload(TestGame game)
    {
        if (Payload is not null)
            return Payload(game);
        if (IsScreen || !Reach(game))
            throw new InvalidOperationException($"No scene says what {Name} is opened with, nor reaches it by taps.");

        game.Settle();
        var popups = game.Service<IPopupsControllerService>();
        var opened =
            popups
                .HighPrioriotyInstantiatedPopupsStack.Concat(popups.InstantiatedPopupsStack)
                .Concat(popups.LowPriorityInstantiatedPopupStack)
                .LastOrDefault(popup => $"{popup.Identifer}" == Name)
            ?? throw new InvalidOperationException($"The taps of the main scene of {Name} do not open it.");
        game.ClosePopups();
        return opened.Payload;
    }

    private static IEnumerable<Opening> Popups() =>
        from id in Enum.GetValues<PopupIdentifier>().Except(Unbuilt.Popups)
        where MainScene("popups", $"{id}") is not null
        select new Opening(
            $"{id}",
            IsScreen: false,
            PayloadOf("popups", $"{id}"),
            (game, payload) => game.Service<IPopupsControllerService>().EnqueuePopup(id, payload, PopupPriority.High)
        );

    /// <summary>What the main scene of a screen or popup opens it with, if it tells.</summary>
    private static Func<TestGame, object?>? PayloadOf(string folder, string name) =>
        Scenes(folder, name).Where(scene => scene.Payload is not null).Select(scene => scene.Payload).FirstOrDefault();

    private static GalleryScene? MainScene(string folder, string name) => Scenes(folder, name).FirstOrDefault();

    private static IEnumerable<GalleryScene> Scenes(string folder, string name) =>
        GalleryScene
            .All.Where(scene => scene.Folder == folder && scene.Name == name)
            .OrderBy(scene => scene.State is not null);
}
