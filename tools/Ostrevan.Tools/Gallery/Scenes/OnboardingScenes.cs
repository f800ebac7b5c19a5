using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Tools.Gallery.Scenes;

/// <summary>The tutorial played over real screens, with its holes and pointers, on a small, the usual and a tall screen.</summary>
internal sealed class OnboardingScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            .. Tutorial("menu", ToTheMenu).InEverySize(),
            .. Tutorial("refused", ToARefusedTap).InEverySize(),
            .. Tutorial("diner", ToTheDiner).InEverySize(),
            .. Tutorial("buy", ToTheBuyButton).InEverySize(),
            .. Tutorial("shares", ToTheShares).InEverySize(),
            .. Tutorial("confirm", ToTheConfirmation).InEverySize(),
            .. Tutorial("certificate", ToTheCertificate).InEverySize(),
            .. Tutorial("bought", ToTheBoughtDiner).InEverySize(),
            .. Tutorial("paperwork", ToThePaperwork).InEverySize(),
            .. Tutorial("mailbox", ToTheMailbox).InEverySize(),
            .. Tutorial("offer", ToTheOffer).InEverySize(),
            .. Tutorial("answer", ToTheAnswers).InEverySize(),
            .. Tutorial("counteroffer", ToTheCounteroffer).InEverySize(),
            .. Tutorial("rent", ToTheRent).InEverySize(),
            .. Tutorial("claim", ToTheClaim).InEverySize(),
            .. Tutorial("refill", ToTheRefill).InEverySize(),
            .. Tutorial("refilled", ToTheRefilledCash).InEverySize(),
            .. Tutorial("portfolio", ToThePortfolioTab).InEverySize(),
            .. Tutorial("skills", ToTheSkills).InEverySize(),
            .. Tutorial("learn", ToTheFirstSkill).InEverySize(),
            GalleryScene.Widgets("Poses", Poses) with
            {
                Account = Account.None,
            },
        ];

    /// <summary>The tutorial itself, played by taps to one of its steps.</summary>
    private static GalleryScene Tutorial(string state, Action<TestGame> arrange) =>
        new("onboarding", "Tutorial", arrange)
        {
            State = state,
            Account = Account.Guest,
            Prepare = game => game.OfferTutorial(),
        };

    /// <summary>A tap beside the way to the menu, answered with a word that keeps clear of Orwick.</summary>
    private static void ToARefusedTap(TestGame game)
    {
        ToTheMenu(game);
        game.Tap(game.Find("ClaimIncomeButton").Rect.WorldBounds.Center);
        game.AssertShowsText("tutorial.tap.highlighted");
        game.Play(0.5);
    }

    private static void ToTheMenu(TestGame game)
    {
        game.GoHome();
        game.Tap("TapToContinueButton");
        game.Tap("TapToContinueButton");
        game.AssertShowsText("tutorial.buyingfirstproperty.menu");
    }

    private static void ToTheDiner(TestGame game)
    {
        ToTheMenu(game);
        game.Tap("MenuButton");
        Then(game, "Buy Properties/OutlineButtonNeutral", "tutorial.buyingfirstproperty.diner");
    }

    private static void ToTheBuyButton(TestGame game)
    {
        ToTheDiner(game);
        Then(game, "TapToContinueButton", "tutorial.buyingfirstproperty.buy");
    }

    private static void ToTheShares(TestGame game)
    {
        ToTheBuyButton(game);
        Then(game, "BuyButton", "tutorial.buyingfirstproperty.shares");
    }

    /// <summary>The purchase to confirm, with Orwick just above the popup that asks about its price.</summary>
    private static void ToTheConfirmation(TestGame game)
    {
        ToTheShares(game);
        Then(game, "BuyButtonFrame/BuyButton", "tutorial.buyingfirstproperty.confirm");
    }

    /// <summary>The diner's certificate, with Orwick in the sky above it.</summary>
    private static void ToTheCertificate(TestGame game)
    {
        ToTheConfirmation(game);
        Then(game, "PopupButton2(Clone)_OK", "tutorial.buyingfirstproperty.later");
    }

    /// <summary>The diner bought, with its paperwork to speed up.</summary>
    private static void ToTheBoughtDiner(TestGame game)
    {
        ToTheCertificate(game);
        Then(game, "ButtonPositive_Later", "tutorial.buyingfirstproperty.paperwork");
    }

    /// <summary>
    /// The game started again on a stage of the tutorial, with the levels that it waits for claimed as the player would
    /// have done before coming back, at the words that begin it.
    /// </summary>
    private static void AtTheStage(TestGame game, string stage, string textKey)
    {
        game.MoveTutorialTo(stage);
        game.Restart();
        while (TestGame.IsShown("ButtonPositive_Claim"))
            game.Tap("ButtonPositive_Claim");
        game.AssertShowsText(textKey);
    }

    /// <summary>One tap further along the tutorial, and the text it leads to, by its key, once it has settled.</summary>
    private static void Then(TestGame game, string target, string textKey)
    {
        game.Tap(target);
        game.AssertShowsText(textKey);
        game.Play(1);
    }

    /// <summary>The first rent: a hole and a tapping hand over the collect button, the mascot clear of it.</summary>
    private static void ToTheRent(TestGame game)
    {
        game.MoveTutorialTo("FirstGetRent");
        game.Restart();
        // The levels that the stage waits for are claimed, as the player would have done before coming back.
        game.Tap("ButtonPositive_Claim");
        game.Restart();
        game.AssertShowsText("tutorial.firstgetrent.earning");
        Then(game, "TapToContinueButton", "tutorial.firstgetrent.collect");
    }

    /// <summary>The first rent's popup, with a hole over the button that collects it.</summary>
    private static void ToTheClaim(TestGame game)
    {
        ToTheRent(game);
        Then(game, "ClaimIncomeButton", "tutorial.firstgetrent.claim");
    }

    /// <summary>The refill popup, with a hole over the button that fills the wallet and Orwick over its top.</summary>
    private static void ToTheRefill(TestGame game)
    {
        AtTheStage(game, "FirstRefill", "tutorial.firstrefill.refill");
        Then(game, "RefillCashButton", "tutorial.firstrefill.fill");
    }

    /// <summary>The refill to confirm, with Orwick above the popup that asks.</summary>
    private static void ToTheRefilledCash(TestGame game)
    {
        ToTheRefill(game);
        Then(game, "ButtonPositive_RefillCash", "tutorial.firstrefill.ok");
    }

    /// <summary>The portfolio's tab, at the screen's edge, with a hole over it that stays on the screen.</summary>
    private static void ToThePortfolioTab(TestGame game)
    {
        game.MoveTutorialTo("MarketplaceListingProperty");
        game.Restart();
        game.Tap("ButtonPositive_Claim");
        game.AssertShowsText("tutorial.marketplacelistingproperty.listing");
        Then(game, "TapToContinueButton", "tutorial.marketplacelistingproperty.portfolio");
        if (game.Find("InvertedMaskHole").Rect.WorldBounds.Min.X < 0)
            throw new InvalidOperationException("The hole over the portfolio's tab runs past the screen's edge.");
    }

    /// <summary>The skills' tab, with Orwick clear of the prices he talks about.</summary>
    private static void ToTheSkills(TestGame game)
    {
        AtTheStage(game, "FirstSkillPurchaseExplanation", "tutorial.firstskillpurchaseexplanation.skills");
        Then(game, "TabLayoutElement-dashboard.tab.skills/Button", "tutorial.firstskillpurchaseexplanation.skill");
    }

    /// <summary>The first skill's price lit up, with Orwick pointing at it from above.</summary>
    private static void ToTheFirstSkill(TestGame game)
    {
        ToTheSkills(game);
        Then(game, "TapToContinueButton", "tutorial.firstskillpurchaseexplanation.learn");
    }

    /// <summary>The buyer's offer for the tower, once its paperwork is through: a hole over what they would pay.</summary>
    private static void ToTheOffer(TestGame game)
    {
        game.GoHome();
        game.ResumeTutorialAtTheOffer();
        game.OpenTheTutorialOffer();
        game.Play(1);
    }

    /// <summary>Orwick's longest speech, about the tower's paperwork and the offer to come.</summary>
    private static void ToThePaperwork(TestGame game)
    {
        game.GoHome();
        game.ResumeTutorialAtThePaperwork();
        game.Play(1);
    }

    /// <summary>The way to the buyer's offer: a hole over the mailbox in the menu.</summary>
    private static void ToTheMailbox(TestGame game)
    {
        game.GoHome();
        game.ResumeTutorialAtTheOffer();
        game.AssertShowsText("tutorial.offer.menu");
        Then(game, "MenuButton", "tutorial.offer.entry");
    }

    /// <summary>The price asked in return, with holes over its field and the button that sends it.</summary>
    private static void ToTheCounteroffer(TestGame game)
    {
        ToTheAnswers(game);
        Then(game, "CounterofferButton", "tutorial.offer.ask");
    }

    /// <summary>The three answers to the offer, each with a hole of its own.</summary>
    private static void ToTheAnswers(TestGame game)
    {
        ToTheOffer(game);
        Then(game, "TapToContinueButton", "tutorial.offer.answer");
    }

    private static Node Poses(TestGame game)
    {
        var orwicks = game.Config<OnboardingOrwickConfig>();
        return Ui.Grid(
                4,
                [
                    .. Enum.GetValues<OnboardingOrwickId>()
                        .Select(id =>
                            Ui.Column(
                                    new Image { Sprite = orwicks.GetOrwickSprite(id), IsPicture = true }.Size(76),
                                    Ui.Label(TextStyle.Caption).Set(label => label.Text = $"{id}").Centered()
                                )
                                .AlignItems(Align.Center)
                        ),
                ]
            )
            .Pad(Ui.Margin)
            .Gap(Ui.Gap)
            .OnCard();
    }
}
