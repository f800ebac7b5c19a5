/*
 * Signs the player in to Play Games and yields the code that Credential.ForPlayGames takes.
 */
namespace Ostrevan.Platform.SignIn;

public enum PlayGamesSignInStatus
{
    Success,
    InternalError,
    Canceled,
}

public interface IPlayGamesSdk
{
    void Activate();

    Task<PlayGamesSignInStatus> Authenticate();

    /// <summary>Gives a server auth code.</summary>
    Task<string?> RequestServerSideAccess(bool forceRefresh);
}
