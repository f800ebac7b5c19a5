namespace Ostrevan.Platform.Native;

/// <summary>The phone's chooser of apps to share with.</summary>
public interface IShareSheet
{
    void Invite(string title, string subject, string text);

    void ShareScreenshot(string path);
}
