/*
 * Lets a player list, buy, wear and take off avatars and frames, and change their nickname and
 * bio. Each route makes all its checks first, and a refusal leaves by exception, so payment and
 * changes come only after the last check. The kind in the path picks one of the two catalogues in
 * Look, and purchases are kept in the player's Wardrobe, apart from what is worn.
 */
namespace Ostrevan.OfflineServer.Personalisation;

internal static class PersonalisationRoutes
{
    private const long RenameCoins = 50;
    private const int ShortestName = 3;
    private const int LongestName = 20;
    private const int LongestBio = 140;

    [Get("/player/personalisation/config")]
    public static object Config() =>
        new
        {
            renameCostCoins = RenameCoins,
            nameMaxLength = LongestName,
            nameMinLength = ShortestName,
            bioMaxLength = LongestBio,
        };

    /// <summary>
    /// The "s" belongs to the route, so "avatars" arrives here as the kind "avatar", the same word
    /// that the other routes take.
    /// </summary>
    [Get("/player/personalisation/{kind}s")]
    public static object List(Player player, string kind) => Looks(kind).Select(look => look.ToWire(player));

    [Post("/player/personalisation/{kind}/buy/{id}")]
    public static void Buy(Player player, string kind, string id)
    {
        var look = Find(kind, id);
        // This also turns away looks that come by level or as a reward, since they have no price
        // either.
        Refusal.If(look.IsFree, "CANNOT_BUY_FREE");
        Refusal.If(look.IsHeldBy(player), "PAYMENT_ALREADY_PROCESSED");
        Refusal.If(!look.IsUnlockedFor(player), null, "That is still locked.");
        // A comparison with a null price is false, so only a currency that the look is priced in
        // can refuse. The captain, at 40 coins, is refused at 39 coins whatever the cash.
        Refusal.If(player.Cash < look.Cash || player.Coins < look.Coins, "CANNOT_AFFORD");
        player.Pay(look.Cash ?? 0, look.Coins ?? 0);
        // Buying does not put the look on; that takes a call to Change.
        player.State<Wardrobe>().Items.Add(id);
    }

    [Post("/player/personalisation/{kind}/change/{id}")]
    public static void Change(Player player, string kind, string id)
    {
        Refusal.If(!Find(kind, id).IsHeldBy(player), "PERSONALISATION_NOT_PURCHASED");
        Wear(player, kind, id);
    }

    [Delete("/player/personalisation/{kind}/reset")]
    public static void Reset(Player player, string kind) => Wear(player, kind, null);

    /// <summary>The first change of name is free.</summary>
    [Put("/player/personalisation/rename")]
    public static void Rename(Player player, World world, string newName)
    {
        // RenamedAt is set by each rename, so null means that the free one is still unused.
        var price = player.RenamedAt is null ? 0 : RenameCoins;
        // This must see the name as it was typed: Tidy splits on all white space, so a tab or a
        // line break would be turned into a plain space and pass unnoticed.
        Refusal.If(
            Nicknames.HasHiddenCharacters(newName),
            "INVALID_NAME",
            "That name holds a character that does not show."
        );
        newName = Nicknames.Tidy(newName);
        // Both lengths are measured after tidying, so spaces at the ends count for nothing. They
        // count UTF-16 units, so a character outside the basic plane counts as two.
        Refusal.If(newName.Length > LongestName, "TOO_LONG_NAME");
        Refusal.If(newName.Length < ShortestName, null, "That name is too short.");
        // The player is left out of the search, so that they can change only the case or spacing
        // of their own name.
        Refusal.If(
            world.Players.Exists(other => other != player && Nicknames.ReadAlike(other.Nickname, newName)),
            "NOT_UNIQUE_NAME"
        );
        Refusal.If(player.Coins < price, "CANNOT_AFFORD");
        player.Pay(coins: price);
        (player.Nickname, player.RenamedAt) = (newName, world.Now);
    }

    [Put("/player/personalisation/bio")]
    public static void ChangeBio(Player player, string newBio)
    {
        // Line feeds are let through here but count towards the length, and the bio is kept as
        // typed, without tidying.
        Refusal.If(
            Nicknames.HasHiddenCharacters(newBio, takesLines: true),
            "INVALID_BIO",
            "That bio holds a character that does not show."
        );
        Refusal.If(newBio.Length > LongestBio, "TOO_LONG_BIO");
        player.Bio = newBio;
    }

    private static IReadOnlyList<Look> Looks(string kind) =>
        kind switch
        {
            "avatar" => Look.Avatars,
            "frame" => Look.Frames,
            _ => throw Refusal.NotFound($"There are no {kind}s."),
        };

    private static Look Find(string kind, string id) =>
        Looks(kind).FirstOrDefault(look => look.Id == id) ?? throw new Refusal("NOT_EXISTING_PERSONALISATION");

    /// <summary>
    /// A null id takes the look off. Whether the player holds the look is for the caller to check.
    /// </summary>
    private static void Wear(Player player, string kind, string? id)
    {
        // This compares references, which works because Looks hands back the same static list each
        // time. An unknown kind throws there, before anything is changed.
        if (Looks(kind) == Look.Avatars)
            player.AvatarId = id;
        else
            player.FrameId = id;
    }
}
