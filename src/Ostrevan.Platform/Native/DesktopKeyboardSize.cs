namespace Ostrevan.Platform.Native;

/// <summary>A desktop's keyboard covers nothing, so a height is reported only when one is handed in.</summary>
public sealed class DesktopKeyboardSize : IKeyboardSize
{
    private string _receiver = "";

    public bool IsListening { get; private set; }

    public void Init(string objectName) => _receiver = objectName;

    public void ListenForWindowSizeChange() => IsListening = true;

    public void StopListeningForWindowSizeChange() => IsListening = false;

    public void Report(string height)
    {
        if (IsListening)
            Later.Run(() => Scene.Current.SendMessage(_receiver, IKeyboardSize.SizeChangedMessage, height));
    }
}
