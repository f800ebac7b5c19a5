/*
 * Draws one sheet with the interface kit's parts side by side: cards, buttons, text styles, a bar,
 * a slider, inputs, a banner and a footer. Sheet builds the whole tree from fixed samples, with
 * Say and Button as shorthand for labels and text buttons, and then makes the buttons inert.
 * Nothing in it depends on the game or the account.
 */
using Material.Icons;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Engine.Layout;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class KitScenes : IGalleryScenes
{
    /// <summary>
    /// The game is ignored, and each run of the scene builds a new sheet.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes => [GalleryScene.Widgets("Kit", _ => Sheet())];

    private static SceneObject Sheet()
    {
        // The samples are chosen to strain the kit. The long café name has to share its row with a
        // disc, one body line mixes sprites, markup and emoji, another runs from right to left,
        // and the field holds a "<b>" that a player might type. The bar hands out its fill through
        // an out variable, which is set by the time Set runs, so the fill can be put at 0.7 within
        // the same expression.
        var sheet = Ui.Screen(
            Ui.Toolbar(null, Ui.IconButton(MaterialIconKind.FilterVariant)).Set(bar => bar.SetTitle("The kit")),
            Ui.Page(
                Ui.Card(
                    Ui.Row(
                        Ui.Disc(MaterialIconKind.Coffee, Role.Accent, 44),
                        Ui.Lines(
                                Say("Juniper Lane Café and Roastery of the Old Town", TextStyle.Title),
                                Say("Coffee shop · 120 m", TextStyle.Caption)
                            )
                            .Grow()
                    ),
                    Ui.Divider(),
                    Ui.Row(
                        Say("$86,400", TextStyle.Amount).Grow(),
                        Ui.Chip().Set(chip => chip.Text = "12% owned"),
                        Ui.Badge().Set(chip => chip.Text = "2"),
                        Button("Buy", Role.Positive).Small()
                    )
                ),
                Ui.Card(
                    Ui.Row(
                        Say("$184,320", TextStyle.Hero).Colored(Role.Positive).Grow(),
                        Ui.Art("common/cash_pile", 84, 64)
                    ),
                    Ui.Bar(out var fill, Role.Positive).Set(_ => fill.FillAmount = 0.7f),
                    Say(
                        "<sprite name=timer> <b>Bold</b>, <i>slanted</i>, <u>lined</u> and <#C93D33>red</color> words wrap with <sprite=0> 25, 🎁 and 🇪🇸.",
                        TextStyle.Body
                    ),
                    Say("لديك 125 <sprite=0> عملة في المحفظة", TextStyle.Body),
                    Ui.Row(
                        Ui.RoundButton(MaterialIconKind.Minus, Role.Well),
                        Ui.Slider(false).Set(slider => slider.Value = 0.4).Grow(),
                        Ui.RoundButton(MaterialIconKind.Plus)
                    ),
                    Ui.Row(
                        Ui.Field().Set(field => field.Text = "Marta <b>").Grow(),
                        Ui.CheckBox().Set(box => box.IsOn = true),
                        Ui.Switch().Set(toggle => toggle.IsOn = true)
                    )
                ),
                Ui.Banner(Role.Vip, Ui.Art("common/coin_pile", 100, 80), 100)
            ),
            Ui.Footer(
                Ui.Grid(
                    2,
                    Button("Later", Role.Well),
                    Button("Disabled", Role.Positive).Set(button => button.Interactable = false)
                ),
                Button("Collect rent", Role.Positive).WithIcon(MaterialIconKind.PlayBox)
            )
        );
        // Runs once the tree is complete, so that it reaches buttons at any depth, including those
        // the kit nests inside its own parts. This is separate from the "Disabled" sample, which
        // turns Interactable off to show that look.
        foreach (var button in sheet.GetComponentsInChildren<Engine.Controls.Button>())
            button.IsInert = true;
        return sheet;
    }

    /// <summary>
    /// Hands back the label itself, so that a caller can go on to color it or let it grow within
    /// its row.
    /// </summary>
    private static Engine.Text.Label Say(string text, TextStyle style) =>
        Ui.Label(style).Set(label => label.Text = text);

    /// <summary>
    /// Takes the role as the kit's string constant and sets the text after the button is built; the
    /// result can still be made small or given an icon.
    /// </summary>
    private static TextButton Button(string text, string role) =>
        Ui.Button(null, role).Set(button => button.Text = text);
}
