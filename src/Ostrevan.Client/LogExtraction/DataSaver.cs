using System.Text;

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

    // The log names paths with backslashes, the same on every system.
    private static string Shown(string path) => path.Replace('/', '\\');
}
