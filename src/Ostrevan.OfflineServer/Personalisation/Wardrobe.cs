namespace Ostrevan.OfflineServer.Personalisation;

/// <summary>The avatars and frames that a player has bought or been given.</summary>
public sealed class Wardrobe : ISeeded
{
    public HashSet<string> Items { get; } = [];

    public void Seed(World world, Player? owner)
    {
        if (owner is { IsSample: true })
            Items.UnionWith(["captain", "harbour"]);
    }
}
