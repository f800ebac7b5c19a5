using Newtonsoft.Json;
using Ostrevan.Engine.Assets;

namespace Ostrevan.Mock.Config;

/// <summary>The mock build's files in the content folder, each read once a run.</summary>
public static class MockContent
{
    public const string Folder = "Mock";

    public static T? Load<T>(string name)
        where T : class =>
        ResourceLibrary.Current.Load(
            $"{Folder}/{name}.json",
            path => ResourceLibrary.Current.ReadText(path) is { } text ? JsonConvert.DeserializeObject<T>(text) : null
        );

    /// <summary>The text of a file below the mock's folder, or none.</summary>
    public static string? ReadText(string path) => ResourceLibrary.Current.ReadText($"{Folder}/{path}");
}
