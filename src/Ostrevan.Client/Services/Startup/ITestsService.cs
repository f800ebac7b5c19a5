namespace Ostrevan.Client.Services.Startup;

/// <summary>Tells widgets that a script is playing, whose pointer cannot be held still.</summary>
public interface ITestsService
{
    bool TestsLogic { get; }
}
