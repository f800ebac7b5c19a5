using Ostrevan.Client.UI.Navigation;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the screens controller, which works as ever.</summary>
public sealed class MockScreensControllerService(LifecycleCallbackListener lifecycle)
    : Twin<IScreensControllerService>(new ScreensControllerService(lifecycle), Cancellation.Passed);
