/*
 * Builds the terms screen: a toolbar, four short clauses on a page, and a footer button that leads
 * to the full terms. The template stores the toolbar and the button in fields, and the other half
 * of the class attaches their handlers when the screen is enabled. The clauses are plain text and
 * take no taps.
 */
namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class TosScreen
{
    [RegisterAs(ScreenIdentifier.Tos)]
    public static readonly Template<TosScreen> Template = new(
        "TosScreen",
        screen =>
        {
            // Has to come before the toolbar is created, which reads the key through the property.
            screen.translatableScreenNameKey = "terms.title";
            return Ui.Screen(
                TosToolbar.Create(screen.TranslatableScreenNameKey).As(out screen.toolbar),
                Ui.Page(
                    Clause(Glyph.HomeCityOutline, "terms.game.title", "terms.game.text"),
                    Clause(Glyph.ScaleBalance, "terms.fair.title", "terms.fair.text"),
                    Clause(Glyph.MapMarkerOutline, "terms.location.title", "terms.location.text"),
                    Clause(Glyph.AccountOutline, "terms.account.title", "terms.account.text")
                ),
                Ui.Footer(
                    Ui.Button("terms.read.all")
                        .WithIcon(Glyph.OpenInNew)
                        .Named("TosLearnButton")
                        .As(out screen.tosLearnButton)
                )
            );
        }
    );

    private TosToolbar toolbar = null!;
    private TextButton tosLearnButton = null!;

    /// <summary>
    /// Makes one card with an icon and title in a row and the text beneath. Both strings are
    /// translation keys, not finished text.
    /// </summary>
    private static SceneObject Clause(Glyph glyph, string titleKey, string textKey) =>
        Ui.Card(
            Ui.Row(Ui.SoftDisc(glyph, size: 34), Ui.Text(titleKey, TextStyle.Title).Grow()).Gap(Ui.Margin),
            Ui.Text(textKey, TextStyle.Hint)
        );
}
