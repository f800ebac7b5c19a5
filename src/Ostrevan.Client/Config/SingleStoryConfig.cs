namespace Ostrevan.Client.Config;

/// <summary>A story's slides, and the time in which it is offered.</summary>
public sealed class SingleStoryConfig
{
    public StoryName StoryName { get; init; }
    public Sprite? BackgroundImage { get; init; }
    public List<StorySlideSprites> StorySlides { get; init; } = [];
    public SerializableDateTime StartTimeDateUTC { get; init; }
    public SerializableDateTime FinishTimeDateUTC { get; init; }

    public IEnumerable<string> Validate()
    {
        if (StoryName == StoryName.Null)
            yield return "Story name cannot be null";
        if (StorySlides.Count == 0)
            yield return $"Story {StoryName} has empty slides";
    }

    public sealed record StorySlideSprites(Sprite? StorySlide, Sprite? StorySlideBlurred);

    public readonly record struct SerializableDateTime(int year, int month, int day, int hour, int minute, int second)
    {
        /// <summary>The earliest date there is when the day is not filled in.</summary>
        public DateTime DateTime =>
            year > 0 && month > 0 && day > 0
                ? new(year, month, day, hour, minute, second, DateTimeKind.Utc)
                : DateTime.MinValue;
    }
}
