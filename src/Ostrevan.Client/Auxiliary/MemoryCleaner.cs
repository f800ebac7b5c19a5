namespace Ostrevan.Client.Auxiliary;

public static class MemoryCleaner
{
    /// <summary>Lets go of the pictures that nothing refers to any more, in the background.</summary>
    public static Task Clean()
    {
        Log.Info($"allocMem:{GC.GetTotalMemory(forceFullCollection: false)}");
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        return Wait.NextFrame();
    }
}
