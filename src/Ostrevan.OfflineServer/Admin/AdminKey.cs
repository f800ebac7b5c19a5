using System.Net;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Admin;

/// <summary>
/// The one token that opens the admin routes: the host's setting, or else the one that the offline server's settings
/// file ships with. Nothing opens them without a token.
/// </summary>
internal static class AdminKey
{
    public const string SettingsFile = "offline/settings.json";

    public static void Check(string? offered, OfflineOptions options)
    {
        var key = options.AdminToken ?? Shipped(options.ContentFolder);
        var isValid =
            key is { Length: > 0 }
            && offered is not null
            && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(offered), Encoding.UTF8.GetBytes(key));
        if (!isValid)
            throw new Refusal("INVALID_ADMIN_TOKEN", "The admin token is not valid.", HttpStatusCode.Forbidden);
    }

    private static string? Shipped(string contentFolder)
    {
        var path = Path.Combine(contentFolder, SettingsFile);
        return File.Exists(path) ? (string?)JObject.Parse(File.ReadAllText(path))["adminToken"] : null;
    }
}
