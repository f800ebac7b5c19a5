/*
 * Builds a small pill with a text in one colour role, either filled or with a faint ground. Create
 * lays out the label and the ground before it adds the chip and calls SetRole, which colours both
 * and can be called again later.
 */
namespace Ostrevan.Client.UI.Kit;

/// <summary>A short text on a pill.</summary>
public sealed class Chip : Component
{
    private readonly bool _isFilled;

    private Chip(Label label, bool isFilled) => (Label, _isFilled) = (label, isFilled);

    public Label Label { get; }
    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Chip SetRole(string role)
    {
        // On a filled chip the text needs an ink that suits the ground; otherwise it takes the
        // role itself, except that Coins has its own text colour.
        Label.Colored(
            _isFilled ? TextButton.InkOn(role)
            : role == Role.Coins ? Role.CoinsText
            : role
        );
        return this.Colored(role, _isFilled ? null : Ui.Wash);
    }

    /// <summary>Shows a count of news: "9+" for more than a digit, and nothing at all for none.</summary>
    public void ShowCount(long count)
    {
        Object.SetActive(count > 0);
        Text = count > 9 ? "9+" : $"{count}";
    }

    internal static Chip Create(string role, string? key, bool isFilled)
    {
        var label = key is null ? Ui.Label(TextStyle.Chip) : Ui.Text(key, TextStyle.Chip);
        return Ui.Row(label)
            .Named("Chip")
            .Justify(Align.Center)
            .Pad(Ui.Gap, 0)
            .Height(20)
            .On(role, 10)
            .Add(new Chip(label, isFilled))
            .SetRole(role);
    }
}
