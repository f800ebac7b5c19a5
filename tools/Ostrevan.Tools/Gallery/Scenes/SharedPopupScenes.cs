/*
 * Supplies gallery scenes for popups and one toast that belong to no single screen, from account
 * deletion to task rewards. An entry names its popup and gives either no payload, a ready one, or
 * a lambda that builds one from the running game when config or tasks are needed. The egg popups
 * share one static reward, while the task popups read their tasks through the helper at the end.
 * The premium reward details and the toast are queued by their own lambdas through the game's
 * controller services.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.UI.Popups.Account;
using Ostrevan.Client.UI.Popups.Events;
using Ostrevan.Client.UI.Popups.NearbyRewards;
using Ostrevan.Client.UI.Popups.Tasks;
using Ostrevan.Client.UI.Toasts;
using Ostrevan.Client.UI.Widgets.Tasks;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class SharedPopupScenes : IGalleryScenes
{
    /// <summary>
    /// Holds two separate claims, a basic one of 100 coins and a bonus one of 150, so taking both
    /// comes to 250. The EasterEggReward and StPatrickFound payloads use this same instance, so a
    /// change to it shows in both scenes.
    /// </summary>
    private static readonly NearbyReward Egg = new("egg", RewardKind.EasterEgg, [], null)
    {
        RewardsDetails =
        [
            new(ClaimType.BasicNearbyRewardClaim, "") { Rewards = [new(RewardType.Coin, 100, null)] },
            new(ClaimType.BonusNearbyRewardClaim, "") { Rewards = [new(RewardType.Coin, 150, null)] },
        ],
    };

    /// <summary>
    /// Each read builds the list anew, but the lambdas in it run only when handed a game, so
    /// listing the scenes fetches no config or tasks.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Popup(PopupIdentifier.AccountDeletion),
            GalleryScene.Popup(PopupIdentifier.SorryKiddo),
            GalleryScene.Popup(PopupIdentifier.GPSFailedToFindLocation),
            GalleryScene.PopupWith(
                PopupIdentifier.BrightPremiumRewardPopup,
                game =>
                {
                    // Named while the payload is being made, before the popup can open, so that
                    // this logged error does not count as unexpected. The popup itself gets no
                    // payload.
                    game.ExpectError("Consent shown failed");
                    return null;
                }
            ),
            new GalleryScene(
                "popups",
                "BrightPremiumRewardDetails",
                game =>
                {
                    // This scene queues the popup by itself, so it has to name the tolerated error
                    // as well, ahead of the call that may cause it.
                    game.ExpectError("Consent shown failed");
                    game.Service<IPopupsControllerService>()
                        .EnqueuePopup(PopupIdentifier.BrightPremiumRewardPopup, null, PopupPriority.High);
                    // Queueing alone does not promise an object to find, so the game settles
                    // before the lookup below.
                    game.Settle();
                    // The details may still be switched off inside the popup. Without
                    // includeInactive the search would pass over them, and there would be nothing
                    // to enable.
                    game.Find<BrightSdkPremiumRewardPopup>()
                        .GetComponentInChildren<BrightSdkPremiumRewardDetails>(includeInactive: true)!
                        .Enable();
                }
            ),
            GalleryScene.Popup(PopupIdentifier.EasterEggReward, new NearbyRewardPopup_A.Payload(Egg)),
            GalleryScene.Popup(PopupIdentifier.EasterEggRewardClaimed),
            GalleryScene.Popup(PopupIdentifier.StPatrickFound, new StPatrickFoundPopup.Payload(Egg)),
            GalleryScene.Popup(PopupIdentifier.StPatrickEnough),
            GalleryScene.PopupWith(
                PopupIdentifier.StoryPopup,
                game => new AnimatedStoryPopup.Payload(game.Config<StoriesConfig>().stories[0])
            ),
            GalleryScene.PopupWith(
                PopupIdentifier.TaskRewardPopup,
                game => new TaskRewardPopupBase.Payload(Tasks(game).Tasks.First(task => task.Rewards.Count > 1))
            ),
            GalleryScene.PopupWith(
                PopupIdentifier.TasSpecialkRewardPopup,
                game => new TaskRewardPopupBase.Payload(Tasks(game).Tasks.MaxBy(task => task.RewardsKind)!)
            ),
            GalleryScene.PopupWith(
                PopupIdentifier.TaskItemReward,
                game => new TaskItemRewardPopup.Payload(
                    new Client.Models.Tasks.TaskAvatarReward("pilot", null, TaskRewardIcon.Portrait),
                    Tasks(game).Tasks[0],
                    AlreadyClaimed: true
                )
            ),
            GalleryScene.PopupWith(
                PopupIdentifier.TaskMonthlyReward,
                game =>
                {
                    // Kept in a local so that the reward config and the payload speak of the same
                    // task. The scene needs a mega task in the answer and a config entry for its
                    // reward type.
                    var monthly = Tasks(game).MegaTask!;
                    return new MonthlyTaskRewardPopup.Payload(
                        game.Config<RewardsConfig>().GetRewardConfig(monthly.RewardType)!,
                        monthly
                    );
                }
            ),
            GalleryScene.Toast(
                ToastIdentifier.CloudMessagesToast,
                game =>
                    game.Service<IToastsControllerService>()
                        .EnqueueToast(
                            ToastIdentifier.CloudMessagesToast,
                            new CloudMessagesToast.Payload(
                                new()
                                {
                                    key = "marketplace.sold.toast",
                                    args = new("Idris Kole", "Juniper Lane Café", "$86,400"),
                                }
                            ),
                            false,
                            false
                        )
            ),
        ];

    /// <summary>
    /// Waits for the service's answer, so callers can pick a task synchronously; each call asks
    /// again. The scenes need at least one task, and one with several rewards: for reward counts 1,
    /// 1 and 3, First takes the third task, and it throws if none qualifies.
    /// </summary>
    private static Client.Models.Tasks.TasksDetails Tasks(TestGame game) =>
        game.Await(game.Service<ITasksService>().GetDrawTasks(null)).Content!;
}
