/*
 * Builds one sort criterion: a tappable header row above a two-column grid with the ascending and
 * descending buttons. Create makes the component first, so that the click handlers and the As and
 * Set calls can refer to it while the tree is built. It then adds the component to the finished
 * object.
 */
using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Widgets.Inputs;

public sealed partial class SortingElement
{
    /// <summary>
    /// The grid of both buttons; whether it is active is the only record of the element being open.
    /// </summary>
    private SceneObject choices;
    private UiRect arrowIconRT;
    private Button ascendingButton;
    private Button descendingButton;
    private SortOption ascendingOption;
    private SortOption descendingOption;

    /// <summary>
    /// Collapsing comes last because it needs choices and arrowIconRT, which are filled while the
    /// tree is built.
    /// </summary>
    public static SortingElement Create(
        Glyph glyph,
        string titleKey,
        (SortOption Option, string Key) ascending,
        (SortOption Option, string Key) descending
    )
    {
        var row = new SortingElement { ascendingOption = ascending.Option, descendingOption = descending.Option };
        return Ui.Lines(
                Ui.Row(
                        Ui.Icon(glyph, Role.Brand, 20),
                        Ui.Text(titleKey).Grow(),
                        Ui.Icon(Glyph.ChevronLeft).Set(icon => row.arrowIconRT = icon.Rect)
                    )
                    .Pad(4, 0)
                    .Height(Ui.TouchSize)
                    .Tappable()
                    .Named("ArrowButton")
                    .OnClick(row.HandleArrow),
                Ui.Grid(
                        2,
                        row.Choice(ascending).As(out row.ascendingButton),
                        row.Choice(descending).As(out row.descendingButton)
                    )
                    .Pad(0, 0, 0, Ui.Gap)
                    .As(out row.choices)
            )
            .Named($"SortingElement-{titleKey}")
            .Add(row)
            .Set(_ => row.SetElementCollapsed(true));
    }

    /// <summary>
    /// A chosen button is disabled, so its disabled colours are what mark it as chosen. A choice of
    /// ValueAscending gives a button named "ValueAscending" whose click calls Choose with that
    /// option.
    /// </summary>
    private Button Choice((SortOption Option, string Key) choice) =>
        OutlineButton
            .Create(choice.Key)
            .Named($"{choice.Option}")
            .OnClick(() => Choose(choice.Option))
            .Set(button =>
                button.SetColors(
                    button.OutlineButtonColors with
                    {
                        disabledBackgroundColorKey = Role.Brand,
                        disabledBackgroundAlphaValue = 255,
                        disabledLabelColorKey = Role.OnFill,
                        disabledOutlineColorKey = Role.Brand,
                    }
                )
            );
}
