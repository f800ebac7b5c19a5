/*
 * Posts the device's push token and the wanted message types to the game server, and reports a
 * failure of any kind under a single error code.
 */
namespace Ostrevan.Client.Services.Messaging;

public sealed class CloudMessagesService : ICloudMessagesService
{
    private readonly GameApi _api = new();

    public async Task<HttpResponse<RegisterDeviceTokenErrorCode>> RegisterDeviceToken(
        string deviceToken,
        string[] topics,
        CancellationTokenSource cts
    )
    {
        Log.Info("Register for notifications: " + string.Join(", ", topics));
        var answer = await _api.Post($"/push-notifications/register", cts)
            .Body(new { token = deviceToken, notificationTypes = topics })
            .Send();
        var result = new HttpResponse<RegisterDeviceTokenErrorCode>(answer.Transport);
        // The result starts with the transport's outcome alone, so a failure has to be given its
        // code and text here.
        if (!result.HasNoErrors)
            result.SetError(RegisterDeviceTokenErrorCode.Unspecified, "There was an error!");
        return result;
    }
}
