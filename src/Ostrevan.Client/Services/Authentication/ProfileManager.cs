namespace Ostrevan.Client.Services.Authentication;

/// <summary>Holds the profile that the run plays with.</summary>
public sealed class ProfileManager : IDisposable
{
    public static ProfileManager Instance => Runtime.Local<ProfileManager>();

    public UserProfile? DefaultProfile { get; private set; }
    public UserProfile? CurrentProfile { get; private set; }
    public bool IsUsingNonDefaultProfile => CurrentProfile != DefaultProfile;

    /// <summary>Adopts the profile that it is given.</summary>
    public Task<UserProfile> GetProfile(UserProfile defaultProfile, CancellationToken token) =>
        Task.FromResult(CurrentProfile = DefaultProfile = defaultProfile);

    public void Dispose() => CurrentProfile = DefaultProfile = null;
}
