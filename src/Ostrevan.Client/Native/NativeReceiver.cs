namespace Ostrevan.Client.Native;

/// <summary>The one scene object of its kind that native code addresses by name.</summary>
internal sealed class NativeReceiver<T>
    where T : Component, new()
{
    private T? _instance;

    /// <summary>Creates it on first use, and again if it was destroyed. It lasts through scene loads.</summary>
    public static T Named(string name)
    {
        var slot = Runtime.Local<NativeReceiver<T>>();
        if (!slot._instance.IsAlive())
        {
            slot._instance = Scene.Current.Add(new T().Named(name));
            slot._instance.Object.SurvivesSceneLoad = true;
        }
        return slot._instance!;
    }
}
