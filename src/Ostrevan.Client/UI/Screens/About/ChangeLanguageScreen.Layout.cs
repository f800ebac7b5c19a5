using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class ChangeLanguageScreen
{
    [RegisterAs(ScreenIdentifier.ChangeLanguage)]
    public static readonly Template<ChangeLanguageScreen> Template = new(
        "ChangeLanguageScreen",
        screen =>
            Ui.Screen(
                Ui.Toolbar("about.language"),
                Ui.List(LanguageListElement.Template).As(out screen.scrollList),
                Ui.Footer(
                    Ui.PositiveButton("language.apply")
                        .Named("ApplyButton")
                        .OnClick(screen.HandleOnApplyClick)
                        .As(out screen.applyButton)
                )
            )
    );

    private CustomObjectPool scrollList;
    private TextButton applyButton;
}
