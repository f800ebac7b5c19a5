/*
 * Builds the home toolbar: menu button with its notification dot, title, special-offer icon,
 * compact-mode button and inventory button. Create makes the bar first, because the tree's click
 * handlers and As(out ...) calls point into it; the control fields are null until then. The offer
 * icon and the portfolio buttons start hidden, and OnTabChanged shows them according to the tab.
 */
using Ostrevan.Client.UI.Widgets.Labels;
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Dashboard;

public sealed partial class DashboardToolbar
{
    /// <summary>
    /// ShowCompactMode swaps these two: the agenda glyph while compact mode is on, the bulleted
    /// list while it is off.
    /// </summary>
    private readonly Sprite compactModeActiveSprite = Sprite.Glyph(Glyph.ViewAgendaOutline);
    private readonly Sprite compactModeDisabledSprite = Sprite.Glyph(Glyph.FormatListBulleted);

    private Button menuButton = null!;
    private Button compactModeButton = null!;
    private Image compactModeImageButton = null!;
    /// <summary>
    /// Wraps the compact-mode button, so that hiding the row takes the button with it.
    /// </summary>
    private SceneObject portfolioButtons = null!;
    private NotificationDot notificationDot = null!;
    private SpecialOfferIconWidget specialOfferIconWidget = null!;

    public static DashboardToolbar Create(string titleKey)
    {
        var bar = new DashboardToolbar();
        return Ui.Toolbar(
            bar,
            Ui.IconButton(Glyph.Menu)
                .Named("MenuButton")
                .As(out bar.menuButton)
                .OnClick(bar.HandleOnMenuButtonClick)
                .Holding(NotificationDot.Create().Pin(Anchor.TopRight, -7, -9).As(out bar.notificationDot)),
            titleKey,
            SpecialOfferIconWidget.Template.Build().Hidden().As(out bar.specialOfferIconWidget),
            Ui.Row(
                    Ui.Area(
                            Ui.Icon(Glyph.FormatListBulleted, Role.OnDark)
                                .Pin(Anchor.Center)
                                .As(out bar.compactModeImageButton)
                        )
                        .Size(Ui.TouchSize)
                        .Tappable(Ui.TouchSize)
                        .Named("CompactModeButton")
                        .OnClick(bar.HandleOnCompactModeClick)
                        .As(out bar.compactModeButton)
                )
                .Named("PortfolioButtons")
                .Hidden()
                .As(out bar.portfolioButtons),
            InventorySectionButton.Create()
        );
    }
}
