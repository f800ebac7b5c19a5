/*
 * OnShow fills in the texts and reports to the indexing service that the consent was shown. Taps
 * on links in the explanation arrive through the hyperlink handler and go to Follow, which opens
 * the details sheet or an outside page. GetReward opts the player in, claims the coins if they are
 * still unclaimed, and closes.
 */
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.RemoteConfig;

namespace Ostrevan.Client.UI.Popups.Account;

/// <summary>Offers coins for the player's consent to web indexing.</summary>
public sealed partial class BrightSdkPremiumRewardPopup : Popup
{
    /// <summary>The link that opens the details of the public web data rather than a page.</summary>
    private readonly string publicWebDataHyperlinkData = "openPublicWebDataPopup";

    private static IBrightSdkService Indexing => Service<IBrightSdkService>();

    public override void OnShow(object? payload)
    {
        var site = GetConfig<WebIndexingConfig>().VendorSite;
        // The order is fixed by the texts: Link uses the position as the number of its text key,
        // so the details link at position 1 takes "premium.reward.explanation.1".
        string[] targets = [site, publicWebDataHyperlinkData, $"{site}/privacy-policy", $"{site}/eula"];
        explanationText.Text = Texts.Format("premium.reward.explanation", [.. targets.Select(Link)]);
        rewardText.Text = $"{Service<IFirebaseRemoteConfigService>().GetLong("premium_reward_coins_amount", 0)}";

        // A player who already has the coins is asked only to agree or disagree, with no reward
        // promised.
        var isClaimed = Indexing.AlreadyClaimedReward;
        getRewardButton.Text = Texts.Get(isClaimed ? "agree" : "premium.reward.get.reward");
        noThanksButton.Text = Texts.Get(isClaimed ? "disagree" : "premium.reward.no.thanks");
        if (!Indexing.ConsentShown())
            Log.Error("Consent shown failed. SDK is not authorized");
    }

    protected override void OnEnable()
    {
        // Paired with the removal below, so reopening the popup does not make one tap run the
        // handler twice.
        explanationTextClickHandler.OnHyperlinkClick += HandleOnHyperlinkClick;
        WhenDeactivated(() => explanationTextClickHandler.OnHyperlinkClick -= HandleOnHyperlinkClick);
    }

    private void HandleOnHyperlinkClick(int _, string link) => Follow(link);

    private static string Link(string target, int number) =>
        $"<link=\"{target}\"><color=blue><u>{Texts.Get($"premium.reward.explanation.{number}")}</u></link></color>";

    /// <summary>
    /// Anything that is neither the details link nor starts with "http" or "mailto" is logged and
    /// otherwise ignored.
    /// </summary>
    private void Follow(string link)
    {
        Log.Info("Hyperlink click:" + link);
        if (link.Equals(publicWebDataHyperlinkData, StringComparison.OrdinalIgnoreCase))
        {
            Log.Info("Open popup");
            details.Enable();
        }
        else if (
            link.StartsWith("http", StringComparison.Ordinal) || link.StartsWith("mailto", StringComparison.Ordinal)
        )
            OutsideLinks.Open(link);
    }

    private void GetReward()
    {
        // The service is initialised before the opt-in. The claim is not awaited, so the popup
        // closes without waiting for its answer.
        Indexing.Init();
        Indexing.OptIn();
        if (!Indexing.AlreadyClaimedReward)
            Indexing.PostClaimPremiumReward(ViewRequests.Untied).Forget();
        ClosePopup();
    }
}
