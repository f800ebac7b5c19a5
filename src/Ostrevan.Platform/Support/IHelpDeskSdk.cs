namespace Ostrevan.Platform.Support;

public sealed record HelpDeskAccount(string Url, string ApplicationId, string ClientId);

public interface IHelpDeskSdk
{
    /// <summary>The desk starts to initialise at once, and tells how that goes by its status.</summary>
    IHelpDesk Create(HelpDeskAccount account);
}
