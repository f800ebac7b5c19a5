namespace Ostrevan.Client.Server;

public static class ThreadDispatcher
{
    /// <summary>Queues an action, from any thread, for the main thread's next frame.</summary>
    public static void RunOnMainThread(Action action) => Runtime.Current.Queue.Post(action);
}
