namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>One reward of a non-payer bundle, as a line of text with its sprite.</summary>
public sealed class NonPayerBundleElement : Component
{
    public static readonly Template<NonPayerBundleElement> Template = new(
        "NonPayerBundleElement",
        element =>
            Ui.Row(
                    Ui.Label(TextStyle.Strong with { Role = Role.OnDark, Lines = 2, Shrinks = true })
                        .As(out element.label)
                        .Grow()
                )
                .MinHeight(24)
    );

    private Label label = null!;

    public void UpdateContent(string content) => label.Text = content;
}
