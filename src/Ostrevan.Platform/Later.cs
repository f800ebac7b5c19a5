namespace Ostrevan.Platform;

/// <summary>A real SDK never answers inside the call that asked, so neither does a stand-in.</summary>
internal static class Later
{
    public static void Run(Action answer) => Runtime.Current.Queue.Post(answer);

    public static void After(TimeSpan delay, Action answer) => Runtime.Current.Clock.After(delay, answer);

    /// <summary>
    /// Awaited by a stand-in before it answers: the caller's turn ends first, but the answer comes in the same
    /// frame, as a real SDK's often does, so that a chain of answers does not cost a frame each.
    /// </summary>
    public static Task Answer()
    {
        var answered = new TaskCompletionSource();
        Runtime.Current.Queue.PostSoon(answered.SetResult);
        return answered.Task;
    }
}
