/*
 * Labels a button with either the claim text or a countdown, and opens the daily reward screen on
 * a tap. Setup stores the streak and picks the label; OnClickButton fetches the reward token and
 * passes it on together with the streak, so a tap before Setup opens nothing.
 */
using Ostrevan.Client.Models.DailyReward;
using Ostrevan.Client.Services.DailyReward;

namespace Ostrevan.Client.UI.Screens.DailyReward;

/// <summary>Opens the daily rewards, and says whether today's is due or how long the next will take.</summary>
public sealed class DailyRewardButton : View
{
    private DailyRewardStreak? _streak;
    private Routine? _timerTask;
    /// <summary>
    /// Held for the length of the token request, so that impatient taps do not start a second one.
    /// </summary>
    private bool _isOpeningDailyRewards;

    private TextButton Button => RequireComponent<TextButton>();
    private Label timeLeftText => Button.Label;

    public static DailyRewardButton Create()
    {
        var widget = new DailyRewardButton();
        return Ui.PositiveButton()
            .Small()
            .Named("DailyRewardButton")
            .Set(button => button.Label.WithSprites("glyph:ClockOutline"))
            .OnClick(() => widget.OnClickButton().Forget())
            .Object.Add(widget);
    }

    public void Setup(DailyRewardStreak streak)
    {
        _streak = streak;
        if (streak.IsClaimAvailable)
            ShowTimeLeft(null);
        else
        {
            // An earlier countdown would go on writing to the same label.
            _timerTask?.Stop();
            _timerTask = StartRoutine(token => UntilMidnight.Count(ShowTimeLeft, token));
        }
    }

    /// <summary>Called when the streak could not be read, which leaves the button as it stands.</summary>
    public void SetDisabled() { }

    public async Task OnClickButton()
    {
        if (_isOpeningDailyRewards)
        {
            Log.Warning("Screen is opening already. Please wait!");
            return;
        }

        _isOpeningDailyRewards = true;
        try
        {
            var answer = await Service<IDailyRewardService>().GetDailyRewardToken(Cts);
            // The screen needs all of these: a token, a streak, and a current screen whose ID
            // becomes the place to return to.
            if (
                !answer.HandleFailure()
                && answer.Content is { } token
                && _streak is not null
                && Screens.CurrentScreenReference is { } current
            )
                Screens.SlideTo(
                    ScreenIdentifier.DailyReward,
                    new DailyRewardScreen.Payload(token, current.ID, _streak)
                );
        }
        finally
        {
            // Released in the finally block, so a request that throws does not lock the button.
            _isOpeningDailyRewards = false;
        }
    }

    /// <summary>
    /// Null selects the claim text instead of a time; sprite 0 is the clock glyph registered in
    /// Create.
    /// </summary>
    private void ShowTimeLeft(string? left) =>
        timeLeftText.Text = left is null ? Texts.Get("daily.reward.claim") : $"<sprite=0> {left}";
}
