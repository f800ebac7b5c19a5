namespace Ostrevan.Platform;

/// <summary>A real SDK never answers inside the call that asked, so neither does a stand-in.</summary>
internal static class Later
{
    public static void Run(Action answer) => Runtime.Current.Queue.Post(answer);

    public static void After(TimeSpan delay, Action answer) => Runtime.Current.Clock.After(delay, answer);
}
