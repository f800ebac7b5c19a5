/*
 * Lists the gallery scenes of the property agent's tab on the screen for buying properties, and of
 * the popups around it. Most are a path of taps built by Tapping, which opens the screen and the
 * agent's tab and then taps its targets in order. PickAPlace is joined to the end of such a path
 * when a place on the map has to be chosen. The remaining popups are given a payload instead of
 * being reached by taps.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.UI.Popups.Agents;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Widgets.Tickets;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class PropertyAgentScenes : IGalleryScenes
{
    private const ScreenIdentifier Screen = ScreenIdentifier.BuyProperties;
    private const string AgentTab = "TabLayoutElement-dashboard.skill.propertyAgent/Button";

    /// <summary>
    /// The roster for the popup about the VIP slot, with one agent settled, one travelling and
    /// three unavailable. The 4 in that popup's payload matches the last entry, the only VIP agent.
    /// </summary>
    private static readonly List<Agent> Agents =
    [
        new(0, AgentType.NORMAL, PropertyAgentState.SETTLED),
        new(1, AgentType.NORMAL, PropertyAgentState.IN_TRAVEL),
        new(2, AgentType.NORMAL, PropertyAgentState.UNAVAILABLE),
        new(3, AgentType.NORMAL, PropertyAgentState.UNAVAILABLE),
        new(4, AgentType.VIP, PropertyAgentState.UNAVAILABLE),
    ];

    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(Screen, Tapping()) with
            {
                State = "agent",
            },
            GalleryScene.Screen(Screen, Tapping()) with
            {
                State = "agent-newcomer",
                Account = Account.Guest,
            },
            GalleryScene.Screen(Screen, Tapping("Map_FloatingActionButton")) with
            {
                State = "agent-map",
            },
            GalleryScene.Screen(Screen, Tapping("Map_FloatingActionButton", "ReloacteButton")) with
            {
                State = "agent-choosing",
            },
            GalleryScene.Screen(Screen, Tapping("Map_FloatingActionButton", "ReloacteButton") + PickAPlace) with
            {
                State = "agent-confirming",
            },
            GalleryScene.Screen(Screen, Tapping("Map_FloatingActionButton", "ReloacteButton") + PickAPlace) with
            {
                State = "agent-confirming-newcomer",
                Account = Account.Guest,
            },
            GalleryScene.Screen(Screen, Tapping("AgentSlotButton_1")) with
            {
                State = "agent-travelling",
            },
            GalleryScene.Popup(PopupIdentifier.TravelPickTicket, Tapping("AgentSlotButton_1", "TicketSpeedUpButton")),
            GalleryScene.Popup(PopupIdentifier.TravelPickTicket, new TravelPickTicketPopup.Payload()) with
            {
                State = "guest",
                Account = Account.Guest,
            },
            GalleryScene.Popup(
                PopupIdentifier.TravelTicketUseConfirmation,
                new TravelTicketSpeedUpConfirmationPopup.Payload(
                    new Ticket(TicketKind.Bronze, 2, 30, 5, TicketPictures.Bronze)
                )
            ),
            GalleryScene.Popup(PopupIdentifier.TravelBankForwarding, new TravelBankForwardingPopup.Payload()),
            GalleryScene.Popup(PopupIdentifier.PropertyAgentSlotsPopup, Tapping("AgentSlotButton_2")),
            GalleryScene.Popup(
                PopupIdentifier.PropertyAgentSlotsPopup,
                new PropertyAgentSlotsPopup.Payload(4, false, Agents)
            ) with
            {
                State = "vip-only",
            },
        ];

    /// <summary>
    /// Runs after a Tapping path has settled, since joined delegates are called in order. It relies
    /// on that path having ended at the choice of a new place, where a long hold on the middle of
    /// the screen picks one.
    /// </summary>
    private static void PickAPlace(TestGame game)
    {
        game.Hold(TestRun.ScreenCenter, 1.5);
        game.Play(1);
    }

    /// <summary>
    /// Only builds the action; nothing is opened until the scene runs it. Without targets it stops
    /// at the agent's tab.
    /// </summary>
    private static Action<TestGame> Tapping(params string[] targets) =>
        game =>
        {
            game.Service<IScreensControllerService>().OpenScreen(Screen);
            game.Tap(AgentTab);
            game.Find<PropertyAgentViewPagerTab>();
            game.Play(2);
            foreach (var target in targets)
            {
                game.Tap(target);
                // Gives each tap time to bring up what the next one looks for: with
                // AgentSlotButton_1 and TicketSpeedUpButton, the second is sought only after the
                // first has had its turn.
                game.Play(1);
            }
            game.Settle();
        };
}
