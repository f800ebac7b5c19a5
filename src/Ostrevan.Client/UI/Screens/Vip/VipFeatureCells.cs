/*
 * Draws the two kinds of cell in a tier's column, a switch and a percentage. Each Create makes a
 * label, sets a dash and attaches the component to the label's object; UpdateContent later
 * replaces the dash.
 */
namespace Ostrevan.Client.UI.Screens.Vip;

/// <summary>One switch of a tier, drawn as a tick, a cross, or a dash while it is not known.</summary>
internal sealed class ToggleFeature : Component
{
    /// <summary>
    /// The numbers index the WithSprites list in Create, so 0 is the check circle, 1 the cross and
    /// 2 the minus; reorder both together.
    /// </summary>
    private const string positiveValueSprite = "<sprite=0>";
    private const string negativeValueSprite = "<sprite=1>";
    private const string neutralValueSprite = "<sprite=2>";

    private Label image = null!;

    public enum State
    {
        NEUTRAL,
        POSITIVE,
        NEGATIVE,
    }

    public static ToggleFeature Create()
    {
        var toggle = new ToggleFeature
        {
            image = Ui.Label(TextStyle.SmallButton with { Size = 11.5f })
                .Centered()
                .WithSprites("glyph:CheckCircle", "glyph:Close", "glyph:Minus"),
        };
        // Must follow the initializer, because UpdateContent writes to the label made there.
        toggle.UpdateContent(State.NEUTRAL);
        return toggle.image.Object.Add(toggle);
    }

    /// <summary>
    /// Only a tick gets the positive colour; a cross and a dash share the secondary one.
    /// </summary>
    public void UpdateContent(State value) =>
        image.Colored(value == State.POSITIVE ? Role.Positive : Role.SecondaryText).Text = value switch
        {
            State.POSITIVE => positiveValueSprite,
            State.NEGATIVE => negativeValueSprite,
            _ => neutralValueSprite,
        };
}

/// <summary>One percentage of a tier.</summary>
internal sealed class TextFeature : Component
{
    private Label text = null!;

    public static TextFeature Create()
    {
        var feature = new TextFeature { text = Ui.Label(TextStyle.SmallButton with { Size = 11.5f }).Centered() };
        feature.UpdateContent("-");
        return feature.text.Object.Add(feature);
    }

    public void UpdateContent(string value) => text.Text = value;
}
