namespace Ostrevan.Client.Auxiliary;

/// <summary>Logs a long text in numbered pieces, since the phone's log cuts long entries short.</summary>
public static class ChunkLogger
{
    public static void PrintInChunks(string tag, string str)
    {
        var maxChunkSize = DeviceProfile.Current.Platform == DevicePlatform.Android ? 600 : 10000;
        foreach (var (number, chunk) in PrepareChunks(str, maxChunkSize).Index())
            Log.Info($"{tag}:chunk:{number}->\n{chunk}");
    }

    /// <summary>Cuts by text units, so a piece may end inside a pair that makes one character.</summary>
    private static IEnumerable<string> PrepareChunks(string str, int maxChunkSize)
    {
        for (var start = 0; start < str.Length; start += maxChunkSize)
            yield return str.Substring(start, Math.Min(maxChunkSize, str.Length - start));
    }
}
