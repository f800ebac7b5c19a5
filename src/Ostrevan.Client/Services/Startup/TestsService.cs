/*
 * Always answers false, so widgets behave as if no script were playing.
 */
namespace Ostrevan.Client.Services.Startup;

public sealed class TestsService : ITestsService, IService
{
    public bool TestsLogic => false;
}
