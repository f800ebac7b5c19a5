namespace Ostrevan.Client.Server.Models.Translations;

/// <summary>A language that the server offers.</summary>
public sealed record Locales(string name, string code, string? localeCode);

/// <summary>A translation file. It has no content when the server confirmed the stored one.</summary>
public sealed record Locale(string? content, string etag);
