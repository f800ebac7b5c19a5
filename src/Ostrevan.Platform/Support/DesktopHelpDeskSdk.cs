namespace Ostrevan.Platform.Support;

public sealed record HelpDeskRequest(
    string Tags,
    string Subject,
    string Message,
    string Requester,
    IReadOnlyDictionary<long, string> Fields
);

public sealed class DesktopHelpDeskSdk : IHelpDeskSdk
{
    /// <summary>While false, a new desk fails to initialise and requests are not taken.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>What was filed in this run. Nothing leaves the machine.</summary>
    public List<HelpDeskRequest> Requests { get; } = [];

    public IHelpDesk Create(HelpDeskAccount account) => new DesktopHelpDesk(this);
}
