/*
 * Sends a typed level to the debug service and shows the player's present level as the placeholder
 * of the empty field. Enabling the card fills the placeholder from the profile service. A press of
 * the button parses the field, checks for a player and a token, sends the request and, once
 * success is reported, writes the new level into the placeholder.
 */
using System.Globalization;
using Ostrevan.Client.Services.Player;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>Sets the player's level.</summary>
public sealed class ChangeLevelCardController : DebugCard
{
    /// <summary>What the card asks of the screen that holds it.</summary>
    public interface IChangeLevelCardController : IDebugCardListener;

    public IChangeLevelCardController? ChangeLevelCardListener => Listener as IChangeLevelCardController;

    protected override IDebugCardListener? CardListener => ChangeLevelCardListener;

    public static readonly Template<ChangeLevelCardController> Template =
        DebugCards.Template<ChangeLevelCardController>(
            "ChangeLevelCard",
            "debug.level.title",
            card =>
                [
                    // The empty field shows the level the player has now.
                    Ui.Field(
                            placeholder: Ui.Label(TextStyle.Body)
                                .Named("CurrentLevelLabel")
                                .As(out card.changeLevelPlaceholderTokenTextField)
                        )
                        .Named("LevelField")
                        .As(out card.levelTextField),
                    Ui.PositiveButton("debug.level.submit")
                        .Named("SubmitLevelButton")
                        .OnClick(card.HandleOnSubmitChangeLevelTokenButtonClick)
                        .As(out card.sumbitLevelButton),
                ]
        );

    private readonly IUserProfileService _userProfileService = Service<IUserProfileService>();

    /// <summary>
    /// These are null until the template has built the card and assigned them through As(out ...).
    /// </summary>
    private Button sumbitLevelButton = null!;
    private TextField levelTextField = null!;
    private Label changeLevelPlaceholderTokenTextField = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The level is taken again on each enabling, so the placeholder follows what the profile
        // service holds by then.
        ShowLevel(_userProfileService.Level);
    }

    private Task HandleOnSubmitChangeLevelTokenButtonClick() => Submit();

    private async Task Submit()
    {
        // An empty field shows only the placeholder, so there is no typed level to send and no
        // problem to report.
        if (levelTextField.Text.Length == 0)
            return;
        // The value must be a whole number that fits an int: "12" passes, while "1.5" and
        // "3000000000" get the message.
        if (!int.TryParse(levelTextField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            DebugLog.Problem("Error:Cannot parse level.");
            return;
        }
        // The player is checked before the token, so without a player NeededToken is not called at
        // all.
        if (SignedInPlayer(_userProfileService) is not { } playerId || NeededToken() is not { } token)
            return;

        // The placeholder moves only after a reported success; a failed request leaves the earlier
        // level in view.
        if (
            await Reported(
                DebugService.ChangeLevel(token, playerId, level, CardCts),
                "Changed level successfully",
                "Changed level caused an error: "
            )
        )
            ShowLevel(level);
    }

    // The game's own views show a new level after their next read; the card shows it at once.
    private void ShowLevel(long level) =>
        changeLevelPlaceholderTokenTextField.Text = level.ToString(CultureInfo.InvariantCulture);
}
