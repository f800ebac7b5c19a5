/*
 * Lays out the friend search popup as a title, a row with the search field and one icon button,
 * and a fixed-height area that stacks the result list with two notices. The As(out ...) calls hand
 * each built widget to a field, and the other half of the class works through those fields. The
 * notice about registered players starts visible and the one for an empty result starts hidden,
 * which matches a popup where nothing has been searched yet.
 */
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Friends;

public sealed partial class SearchForFriendsPopup
{
    /// <summary>
    /// Room for five and a half rows, each counted with its gap, so a longer list shows its sixth
    /// row cut in half.
    /// </summary>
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
                        Ui.IconButton(Glyph.Magnify, Role.SecondaryText)
                            .Named("DeleteTextButton")
                            .Set(button => button.Interactable = false)
                            .As(out popup.deleteTextButton)
                    )
                    .As(out var upperBar),
                Ui.Area(
                        Ui.List(0, Ui.Gap, PlayerSearchScrollListElement.Template)
                            .Named("PlayersScrollList")
                            .As(out popup.playersScrollList),
                        Ui.EmptyState(Glyph.AccountQuestionOutline, "friends.search.none")
                            .Hidden()
                            .As(out popup.noPlayersFoundLabel),
                        Ui.EmptyState(Glyph.AccountSearchOutline, "friends.search.only.registered")
                            .As(out popup.onlyRegisteredCanBeFoundText)
                    )
                    .Height(ResultsHeight)
                    .With(new Clip())
                    .Add(new PopUpRefresh(upperBar))
                    .As(out popup.popupRefresh)
            )
    );

    /// <summary>
    /// These widget fields are filled while the template builds the popup, so no code may use them
    /// before that.
    /// </summary>
    private SearchInputField searchInputField;
    private Button deleteTextButton;
    private CustomObjectPool playersScrollList;
    private SceneObject noPlayersFoundLabel;
    private SceneObject onlyRegisteredCanBeFoundText;
    private PopUpRefresh popupRefresh;

    private readonly Sprite searchSprite = Sprite.Glyph(Glyph.Magnify);
    private readonly Sprite deleteSprite = Sprite.Glyph(Glyph.CloseCircle);

    /// <summary>
    /// Looked up anew at each read, and it relies on the icon button having a child named "Icon".
    /// </summary>
    private Image deleteTextButtonImage => deleteTextButton.Object.FindChild("Icon")!.RequireComponent<Image>();
}
