/*
 * Stacks the name, bio, avatar and frame editors in a refreshable page, with the accept and cancel
 * buttons outside it, and keeps each built part in a field for the tab's logic to drive.
 */
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Player;

public sealed partial class PersonalizeViewPagerTab
{
    public static readonly Template<PersonalizeViewPagerTab> Template = new(
        "PersonalizeViewPagerTab",
        tab =>
            Ui.Lines(
                Ui.Refreshable(
                        Ui.Page(
                            EditableTextField.Create(out tab.changeName),
                            EditBoardTextArea.Create(out tab.changeBoard),
                            AvatarsController.Create(out tab.avatarController),
                            FramesController.Create(out tab.framesController)
                        )
                    )
                    .Named("PersonalizeRefresh")
                    .Grow()
                    .As(out tab.swipeRefresh),
                ConfirmCancelButtons.Create(out tab.confirmCancelButtons)
            )
    );

    /// <summary>
    /// These fields are filled while the template builds the tab, so code that runs before then
    /// must not touch them.
    /// </summary>
    private SwipeRefresh swipeRefresh;
    private EditableTextField changeName;
    private EditBoardTextArea changeBoard;
    private AvatarsController avatarController;
    private FramesController framesController;
    private ConfirmCancelButtons confirmCancelButtons;
}
