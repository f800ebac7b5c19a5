/*
 * Builds the language screen as a toolbar, a list of language rows and a footer with the apply
 * button. The template stores the built widgets in the fields below, which the other half of the
 * class uses to listen, fill the list and switch the button. It must therefore have run before
 * Awake, Start or OnEnable touch them.
 */
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class ChangeLanguageScreen
{
    [RegisterAs(ScreenIdentifier.ChangeLanguage)]
    public static readonly Template<ChangeLanguageScreen> Template = new(
        "ChangeLanguageScreen",
        screen =>
            Ui.Screen(
                ChangeLanguageToolbar
                    .Create(screen.translatableScreenNameKey = "about.language")
                    .As(out screen.toolbar),
                Ui.FixedList(LanguageListElement.Template).As(out screen.scrollList),
                Ui.Footer(
                    Ui.PositiveButton("language.apply")
                        .Named("ApplyButton")
                        .OnClick(screen.HandleOnApplyClick)
                        .As(out screen.applyButton)
                )
            )
    );

    private ChangeLanguageToolbar toolbar;
    private CustomObjectPoolS scrollList;
    private TextButton applyButton;
}
