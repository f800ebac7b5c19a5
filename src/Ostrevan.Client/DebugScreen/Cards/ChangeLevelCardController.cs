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
                    Ui.Row(
                        DebugCards.Number("debug.level.hint", "LevelField").Grow().As(out card.levelTextField),
                        Ui.Label(TextStyle.Caption).As(out card.changeLevelPlaceholderTokenTextField)
                    ),
                    Ui.PositiveButton("debug.level.submit")
                        .Named("SubmitLevelButton")
                        .OnClick(card.HandleOnSubmitChangeLevelTokenButtonClick)
                        .As(out card.sumbitLevelButton),
                ]
        );

    private readonly IUserProfileService _userProfileService = Service<IUserProfileService>();

    private Button sumbitLevelButton = null!;
    private TextField levelTextField = null!;
    private Label changeLevelPlaceholderTokenTextField = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        changeLevelPlaceholderTokenTextField.Text = _userProfileService.Level.ToString(CultureInfo.InvariantCulture);
    }

    private Task HandleOnSubmitChangeLevelTokenButtonClick() => Submit();

    private async Task Submit()
    {
        if (levelTextField.Text.Length == 0)
            return;
        if (!int.TryParse(levelTextField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            DebugLog.Problem("Error:Cannot parse level.");
            return;
        }
        if (Token is not { } token)
            return;

        await Reported(
            DebugService.ChangeLevel(token, _userProfileService.ID ?? "", level, CardCts),
            "Changed level successfully",
            "Changed level caused an error: "
        );
    }
}
