namespace Ostrevan.Platform.Native;

/// <summary>The phone's chooser of apps to share with.</summary>
public interface IShareSheet
{
    void Invite(string title, string subject, string text);

    void ShareScreenshot(string path);

    /// <summary>Offers a file; <paramref name="done"/> hears how it ended and which app took it, if any.</summary>
    void ShareFile(string path, Action<string, string> done);
}
