/*
 * Builds the debug screen's tree: a toolbar with its close button, a two-line status label, and a
 * page of cards. While the tree is built, each As(out ...) stores a piece in a field of the same
 * screen, and the screen's other methods work through those fields. Awake needs them filled,
 * because it sets up the cards and subscribes to the toolbar there.
 */
using Ostrevan.Client.DebugScreen.Cards;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen;

public sealed partial class DebugScreen
{
    /// <summary>
    /// Arguments run left to right, so screen.toolbar is assigned before the close button's Set
    /// reaches through it. A press goes through the toolbar's event, which Awake ties to destroying
    /// the screen.
    /// </summary>
    public static readonly Template<DebugScreen> Template = new(
        "DebugScreen",
        screen =>
            Ui.Screen(
                Ui.Toolbar(
                    new DebugToolbar().As(out screen.toolbar),
                    null,
                    "debug.title",
                    Ui.IconButton(Glyph.Close)
                        .Named("CloseDebugButton")
                        .OnClick(() => screen.toolbar.HandleOnCloseClick())
                        .Set(button => screen.toolbar.closeButton = button)
                ),
                Ui.Lines(Ui.Label(TextStyle.Caption with { Lines = 2 }).As(out screen.statusText))
                    .Named("DebugStatus")
                    .Pad(Ui.Margin, 8)
                    .On(Role.Well),
                Ui.Page(
                    AdminTokenCardController.Template.Build().As(out screen.adminController),
                    ChangeBalanceCardController.Template.Build().As(out screen.changeBalanceController),
                    ChangeLevelCardController.Template.Build().As(out screen.changeLevelController),
                    VIPCardController.Template.Build().As(out screen.VIPController),
                    RentManagerCardController.Template.Build().As(out screen.rentManagerController),
                    RevenueBoostCardController.Template.Build().As(out screen.revenueBoostController),
                    SkipOnboardingCardController.Template.Build().As(out screen.skipOnboardingController),
                    AdsCardController.Template.Build(),
                    LogsCardController.Template.Build()
                )
            )
    );

    /// <summary>
    /// Null only until the template has run. A card that needs Setup wants a field here and a place
    /// in Awake's array; the ads and logs cards have neither.
    /// </summary>
    private DebugToolbar toolbar = null!;
    private Label statusText = null!;
    private AdminTokenCardController adminController = null!;
    private ChangeBalanceCardController changeBalanceController = null!;
    private RentManagerCardController rentManagerController = null!;
    private RevenueBoostCardController revenueBoostController = null!;
    private VIPCardController VIPController = null!;
    private ChangeLevelCardController changeLevelController = null!;
    private SkipOnboardingCardController skipOnboardingController = null!;
}
