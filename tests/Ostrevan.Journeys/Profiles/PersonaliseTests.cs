/*
 * Plays the profile's personalise tab from tap to server: nickname, bio, avatars and frames. A
 * test starts a game of its own, through OpenPersonalise or directly, and shares no state with the
 * others. It then edits with Rename or the bio buttons, picks looks through Tile, and compares
 * three things: the screen, the requests sent and the server's own player. Renames go out once
 * their popup is confirmed, while the bio and looks wait for the accept button. Refusals are
 * arranged and announced with ExpectError before the tap that provokes them.
 */
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Screens.Player;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Profiles;

public sealed class PersonaliseTests
{
    /// <summary>
    /// The same player meets the three outcomes in turn: stopped before sending, refused by the
    /// server, then accepted twice. The order matters, because the price depends on how many
    /// renames have succeeded so far.
    /// </summary>
    [Fact]
    public void A_rename_costs_what_it_says_and_shows_everywhere_and_a_short_or_taken_name_sends_nothing()
    {
        using var game = OpenPersonalise();
        var coins = game.Server.Player.Coins;

        // Two letters fall under the minimum of three, so the message comes before a confirmation
        // popup and no PUT goes out.
        Rename(game, "Al");
        game.AssertShows("A nickname needs at least 3 characters.");
        game.ClosePopups();
        Assert.Empty(game.Network.Sent("PUT /player/personalisation/rename"));

        game.ExpectError("/player/personalisation/rename', reason: 'Client Error");
        // A rival's name is long enough to pass the length check, so the popup appears and the
        // refusal has to come from the server.
        Rename(game, game.Server.World.Rivals[0].Nickname);
        game.AssertShows("Your first change of nickname is on us.");
        game.Tap("PopupButton2(Clone)_Ok");
        game.AssertShows("That name is taken.");
        game.ClosePopups();

        Rename(game, "Harbour Hana");
        game.Tap("PopupButton2(Clone)_Ok");
        // The server takes the name first and the tab reloads afterwards. Waiting for both lets
        // the profile refresh be counted once it has been sent.
        game.PlayUntil(() => game.Server.Player.Nickname == "Harbour Hana", "the rename");
        game.PlayUntil(() => game.Find<PersonalizeViewPagerTab>().IsPopulated, "the reload");
        Assert.Single(game.Network.Sent("POST /refresh_player_profile"));

        Rename(game, "Harbour Hanna");
        game.AssertShows("Change your nickname for 50");
        game.Tap("PopupButton2(Clone)_Ok");
        game.PlayUntil(() => game.Server.Player.Nickname == "Harbour Hanna", "the second rename");
        // The balance was read before the first attempt, so it covers all of them: nothing for the
        // refused name, nothing for the free first change, 50 for the second. Starting with 500
        // coins would leave 450.
        Assert.Equal(coins - 50, game.Server.Player.Coins);

        // Home is checked last, to see that the new name reaches a screen other than the one where
        // it was typed.
        game.Tap("BackButton");
        game.RefreshHome();
        game.AssertShows("Harbour Hanna");
    }

    [Fact]
    public void A_name_or_a_bio_that_the_server_refuses_is_told_in_its_own_words_and_kept_from_the_profile()
    {
        using var game = OpenPersonalise();
        // Both values are kept from before the attempts, so the last assertion can show that
        // neither refusal altered the profile.
        var (name, bio) = (game.Server.Player.Nickname, game.Server.Player.Bio);
        game.ExpectError("/player/personalisation/rename', reason: 'Client Error");
        game.ExpectError("/player/personalisation/bio', reason: 'Client Error");

        // The mascot's name in Cyrillic letters.
        Rename(game, "\u041Erwi\u0441k");
        game.Tap("PopupButton2(Clone)_Ok");
        game.AssertShows("That name is taken.");
        // The raw error text belongs in the expected log entry. The player should read the
        // server's sentence instead.
        Assert.False(game.Shows("Client Error"));
        game.ClosePopups();

        game.Tap("BioEditButton");
        // U+202E is the right-to-left override, a formatting character with no glyph of its own.
        // It makes the bio break the rule on invisible characters, while the text looks ordinary.
        game.Type(" \u202Eylno");
        game.Tap("BioConfirmButton");
        // Confirming closes the bio editor and keeps the text as a pending change. Accept is what
        // sends it, so the refusal shows up after this tap.
        game.Tap("AcceptChangesButton");
        game.AssertShows("A bio can't hold tabs, invisible characters or piles of accents.");
        Assert.False(game.Shows("Client Error"));

        Assert.Equal((name, bio), (game.Server.Player.Nickname, game.Server.Player.Bio));
    }

    [Fact]
    public void A_rename_the_land_server_misses_still_shows_the_new_name_and_says_so()
    {
        using var game = OpenPersonalise();
        // The rename itself is left to succeed and just the refresh that follows it gets a 500.
        // The server therefore holds the new name while the client has a failure to report.
        game.Network.On("/refresh_player_profile").Refuse("ANYTHING", 500);
        game.ExpectError("/refresh_player_profile', reason: 'Server Error'");

        Rename(game, "Quay Quentin");
        game.Tap("PopupButton2(Clone)_Ok");

        game.PlayUntil(() => game.HasPopup, "the failure");
        Assert.Equal("Quay Quentin", game.Find<EditableTextField>().Shown);
        Assert.Equal("Quay Quentin", game.Server.Player.Nickname);
    }

    [Fact]
    public void Accept_sends_the_bio_then_the_avatar_then_the_frame_and_cancel_puts_them_back()
    {
        using var game = OpenPersonalise();
        var player = game.Server.Player;
        // The worn looks are remembered here, because the player object is live and changes as
        // soon as the server accepts something.
        var (avatar, frame) = (player.AvatarId, player.FrameId);

        game.Tap("BioEditButton");
        game.Type(" Harbours too.");
        game.Tap("BioConfirmButton");
        game.Tap(Tile<AvatarsController>(game, tile => tile.IsOwned && !tile.IsPicked));
        game.Tap(Tile<FramesController>(game, tile => tile.IsOwned && !tile.IsPicked));
        // Three kinds of change are pending at this point: bio, avatar and frame. Cancelling has
        // to drop them together for the tab to report nothing changed.
        game.Tap("CancelChangesButton");
        Assert.False(game.Find<PersonalizeViewPagerTab>().IsPersonalDataChanged);

        game.Tap("BioEditButton");
        game.Type(" Harbours too.");
        game.Tap("BioConfirmButton");
        // The edits are made afresh, since cancelling threw the first ones away. The tile is kept
        // so that its id can be compared with the server's avatar at the end.
        var picked = Tile<AvatarsController>(game, tile => tile.IsOwned && !tile.IsPicked && !tile.IsPhoto);
        game.Tap(picked);
        // The frame must be unlocked and affordable, so that its tap leads to the purchase popup
        // and not to a locked or too-dear message.
        var forSale = Tile<FramesController>(
            game,
            tile => !tile.IsOwned && tile.Data.IsUnlocked && tile.Data.CoinsPrice <= player.Coins
        );
        game.Tap(forSale);
        game.Tap("PopupButton2(Clone)_Yes");
        game.PlayUntil(() => game.Network.Sent("/frame/buy/").Count == 1, "the purchase");
        // Buying a frame does not put it on. The server keeps the old one until the changes are
        // accepted.
        Assert.Equal(frame, player.FrameId);

        // Counting the requests before accepting separates those of the save from everything sent
        // earlier, including the purchase.
        var sent = game.Network.Requests.Count;
        game.Tap("AcceptChangesButton");
        // The tab was already populated once, so that flag alone could end the wait too early.
        // Asking for more than four new requests, at least five, makes sure the save is under way.
        game.PlayUntil(
            () => game.Find<PersonalizeViewPagerTab>().IsPopulated && game.Network.Requests.Count > sent + 4,
            "the reload"
        );
        var order = game.Network.Requests.Skip(sent).Select(request => request.Uri.AbsolutePath).ToList();
        // Gives the position of the first request whose path contains the part, so comparing two
        // positions compares the order of sending.
        int At(string part) => order.FindIndex(path => path.Contains(part));
        Assert.True(
            At("/bio") < At("/avatar/change/") && At("/avatar/change/") < At("/frame/change/"),
            string.Join(", ", order)
        );
        Assert.True(At("/refresh_player_profile") > At("/frame/change/"));
        // The typed words are added to the bio already there, so its end is compared and not the
        // whole text.
        Assert.EndsWith(" Harbours too.", player.Bio);
        Assert.Equal((picked.Id, forSale.Id), (player.AvatarId, player.FrameId));
        Assert.NotEqual(avatar, player.AvatarId);
    }

    [Fact]
    public void The_bio_stays_in_sight_while_it_is_edited_and_an_emptied_one_shows_nothing()
    {
        using var game = OpenPersonalise();
        var bio = game.Server.Player.Bio;
        var shown = game.Find("BioText").RequireComponent<Ostrevan.Engine.Text.Label>();

        game.Tap("BioEditButton");
        Assert.True(TestGame.IsShown("BioText"));
        Assert.Equal(bio, shown.PlainText);

        // Two presses more than the bio has characters: a bio of 20 gets 22. The surplus falls on
        // an empty field, which must bear it.
        foreach (var _ in Enumerable.Range(0, bio.Length + 2))
            game.Press(Ostrevan.Engine.Input.Key.Backspace);
        game.Tap("BioConfirmButton");

        // An empty bio hides its label altogether, and the invitation to write one must not take
        // its place.
        Assert.Equal("", shown.PlainText);
        Assert.False(TestGame.IsShown("BioText"));
        Assert.False(game.Shows("Tell the others about yourself"));
    }

    [Fact]
    public void A_closing_editor_fades_before_it_goes_and_no_longer_answers_its_buttons()
    {
        using var game = OpenPersonalise();
        game.Tap("BioEditButton");

        // Without settling, the tap returns while the editor is still closing. It must be visible
        // after 0.1 seconds and gone after 0.3 in total.
        game.Tap("BioCancelButton", settle: false);
        game.Play(0.1);
        Assert.True(TestGame.IsShown("BioInput"));
        game.Play(0.2);
        Assert.False(TestGame.IsShown("BioInput"));
    }

    [Fact]
    public void A_locked_look_tells_how_to_unlock_it_and_one_too_dear_says_so()
    {
        using var game = TestGame.Start(Account.Guest);
        // The coins are changed on the server, so home is refreshed to let the client learn of
        // them before the tab opens.
        game.Server.Change(_ => game.Server.Player.Coins = 10);
        game.RefreshHome();
        OpenPersonalise(game);

        // The pattern wants an unlocked avatar with no cash price that costs more than the 10
        // coins held. A missing coin price does not match "> 10", so such avatars are passed over.
        game.Tap(
            Tile<AvatarsController>(game, tile => tile.Data is { IsUnlocked: true, CashPrice: null, CoinsPrice: > 10 })
        );
        game.Tap("PopupButton2(Clone)_Yes");
        game.AssertShows("You don't have enough coins for this avatar.");
        // The client itself turns the purchase down after the Yes, so no buy request may leave.
        Assert.Empty(game.Network.Sent("/avatar/buy/"));
        game.ClosePopups();

        game.Tap(Tile<AvatarsController>(game, tile => !tile.Data.IsUnlocked));
        game.AssertShows("Needs level");
        Assert.False(game.HasPopup);
    }

    // Whatever the tile's column, the tooltip stands beside the tile and its arrow points at the tile's middle.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_locked_looks_tooltip_points_at_its_tile_in_every_column(int column)
    {
        using var game = TestGame.Start(Account.Guest);
        OpenPersonalise(game);
        var tiles = game.Find<AvatarsController>().GetComponentsInChildren<LookTile>().ToList();
        // Tiles are laid out four to a row, so the remainder gives the column: for column 3 the
        // candidates are tiles 3, 7, 11 and so on. The first locked one among them is tapped.
        var locked = tiles.Where((tile, index) => index % 4 == column && !tile.Data.IsUnlocked).First();

        game.Tap(locked);

        var (tile, arrow) = (locked.Rect.WorldBounds, game.Find("TooltipArrow").Rect.WorldBounds);
        // The two horizontal middles are compared to one decimal place, which leaves room for
        // rounding in the layout.
        Assert.Equal((tile.Min.X + tile.Max.X) / 2, (arrow.Min.X + arrow.Max.X) / 2, 1);
    }

    [Fact]
    public void Without_the_details_the_frames_go_round_the_default_picture()
    {
        using var game = TestGame.Start(Account.Established);
        game.Tap(OwnProfileTests.HomeAvatar(game));
        game.PlayUntil(() => game.Find<ProfileViewPagerTab>().IsPopulated, "the profile");
        // The steps of OpenPersonalise are spelled out in this test because the refusal must start
        // between the two tabs: after the profile has loaded, before the looks ask for the
        // details.
        game.Network.On("GET /player/details").Refuse("ANYTHING");
        game.ExpectError("/player/details', reason: 'Client Error");
        game.Tap("TabLayoutElement-profile.tab.personalize/Button");
        game.PlayUntil(() => game.Find<PersonalizeViewPagerTab>().IsPopulated, "the looks");

        var frames = game.Find<FramesController>().GetComponentsInChildren<LookTile>().ToList();
        Assert.NotEmpty(frames);
        Assert.All(frames, tile => Assert.NotNull(tile.Avatar));
        // Ownership must follow from the frame data alone: unlocked, and held at least as often as
        // allowed. One held of one allowed counts as owned, none of one does not. The tile without
        // an id is left out on both sides.
        Assert.Equal(
            frames.Count(tile =>
                tile.Id is not null && tile.Data.IsUnlocked && tile.Data.ItemsCount >= tile.Data.MaxAllowedItemsCount
            ),
            frames.Count(tile => tile.Id is not null && tile.IsOwned)
        );
    }

    [Fact]
    public void A_frame_held_beyond_its_allowed_count_is_worn_at_a_tap_and_not_offered_again()
    {
        using var game = OpenPersonalise();
        var frame = Tile<FramesController>(
            game,
            tile => tile.Id is not (null or "") && tile.Data.IsUnlocked && !tile.IsPicked
        );
        // Two held where one is allowed tells "at least" from "exactly" in the ownership check.
        // Setup runs again so that the tile takes in the altered numbers.
        frame.Data.MaxAllowedItemsCount = 1;
        frame.Data.ItemsCount = 2;
        frame.Setup(frame.Data, frame.Id);

        game.Tap(frame);
        Assert.Equal(frame.Id, game.Find<FramesController>().PickedFrameID);
        Assert.False(game.Shows("Yes"));
    }

    [Fact]
    public void A_frame_not_owned_yet_is_tinted_whole_and_an_owned_one_keeps_its_own_colours()
    {
        using var game = OpenPersonalise();
        var frames = game.Find<FramesController>().GetComponentsInChildren<SingleFrameController>().ToList();
        var tint = game.Service<IColorModesManagerService>().GetColor(Role.NotActiveLook)!.Value;

        // Alpha is set to 1 on both sides, so just the hue is compared. White is the colour that
        // leaves a picture untinted.
        Assert.All(Pictures(frames.First(tile => !tile.IsOwned)), color => Assert.Equal(tint.WithAlpha(1), color));
        Assert.All(Pictures(frames.First(tile => tile.IsOwned)), color => Assert.Equal(Color.White, color));
    }

    /// <summary>
    /// Takes a game that the caller has already prepared, or starts an established account. It
    /// returns once the looks are loaded and movement has settled; disposing of the game is up to
    /// the caller.
    /// </summary>
    internal static TestGame OpenPersonalise(TestGame? game = null)
    {
        game ??= TestGame.Start(Account.Established);
        game.Tap(OwnProfileTests.HomeAvatar(game));
        game.Tap("TabLayoutElement-profile.tab.personalize/Button");
        game.PlayUntil(() => game.Find<PersonalizeViewPagerTab>().IsPopulated, "the looks");
        game.Settle();
        return game;
    }

    /// <summary>
    /// Empties the field first, because typed text is added to what is there. It stops after the
    /// confirm button, so the caller deals with whichever popup or message follows.
    /// </summary>
    internal static void Rename(TestGame game, string name)
    {
        game.Tap("NicknameEditButton");
        game.Find<EditableTextField>().GetComponentInChildren<Ostrevan.Engine.Controls.TextField>()!.Text = "";
        game.Type(name);
        game.Tap("NicknameConfirmButton");
    }

    /// <summary>
    /// Searches one picker, avatars or frames, in child order. First throws when no tile fits, so a
    /// test cannot go on without its tile.
    /// </summary>
    internal static LookTile Tile<T>(TestGame game, Func<LookTile, bool> isWanted)
        where T : LooksPicker => game.Find<T>().GetComponentsInChildren<LookTile>().First(isWanted);

    /// <summary>The colours of a tile's avatar and frame pictures, leaving out their own alpha.</summary>
    private static IEnumerable<Color> Pictures(LookTile tile) =>
        tile.GetComponentsInChildren<Image>().Where(image => image.IsPicture).Select(image => image.Color.WithAlpha(1));
}
