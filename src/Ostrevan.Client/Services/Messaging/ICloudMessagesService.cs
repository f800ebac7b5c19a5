namespace Ostrevan.Client.Services.Messaging;

public enum RegisterDeviceTokenErrorCode
{
    Unspecified,
}

public interface ICloudMessagesService : IService
{
    /// <summary>Tells the game server where to push, and which types of message this device wants.</summary>
    Task<HttpResponse<RegisterDeviceTokenErrorCode>> RegisterDeviceToken(
        string deviceToken,
        string[] topics,
        CancellationTokenSource cts
    );
}
