/*
 * Shows the terms with a link to their full text and a box to tick. RegisterScreen opens it before
 * a first sign-in, has the confirm button greyed through GreyOutUntilAccepted, and reads IsToggle
 * when that button is pressed.
 */
using Ostrevan.Client.UI.Popups.Standard;

namespace Ostrevan.Client.UI.Screens.SignIn;

public sealed class TOSPopupController : PopupContent
{
    public static readonly Template<TOSPopupController> Template = new(
        "TOSPopupContent",
        content =>
            Ui.Column(
                Ui.SoftDisc(Glyph.FileDocumentOutline, size: 64),
                Ui.Text("terms.title", TextStyle.Heading).Centered(),
                Ui.Text("terms.popup.text", TextStyle.Hint).Centered(),
                Ui.LinkButton("terms.read.all").Named("TermsLink").OnClick(() => OutsideLinks.Open(content.tosUrl)),
                Ui.Row(content.tosToggle, Ui.Text("terms.popup.accept").Grow())
                    .Named("Acceptance")
                    .Gap(0)
                    .Pad(4, 2, Ui.Margin, 2)
                    .On(Role.Well, 12, 0.6f)
                    .Tappable()
                    .OnClick(() => content.tosToggle.IsOn ^= true)
            )
    );

    /// <summary>
    /// The whole acceptance row flips this box when tapped, so its words serve as well as the box
    /// itself.
    /// </summary>
    private readonly CheckBox tosToggle = Ui.CheckBox().Named("TosToggle");

    private readonly string tosUrl = GetConfig<SupportLinksConfig>().ostrevanTermsURL;

    public bool IsToggle => tosToggle.IsOn;

    /// <summary>Keeps <paramref name="confirm"/> greyed while the terms are not ticked, so that it is plain why it does nothing.</summary>
    public void GreyOutUntilAccepted(Control confirm)
    {
        // Set once by hand, because the handler below acts only when the tick changes, and the box
        // starts unticked.
        confirm.Interactable = IsToggle;
        tosToggle.ValueChanged += isOn => confirm.Interactable = isOn;
    }
}
