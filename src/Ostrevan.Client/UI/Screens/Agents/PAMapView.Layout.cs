/*
 * Builds the object tree of the agent's map and, while building, fills the fields through which
 * the view later drives it. The relocate button, the location panel and the agent cards start
 * hidden; UpdatePAState then decides which of them each state shows. The fields are set nowhere
 * else here, so the view is usable only when it comes from this template.
 */
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Screens.Agents;

public sealed partial class PAMapView
{
    public static new readonly Template<PAMapView> Template = new(
        "MapView",
        view =>
        {
            // Made before the layout because two places need it: the base layout takes the sheet
            // itself, and PABottomSheet takes its card. Sharing the one card lets PABottomSheet
            // hide it when a relocation or a journey opens, and show it for a tapped venue.
            var sheet = NearbyBottomSheet.Create();
            return view.Layout(
                sheet,
                [
                    ButtonRow(
                        Ui.Area(
                                FloatingActionButton
                                    .Create(Glyph.FormatListBulleted)
                                    .Named("Button")
                                    .As(out view.listButton)
                            )
                            .Named("List_FloatingActionButtonMain")
                            .Size(56),
                        Ui.PositiveButton("agent.relocate")
                            .Named("ReloacteButton")
                            .Width(150)
                            .Hidden()
                            .As(out view.relocateButton),
                        FloatingActionButton
                            .Create(Glyph.CrosshairsGps, Ui.TouchSize, Role.Card)
                            .Named("CenterViewsFloatingActionButton")
                            .As(out view.centerFloatingActionButton)
                    ),
                    Ui.Footer(
                            Ui.Row(
                                Ui.SoftDisc(Glyph.GestureTapHold, Role.Brand, 44),
                                Ui.Lines(
                                        Ui.Text("agent.choose.location.title", TextStyle.Title),
                                        Ui.Text("agent.choose.location.hint", TextStyle.Caption)
                                    )
                                    .Grow()
                            ),
                            Ui.QuietButton("global.cancel")
                                .Named("CancelButton")
                                .As(out view.cancelChoosingLocationButton)
                        )
                        .Named("ChooseLocationPanel")
                        .Gap(Ui.Margin)
                        .Hidden()
                        .As(out view.chooseLocationPanel),
                    PABottomSheet.Create(sheet.Card).As(out view.bottomSheet),
                ],
                AgentsCards.Template.Build().Hidden().Dock(Anchor.Top).Margin(Ui.Margin).As(out view.agentsCards)
            );
        }
    );

    private FloatingActionButton listButton = null!;
    private FloatingActionButton centerFloatingActionButton = null!;
    private TextButton relocateButton = null!;
    private TextButton cancelChoosingLocationButton = null!;
    /// <summary>
    /// Visible only in CHOOSING_LOCATION; every state update hides it first.
    /// </summary>
    private SceneObject chooseLocationPanel = null!;
    private PABottomSheet bottomSheet = null!;
    /// <summary>
    /// Built once with the view, so its buttons are kept from one state to the next, and Show and
    /// Hide only switch their visibility.
    /// </summary>
    private AgentsCards agentsCards = null!;
}
