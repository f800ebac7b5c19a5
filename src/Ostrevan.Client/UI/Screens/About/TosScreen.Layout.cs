namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class TosScreen
{
    [RegisterAs(ScreenIdentifier.Tos)]
    public static readonly Template<TosScreen> Template = new(
        "TosScreen",
        _ =>
            Ui.Screen(
                Ui.Toolbar("terms.title"),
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
                        .OnClick(HandleLearnMore)
                )
            )
    );

    private static SceneObject Clause(Glyph glyph, string titleKey, string textKey) =>
        Ui.Card(
            Ui.Row(Ui.SoftDisc(glyph, size: 34), Ui.Text(titleKey, TextStyle.Title).Grow()).Gap(Ui.Margin),
            Ui.Text(textKey, TextStyle.Hint)
        );
}
