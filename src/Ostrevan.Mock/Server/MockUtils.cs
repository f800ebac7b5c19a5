using Ostrevan.Mock.Config;

namespace Ostrevan.Mock.Server;

public static class MockUtils
{
    /// <summary>The whole text of a file below the mock's folder; empty when there is none.</summary>
    public static string GetResponseFromFile(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return "";
        if (MockContent.ReadText(path) is { } text)
            return text;

        Log.Error($"File doesn't exist at:{path}");
        return "";
    }
}
