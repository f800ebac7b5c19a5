using System.Text;

namespace Ostrevan.Client.Services.Messaging;

public static class DeviceId
{
    /// <summary>The id by which the server knows a device.</summary>
    public static string FromPushToken(string token) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(StableHash.Of(token)));
}
