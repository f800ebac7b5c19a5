using Ostrevan.Engine.Assets;

namespace Ostrevan.Engine.Text;

/// <summary>Where a run's labels find the pictures that sprite tags name.</summary>
public sealed class InlineSprites
{
    public static InlineSprites Current => Runtime.Local<InlineSprites>();

    /// <summary>Asked in order, until one knows the name.</summary>
    public List<Func<string, Sprite?>> Sources { get; } = [];

    public Sprite? Find(string name) =>
        Sources.Select(source => source(name)).FirstOrDefault(sprite => sprite is not null);
}
