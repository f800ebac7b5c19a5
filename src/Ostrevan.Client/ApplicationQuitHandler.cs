namespace Ostrevan.Client;

public static class ApplicationQuitHandler
{
    private const string UnloadScene = "UnloadScene";

    /// <summary>Unloads the scene, so that every component gets to finish, and then quits.</summary>
    public static void Quit()
    {
        Scene.Current.Define(UnloadScene, Runtime.Current.Quit);
        Scene.Current.Load(UnloadScene);
    }
}
