using Ostrevan.Engine.Assets;
using Ostrevan.Engine.UI;

namespace Ostrevan.Testing;

public partial class TestRun
{
    /// <summary>The screen as it is now, by default at half the device's resolution.</summary>
    public Texture Picture(float scale = 0.5f) => Stage.Current.Capture(scale);

    public void SavePicture(string path)
    {
        using var picture = Picture();
        File.WriteAllBytes(path, picture.EncodePng());
    }
}
