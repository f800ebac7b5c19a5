namespace Ostrevan.Client.Services.Authentication;

/// <summary>The player's identity on one backend. All who hold it share the same object.</summary>
public sealed class UserProfile
{
    public string? name { get; set; }
    public BackendEnvironment environment { get; set; }

    /// <summary>Never stored, so absent in a profile that was read from the device.</summary>
    public string? accessToken { get; set; }
    public string refreshToken { get; set; } = "";
    public string playerId { get; set; } = "";
    public string? description { get; set; }
}
