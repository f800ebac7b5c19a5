using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Mock.Services;

/// <summary>Tells the widgets that a script plays the game.</summary>
public sealed class MockTestsService : ITestsService, IService
{
    public bool TestsLogic => true;
}
