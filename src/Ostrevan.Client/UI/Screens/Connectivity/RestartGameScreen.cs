/*
 * Tells the player why the game must restart, and quits it when the button is tapped.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class RestartGameScreen : ScreenCanvas
{
    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // A missing payload, one of another type or a null key falls back to the general message.
        restartReason.Text = Texts.Get((payload as Payload)?.RestartReasonMessageKey ?? "you.need.to.restart.the.game");
        restartButton.Interactable = true;
    }

    private void HandleRestart()
    {
        // Disabled before quitting, so a second tap does nothing; OnEnter enables it again.
        restartButton.Interactable = false;
        Runtime.Current.Quit();
    }

    public sealed record Payload : IScreenPayload
    {
        public Payload(string restartReasonMessageKey) => RestartReasonMessageKey = restartReasonMessageKey;

        public string RestartReasonMessageKey { get; }
    }
}
