using Newtonsoft.Json;
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Client.Config;

/// <summary>The build numbers of this client, which version gates compare against.</summary>
public sealed record BuildInfo(long androidBuildNumber, long iosBuildNumber)
{
    public const string AppIdentifier = "example.ostrevan.game";

    /// <summary>The version that players see, such as "1.0.0".</summary>
    public static string AppVersion { get; } = typeof(BuildInfo).Assembly.GetName().Version!.ToString(3);

    public static BuildInfo? Load() => Parse(ReadText());

    /// <summary>The shipped record as text; empty when it cannot be had.</summary>
    public static string ReadText()
    {
        try
        {
            if (ResourceLibrary.Current.ReadText("BuildInfo.json") is { } text)
                return text;
            Log.Error("BuildInfo.json does not exist in Resources folder!");
        }
        catch (Exception exception)
        {
            Log.Error($"The file could not be read:{exception.Message}");
            CrashReporter.LogException(exception);
        }
        return "";
    }

    public static BuildInfo? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<BuildInfo>(text);
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }
}
