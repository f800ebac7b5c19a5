using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Friends;

public sealed partial class SearchForFriendsPopup
{
    private const float ResultsHeight = 5.5f * (PlayerRow.Height + Ui.Gap);

    [RegisterAs(PopupIdentifier.SearchFriendPopup)]
    public static readonly Template<SearchForFriendsPopup> Template = new(
        "SearchForFriendsPopup",
        popup =>
            Ui.SheetPopup(
                popup,
                Ui.Text("friends.search.title", TextStyle.Heading),
                Ui.Row(
                    SearchInputField.Create().Grow().As(out popup.searchInputField),
                    Ui.IconButton(Glyph.CloseCircle, Role.SecondaryText)
                        .Named("DeleteTextButton")
                        .Hidden()
                        .OnClick(popup.DeleteText)
                        .As(out popup.deleteTextButton)
                ),
                Ui.Area(
                        Ui.List(0, Ui.Gap, PlayerSearchScrollListElement.Template)
                            .Named("PlayersScrollList")
                            .As(out popup.playersScrollList),
                        Ui.EmptyState(Glyph.AccountQuestionOutline, "friends.search.none")
                            .Hidden()
                            .As(out popup.noPlayersFoundLabel),
                        Ui.EmptyState(Glyph.AccountSearchOutline, "friends.search.only.registered")
                            .As(out popup.onlyRegisteredCanBeFoundText),
                        Ui.Spinner().Pin(Anchor.Center).Hidden().As(out popup.popupRefresh)
                    )
                    .Height(ResultsHeight)
            )
    );

    private SearchInputField searchInputField;
    private Button deleteTextButton;
    private CustomObjectPool playersScrollList;
    private SceneObject noPlayersFoundLabel;
    private SceneObject onlyRegisteredCanBeFoundText;
    private Loader popupRefresh;
}
