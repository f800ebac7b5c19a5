/*
 * Builds the task row and holds the references through which the rest of the class fills it. The
 * template lays out a coloured stroke beside a column of tags and timer, title, description,
 * progress and the rewards pane. Fill then sets what affects the height, and GetPreferredHeight
 * measures this same layout, so a change of size or padding here also changes the measured
 * heights.
 */
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Tasks;

public sealed partial class TaskListElement
{
    /// <summary>
    /// The row is added to its object last, after the As calls have set the fields below. Awake and
    /// the pool hooks use those fields without null checks, so keep that order.
    /// </summary>
    public static readonly Template<TaskListElement> Template = new(
        "TaskListElement",
        row =>
            Ui.Row(
                    Ui.Box(Role.Brand).Named("Stroke").Width(5).AlignSelf(Align.Stretch).As(out row.strokeImage),
                    Ui.Column(
                            Ui.Row(
                                    TaskKindTag.Create().As(out row.kindTag),
                                    TaskNewTag.Create().As(out row.newTag),
                                    TaskSpecialRewardTag.Create().As(out row.specialRewardTag),
                                    Ui.Spacer(),
                                    Ui.Row(TaskCountdown.Create(TextStyle.Chip).As(out row.timerText))
                                        .Named("TimerGO")
                                        .Pad(Ui.Gap, 0)
                                        .Height(22)
                                        .On(Role.Well, 11)
                                        .Hidden()
                                        .As(out row.timerGO)
                                )
                                .Named("TopBar")
                                .Gap(6)
                                .Height(24)
                                .As(out row.topBar),
                            Ui.Row(
                                    Ui.Label(TextStyle.Title).Lines(2).Named("TitleText").Grow().As(out row.titleText),
                                    Ui.Row().Named("CategoryCircles").Gap(4).As(out row.categoryCirclesContent)
                                )
                                .Gap(Ui.Gap),
                            Ui.Label(TextStyle.Body).Named("ContentText").As(out row.contentText),
                            Ui.Row(
                                    Ui.Bar(out row.progressImage, Role.Positive).Grow(),
                                    Ui.Label(TextStyle.Strong).Named("ProgressText").As(out row.progressText)
                                )
                                .Gap(Ui.Gap),
                            Ui.Column(
                                    Ui.Row().Named("Rewards").Gap(6).As(out row.rewardsRoot),
                                    Ui.Row(
                                            Ui.PositiveButton()
                                                .Small()
                                                .Named("ClaimButtonMain")
                                                .Grow()
                                                .As(out row.claimButton),
                                            Ui.Button(null, Role.Vip)
                                                .Small()
                                                .Named("SpecialButton")
                                                .Grow()
                                                .As(out row.specialButton),
                                            Ui.Button(null, Role.Coins)
                                                .Small()
                                                .Named("ButtonDoubleMain")
                                                .As(out row.doubleButton)
                                                .Holding(
                                                    Ui.Spinner(Role.OnGold, 16)
                                                        .Named("LoaderIcon")
                                                        .As(out row.loaderIcon)
                                                )
                                        )
                                        .Named("RewardButtons")
                                        .Gap(Ui.Gap)
                                        .As(out row.rewardButtons)
                                )
                                .Named("RewardsPane")
                                .Gap(Ui.Gap)
                                .Pad(10)
                                .On(Role.Brand, 12, Ui.Wash)
                                .As(out row.rewardsBackground)
                        )
                        .Gap(Ui.Gap)
                        .Pad(Ui.Margin, Ui.Margin, Ui.Margin, Ui.Margin)
                        .Grow()
                )
                .Named("TaskListElement")
                .Gap(0)
                .With(new Clip())
                .OnCard()
                .Object.Add(row)
    );

    private Image strokeImage;
    private TaskKindTag kindTag;
    /// <summary>
    /// Switched by Setup and not by Fill, so measuring a row does not start its animation.
    /// </summary>
    private TaskNewTag newTag;
    private TaskSpecialRewardTag specialRewardTag;
    /// <summary>
    /// Has a fixed height of 24, so tags and a timer that come and go inside it leave the row's
    /// height alone.
    /// </summary>
    private SceneObject topBar;
    /// <summary>
    /// The pill around the countdown, hidden until Fill meets a task with an end time.
    /// </summary>
    private SceneObject timerGO;
    /// <summary>
    /// Fill writes the first text, and the countdown then renews it. Its end reaches the tab
    /// through the handler added in Awake.
    /// </summary>
    private TaskCountdown timerText;
    private Label titleText;
    private SceneObject categoryCirclesContent;
    private Label contentText;
    /// <summary>
    /// Filled by collected over asked, held between 0 and 1: 3 of 4 gives 0.75. A task that asks
    /// for zero shows a full bar.
    /// </summary>
    private Image progressImage;
    private Label progressText;
    /// <summary>
    /// Each Fill destroys the tiles in here and makes new ones, so do not keep references to them.
    /// </summary>
    private SceneObject rewardsRoot;
    /// <summary>
    /// Active only for a completed task. Fill sets it, so the measured height takes the buttons
    /// into account.
    /// </summary>
    private SceneObject rewardButtons;
    private SceneObject rewardsBackground;
    private TextButton claimButton;
    /// <summary>
    /// Stands in for claimButton when the rewards are special; an unclaimed task has one or the
    /// other active, and both lead to HandleClaim.
    /// </summary>
    private TextButton specialButton;
    /// <summary>
    /// Offered while the task is unclaimed, some reward has a multiplier above zero and no doubled
    /// claim is pending. A tap hides it at once, which prevents a second request.
    /// </summary>
    private TextButton doubleButton;
    /// <summary>
    /// Sits inside the double button and shows while no video is ready; the button cannot be
    /// pressed during that time.
    /// </summary>
    private Loader loaderIcon;

    /// <summary>
    /// Puts the new circle into its parent before returning it, so the caller only has to call
    /// Setup on it.
    /// </summary>
    private static CategoryCircle CategoryCircleOf(SceneObject parent) =>
        CategoryCircle.Create(24).Named("CategoryCircle").Set(circle => parent.Holding(circle));
}
