namespace Ostrevan.Tools.Gallery;

/// <summary>One feature's scenes. Implementing this is all it takes to have them pictured and checked.</summary>
public interface IGalleryScenes
{
    IEnumerable<GalleryScene> Scenes { get; }
}
