namespace Ostrevan.Client.Auxiliary;

/// <summary>Logs a long text in numbered pieces, since the phone's log cuts long entries short.</summary>
public static class ChunkLogger
{
    public static void PrintInChunks(string tag, string str)
    {
        var maxChunkSize = DeviceProfile.Current.Platform == DevicePlatform.Android ? 600 : 10000;
        foreach (var (number, chunk) in str.Chunk(maxChunkSize).Index())
            Log.Info($"{tag}:chunk:{number}->\n{new string(chunk)}");
    }
}
