namespace Ostrevan.Client.UI.Popups.NearbyRewards;

/// <summary>The cauldron of coins: take them, or watch a video for more.</summary>
public sealed class StPatrickRewardPopup : NearbyRewardPopup_A
{
    [RegisterAs(PopupIdentifier.StPatrickReward)]
    public static readonly Template<StPatrickRewardPopup> Template = new(
        "StPatrickRewardPopup",
        popup =>
            Ui.Moment(
                popup,
                Role.Positive,
                Ui.Art("nearby/cauldron", 140),
                Ui.Text("st.patrick.popup.cauldro.seems.to.be.filled.with.coins", TextStyle.Heading)
                    .Centered()
                    .Margin(bottom: Ui.Gap),
                Ui.Button(null)
                    .Named("WatchAdCoinsButton")
                    .OnClick(popup.HandleOnWatchAdsForCoins)
                    .As(out popup._watchAdCoinsButton),
                Ui.PositiveButton()
                    .Named("TakeCoinsButton")
                    .OnClick(popup.HandleOnTakeCoins)
                    .As(out popup._takeCoinsButton)
            )
    );

    private TextButton _takeCoinsButton = null!;
    private TextButton _watchAdCoinsButton = null!;

    protected override void Setup(Payload payload)
    {
        var (basic, bonus) = (payload.NearbyReward.Basic, payload.NearbyReward.Bonus);
        _takeCoinsButton.SetActive(basic is not null);
        _takeCoinsButton.Text = $"{Texts.Get("daily.reward.claim")} {basic?.Coins ?? 0}<sprite=0>";
        _watchAdCoinsButton.SetActive(bonus is not null);
        _watchAdCoinsButton.Text =
            $"<sprite name=\"watch-ads\"> {Texts.Get("watch.videos.button")} {basic?.Coins + bonus?.Coins}<sprite=0>";
        if (payload.NearbyReward.RewardsDetails.Count > 0)
            return;

        ClosePopup();
        Log.Error("There is no reward to claim");
    }
}
