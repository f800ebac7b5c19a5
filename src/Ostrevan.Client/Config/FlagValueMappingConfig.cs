/*
 * Lists pairs of a value and its code, read from the shipped JSON.
 */
namespace Ostrevan.Client.Config;

public sealed class FlagValueMappingConfig : Catalogue
{
    public List<Content> content { get; init; } = [];

    public sealed record Content(string value, string code);
}
