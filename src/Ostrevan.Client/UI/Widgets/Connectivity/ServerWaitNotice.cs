using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.UI.Widgets.Connectivity;

/// <summary>
/// A strip at the top of the game, over its screens and popups, that says while the game waits on the server: a screen's
/// own dashes or spinner, or a button that a purchase holds, would otherwise say nothing for up to a minute and a half.
/// The splash says it in its own words. Touches pass through it.
/// </summary>
public sealed partial class ServerWaitNotice : View
{
    /// <summary>How long an attempt may go unanswered before the game says that it waits: longer than a call takes.</summary>
    private static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(3);

    private Label text = null!;
    private SceneObject strip = null!;

    /// <summary>The notice on a canvas of its own, following the game's connection.</summary>
    public static SceneObject Create()
    {
        var canvas = new SceneObject(nameof(ServerWaitNotice));
        var notice = new ServerWaitNotice();
        canvas.Add(notice);
        DpCanvasScaler.CanvasOn(canvas).SortOrder = Service<IToastsControllerService>().GetDefaultSortOrder;
        return canvas.Holding(notice.Layout());
    }

    protected override void Awake()
    {
        var wait = new ServerWait(GameSession.ServerConnection, QuietTime, Say).Start();
        WhenDestroyed(wait.Dispose);
    }

    private void Say(string? words)
    {
        var isSaid = words is not null && Screens.CurrentScreenReference?.ID != ScreenIdentifier.ContentDownload;
        text.Text = words ?? "";
        strip.SetActive(isSaid);
    }
}
