using Ostrevan.Engine.Controls;
using Ostrevan.Platform;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>Takes the admin token that the tester types or pastes, and shows a stored one only masked.</summary>
public sealed class AdminTokenCardController : DebugCard
{
    public const string TokenKey = "AdminToken";

    private const int MaskLength = 12;

    public const string EmptyTokenStored =
        "An empty admin token is stored: the admin API turns every change away until a real token is used.";

    public static readonly Template<AdminTokenCardController> Template = DebugCards.Template<AdminTokenCardController>(
        "AdminTokenCard",
        "debug.admin.title",
        card =>
            [
                Ui.Field(
                        placeholder: Ui.Label(TextStyle.Body)
                            .Named("AdminTokenPlaceholder")
                            .As(out card.adminPlaceholderTokenTextField)
                    )
                    .Named("AdminTokenField")
                    .As(out card.adminInputField),
                Ui.Grid(
                    2,
                    Ui.QuietButton("debug.admin.paste")
                        .Named("PasteTokenButton")
                        .OnClick(card.HandleOnPasteFromClipboardButtonClick)
                        .As(out card.pasteFromClipboardButton),
                    Ui.Button("debug.admin.submit")
                        .Named("SubmitTokenButton")
                        .OnClick(card.HandleOnSubmitAdminTokenButtonClick)
                        .As(out card.sumbitAdminTokenButton)
                ),
            ]
    );

    private Button sumbitAdminTokenButton = null!;
    private Button pasteFromClipboardButton = null!;
    private TextField adminInputField = null!;
    private Label adminPlaceholderTokenTextField = null!;

    /// <summary>The token card also changes the token that the other cards read.</summary>
    public interface IAdminTokenCardController : IDebugCardListener
    {
        void SetAdminToken(string adminToken);
    }

    public IAdminTokenCardController? AdminTokenCardListener => Listener as IAdminTokenCardController;

    protected override IDebugCardListener? CardListener => AdminTokenCardListener;

    /// <summary>The token as the card shows it: a row of dots, the same for every token, so nothing of it shows.</summary>
    public static string Masked(string token) => token.Length == 0 ? "" : new string('•', MaskLength);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowMasked(Token);
    }

    private void HandleOnSubmitAdminTokenButtonClick()
    {
        var token = adminInputField.Text;
        SecretStore.Current.Set(TokenKey, token);
        AdminTokenCardListener?.SetAdminToken(token);
        ShowMasked(token);
        adminInputField.SetSilently("");
        // An empty token is kept as typed, but every admin change is then turned away, so the line says so.
        if (token.Length == 0)
            DebugLog.Problem(EmptyTokenStored);
        else
            DebugLog.Info("Admin token stored");
    }

    private void HandleOnPasteFromClipboardButtonClick()
    {
        var pasted = ClipboardExtension.PasteFromClipboard().Replace("\n", "").Replace("\r", "");
        adminInputField.SetSilently(pasted);
        // Nothing is stored until the tester submits it, so the line tells what was pasted, not what is stored.
        adminPlaceholderTokenTextField.Text =
            pasted.Length == 0
                ? Texts.Get("debug.admin.paste.empty")
                : Texts.Format("debug.admin.pasted", Masked(pasted));
    }

    /// <summary>The empty field's hint tells whether a token is stored; an empty token opens nothing, so it reads as none.</summary>
    private void ShowMasked(string? token) =>
        adminPlaceholderTokenTextField.Text = string.IsNullOrEmpty(token)
            ? Texts.Get("debug.admin.hint")
            : Texts.Format("debug.admin.set", Masked(token));
}
