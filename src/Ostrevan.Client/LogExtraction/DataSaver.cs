using System.Text;
using Newtonsoft.Json;

namespace Ostrevan.Client.LogExtraction;

/// <summary>Small text files kept in the "data" folder of the data folder, each named with ".txt" added.</summary>
public static class DataSaver
{
    private const string Folder = "data";
    private const string Extension = ".txt";

    public static string GetFilePath(string dataFileName) =>
        Path.Combine(Runtime.Current.DataFolder, Folder, dataFileName + Extension);

    /// <summary>Writes the text as ASCII, with "?" for every other character. A failure is logged, not thrown.</summary>
    public static void SaveData(string dataToSave, string dataFileName)
    {
        var path = GetFilePath(dataFileName);
        try
        {
            SafeFile.Write(path, Encoding.ASCII.GetBytes(dataToSave));
            Log.Info("Saved Data to: " + Shown(path));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning("Failed To PlayerInfo Data to: " + Shown(path));
            Log.Warning("Error: " + exception.Message);
        }
    }

    /// <summary>Writes <paramref name="dataToSave"/> as indented JSON, as the text form does.</summary>
    public static void SaveData<T>(T dataToSave, string dataFileName) =>
        SaveData(JsonConvert.SerializeObject(dataToSave, Formatting.Indented), dataFileName);

    /// <summary>The file's text: empty when its folder is missing, null when only the file is.</summary>
    public static string? LoadData(string dataFileName)
    {
        var path = GetFilePath(dataFileName);
        if (!Exists(path))
            return Directory.Exists(Path.GetDirectoryName(path)) ? null : "";
        try
        {
            var text = Encoding.ASCII.GetString(File.ReadAllBytes(path));
            Log.Info("Loaded Data from: " + Shown(path));
            return text;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning("Failed To Load Data from: " + Shown(path));
            Log.Warning("Error: " + exception.Message);
            return null;
        }
    }

    /// <summary>The file parsed from JSON, or the default when it or its folder is missing or unreadable.</summary>
    public static T? LoadData<T>(string dataFileName) =>
        LoadData(dataFileName) is { Length: > 0 } text ? JsonConvert.DeserializeObject<T>(text) : default;

    /// <summary>Whether the file was there and is now gone.</summary>
    public static bool DeleteData(string dataFileName)
    {
        var path = GetFilePath(dataFileName);
        if (!Exists(path))
            return false;
        try
        {
            File.Delete(path);
            Log.Info("Data deleted from: " + Shown(path));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning("Failed To Delete Data: " + exception.Message);
            return false;
        }
    }

    /// <summary>Logs which of the folder and the file is missing.</summary>
    private static bool Exists(string path)
    {
        if (!Directory.Exists(Path.GetDirectoryName(path)))
            Log.Warning("Directory does not exist");
        else if (!File.Exists(path))
            Log.Info("File does not exist");
        else
            return true;
        return false;
    }

    // The log names paths with backslashes, the same on every system.
    private static string Shown(string path) => path.Replace('/', '\\');
}
