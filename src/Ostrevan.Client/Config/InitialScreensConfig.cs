namespace Ostrevan.Client.Config;

/// <summary>The picture behind the first screen, with seasonal ones that take its place for a time.</summary>
public sealed class InitialScreensConfig : Catalogue
{
    public SingleInitialScreenConfig DefaultInitialScreen { get; init; } = new();
    public List<SingleInitialScreenConfig> InitialScreens { get; init; } = [];

    public Sprite? GetCurrentInitialScreen() =>
        (InitialScreens.Find(screen => screen.IsDue(Time.UtcNow)) ?? DefaultInitialScreen).ScreenImage;

    public Sprite? GetDefaultInitialScreenSprite() => DefaultInitialScreen.ScreenImage;

    public sealed class SingleInitialScreenConfig
    {
        public Sprite? ScreenImage { get; init; }
        public SerializableDateTime? StartTimeDateUTC { get; init; }
        public SerializableDateTime? FinishTimeDateUTC { get; init; }

        public bool IsDue(DateTime now) => StartTimeDateUTC?.DateTime < now && now < FinishTimeDateUTC?.DateTime;
    }

    public sealed record SerializableDateTime(int year, int month, int day, int hour, int minute, int second)
    {
        private DateTime dateTime = DateTime.MinValue;

        /// <summary>The six parts as one UTC time, put together on first use.</summary>
        public DateTime DateTime =>
            dateTime == DateTime.MinValue
                ? dateTime = new(year, month, day, hour, minute, second, DateTimeKind.Utc)
                : dateTime;
    }
}
