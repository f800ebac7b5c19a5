/*
 * Finds the stories whose time window includes now and queues a popup for those not yet watched.
 * AnyStoryToWatch and ShowStory share the same filter, and the watched flag is read from the
 * settings under the story's name.
 */
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Popups.Events;

namespace Ostrevan.Client.UI.Screens.Dashboard;

/// <summary>Decides which of the seasonal stories are due. The story popup marks them as watched.</summary>
public sealed class StoryController
{
    private StoriesConfig? _storiesConfig;

    /// <summary>
    /// The config is fetched once and kept, but the time is read anew on every access. Both ends of
    /// the window count as running.
    /// </summary>
    private IEnumerable<SingleStoryConfig> Running
    {
        get
        {
            var now = Service<IDateTimeService>().UtcNow;
            return (_storiesConfig ??= GetConfig<StoriesConfig>()).stories.Where(story =>
                story.StartTimeDateUTC.DateTime <= now && now <= story.FinishTimeDateUTC.DateTime
            );
        }
    }

    /// <summary>The first running story alone decides.</summary>
    public bool AnyStoryToWatch() => Running.Take(1).Any(IsUnwatched);

    public void ShowStory()
    {
        foreach (var story in Running.Where(IsUnwatched))
            Service<IPopupsControllerService>()
                .EnqueuePopup(PopupIdentifier.StoryPopup, new AnimatedStoryPopup.Payload(story), PopupPriority.High);
    }

    private static bool IsUnwatched(SingleStoryConfig story) =>
        !Service<ISettingsService>().GetValue($"{story.StoryName}{ISettingsService.STORY_WATCHED_SUFFIX}", false);
}
