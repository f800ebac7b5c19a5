/*
 * Registers guests, signs players in by provider, renews their tokens, and links or unlinks
 * providers. The world's Register issues and checks the tokens, while each player's Providers maps
 * a provider's name to the digest of its token. The routes that sign in end in SignIn, which
 * answers with the player's id and both tokens.
 */
namespace Ostrevan.OfflineServer.Accounts;

internal static class AccountRoutes
{
    private const string Guest = "anon";
    private const string RefreshHeader = "RefreshToken";

    /// <summary>
    /// The guest name is not among these, so UseProvider refuses it; guests have a route of their
    /// own.
    /// </summary>
    private static readonly string[] Providers = ["google-play", "facebook", "foursquare", "apple", "google", "wechat"];

    [Get("/info/tech", IsOpen = true)]
    public static object TechInfo() =>
        new
        {
            ServerVersion = 1,
            ServerMaintenance = false,
            CategoriesVersion = 1,
        };

    [Post("/auth/providers/anon", IsOpen = true, SignsIn = true)]
    public static object RegisterGuest(World world) => SignIn(world.AddNewcomer());

    /// <summary>With a refresh token this links the provider to that player; without, it signs in, or registers.</summary>
    [Post("/auth/providers/{provider}", IsOpen = true, SignsIn = true)]
    public static object UseProvider(Call call, World world, string provider)
    {
        var token = call.Query("provider-token");
        Refusal.If(!Providers.Contains(provider), "NO_SUCH_PROVIDER");
        Refusal.If(string.IsNullOrEmpty(token), "CANNOT_GET_USER_PROFILE");

        var account = Register.Digest(token);
        // The sample account is found by the token's text, other owners by a digest stored under
        // this same provider.
        var owner = SampleAccount.IsMeantBy(token)
            ? SampleAccount.In(world)
            : world.Players.Find(player => player.Providers.GetValueOrDefault(provider) == account);

        var refreshToken = call.Header(RefreshHeader);
        // Without a refresh token, a known account gives its owner and an unknown one a new
        // player. With one, the token alone decides the player, and an unknown token is refused.
        var player = refreshToken is null
            ? owner ?? world.AddNewcomer()
            : world.State<Register>().Redeem(refreshToken, world);
        // Can only refuse when linking: if player A holds this account and the refresh token is
        // B's, B may not take it over.
        Refusal.If(owner is not null && owner != player, "PLAYER_ALREADY_EXISTS_FOR_THIS_PROVIDER_ACCOUNT");
        // A player has one account per provider, so linking a second replaces the first.
        player.Providers[provider] = account;
        return SignIn(player, refreshToken);
    }

    [Post("/auth/tokens/refresh", IsOpen = true, SignsIn = true)]
    public static object Refresh(Call call, World world)
    {
        var token = call.Header(RefreshHeader);
        // Handing the token on gives a new access token beside the same refresh token.
        return SignIn(world.State<Register>().Redeem(token, world), token);
    }

    [Get("/auth/providers", IsOpen = true)]
    public static IEnumerable<string> LinkedProviders(Call call) =>
        Caller(call) is { IsGuest: false } player ? player.Providers.Keys : [Guest];

    [Delete("/auth/providers/{provider}", IsOpen = true)]
    public static void Unlink(Call call, string provider)
    {
        var providers = Caller(call).Providers;
        Refusal.If(!providers.ContainsKey(provider), "NO_SUCH_PROVIDER");
        // The last provider must stay: with google and apple linked, apple can be removed, but
        // google then cannot.
        Refusal.If(providers.Count == 1, "CANNOT_DELETE_ONLY_PROVIDER");
        providers.Remove(provider);
    }

    // These routes carry the access token in a header of their own.
    private static Player Caller(Call call) =>
        call.World.State<Register>().Authenticate(call.Header("AccessToken"), call.World);

    private static object SignIn(Player player, string? refreshToken = null)
    {
        var identity = player.World.State<Register>().SignIn(player, refreshToken);
        return new
        {
            playerId = identity.PlayerId,
            accessToken = identity.AccessToken,
            refreshToken = identity.RefreshToken,
        };
    }
}
