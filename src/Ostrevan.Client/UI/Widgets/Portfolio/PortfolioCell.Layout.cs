/*
 * Supplies the building blocks from which the full and compact cells assemble their variants: the
 * card, title row, lock, bonus row, paperwork row and auction timer. Each block stores the parts
 * it makes in fields that the shared cell code later fills. Blocks that a variant leaves out leave
 * their fields null, which is why that code checks the bonus and paperwork parts before use. Timer
 * and popup results leave the cell through its own events.
 */
using Ostrevan.Client.UI.Widgets.Timers;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

public abstract partial class PortfolioCell
{
    protected PropertyNameTitlePanel propertyNameTitlePanel;
    protected Label sharesPercentageOwnedText;
    private Button detailsButton;
    private Image topSecretImage;
    private Image vipLockIcon;
    private NewHoldingDecoration newDecoration;
    private PropertySpecialBoost? propertySpecialBoost;
    protected PendingPaperworkController? pendingPaperworkController;
    /// <summary>
    /// Set together with pendingPaperworkController in PaperworkRow, so the compact cell can test
    /// it for null to tell whether it is a paperwork variant.
    /// </summary>
    protected FinishNowConfirmationController? finishNowConfirmationController;

    /// <summary>
    /// Null rows are accepted, so a variant can pass null for a part it lacks. The decoration goes
    /// in after the rows.
    /// </summary>
    protected SceneObject Card(float padding, params Node?[] rows) =>
        Ui.Column([.. rows, NewHoldingDecoration.Create().As(out newDecoration)])
            .Pad(Ui.Margin, padding)
            .OnCard()
            .Add(new Button { Colors = StateColors.Standard with { Disabled = Color.White } })
            .As(out detailsButton)
            .OnClick(() => OnElementClick?.Invoke(Property!))
            .Object;

    protected SceneObject TitleRow(float badgeSize, params Node?[] trailing) =>
        Ui.Row([
                PropertyNameTitlePanel.Create(badgeSize).Grow().As(out propertyNameTitlePanel),
                Ui.Icon(Glyph.Incognito, Role.Negative, 20).Named("TopSecret").Hidden().As(out topSecretImage),
                .. trailing,
            ])
            .Height(badgeSize);

    protected Image LockIcon(float size) =>
        Ui.Icon(Glyph.Lock, size: size).Named("VipLockIcon").Hidden().As(out vipLockIcon);

    protected SceneObject BonusRow() => Ui.Row(propertySpecialBoost = PropertySpecialBoost.Create()).Height(20);

    /// <summary>The paperwork countdown, and in its place, when asked, the finish-now confirmation.</summary>
    protected SceneObject PaperworkRow(bool showsPrice)
    {
        pendingPaperworkController = showsPrice
            ? PendingPaperworkCompactController.Create()
            : PendingPaperworkController.Create();
        // Goes through HandleShortened, which drops an answer about a holding this cell no longer
        // shows; the finished event below is relayed without that check.
        pendingPaperworkController.OnPaperworkShortened += (_, holding) => HandleShortened(holding);
        pendingPaperworkController.OnPaperworkTimeFinished += (_, holding) => OnPaperworkTimeFinished?.Invoke(holding);
        finishNowConfirmationController = FinishNowConfirmationController.Create();
        return Ui.Column(pendingPaperworkController, finishNowConfirmationController).Gap(0);
    }

    protected TimerController ListingTimer(TextStyle style)
    {
        var timer = PendingPaperworkController.Countdown(style);
        timer.OnTimerEnd += () =>
        {
            // Cleared before the event is raised, so a host that refills the cell in its handler
            // does not have its new timer wiped afterwards.
            timer.ClearTimer();
            OnMarketplaceAuctionTimeEnd?.Invoke(Property!);
        };
        return timer;
    }
}
