/*
 * Identifies a sign-in's provider; the default value is GOOGLE_PLAY_GAMES, not NONE.
 */
namespace Ostrevan.Client.Models.SignIn;

public enum SignInProvider
{
    GOOGLE_PLAY_GAMES,
    FACEBOOK,
    FOURSQUARE,
    APPLE_SIGN_IN,
    GOOGLE_SIGN_IN,
    WECHAT,
    NONE,
}
