/*
 * Tests avatars, frames, name and bio, and the wording of unlock conditions, through
 * IPersonaliseService. The first tests go against the test server and compare its Player after a
 * chain of calls, where each step relies on the state left by the one before. The later ones
 * replace the frame list with a canned reply, to reach conditions and ids that the catalogue does
 * not have. A canned rule must be in place before the call it is meant for, and one without a
 * limit goes on answering later calls.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Personalisation;
using Ostrevan.Client.Services.Personalisation;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Personalisation;

public sealed class PersonaliseServiceTests
{
    [Fact]
    public void Looks_are_listed_bought_worn_and_taken_off()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var (service, player) = (game.Service<IPersonaliseService>(), game.Server.Player);
        var (avatars, coins) = (game.Await(service.GetAvatars(null)).Content!, player.Coins);
        // The avatar must be unlocked and have a coin price; otherwise the purchase below could be
        // refused for another reason than the one tested.
        var avatar = avatars.First(item => item is { IsUnlocked: true, CoinsPrice: not null });
        // The mascot's own picture is in the catalogue, but nobody can have it.
        Assert.Equal(
            game.Config<PlayerAvatarsConfig>().Avatars.Count(known => known.AvatarID != "orwick"),
            avatars.Count
        );
        Assert.Equal(
            game.Config<PlayerFramesConfig>().Frames.Count,
            game.Await(service.GetFrames(null)).Content!.Count
        );

        // Wearing comes before buying here to show that being unlocked is not enough.
        Assert.Equal(
            ChangeAvatarErrorCode.NotPurchased,
            game.Await(service.ChangeAvatar(avatar.AvatarID!, null)).ErrorCode
        );
        game.Await(service.BuyAvatar(avatar.AvatarID!, null));
        game.Await(service.ChangeAvatar(avatar.AvatarID!, null));
        game.Await(service.ChangeFrame("brick", null));
        // The coins fall by the avatar's price alone, so wearing "brick" costs nothing and needs
        // no purchase.
        Assert.Equal(
            (avatar.AvatarID, "brick", coins - avatar.CoinsPrice),
            (player.AvatarId, player.FrameId, player.Coins)
        );
        Assert.Equal(BuyFrameErrorCode.CannotAfford, game.Await(service.BuyFrame("diamond", null)).ErrorCode);

        game.Await(service.ResetFrame(null));
        // Resetting the frame leaves the avatar as it was.
        Assert.Equal((avatar.AvatarID, null), (player.AvatarId, player.FrameId));
        // This comes last because the rule would refuse any further avatar reset. "NO" is no code
        // the client has words for, so a general message with the prefix "Reset: " is expected.
        game.Network.On("/avatar/reset").Refuse("NO");
        Assert.StartsWith("Reset: We", game.Await(service.ResetAvatar(null)).UserFacingErrorMessage);
    }

    [Fact]
    public void Name_and_bio_change_within_their_limits()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var (service, player) = (game.Service<IPersonaliseService>(), game.Server.Player);
        // One character over the limit that the service itself reports, so the test follows the
        // configured length.
        var tooLong = new string('a', (int)game.Await(service.GetConfig(null)).Content!.NameMaxLength + 1);

        Assert.Equal(ChangeNameErrorCode.TooLong, game.Await(service.ChangeName(tooLong, null)).ErrorCode);
        Assert.Equal(
            ChangeNameErrorCode.NotUniqueName,
            game.Await(service.ChangeName(game.Server.World.Rivals[0].Nickname, null)).ErrorCode
        );
        // The server's code for a bio that is too long must mean TooLong for a name as well.
        // Times(1) uses the rule up on the next rename; without it the later, valid rename to
        // "Quillon" would be refused too.
        game.Network.On("/personalisation/rename").Refuse("TOO_LONG_BIO").Times(1);
        Assert.Equal(ChangeNameErrorCode.TooLong, game.Await(service.ChangeName("Quillon", null)).ErrorCode);
        // A tab inside the name makes it invalid, although its length is fine.
        Assert.Equal(ChangeNameErrorCode.InvalidName, game.Await(service.ChangeName("Quil\tlon", null)).ErrorCode);
        game.Await(service.ChangeName("Quillon", null));
        game.Await(service.ChangeBoard("Bakeries only.", null));

        Assert.Equal(("Quillon", "Bakeries only."), (player.Nickname, player.Bio));
    }

    /// <summary>
    /// Items the client does not know are left out, and so is a whole frame when one of its
    /// conditions is unknown: "moon.phase" costs "royal" its place. "laurel" shows how the known
    /// conditions are worded.
    /// </summary>
    [Fact]
    public void Conditions_are_put_into_words_and_unknown_items_are_left_out()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("moon.phase");
        game.ExpectError("Skip frame with id: royal");
        // The parameter names become the property names of the anonymous objects and so the JSON
        // keys; renaming them would change the reply.
        static object Needs(string conditionType, params string[] parameters) => new { conditionType, parameters };
        static object Item(string itemId, params object[] unlockConditions) => new { itemId, unlockConditions };
        game.Network.On("/personalisation/frames")
            .Reply(
                new[]
                {
                    Item("brick"),
                    Item("not-in-this-build"),
                    Item("royal", Needs("coming.soon"), Needs("moon.phase")),
                    Item(
                        "laurel",
                        Needs("level.required", "12"),
                        Needs("vip.required", "gold"),
                        Needs("must.be.rewarded", "#daily_reward"),
                        Needs("cumulative.count.of.assets.of.categories.required", "3", "#cat.bakery", "other")
                    ),
                }
            );

        var frames = game.Await(game.Service<IPersonaliseService>().GetFrames(null)).Content!;

        Assert.Equal(["brick", "laurel"], frames.Select(frame => frame.FrameID));
        // A frame without conditions has null here and not an empty list, so callers must check
        // before they index.
        Assert.Null(frames[0].ConditionsTypes);
        Assert.Equal(UnlockConditionType.Vip, frames[1].ConditionsTypes![1]);
        // Each condition gives one line, in the order of the reply. "gold" has no known name and
        // reads Unknown, though its type is still Vip. Of the categories, "#cat.bakery" is named
        // while "other", which lacks the mark, is left out.
        Assert.Equal(
            "Needs level 12\nNeeds Unknown\nA daily reward\nOwn 3 properties of: Bakery",
            frames[1].UnlockMessage
        );
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ar")]
    public void A_condition_lists_its_categories_with_a_plain_comma_in_every_language(string language)
    {
        using var game = TestGame.Start(Account.Guest);
        // The language is set before the frames are fetched, because the message is compared with
        // texts of that language.
        game.Await(game.Service<ILocalizationService>().SetLanguage(language, new()));
        game.ExpectError("There is no category with ID:no-such-category");
        var needs = new
        {
            conditionType = "cumulative.count.of.assets.of.categories.required",
            parameters = new[] { "3", "#cat.bakery", "#cat.no-such-category" },
        };
        game.Network.On("/personalisation/frames")
            .Reply(new[] { new { itemId = "laurel", unlockConditions = new[] { needs } } });

        var frame = game.Await(game.Service<IPersonaliseService>().GetFrames(null)).Content!.Single();

        // A category the catalogue lacks is named as its default one.
        var fallback = game.Config<CategoriesConfigBridge>()
            .GetVenueCategoryByID("no-such-category")!
            .NameTranslationKey!;
        // The condition type doubles as the translation key. The separator is written out here, so
        // a list that used the language's own comma would fail for Arabic.
        Assert.Equal(
            Texts.Format(needs.conditionType, "3", $"{Texts.Get("cat.bakery")}, {Texts.Get(fallback)}"),
            frame.UnlockMessage
        );
    }
}
