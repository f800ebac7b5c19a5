using System.Numerics;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Upgrades;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Screens.BuyShares;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.Shop;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Engine.World;
using Ostrevan.Platform.Panels;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class TutorialJourneyTests
{
    [Fact]
    public void A_new_guest_is_led_through_every_stage_in_one_sitting_by_taps_and_left_with_everything_unlocked()
    {
        using var game = TestGame.Start(prepare: game => game.OfferTutorial());
        foreach (var name in new[] { "GuestButton", "TosToggle", "Confirm", "Yes" })
            game.Tap(name);
        game.AwaitScreen(ScreenIdentifier.Dashboard);

        game.AssertShows("I'm Orwick");
        Continue(game);
        game.AssertShows("Here's the plan");
        Continue(game);
        game.AssertShows("Everything starts in the menu");
        game.Tap(game.Find("ClaimIncomeButton").Rect.WorldBounds.Center);
        game.AssertShows("Tap the lit-up spot");
        AssertToastClearOfTheSpeech(game);
        Assert.Empty(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
        game.Tap("MenuButton");
        game.AssertShows("to see what's for sale");
        game.Tap("Buy Properties/OutlineButtonNeutral");
        game.Play(1);
        // The device's question lies over the mascot, who goes on speaking beneath it.
        Assert.NotNull(StandInPanel.Current);
        game.Tap("Allow");
        game.AssertShows("my old place");
        Continue(game);
        game.AssertShows("and it's yours");
        game.Tap("BuyButton");
        game.AssertShows("Choose how many shares");
        AssertFramesClearOfTheShare(game);
        game.Tap("BuyButtonFrame/BuyButton");
        game.AssertShows("Happy with the price?");
        AssertSpeechClearOf(game, ConfirmationCard(game));
        game.Tap("OK");
        game.AssertShows("show your certificate off");
        AssertSpeechClearOf(game, game.Find("Certificate"));
        game.Tap("ButtonPositive_Later");
        game.AssertShows("New places come with paperwork");
        // The screen slides in after the certificate; the frame must wait for it and sit round the button.
        game.Play(1);
        AssertLitUp(game, "ShortenPaperworkButton");
        game.Tap("ShortenPaperworkButton");
        game.AssertShows("done in a flash");
        game.Tap("InstantFinish_ButtonPromoGold");
        game.AssertShows("open for business");
        game.Tap("Yes_ButtonPositive");
        game.AssertShows("It's all yours");
        Continue(game);
        game.Play(3);
        game.AssertShows("Tasks reward you");
        game.Skip(TimeSpan.FromHours(3));
        Continue(game);
        game.Tap("TabLayoutElement-dashboard.tab.empire");
        game.AssertShows("Level up!");
        game.Tap("ButtonPositive_Claim");
        game.AssertShows("Your diner has been earning");
        // The level-up screen hid the home screen halfway through its slide to the Empire tab.
        Continue(game);
        game.AssertShows("to pocket it");
        game.Play(1);
        AssertLitUp(game, "ClaimIncomeButton");
        game.Tap("ClaimIncomeButton");
        game.AssertShows("Straight into your wallet");
        game.Tap("ButtonPositive_CollectIncome");
        game.AssertShows("Wallet running low?");
        game.Tap("RefillCashButton");
        game.AssertShows("your cash is back in business");
        AssertTitleInSight(game, game.Find("CashRefillPopup/RefillCashHeaderText"));
        game.Tap("ButtonPositive_RefillCash");
        game.AssertShows("watch your cash grow");
        AssertSpeechClearOf(game, ConfirmationCard(game));
        game.Tap("OK");

        game.AssertShows("Look at you, levelling up!");
        Continue(game);
        game.AssertShows("Back to the menu we go");
        game.Tap("MenuButton");
        game.AssertShows("once more");
        game.Tap("Buy Properties/OutlineButtonNeutral");
        game.AssertShows("Your agent lives on this tab");
        game.Tap("TabLayoutElement-dashboard.skill.propertyAgent/Button");
        game.AssertShows("your agent travels there");
        Continue(game);
        SendTheAgentToTheTower(game);
        BuyTheTower(game);

        game.OpenFromMenu("Home");
        game.AssertShows("Level up!");
        game.Tap("ButtonPositive_Claim");
        game.AssertShows("The marketplace is open to you now");
        Continue(game);
        Visit(game, "Marketplace/OutlineButtonNeutral", "Here are the auctions");
        game.AssertShows("put your own shares up for auction");
        Continue(game);
        ListTheDinerOnTheMarketplace(game);
        game.AssertShows("Coins buy the special things");
        Continue(game);
        // On the bank, though special events run.
        Visit(
            game,
            "Bank/OutlineButtonNeutral",
            "all in one place",
            () => Assert.Equal(ShopScreen.ScreenTab.Bank, game.Find<ShopScreen>().payload?.Tab)
        );
        game.AssertShows("A rent boost makes");
        Continue(game);
        game.Tap("BoostRevenueButtonWrapper");
        game.AssertShows("Pick a boost");
        Continue(game);
        // A tap beside the popup closes it, as the player is free to choose.
        game.Tap(game.Find("MenuButton").Rect.WorldBounds.Center);
        game.Settle();
        Assert.Empty(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
        SellTheTowerToItsBuyer(game);
        game.AssertShows("The grandest places ask for a few coins");
        Continue(game);
        game.AssertShows("Tap Skills to have a look");
        game.Tap("TabLayoutElement-dashboard.tab.skills/Button");
        game.AssertShows("Every skill you learn");
        AssertSpeechClearOfThePricesInSight(game);
        Continue(game);
        game.AssertShows("your first one together");
        AssertSpeechClearOf(game, game.Find("ButtonPositive_BuySkill"));
        var skills = game.Server.Player.Skills.Values.Sum();
        game.Tap("ButtonPositive_BuySkill");
        game.Tap("BuyButton");
        game.Settle();
        Assert.Equal(skills + 1, game.Server.Player.Skills.Values.Sum());
        game.AssertShows("Upgrades make a property");
        AssertSpeechClearOfThePricesInSight(game);
        Continue(game);
        game.AssertShows("then tap the diner");
        AssertSpeechClearOfThePricesInSight(game);
        game.Tap("TabLayoutElement-menu.portfolio/Button");
        game.Tap("Orwick's Old Diner");
        game.AssertShows("This is the diner's card");
        AssertSpeechClearOf(game, TestGame.ShownLabels.First(label => label.PlainText == "Orwick's Old Diner").Object);
        game.Tap("ButtonPositive_Upgrades");
        game.AssertShows("Each upgrade adds to the rent");
        var upgrades = TestGame
            .ShownObjects.Where(item => item.GetComponent<PropertyUpgradeListElement>() is not null)
            .ToList();
        Assert.NotEmpty(upgrades);
        foreach (var upgrade in upgrades)
            AssertSpeechClearOf(game, upgrade);
        Continue(game);
        game.ClosePopups();
        game.Back();
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.AssertShows("That's everything from me");
        Continue(game);
        game.Settle();

        Assert.True(game.TutorialProgress.IsCompleted);
        var restrictions = game.Service<IOnboardingService>().MainFlow.Value!.RestrictedFeatures.Value!;
        Assert.All(Enum.GetValues<RestrictedFeatureId>(), feature => Assert.False(restrictions.IsRestricted(feature)));
        Assert.Empty(game.Service<IOnboardingService>().DistractionsBlacklist.Value!);
        // Nothing went wrong on the way, so nothing warns but the notes: the agent's map, shown again as the agent set
        // off and arrived, and its list, shown again as the tab is entered and once more when its venues are in, the
        // time of the daily reward's reminder, the rent's manager, whom nobody has hired, a flat top bar, which
        // keeps its hard edges as the menu slides over it and says so at each step, each stage's end, which the
        // script reaches by a next step of none, the guest's own picture, which he has not chosen, so that the
        // map draws him with the default avatar, and the ticket bar, drawn before the tickets are first fetched.
        string[] notes =
        [
            "NextStep of OnboardingNextStepAction not set! Stage: ",
            "PAMapView is already shown.",
            "PAListView is already shown.",
            "Daily reward reminder set for ",
            "Date is null",
            "Couldn't set toolbar roundness because it's not separated",
            "String id is null. Returned default avatar",
            "Empty tickets sent to tickets bar",
        ];
        Assert.All(
            game.Log.Where(entry => entry.Level == LogLevel.Warning),
            entry => Assert.Contains(notes, note => entry.Message.StartsWith(note, StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Waits out the tower's paperwork, opens the buyer's offer from the mailbox and asks for a little more, which the
    /// buyer takes at once.
    /// </summary>
    private static void SellTheTowerToItsBuyer(TestGame game)
    {
        game.AssertShows("Remember my old tower?");
        Continue(game);
        game.Play(1);
        Assert.Empty(game.Network.Sent("POST /onboarding/offers/create"));
        game.Skip(TimeSpan.FromMinutes(5));
        game.Play(31);
        Assert.Single(game.Network.Sent("POST /onboarding/offers/create"));
        game.OpenTheTutorialOffer();
        game.AssertShows("This is what they'd pay");
        // The frame waits for the page to be scrolled down to the cash offered.
        game.Play(1);
        AssertLitUp(game, "CostOfShares");
        // Orwick speaks between the offered cash and the answers, and covers neither.
        AssertSpeechClearOf(game, game.Find("AcceptOfferButton"));
        AssertSpeechClearOf(game, game.Find("CostOfShares"));
        Continue(game);
        game.AssertShows("Your call!");
        game.Tap("CounterofferButton");
        game.AssertShows("Type your price");
        game.Tap("CounterofferButton");
        // Orwick names the button that the question shows.
        game.AssertShows("Happy with your answer? Tap OK to send it.");
        Assert.Equal("OK", game.Find("ConfirmPopup/ButtonPositive").GetComponentInChildren<Label>()!.PlainText);
        game.Tap("ConfirmPopup/ButtonPositive");
        game.AwaitScreen(ScreenIdentifier.Mailbox);
        game.AssertShows("Sold! That's how deals between players work.");
        Continue(game);
        Assert.DoesNotContain(game.Server.Player.Holdings, holding => holding.Venue.CategoryId == "onboarding_venue");
        game.Back();
        game.AwaitScreen(ScreenIdentifier.Dashboard);
    }

    /// <summary>
    /// Switches the agent's tab to its map, holds a finger down first far from the tower, then beside it,
    /// and sends it off.</summary>
    private static void SendTheAgentToTheTower(TestGame game)
    {
        game.AssertShows("switch to the map");
        game.Tap("Map_FloatingActionButton");
        game.AssertShows("Send agent");
        game.Settle();
        var map = Scene.Current.Find<PropertyMapController>()!.abstractMap;
        var shown = (map.Center, map.Zoom);
        game.Tap("ReloacteButton");
        game.AssertShows("my old tower");
        game.Settle();
        AssertSpeechClearOf(game, game.Find("ChooseLocationPanel"));
        // The tower lies a short trip from the venues around the agent, within the map, which stays where it was.
        Assert.True(game.Find<PAMapView>().Rect.WorldBounds.Contains(Tower()));
        Assert.Equal(shown, (map.Center, map.Zoom));
        // As far left of the middle as the tower lies right of it, clear of the sheet below.
        game.Hold(Tower() with { X = 2 * TestRun.ScreenCenter.X - Tower().X }, 1.5);
        game.AwaitAnswers();
        game.AssertShows("A little too far");
        Assert.Empty(game.Network.Sent("POST /property-agent/v3/move"));
        game.Hold(Tower() + new Vector2(6, 6), 1.5);
        game.AwaitAnswers();
        game.AssertShows("That's the spot");
        game.Tap("RelocationConfirmation/ConfirmButton");
        game.AwaitAnswers();
        Assert.Single(game.Network.Sent("POST /property-agent/v3/move"));
        game.AssertShows("Your agent is on the road");
        Continue(game);
    }

    /// <summary>Waits out the agent's trip, finds the tower in its list and buys shares in it.</summary>
    private static void BuyTheTower(TestGame game)
    {
        game.Skip(TimeSpan.FromMinutes(2));
        game.Play(31);
        game.AssertShows("Your agent has arrived");
        Continue(game);
        game.Tap("List_FloatingActionButtonMain/Button");
        game.AssertShows("There it is, my old tower");
        Continue(game);
        game.AssertShows("make it yours");
        var cash = game.Server.Player.Cash;
        game.Tap(
            Scene.Current.FindAll<VenueListing>().Last(row => row.Property?.CategoryId == "onboarding_venue").Button
        );
        game.AssertShows("Pick how many shares");
        // The screen is the diner's, kept and loaded anew: the frames wait for its sheet to show and slide into place.
        game.Play(1);
        AssertLitUp(game, "BuyButtonFrame/BuyButton", "SeekBar");
        StepPastTheCashAndBack(game);
        game.Tap("BuyButtonFrame/BuyButton");
        game.AssertShows("A tower of your own");
        AssertSpeechClearOf(game, ConfirmationCard(game));
        game.Tap("OK");
        game.AwaitAnswers();
        Assert.True(game.Server.Player.Cash < cash);
        game.AssertShows("Keep it for later");
        game.Tap("ButtonPositive_Later");
        game.AssertShows("Head home whenever");
        AssertSpeechClearOf(game, game.Find("TimeLeft"));
        Continue(game);
        game.Back();
    }

    /// <summary>
    /// The amount starts at what the cash buys; a step past it greys Buy, which says why at a tap, and is stepped back
    /// with the other button.
    /// </summary>
    private static void StepPastTheCashAndBack(TestGame game)
    {
        var buy = game.Find("BuyButtonFrame/BuyButton").RequireComponent<Button>();
        Assert.True(buy.Interactable);
        game.Tap("SeekBar/IncreaseButton");
        Assert.False(buy.Interactable);
        // Where Orwick points, the greyed button says why it does not buy.
        game.Tap(game.Find("BuyButtonFrame/BuyButton").Rect.WorldBounds.Center);
        game.AssertShows("You don't have enough cash for these shares.");
        AssertToastClearOfTheSpeech(game);
        game.Tap("SeekBar/DecreaseButton");
        Assert.True(buy.Interactable);
    }

    /// <summary>The frames round the lit-up slider and Buy leave the share above the slider whole.</summary>
    private static void AssertFramesClearOfTheShare(TestGame game)
    {
        var frames = Scene
            .Current.FindAll<Image>()
            .Where(image => image.Object.Name == "InvertedMaskHole")
            .Select(image => image.Rect.WorldBounds)
            .ToList();
        Assert.Equal(2, frames.Count);
        var share = game.Find<BuySharesBottomSheet>().GetComponentsInChildren<Label>().Take(2).ToList();
        Assert.All(share, label => Assert.DoesNotContain(frames, frame => frame.Overlaps(label.Rect.WorldBounds)));
    }

    private static Vector2 Tower() =>
        Camera.Main!.WorldToScreen(Scene.Current.Find<OnboardingMarker>()!.Transform.Position);

    /// <summary>Tries the tower first, which Orwick keeps back, then puts half of the diner's shares up for auction.</summary>
    private static void ListTheDinerOnTheMarketplace(TestGame game)
    {
        game.AssertShows("Your properties live in your portfolio");
        game.Tap("TabLayoutElement-menu.portfolio/Button");
        game.AssertShows("Pick the property");
        game.Play(1);
        game.Tap("Orwick's Old Diner");
        game.AssertShows("to see how");
        game.Tap("ButtonNegative_Sell");
        game.AssertShows("how many shares go up for auction");
        game.Settle();
        // The frames wait for the sheet to rise into place.
        AssertLitUp(
            game,
            "ButtonPositive_ListOnMarketplace",
            "SellPropertBottomSheetContent/Slider",
            "SellPropertBottomSheetContent/DecreaseButton",
            "SellPropertBottomSheetContent/IncreaseButton"
        );
        var slider = game.Find("SellPropertBottomSheetContent/Slider").RequireComponent<Slider>();
        Assert.Equal(slider.Max / 2, slider.Value, 0.5);
        game.Tap("ButtonPositive_ListOnMarketplace");
        game.AssertShows("The marketplace keeps");
        game.Tap("OK");
        game.AssertShows("Let the bidding begin");
        game.Tap("OK");
        game.AssertShows("the bids come in while you play");
        Continue(game);
        Assert.Single(game.Network.Sent("POST /auction"));
        game.Back();
        game.AwaitScreen(ScreenIdentifier.Dashboard);
    }

    /// <summary>Follows Orwick to a screen of the menu, looks at it, hears it out, and comes back home.</summary>
    private static void Visit(TestGame game, string entry, string speech, Action? there = null)
    {
        game.Tap("MenuButton");
        game.Tap(entry);
        game.AssertShows(speech);
        there?.Invoke();
        Continue(game);
        game.OpenFromMenu("Home");
        game.AwaitScreen(ScreenIdentifier.Dashboard);
    }

    [Fact]
    public void On_a_short_phone_the_certificates_title_owner_and_share_stay_in_sight_while_Orwick_speaks()
    {
        // A 16:9 phone, where the certificate fills the height and leaves no room above it.
        using var game = TestGame.Start(
            Account.Guest,
            prepare: game => game.OfferTutorial(),
            device: new DeviceProfile(640, 1136, 320)
        );
        game.GoHome();
        Continue(game);
        Continue(game);
        game.Tap("MenuButton");
        game.Tap("Buy Properties/OutlineButtonNeutral");
        game.AssertShows("my old place");
        Continue(game);
        game.Tap("BuyButton");
        game.Tap("BuyButtonFrame/BuyButton");
        game.AssertShows("Happy with the price?");
        game.Tap("OK");
        game.AssertShows("show your certificate off");

        var certificate = game.Find("Certificate");
        var labels = certificate.GetComponentsInChildren<Label>().ToList();
        SceneObject[] inSight =
        [
            labels.First(label => label.PlainText == "Certificate of ownership").Object,
            certificate.GetComponentInChildren<AvatarWithFrame>()!.Object,
            labels.First(label => label.PlainText == game.Server.Player.Nickname).Object,
            labels.First(label => label.PlainText.StartsWith("is the owner of", StringComparison.Ordinal)).Object,
        ];
        foreach (var subject in inSight)
            AssertSpeechClearOf(game, subject);
        game.Tap("ButtonPositive_Later");
        game.AssertShows("New places come with paperwork");
    }

    /// <summary>
    /// Neither Orwick nor his words cover what he talks about, the words keep clear of him, and he stands whole on the
    /// screen.
    /// </summary>
    private static void AssertSpeechClearOf(TestGame game, SceneObject subject)
    {
        game.Play(0.5);
        var overlay = Scene.Current.FindAll<OnboardingOrwickOverlay>().Single().Object;
        // The mascot's own parts, each named once; the holes beside them share a name.
        var parts = overlay
            .SelfAndDescendants()
            .DistinctBy(part => part.Name)
            .ToDictionary(part => part.Name, part => part.Rect.WorldBounds);
        var (speech, area) = (parts["Content"], subject.Rect.WorldBounds);
        foreach (var part in new[] { speech, parts["OrwickImage"] })
            Assert.False(part.Overlaps(area), $"{part} covers {subject.Name} at {area}");
        Assert.False(parts["MessageText"].Overlaps(parts["OrwickImage"]), "Orwick stands over his words");
        var (screen, orwick) = (overlay.Rect.WorldBounds, parts["OrwickImage"]);
        Assert.True(
            orwick.Min.X > screen.Min.X - 0.5f && orwick.Max.X < screen.Max.X + 0.5f,
            $"Orwick at {orwick} leaves the screen"
        );
    }

    /// <summary>A word that comes up while Orwick speaks comes from the other edge of the screen.</summary>
    private static void AssertToastClearOfTheSpeech(TestGame game) =>
        AssertSpeechClearOf(
            game,
            TestGame.ShownObjects.Single(item => item.Path.EndsWith("Toast(Clone)/Area/Row", StringComparison.Ordinal))
        );

    /// <summary>
    /// The skills' prices that show above Orwick's words are clear of him and of them; those further down the list lie
    /// under the words as if scrolled out of sight.
    /// </summary>
    private static void AssertSpeechClearOfThePricesInSight(TestGame game)
    {
        game.Play(0.5);
        var speech = Scene
            .Current.FindAll<OnboardingOrwickOverlay>()
            .Single()
            .Object.SelfAndDescendants()
            .Single(part => part.Name == "Content")
            .Rect.WorldBounds;
        var prices = TestGame
            .ShownObjects.Where(item => item.Name.StartsWith("ButtonPositive_BuySkill"))
            .Where(price => price.Rect.WorldBounds.Max.Y > speech.Max.Y)
            .ToList();
        Assert.True(prices.Count >= 2, $"Only {prices.Count} prices show above the words");
        foreach (var price in prices)
            AssertSpeechClearOf(game, price);
    }

    /// <summary>
    /// A popup as tall as the refill leaves the speech no room above it: the words reach over its top, but no further than
    /// the title's upper half, and the mascot stands whole above them.
    /// </summary>
    private static void AssertTitleInSight(TestGame game, SceneObject title)
    {
        game.Play(0.5);
        var overlay = Scene.Current.FindAll<OnboardingOrwickOverlay>().Single().Object;
        var parts = overlay.SelfAndDescendants().ToDictionary(part => part.Name, part => part.Rect.WorldBounds);
        var (speech, words) = (parts["Content"], title.Rect.WorldBounds);
        Assert.True(speech.Min.Y > words.Center.Y, $"The words at {speech} cover the title at {words}");
        Assert.True(
            parts["OrwickImage"].Max.Y <= overlay.Rect.WorldBounds.Max.Y + 0.5f,
            "Orwick's head leaves the screen"
        );
    }

    /// <summary>The card of the popup that asks to confirm, its title and question among it.</summary>
    private static SceneObject ConfirmationCard(TestGame game) => game.Find("ContentPopup/Pane");

    internal static void AssertLitUp(TestGame game, params string[] targets)
    {
        var holes = Scene
            .Current.FindAll<OnboardingOrwickOverlay>()
            .Single()
            .InvertedMaskController.RequireComponent<Veil>()
            .Holes;
        Assert.Equal(targets.Length, holes.Count);
        foreach (var (target, hole) in targets.Zip(holes))
        {
            var (lit, at) = (hole.Rect.WorldBounds.Center, game.Find(target).Rect.WorldBounds.Center);
            Assert.True(Vector2.Distance(lit, at) < 0.5f, $"The frame at {lit} is not round {target} at {at}");
        }
    }

    internal static void Continue(TestGame game)
    {
        game.Tap("TapToContinueButton");
        game.Settle();
    }
}
