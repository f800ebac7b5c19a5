/*
 * Stacks the agent pictures, the balance and three offer rows, each made by Offer. The rows come
 * without prices: Setup and LoadPacks in the other half of the class supply those, and decide
 * which rows show.
 */
using Ostrevan.Client.UI.Widgets.Balance;

namespace Ostrevan.Client.UI.Popups.Agents;

public sealed partial class PropertyAgentSlotsPopup
{
    [RegisterAs(PopupIdentifier.PropertyAgentSlotsPopup)]
    public static readonly Template<PropertyAgentSlotsPopup> Template = new(
        "PropertyAgentSlotsPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.Row(
                    Ui.Label(TextStyle.Heading).Named("Header").Grow().As(out popup.header),
                    Ui.CloseButton(popup).Margin(right: -10)
                ),
                Ui.Row().Named("AgentsContent").Justify(Align.Center).Gap(6).Add(popup.agentsFrame = new()),
                BalanceFrame.Create(),
                Offer(
                    "AddOneSlotFrame",
                    Glyph.AccountPlus,
                    Role.Brand,
                    "pa.buy.slot.popup.one",
                    out popup.addOneSlotFrame
                ),
                Offer(
                    "OneTimeOfferFrame",
                    Glyph.AccountMultiplePlus,
                    Role.Positive,
                    "pa.buy.slot.popup.all",
                    out popup.oneTimeOfferFrame,
                    Ui.Label(TextStyle.Caption).Named("UnlockAllInfo").As(out popup.unlockAllInfoText)
                ),
                Offer("VipFrame", Glyph.Crown, Role.Vip, "pa.buy.slot.popup.vip", out popup.vipFrame)
            )
    );

    private Label header = null!;
    private Label unlockAllInfoText = null!;
    /// <summary>
    /// Starts as an empty row; its buttons are made the first time its Setup is given at least one
    /// slot.
    /// </summary>
    private AgentsFrame agentsFrame = null!;
    private AddOneSlotFrame addOneSlotFrame = null!;
    private OneTimeOfferFrame oneTimeOfferFrame = null!;
    /// <summary>
    /// The type matters here: OfferFrame.Setup enables a button without a pack only when the frame
    /// is a VipFrame.
    /// </summary>
    private VipFrame vipFrame = null!;

    /// <summary>
    /// Builds one row and ties a new frame to it. The frame type is inferred from the out argument,
    /// so the field passed in decides which kind of offer the row becomes.
    /// </summary>
    private static SceneObject Offer<TFrame>(
        string name,
        Glyph glyph,
        string role,
        string titleKey,
        out TFrame frame,
        Node? detail = null
    )
        where TFrame : OfferFrame, new()
    {
        // Created first, because the button built below is stored in it. The frame is then added
        // to the row itself, so switching the frame's Object on or off shows or hides the icon,
        // texts and button together.
        frame = new TFrame();
        return Ui.Row(
                Ui.SoftDisc(glyph, role, 40),
                Ui.Lines(Ui.Text(titleKey, TextStyle.Strong).Lines(2), detail).Grow(),
                Ui.Button(null, role).Small().Named("BuyButton").MinWidth(84).As(out frame.button)
            )
            .Named(name)
            .Pad(Ui.Margin, 10)
            .On(Role.Well, Ui.CardRadius, 0.6f)
            .Add(frame)
            .Object;
    }
}
