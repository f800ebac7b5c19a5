using System.Globalization;
using System.Text;

namespace Ostrevan.Client.Services.Messaging;

public static class DeviceId
{
    private const int Seed = 5381;
    private const int LaneMultiplier = 1566083941;

    /// <summary>The id by which the server knows a device. The hash is spelled out because it must never change.</summary>
    public static string FromPushToken(string token)
    {
        Span<int> lanes = [Seed, Seed];
        for (var index = 0; index < token.Length; index++)
            lanes[index % 2] = unchecked(lanes[index % 2] * 33) ^ token[index];

        var hash = unchecked(lanes[0] + lanes[1] * LaneMultiplier);
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(hash.ToString(CultureInfo.InvariantCulture)));
    }
}
