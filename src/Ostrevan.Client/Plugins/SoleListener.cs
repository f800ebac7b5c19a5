namespace Ostrevan.Client.Plugins;

/// <summary>A listener that lasts through scene loads, and of whose kind only the newest remains.</summary>
public abstract class SoleListener : Component
{
    protected override void Awake()
    {
        Object.SurvivesSceneLoad = true;
        foreach (
            var older in Scene
                .Current.FindAll<SoleListener>()
                .Where(other => other != this && other.GetType() == GetType())
                .ToList()
        )
            older.Object.Destroy();
    }
}
