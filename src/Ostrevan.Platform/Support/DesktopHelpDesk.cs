/*
 * Shows a help centre, a request form and a list of requests in panels, and keeps the requests in
 * the DesktopHelpDeskSdk it is given. The Open methods start a view without waiting for it, and
 * CloseAfter raises Closed once the view has ended. The name and hidden fields last set go into
 * each request that File records.
 */
using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Support;

internal sealed class DesktopHelpDesk : IHelpDesk
{
    private const string StandsFor = "Help desk";
    private const int ListedRequests = 5;

    private static readonly Dictionary<string, string> Articles = new()
    {
        ["Buying shares"] =
            "Every venue has 1,000 shares. Buy them with cash when you are near, or send an agent to buy for you far away.",
        ["Collecting rent"] =
            "Your shares earn rent all day. Collect it on the home screen before your cash tank is full.",
        ["Keeping your account"] =
            "A guest account lives on this device alone. Link a sign-in provider to take your empire with you.",
    };

    private readonly DesktopHelpDeskSdk _sdk;
    private IReadOnlyDictionary<long, string> _fields = new Dictionary<long, string>();
    private string _requester = "";

    public DesktopHelpDesk(DesktopHelpDeskSdk sdk)
    {
        _sdk = sdk;
        // Status stays InProgress until this runs, and takes its value from that one look; File
        // checks again for each request.
        Later.Run(() => Status = sdk.IsReachable ? HelpDeskStatus.Initialized : HelpDeskStatus.Failed);
    }

    public event Action? Closed;

    public HelpDeskStatus Status { get; private set; } = HelpDeskStatus.InProgress;

    public void SetAnonymousIdentity(string email, string name) => _requester = name;

    public void SetInvisibleFields(IReadOnlyDictionary<long, string> fields) => _fields = fields;

    public void OpenHelpCenter(IReadOnlyList<long> categoryIds) => CloseAfter(BrowseArticles()).Forget();

    public void OpenRequestForm(string subject, string tags) => CloseAfter(FillInForm(subject, tags)).Forget();

    public void OpenRequestList() => CloseAfter(ListRequests()).Forget();

    public void CreateRequest(string tags, string subject, string message, Action<bool> answered) =>
        Later.Run(() => answered(File(tags, subject, message)));

    /// <summary>
    /// Drops the subscribers, so a view that is still open ends without telling them.
    /// </summary>
    public void Dispose() => Closed = null;

    private static async Task BrowseArticles()
    {
        var index = new PanelContent(StandsFor, "Lifebuoy", "Help centre", "What would you like to know?")
        {
            Choices = [.. Articles.Keys],
            Dismiss = "Close",
        };
        // Leaving an article returns to the index, and only a null from the index itself ends the
        // loop. A title is one of the choices, hence a key of Articles.
        while (await StandInPanel.Show(index) is { } title)
            await StandInPanel.Show(new(StandsFor, "BookOpenVariant", title, Articles[title]) { Dismiss = "Back" });
    }

    private async Task FillInForm(string subject, string tags)
    {
        var form = new PanelContent(
            StandsFor,
            "EmailEdit",
            subject,
            "On a phone, you describe the problem here. On this computer a request is only noted, and nobody receives it."
        )
        {
            Choices = ["Note the request"],
            Dismiss = "Cancel",
        };
        // The form takes no text from the player, so the message is recorded empty; a cancel
        // records nothing.
        if (await StandInPanel.Confirm(form))
            File(tags, subject, message: "");
    }

    private Task ListRequests()
    {
        // Of seven requests, the third to the seventh are listed in the order they were added.
        // With none, DefaultIfEmpty supplies the only line.
        var subjects = _sdk
            .Requests.TakeLast(ListedRequests)
            .Select(request => request.Subject)
            .DefaultIfEmpty("You have no requests.");
        return StandInPanel.Show(
            new(StandsFor, "Forum", "My requests", string.Join('\n', subjects)) { Dismiss = "Close" }
        );
    }

    private async Task CloseAfter(Task view)
    {
        await view;
        Closed?.Invoke();
    }

    /// <summary>
    /// Gives whether the request was recorded, which CreateRequest passes on to its caller; while
    /// the desk is unreachable nothing is added.
    /// </summary>
    private bool File(string tags, string subject, string message)
    {
        if (_sdk.IsReachable)
            _sdk.Requests.Add(new HelpDeskRequest(tags, subject, message, _requester, _fields));
        return _sdk.IsReachable;
    }
}
