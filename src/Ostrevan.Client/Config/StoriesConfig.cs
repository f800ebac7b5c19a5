namespace Ostrevan.Client.Config;

public sealed class StoriesConfig : Catalogue
{
    public List<SingleStoryConfig> stories { get; init; } = [];

    public SingleStoryConfig? GetStoryByName(StoryName storyName) =>
        stories.Find(story => story.StoryName == storyName)
        ?? Miss<SingleStoryConfig>($"There is no story with name {storyName}");

    public override IEnumerable<string> Validate() => stories.SelectMany(story => story.Validate());
}
