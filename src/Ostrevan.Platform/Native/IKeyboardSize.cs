namespace Ostrevan.Platform.Native;

/// <summary>Measures the on-screen keyboard.</summary>
public interface IKeyboardSize
{
    const string SizeChangedMessage = "onKeyboardSizeChanged";

    /// <summary>Names the scene object that gets each height, as a <see cref="SizeChangedMessage"/>.</summary>
    void Init(string objectName);

    void ListenForWindowSizeChange();

    void StopListeningForWindowSizeChange();
}
