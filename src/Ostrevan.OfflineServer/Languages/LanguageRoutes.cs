/*
 * Lists the languages that have text files and serves each one's texts merged over the English
 * ones. Offered decides what exists by looking in the content folder on each request, and
 * Translation also records the chosen folder through Wording, so that the server's own texts
 * follow the device's language.
 */
using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Ostrevan.OfflineServer.Languages;

/// <summary>Offers each folder of the game's texts as a language.</summary>
internal static class LanguageRoutes
{
    private static readonly Language English = new("English", "en-US", "en");
    private static readonly Language[] Known = [English, new("Deutsch", "de", "de"), new("العربية", "ar", "ar")];

    [Get("/translations/languages", IsOpen = true, IsBare = true)]
    public static object Languages(World world) =>
        Offered(world)
            .Select(language => new
            {
                name = language.Name,
                code = language.Code,
                localeCode = language.Code,
            });

    /// <summary>English fills the gaps of a partial translation. A caller that holds the current file gets no body.</summary>
    [Get("/translations/translation-file/{code}", IsOpen = true)]
    public static HttpResponseMessage Translation(Call call, World world, string code)
    {
        var language =
            Offered(world).FirstOrDefault(language => language.Code == code)
            ?? throw Refusal.NotFound($"No language '{code}'.");
        // Comes before the etag check, so a device that already holds the file still switches the
        // server's language.
        world.Reads(language.Folder);
        // English goes first because later files win in Merge. Union drops repeated paths, so
        // English itself is read once.
        string[] files = [.. English.Files(world).Union(language.Files(world)).Select(File.ReadAllText)];
        var etag =
            $"\"{Convert.ToHexString(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(string.Concat(files))))[..16]}\"";

        // A match is answered with an empty response of status 200, not 304.
        var response = call.Header("etag") == etag ? new HttpResponseMessage() : Replies.Json(Merge(files));
        response.Headers.Add("etag", etag);
        return response;
    }

    private static IEnumerable<Language> Offered(World world) => Known.Where(language => language.Files(world).Any());

    private static Dictionary<string, string> Merge(string[] files)
    {
        // PopulateObject overwrites keys already present, so a translated text replaces the
        // English one and a missing one leaves it.
        var texts = new Dictionary<string, string>();
        foreach (var file in files)
            JsonConvert.PopulateObject(file, texts);
        return texts;
    }

    private sealed record Language(string Name, string Code, string Folder)
    {
        /// <summary>
        /// A missing folder gives no files, which hides the language from the list. The fixed order
        /// keeps the merge and the etag the same between requests.
        /// </summary>
        public IEnumerable<string> Files(World world) =>
            Path.Combine(world.Options.ContentFolder, "texts", Folder) is var path && Directory.Exists(path)
                ? Directory.GetFiles(path, "*.json").Order(StringComparer.Ordinal)
                : [];
    }
}
