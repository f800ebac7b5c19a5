/*
 * Builds the player search screen: a toolbar, the search field, and a refreshable area that holds
 * both the result list and the notice for an empty result. The template stores the widgets in the
 * fields below, which the other half of the class fills, clears and listens to. The notice starts
 * hidden, so it does not show before a search has come back without players.
 */
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.AddFriends;

public sealed partial class AddFriendsScreen
{
    [RegisterAs(ScreenIdentifier.AddFriends)]
    public static readonly Template<AddFriendsScreen> Template = new(
        "AddFriendsScreen",
        screen =>
            Ui.Screen(
                AddFriendsToolbar.Create(screen.translatableScreenNameKey = "competitors.title").As(out screen.toolbar),
                SearchInputField.Create().Margin(Ui.Margin, Ui.Margin, Ui.Margin, 0).As(out screen.searchInputField),
                Ui.Refreshable(
                        Ui.FixedList(AddFriendListElement.Template)
                            .Named("AddFriendsScrollList")
                            .As(out screen.addFriendsScrollList),
                        Ui.EmptyState(Glyph.AccountQuestionOutline, "competitors.search.none")
                            .Hidden()
                            .As(out screen.emptyPlayersListLabel)
                    )
                    .As(out screen.swipeRefresh)
            )
    );

    private AddFriendsToolbar toolbar;
    private SearchInputField searchInputField;
    private CustomObjectPoolS addFriendsScrollList;
    private SceneObject emptyPlayersListLabel;
    private SwipeRefresh swipeRefresh;
}
